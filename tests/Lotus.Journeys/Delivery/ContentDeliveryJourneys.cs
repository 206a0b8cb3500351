/*
 * Runs the client's bundle download against the journey's realm and checks what the loader
 * reports, what the content server sent and what the cache folder holds. Most cases drive the
 * loader through a PatchRun and read its Reports, Downloads and Result. Where a case has to change
 * or damage the served files, it first makes a PublishedSet, which swaps the journey's content and
 * so must come before the PatchRun that is to see it. The cache folder belongs to the journey and
 * outlasts a PatchRun, so a second run meets what the first one stored.
 */
using Lotus.Client.Assets;
using Lotus.Client.Core;
using Lotus.Client.Tables;
using Lotus.Engine;
using Lotus.Engine.Assets;
using Lotus.Engine.Platform;
using Lotus.Engine.Scenes;
using Lotus.Engine.Timing;
using Lotus.Journeys.Support;

namespace Lotus.Journeys.Delivery;

public sealed class ContentDeliveryJourneys
{
    [Fact]
    public void TheClientStartsUpAndHandsOverToTheLogo() =>
        Journey.Run(journey =>
        {
            // The version is set before the client starts; the text "105" must arrive in
            // APP_VERSION as the number 105.
            journey.Host.Services = new() { Version = "105" };
            journey.StartClient();
            journey.Driver.WaitUntil(() => Stage.Get(SceneNames.Logo) is not null, "the logo");

            Assert.True(VLApp.IsValid);
            Assert.Equal((VLSceneLoader.ColdStart, 105), (VLSceneLoader.IPARAM, VLAppCfg.APP_VERSION));

            Device.Quit();
            Assert.True(VLApp.IsQuitting);
        });

    [Fact]
    public void TheFirstRunDownloadsTheWorldAndLoadsItsTablesAndTheSecondDownloadsNothing() =>
        Journey.Run(journey =>
        {
            var manifest = File.ReadAllText(Path.Combine(journey.Content.BundleFolder, BundleNames.Manifest));
            var first = new PatchRun(journey).Begin().Finish();

            // The loader reports "load 1" when there are bundles to fetch and "load 0" when the
            // cache already holds them, as the second run below shows.
            Assert.Equal(["begin", "load 1", "end 0"], first.Reports);
            // This compares sequences, so the bundles must be fetched in the manifest's own order
            // and each just once.
            Assert.Equal(BundleManifest.Parse(manifest).Entries.Select(entry => entry.Name), first.Downloads);
            // A list equal to its sorted self never falls, though neighbouring values may be
            // equal.
            Assert.Equal(first.Progress.Order(), first.Progress);
            Assert.Equal(1, first.Progress[^1]);
            LoadTables(journey, first);

            var second = new PatchRun(journey).Begin().Finish();

            Assert.Equal(["begin", "load 0", "end 0"], second.Reports);
            Assert.Empty(second.Downloads);
            LoadTables(journey, second);
        });

    [Fact]
    public void OnlyAChangedBundleOrADamagedCacheFileIsFetchedAgain() =>
        Journey.Run(journey =>
        {
            var set = new PublishedSet(journey, "a", "b", "c");
            new PatchRun(journey).Begin().Finish();

            // Publishing rewrites the manifest and the size list too, but only b gets a new hash,
            // so a and c are still found in the cache.
            set.Publish("b", "newer");
            Assert.Equal(["b"], new PatchRun(journey).Begin().Finish().Downloads);
            Assert.Equal(("a", "newer"), (PublishedSet.LoadedNote("a"), PublishedSet.LoadedNote("b")));

            // A cache file's name starts with the hash of its content. The damaged file keeps that
            // name, so the loader passes only if it checks the content as well.
            var hash = ContentHash.Of(File.ReadAllBytes(set.PathOf("c")));
            File.WriteAllText(Directory.GetFiles(journey.CacheFolder, $"{hash}*").Single(), "damaged");
            Assert.Equal(["c"], new PatchRun(journey).Begin().Finish().Downloads);
        });

    [Fact]
    public void ACutBundleStaysOutOfTheCacheAndIsRetriedEveryThreeSeconds() =>
        Journey.Run(journey =>
        {
            var set = new PublishedSet(journey, "a", "b", "c");
            // The last byte is cut off while the manifest and the size list still describe the
            // whole bundle, so what arrives cannot match its hash.
            File.WriteAllBytes(set.PathOf("b"), File.ReadAllBytes(set.PathOf("b"))[..^1]);
            var run = new PatchRun(journey).Begin().Confirm();

            // Tries three seconds apart fall at about 0 and 3 seconds within these five, which
            // makes two errors, and only a has reached the cache.
            journey.Driver.Wait(5);
            Assert.Single(Directory.GetFiles(journey.CacheFolder));
            Assert.Equal(2, journey.TakeErrors().Length);

            set.Publish("b", "b");
            // Every sending counts, failed or not: b is sent twice cut and once whole, and c waits
            // until b has succeeded.
            Assert.Equal(["a", "b", "b", "b", "c"], run.Finish().Downloads);
            Assert.Equal(0, run.Result);
        });

