using Lotus.Engine;
using Lotus.Engine.Assets;

namespace Lotus.Desktop.Hosting;

/// <summary>
/// Uploads an asset when it is first drawn, and frees the upload once the asset is dead or long unused.
/// </summary>
/// <param name="isIrreplaceable">Whether an asset could not be uploaded again, so that its upload stays while it lives.</param>
internal sealed class GpuCache<TAsset, TUpload>(
    Func<TAsset, TUpload> upload,
    TimeProvider? clock = null,
    Func<TAsset, bool>? isIrreplaceable = null
) : IDisposable
    where TAsset : Asset
    where TUpload : IDisposable
{
    private const int FramesPerSweep = 60;

    /// <summary>
    /// Assets made at run time belong to no bundle and never die; they are just no longer drawn. Nor do the pictures
    /// of a screen that was left, such as the title's, while their bundle stays open. Both a number of frames and a
    /// time must pass, so that neither a long frame nor a fast run of them frees what is still being shown.
    /// </summary>
    private const int FramesKeptUnused = 600;

    private static readonly TimeSpan TimeKeptUnused = TimeSpan.FromSeconds(20);

    private readonly TimeProvider clock = clock ?? TimeProvider.System;
    private readonly Dictionary<TAsset, Entry> entries = [];
    private long frame;
    private long frameStarted = (clock ?? TimeProvider.System).GetTimestamp();

    public TUpload Get(TAsset asset)
    {
        if (!entries.TryGetValue(asset, out var entry))
            entries.Add(asset, entry = new Entry(upload(asset)));

        entry.LastUsed = frame;
        entry.LastUsedAt = frameStarted;
        return entry.Upload;
    }

    public void EndFrame()
    {
        frameStarted = clock.GetTimestamp();
        if (++frame % FramesPerSweep != 0)
            return;

        foreach (var (asset, entry) in entries)
        {
            var isKept =
                frame - entry.LastUsed < FramesKeptUnused
                || !IsLongAgo(entry.LastUsedAt)
                || isIrreplaceable?.Invoke(asset) == true;
            if (asset.IsAlive() && isKept)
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

    private bool IsLongAgo(long timestamp) => clock.GetElapsedTime(timestamp, frameStarted) >= TimeKeptUnused;

    private sealed class Entry(TUpload upload)
    {
        public TUpload Upload { get; } = upload;
        public long LastUsed { get; set; }
        public long LastUsedAt { get; set; }
    }
}
