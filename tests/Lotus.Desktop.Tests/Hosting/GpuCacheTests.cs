using Lotus.Desktop.Hosting;

namespace Lotus.Desktop.Tests.Hosting;

public sealed class GpuCacheTests
{
    [Fact]
    public void AnUploadIsKeptWhileItsAssetLivesAndIsDrawn()
    {
        using var cache = new GpuCache<Texture, Upload>(_ => new Upload());
        Texture drawn = new("drawn", 1, 1),
            unloaded = new("unloaded", 1, 1),
            forgotten = new("forgotten", 1, 1);
        Upload[] uploads = [cache.Get(drawn), cache.Get(unloaded), cache.Get(forgotten)];
        unloaded.Unload();

        Draw(frames: 100);
        Assert.Equal([false, true, false], uploads.Select(upload => upload.IsFreed));
        Draw(frames: 5000);
        Assert.Equal([false, true, true], uploads.Select(upload => upload.IsFreed));

        void Draw(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                Assert.Same(uploads[0], cache.Get(drawn));
                cache.EndFrame();
            }
        }
    }

    private sealed class Upload : IDisposable
    {
        public bool IsFreed { get; private set; }

        public void Dispose() => IsFreed = true;
    }
}