    [Fact]
    public void TheFrameCapIsLiftedOnlyForTheCachedStepsAndACapSetMeanwhileStands() =>
        Journey.Run(journey =>
        {
            var set = new PublishedSet(journey, "a", "b", "c");
            new PatchRun(journey).Begin().Finish();

            // A bundle found cached leaves the cache as the loading starts, and its download fails.
            var cached = Directory.GetFiles(
                journey.CacheFolder,
                $"{ContentHash.Of(File.ReadAllBytes(set.PathOf("b")))}*"
            );
            // The cached file was looked up by the hash of the whole bundle, so the cut must come
            // after that. With the cached copy deleted at the start of loading, the loader has to
            // download b and gets the cut one.
            File.WriteAllBytes(set.PathOf("b"), File.ReadAllBytes(set.PathOf("b"))[..^1]);
            var run = new PatchRun(journey) { Starting = () => File.Delete(cached.Single()) };
            var usual = GameLoop.FrameCap;
            run.Begin();
            journey.Driver.Wait(5);
            // The run is still retrying here, so the cap must be back as soon as a step needs the
            // network, not only at the end.
            Assert.Equal(usual, GameLoop.FrameCap);
            Assert.NotEmpty(journey.TakeErrors());

            set.Publish("b", "b");
            Assert.Equal(0, run.Finish().Result);
            Assert.Equal(usual, GameLoop.FrameCap);

            // Starting sets the cap to 15 in the middle of the run. A loader that simply wrote
            // back the cap it found at the beginning would fail here.
            var meanwhile = new PatchRun(journey) { Starting = () => GameLoop.FrameCap = 15 };
            Assert.Equal(0, meanwhile.Begin().Finish().Result);
            Assert.Equal(15, GameLoop.FrameCap);
        });

    /// <summary>
    /// The lists fail in different ways: no manifest at all, a name that climbs out of its folder,
    /// an empty size list, a blank line, a size of 2^64, which is one more than a ulong holds, and,
    /// for null, a missing file.
    /// </summary>
    [Theory]
    [InlineData("Android", "not a manifest")]
    [InlineData("Android", "lotus-manifest 1\n0123456789abcdef0123456789abcdef ../a")]
    [InlineData("BundleSize", "")]
    [InlineData("BundleSize", "name,bytes\n\na,1")]
    [InlineData("BundleSize", "name,bytes\na,18446744073709551616")]
    [InlineData("BundleSize", null)]
    public void AnUnusableListEndsTheRunAndStillCallsBackAPlayerWhoLookedAway(string file, string? text) =>
        Journey.Run(journey =>
        {
            var path = new PublishedSet(journey, "a").PathOf(file);
            if (text is null)
                File.Delete(path);
            else
                File.WriteAllText(path, text);

            var run = new PatchRun(journey);
            // Focus is taken away before the run begins, so that the failure finds the player
            // elsewhere and has to schedule a notification.
            Device.HasFocus = false;
            run.Begin().Finish();

            Assert.Equal(["begin", "end -1"], run.Reports);
            Assert.StartsWith("VLAssetBundleLoader.OnError> ERROR!! (-1)", Assert.Single(journey.TakeErrors()));
            Assert.Single(((MemoryNotifications)Device.Notifications).Scheduled);
        });

    [Fact]
    public void WithoutItsAgreementBoxTheRunFails() =>
        Journey.Run(journey =>
        {
            var run = new PatchRun(journey);
            // PatchRun's constructor records the agreement, so the key can only be deleted after
            // it. The box is then needed, and without the resource bundle it cannot be shown.
            PrefsStore.DeleteKey(VLPPK.CONFIRM_USE_AGREE);
            Resources.Bundle = null;

            Assert.Equal(["end -1"], run.Begin().Reports);
            Assert.NotEmpty(journey.TakeErrors());
        });

    [Fact]
    public void ADownloadGoesOnInTheBackgroundAndCallsThePlayerBack() =>
        Journey.Run(journey =>
        {
            _ = new PublishedSet(journey, "a", "b");
            // The download box is answered first, since the rest of the run goes on without focus.
            var run = new PatchRun(journey).Begin().Confirm();
            var notifications = (MemoryNotifications)Device.Notifications;
            Device.HasFocus = false;
            Device.SetPaused(true);

            Assert.Equal(0, run.Finish().Result);
            Assert.Single(((MemoryToasts)Device.Toasts).Shown);
            // The notification is set three seconds ahead; the lower bound leaves room for the
            // clock to have moved a little since.
            Assert.InRange((Assert.Single(notifications.Scheduled).FireTime - Clock.Now).TotalSeconds, 2.9, 3);

            // Destroying the loader's object must also withdraw the notification it scheduled.
            run.Loader.Owner.Destroy();
            journey.RunFrame();
            Assert.Empty(notifications.Scheduled);
        });

    /// <summary>
    /// The routine runs on the given run's loader, which must therefore still exist. Entry 1 of the
    /// zone and item tables serves as a sample that they were filled.
    /// </summary>
    private static void LoadTables(Journey journey, PatchRun run)
    {
        var load = run.Loader.StartRoutine(VLApp.LoadDataAsync(null));
        journey.Driver.WaitUntil(() => load.IsDone, "the tables");

        Assert.True(VLZoneDataTable.TRY_GET_ZONE_DATA(1, out _));
        Assert.True(VLItemDataTable.TRY_GET_ITEM_DATA(1, out _));
    }
}
