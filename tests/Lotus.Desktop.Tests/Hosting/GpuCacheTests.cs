/*
 * Checks when a GpuCache makes, keeps and frees the uploads of its textures. Each test gets one or
 * more uploads, then calls Draw, which asks for one texture frame after frame while the others go
 * unused, and reads IsFreed to see which uploads the cache has disposed. Time comes from a Clock
 * that moves only when Draw advances it, so minutes of play pass at once and frames and seconds
 * can be varied apart.
 */
using Lotus.Desktop.Hosting;

namespace Lotus.Desktop.Tests.Hosting;

public sealed class GpuCacheTests
{
    private readonly Clock clock = new();

    [Fact]
    public void AnUploadIsKeptWhileItsAssetLivesAndIsDrawn()
    {
        using var cache = new GpuCache<Texture, Upload>(_ => new Upload(), clock);
        Texture drawn = new("drawn", 1, 1),
            unloaded = new("unloaded", 1, 1),
            forgotten = new("forgotten", 1, 1);
        // Three fates at once: one texture drawn, one unloaded, one merely not asked for again.
        // After 100 frames (25 seconds) only the unloaded one has lost its upload; the forgotten
        // one follows within 1000 frames more.
        Upload[] uploads = [cache.Get(drawn), cache.Get(unloaded), cache.Get(forgotten)];
        unloaded.Unload();

        Draw(cache, drawn, uploads[0], frames: 100, secondsEach: 0.25);
        Assert.Equal([false, true, false], uploads.Select(upload => upload.IsFreed));
        Draw(cache, drawn, uploads[0], frames: 1000, secondsEach: 0.25);
        Assert.Equal([false, true, true], uploads.Select(upload => upload.IsFreed));
    }

    /// <summary>
    /// Neither measure frees an upload alone: 5000 frames last only 5 seconds here, and 120 seconds
    /// hold only 120 frames. The last case, 1000 frames over 50 seconds, passes both limits.
    /// </summary>
    [Theory]
    [InlineData(5000, 0.001, false)] // many fast frames: the title is still there a moment ago
    [InlineData(120, 1, false)] // a few long ones
    [InlineData(1000, 0.05, true)]
    public void AnUnusedUploadIsFreedOnlyAfterBothFramesAndTime(int frames, double secondsEach, bool isFreed)
    {
        using var cache = new GpuCache<Texture, Upload>(_ => new Upload(), clock);
        Texture drawn = new("drawn", 1, 1),
            left = new("left", 1, 1);
        var uploads = new[] { cache.Get(drawn), cache.Get(left) };

        Draw(cache, drawn, uploads[0], frames, secondsEach);

        Assert.Equal([false, isFreed], uploads.Select(upload => upload.IsFreed));
    }

    [Fact]
    public void AnUploadThatCouldNotBeMadeAgainStaysUnusedUntilItsAssetDies()
    {
        // The last argument tells the cache which textures could not be uploaded again, here those
        // that keep no pixels.
        using var cache = new GpuCache<Texture, Upload>(_ => new Upload(), clock, texture => !texture.KeepsPixels);
        Texture drawn = new("drawn", 1, 1),
            written = Texture.WriteOnly("written", 1, 1);
        var upload = cache.Get(written);

        // These 1000 frames over 50 seconds would free an ordinary unused upload, as the theory
        // above shows.
        Draw(cache, drawn, cache.Get(drawn), frames: 1000, secondsEach: 0.05);
        Assert.False(upload.IsFreed);
        written.Unload();
        Draw(cache, drawn, cache.Get(drawn), frames: 60, secondsEach: 0.05);
        Assert.True(upload.IsFreed);
    }

    [Fact]
    public void AFreedUploadIsMadeAgainWhenItsAssetIsDrawnAgain()
    {
        using var cache = new GpuCache<Texture, Upload>(_ => new Upload(), clock);
        Texture drawn = new("drawn", 1, 1),
            left = new("left", 1, 1);
        var first = cache.Get(left);
        Draw(cache, drawn, cache.Get(drawn), frames: 1000, secondsEach: 0.05);

        var again = cache.Get(left);

        Assert.True(first.IsFreed);
        Assert.NotSame(first, again);
        Assert.False(again.IsFreed);
    }

    private void Draw(GpuCache<Texture, Upload> cache, Texture drawn, Upload upload, int frames, double secondsEach)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            // Asking for the texture is what counts as drawing it, and getting the same upload
            // back shows that it was not remade in between.
            Assert.Same(upload, cache.Get(drawn));
            clock.Advance(TimeSpan.FromSeconds(secondsEach));
            cache.EndFrame();
        }
    }

    private sealed class Upload : IDisposable
    {
        public bool IsFreed { get; private set; }

        public void Dispose() => IsFreed = true;
    }

    private sealed class Clock : TimeProvider
    {
        private long ticks;

        /// <summary>
        /// One timestamp unit is one TimeSpan tick, so Advance can add a span's ticks unconverted:
        /// 0.25 seconds adds 2,500,000.
        /// </summary>
        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => ticks;

        public void Advance(TimeSpan time) => ticks += time.Ticks;
    }
}
