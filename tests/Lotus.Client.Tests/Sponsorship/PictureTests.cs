/*
 * Checks how pictures are cached, given back and downloaded. The cache tests put sprites in
 * through Fill and then ask which are still held or alive. The loading tests start a load, have a
 * ScriptedServer answer each request and compare what the callbacks heard. All share one Cache
 * instance, so the expected counts hold only if a test starts with it empty.
 */
using Lotus.Client.Sponsorship;
using Lotus.Engine;
using Lotus.Engine.Assets;
using Lotus.Engine.Platform;
using Lotus.Engine.Rendering;

namespace Lotus.Client.Tests.Sponsorship;

public sealed class PictureTests : EngineTest
{
    private static VLUIImageCacheManager Cache => VLUIImageCacheManager.Instance;

    /// <summary>
    /// At four bytes a pixel, 25 pictures of side 1024 take 100 MiB, and six of side 2048 take 96
    /// MiB, where a seventh would make 112. Those of side 256 stop at 50 with only 12.5 MiB in use,
    /// so there the number of entries is the limit.
    /// </summary>
    [Theory]
    [InlineData(256, 50)]
    [InlineData(1024, 25)]
    [InlineData(2048, 6)]
    public void TheLeastRecentlyUsedPictureMakesRoom(int side, int capacity)
    {
        var sprites = Fill(capacity, side);
        // Fill leaves "0" as the oldest entry. Reading "0" and caching "1" again renew both, which
        // makes "2" the one to go. The second sprite offered for "1" is not taken: the key keeps
        // its first.
        Cache.GetCachedImage("0");
        Cache.CacheImage("1", new Sprite(sprites[0].Texture));

        Cache.CacheImage("newest", new Sprite(sprites[0].Texture));

        Assert.Equal([sprites[2]], sprites.Where(sprite => !sprite.IsAlive()));
        Assert.Same(sprites[1], Cache.GetCachedImage("1"));
        Assert.Equal(
            (capacity, 4L * side * side * capacity),
            (Cache.GetCacheStats().CacheSize, Cache.GetCacheStats().MemoryUsage)
        );
    }

    /// <summary>
    /// The numbers fit a loss of half on a pause and of 30% on losing the focus, rounded to the
    /// nearest whole and from a tie to the even one: 5 loses 2 (2.5), 7 loses 4 (3.5), 15 loses 4
    /// (4.5) and 16 loses 5 (4.8).
    /// </summary>
    [Theory]
    [InlineData(true, 1, 1)]
    [InlineData(true, 5, 3)]
    [InlineData(true, 7, 3)]
    [InlineData(false, 15, 11)]
    [InlineData(false, 16, 11)]
    public void PausingAndLosingTheFocusGivePicturesBack(bool pauses, int count, int kept)
    {
        Fill(count, side: 1);

        if (pauses)
            Device.SetPaused(true);
        else
            Device.HasFocus = false;

        Assert.Equal(kept, Cache.GetCacheStats().CacheSize);
    }

    [Fact]
    public void AWebPThatDoesNotDecodeIsFetchedAgainAndThenComesFromTheCache()
    {
        using var server = new ScriptedServer();
        var url = $"{server.Url}/face.WEBP";
        List<string> heard = [];

        var load = VLUIImageLoadingUtils.LoadImage(Cache, url, sprite => heard.Add($"{sprite.Size}"), heard.Add)!;
        server.Expect("face.WEBP").Answer("no picture");
        server.Expect("face.WEBP").Answer(new Texture("face", 3, 2).EncodePng());

        Assert.True(load.IsDone);
        Assert.Equal(["WebP decoding failed: The file is not a picture.", "<3, 2>", "<3, 2>"], heard);
        // A null result means that no load was started. The callback has already run by then,
        // which is why the list is empty on the next line.
        Assert.Null(VLUIImageLoadingUtils.LoadImage(Cache, url, _ => heard.Clear()));
        Assert.Empty(heard);
    }

    [Fact]
    public void ALoadGivesUpAfterThreeAttemptsAndASilentServerCountsAsOne()
    {
        using var server = new ScriptedServer();
        List<string> failures = [];

        VLUIImageLoadingUtils.LoadImage(Cache, $"{server.Url}/face.png", onSuccess: null, failures.Add);
        server.Expect("face.png").Answer("", status: 404);
        RunSeconds(1.1f);
        server.Expect("face.png").Answer("no picture");
        RunSeconds(1.1f);
        // Taken but left unanswered, so that the ten seconds of game time below run into the
        // timeout.
        server.Expect("face.png");
        RunSeconds(10);
        // The request ends in real time, not game time. Only a frame run after that lets the
        // loader hear of it.
        SpinWait.SpinUntil(() => !HttpRequest.AnyRunning);
        RunFrames();

        Assert.Equal(
            [
                "Standard image download failed: HTTP 404 Not Found",
                "Failed to get texture from downloaded data",
                "Standard image download failed: The request timed out.",
                "Image load failed after 3 attempts: Failed to load image (attempt 3/3)",
            ],
            failures
        );
    }

    private static Sprite[] Fill(int count, int side)
    {
        // One texture serves all the sprites, yet the cache counts its memory once for each entry.
        var texture = new Texture("picture", side, side);
        Sprite[] sprites = [.. Enumerable.Range(0, count).Select(_ => new Sprite(texture))];
        foreach (var (index, sprite) in sprites.Index())
            Cache.CacheImage($"{index}", sprite);
        return sprites;
    }
}
