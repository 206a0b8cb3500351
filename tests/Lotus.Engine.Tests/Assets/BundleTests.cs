/*
 * Checks how a Bundle loads, shares, forgets and unloads its assets, and how it is opened from
 * bytes, from a file or through a BundleRequest. Most tests build a small bundle in memory and
 * follow object identity and IsAlive across Unload. Failed opens must return null and log a single
 * error that starts with the bundle's name.
 */
using Lotus.Engine.Assets;
using Lotus.Engine.Scenes;

namespace Lotus.Engine.Tests.Assets;

public sealed class BundleTests : EngineTest
{
    [Fact]
    public void AssetsAreSharedAndDieWithTheirBundleWhileCopiesLiveOn()
    {
        // Both files answer to the name "a", and the type asked for picks between them. The text
        // begins with a byte order mark, which the loaded "id" no longer has.
        var bundle = Bundle.Of("data", new BundleFile("a.csv", "\uFEFFid"), new BundleFile("a.xml", "<Object/>"));
        var (text, template) = (bundle.Load<TextAsset>("a")!, bundle.Load<SceneObject>("a")!);
        var copy = template.Copy();
        Assert.Equal("id", text.Text);
        Assert.Same(text, bundle.Load<TextAsset>("a"));

        bundle.Unload();

        Assert.Equal([false, false, true], new[] { text.IsAlive(), template.IsAlive(), copy.IsAlive() });
        Assert.Null(bundle.Load<TextAsset>("a"));
    }

    [Fact]
    public void AForgottenAssetLivesOnAndIsReadAnewWhenAskedForAgain()
    {
        var bundle = Bundle.Of("data", new BundleFile("a.csv", "\uFEFFid"), new BundleFile("b.csv", "\uFEFFkey"));
        var (forgotten, kept) = (bundle.Load<TextAsset>("a")!, bundle.Load<TextAsset>("b")!);

        // After this the bundle no longer owns the object, so the next Load makes a second one
        // with the same text, and Unload ends only that one and the kept asset.
        bundle.Forget(forgotten);
        var again = bundle.Load<TextAsset>("a")!;
        bundle.Unload();

        Assert.NotSame(forgotten, again);
        Assert.Equal(["id", "id"], new[] { forgotten.Text, again.Text });
        Assert.Equal([true, false, false], new[] { forgotten.IsAlive(), again.IsAlive(), kept.IsAlive() });
    }

    [Fact]
    public void AnAssetAskedForAgainIsFoundWithoutGarbageWhateverTheCaseOfItsName()
    {
        var bundle = Bundle.Of("data", new BundleFile("Sounds/Hit.csv", "\uFEFFid"));
        var text = bundle.Load<TextAsset>("Sounds/Hit")!;
        // Called once ahead of the measurement, so that work done only on a first call is not
        // counted.
        bundle.Holds("Sounds/Hit");

        var before = GC.GetAllocatedBytesForCurrentThread();
        var again = bundle.Load<TextAsset>("sounds/hit");
        var held = bundle.Holds("SOUNDS/HIT") && !bundle.Holds("Sounds/Miss");
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Same(text, again);
        Assert.True(held);
    }

    [Fact]
    public void ACutBundleIsALoggedErrorThatNamesIt()
    {
        // Nine bytes off the end cut into the zip's closing record, without which the archive
        // can't be read.
        Assert.Null(Bundle.Open("data", BundleFile.Zip([new BundleFile("a.csv", "id")])[..^9]));
        Assert.StartsWith("data: ", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void ABundleInTheCacheIsReadFromTheDisk()
    {
        var folder = Directory.CreateTempSubdirectory();
        BundleCache.Folder = folder.FullName;
        try
        {
            var bytes = BundleFile.Zip([new BundleFile("a.csv", "id")]);
            var hash = ContentHash.Of(bytes);
            File.WriteAllBytes(Path.Combine(folder.FullName, $"{hash}.bundle"), bytes);

            using var request = new BundleRequest("http://127.0.0.1:9/a", "data", hash);

            // Done straight after construction, with no frame run in between, so the bundle came
            // from the folder and not over the network.
            Assert.True(request.IsDone);
            Assert.Equal("id", request.Bundle!.Load<TextAsset>("a")!.Text);
            request.Bundle.Unload();
        }
        finally
        {
            // The folder is static, so it is cleared even when an assertion fails, or later tests
            // would look in a deleted directory.
            BundleCache.Folder = null;
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void AMissingFileIsALoggedErrorThatNamesIt()
    {
        Assert.Null(Bundle.OpenFile("data", Path.Combine(Path.GetTempPath(), $"{Guid.NewGuid()}.bundle")));
        Assert.StartsWith("data: ", Assert.Single(TakeErrors()));
    }
}
