using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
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

    /// <summary>
    /// Room for the uploads of a zone and those of the next while the old ones wait to be freed, so that an asset first
    /// drawn amid play grows no table.
    /// </summary>
    public const int RoomKept = 1024;

    private readonly TimeProvider clock = clock ?? TimeProvider.System;
    private readonly Dictionary<TAsset, Entry> entries = new(RoomKept);
    private long frame;
    private long frameStarted = (clock ?? TimeProvider.System).GetTimestamp();

    public TUpload Get(TAsset asset)
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(entries, asset);
        if (Unsafe.IsNullRef(ref entry))
        {
            var made = upload(asset);
            entry = ref CollectionsMarshal.GetValueRefOrAddDefault(entries, asset, out _);
            entry.Upload = made;
        }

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

    private struct Entry
    {
        public TUpload Upload;
        public long LastUsed;
        public long LastUsedAt;
    }
}
