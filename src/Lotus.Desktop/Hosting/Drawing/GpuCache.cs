using Lotus.Engine;
using Lotus.Engine.Assets;

namespace Lotus.Desktop.Hosting;

/// <summary>
/// Uploads an asset when it is first drawn, and frees the upload once the asset is dead or long unused.
/// </summary>
internal sealed class GpuCache<TAsset, TUpload>(Func<TAsset, TUpload> upload) : IDisposable
    where TAsset : Asset
    where TUpload : IDisposable
{
    private const int FramesPerSweep = 60;

    /// <summary>Assets made at run time belong to no bundle and never die; they are just no longer drawn.</summary>
    private const int FramesKeptUnused = 3600;

    private readonly Dictionary<TAsset, Entry> entries = [];
    private long frame;

    public TUpload Get(TAsset asset)
    {
        if (!entries.TryGetValue(asset, out var entry))
            entries.Add(asset, entry = new Entry(upload(asset)));

        entry.LastUsed = frame;
        return entry.Upload;
    }

    public void EndFrame()
    {
        if (++frame % FramesPerSweep != 0)
            return;

        foreach (var (asset, entry) in entries)
        {
            if (asset.IsAlive() && frame - entry.LastUsed < FramesKeptUnused)
                continue;

            entry.Upload.Dispose();
            entries.Remove(asset);
        }
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
            entry.Upload.Dispose();
        entries.Clear();
    }

    private sealed class Entry(TUpload upload)
    {
        public TUpload Upload { get; } = upload;
        public long LastUsed { get; set; }
    }
}
