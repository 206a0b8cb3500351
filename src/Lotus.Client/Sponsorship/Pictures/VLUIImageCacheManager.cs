/*
 * Keeps sprites in memory under a limit on their number and another on their bytes. The dictionary
 * finds a list node by address, the linked list holds the order of use, and _currentMemoryUsage is
 * the sum over the list; the three must change together. Lookups move a node to the front, while
 * CacheImage and Trim evict from the back. Evict is the one way out, and it also unloads the
 * sprite.
 */
using Lotus.Engine.Rendering;

namespace Lotus.Client.Sponsorship;

/// <summary>
/// Downloaded pictures by address. The least recently used ones make room, and are destroyed even if still shown.
/// </summary>
public sealed class VLUIImageCacheManager : Component
{
    public const int MAX_CACHE_SIZE = 50;
    public const long MAX_MEMORY_USAGE = 100 * Mebibyte;

    private const long Kibibyte = 1024;
    private const long Mebibyte = 1024 * Kibibyte;
    private const float ShareFreedOnPause = 0.5f;
    private const float ShareFreedOnFocusLoss = 0.3f;

    private static VLUIImageCacheManager? _instance;

    private readonly Dictionary<string, LinkedListNode<CacheNode>> _cacheMap = [];

    // The most recently used comes first.
    private readonly LinkedList<CacheNode> _lruList = [];
    private long _currentMemoryUsage;
    /// <summary>
    /// Both counts run for the life of the component; clearing the cache does not reset them.
    /// </summary>
    private int _hitCount;
    private int _missCount;

    /// <summary>
    /// The field is set by OnCreate of the new component, not here.
    /// </summary>
    public static VLUIImageCacheManager Instance =>
        _instance ?? new SceneObject(nameof(VLUIImageCacheManager)).Add<VLUIImageCacheManager>();

    /// <summary>
    /// For example, 1023 gives "1023B", 1536 "1.5KB" and 1048576 "1.0MB", with the decimal mark of
    /// the current culture.
    /// </summary>
    public static string FormatBytes(long bytes) =>
        bytes switch
        {
            < Kibibyte => $"{bytes}B",
            < Mebibyte => $"{(double)bytes / Kibibyte:F1}KB",
            _ => $"{(double)bytes / Mebibyte:F1}MB",
        };

    public Sprite? GetCachedImage(string? url)
    {
        // An empty address counts neither as a hit nor as a miss.
        if (string.IsNullOrEmpty(url))
            return null;

        if (!_cacheMap.TryGetValue(url, out var node))
        {
            _missCount++;
            return null;
        }

        MoveToFront(node);
        _hitCount++;
        return node.Value.Sprite;
    }

    /// <summary>An address that is cached already keeps its sprite.</summary>
    public void CacheImage(string? url, Sprite? sprite)
    {
        if (string.IsNullOrEmpty(url) || sprite is null)
            return;

        // The sprite passed in is neither kept nor unloaded in this case, so it remains the
        // caller's.
        if (_cacheMap.TryGetValue(url, out var known))
        {
            MoveToFront(known);
            return;
        }

        var node = new CacheNode(url, sprite);
        // With 50 entries one has to go first. A picture larger than the whole memory limit
        // empties the cache, which ends the loop, and is then stored all the same.
        while (_lruList.Last is { } oldest && !HasRoomFor(node))
            Evict(oldest);
        _cacheMap[url] = _lruList.AddFirst(node);
        _currentMemoryUsage += node.MemorySize;
    }

    public void RemoveCachedImage(string? url)
    {
        if (url is not null && _cacheMap.TryGetValue(url, out var node))
            Evict(node);
    }

    /// <summary>
    /// Destroys every cached sprite, including those on screen.
    /// </summary>
    public void ClearCache() => Trim(1);

    public CacheStats GetCacheStats() =>
        new(_lruList.Count, MAX_CACHE_SIZE, _currentMemoryUsage, MAX_MEMORY_USAGE, _hitCount, _missCount, GetHitRate());

    /// <summary>In percent.</summary>
    public float GetHitRate() => _hitCount == 0 ? 0 : (float)_hitCount / (_hitCount + _missCount) * 100;

    protected override void OnCreate()
    {
        // A duplicate leaves before it subscribes to the device events, so only the registered
        // cache is trimmed by them.
        if (_instance is not null)
        {
            Owner.Destroy();
            return;
        }

        _instance = this;
        Owner.KeepAcrossScenes();
        Device.PauseChanged += OnPauseChanged;
        Device.FocusLost += OnFocusLost;
    }

    protected override void OnRelease()
    {
        Device.PauseChanged -= OnPauseChanged;
        Device.FocusLost -= OnFocusLost;
        if (_instance == this)
            _instance = null;
    }

    private void OnPauseChanged(bool isPaused)
    {
        if (isPaused)
            Trim(ShareFreedOnPause);
    }

    private void OnFocusLost() => Trim(ShareFreedOnFocusLoss);

    /// <summary>
    /// Both limits must hold with the new picture counted in; landing exactly on the memory limit
    /// still fits.
    /// </summary>
    private bool HasRoomFor(CacheNode node) =>
        _lruList.Count < MAX_CACHE_SIZE && _currentMemoryUsage + node.MemorySize <= MAX_MEMORY_USAGE;

    /// <summary>
    /// Moves the node itself instead of making a new one, so the reference in the dictionary stays
    /// good.
    /// </summary>
    private void MoveToFront(LinkedListNode<CacheNode> node)
    {
        _lruList.Remove(node);
        _lruList.AddFirst(node);
    }

    private void Trim(float ratio)
    {
        // Halves round to the even number: on pause, 5 entries lose 2 (2.5) and 3 lose 2 (1.5),
        // while a single one stays (0.5). The target is fixed before the loop, as the count
        // shrinks with each eviction.
        var kept = _lruList.Count - (int)MathF.Round(_lruList.Count * ratio, MidpointRounding.ToEven);
        while (_lruList.Count > kept)
            Evict(_lruList.Last!);
    }

    private void Evict(LinkedListNode<CacheNode> node)
    {
        _cacheMap.Remove(node.Value.Url);
        _lruList.Remove(node);
        // MemorySize is worked out from the texture on each call, so it has to be read before the
        // sprite is unloaded.
        _currentMemoryUsage -= node.Value.MemorySize;
        node.Value.Sprite.Unload();
    }

    public sealed record CacheStats(
        int CacheSize,
        int MaxCacheSize,
        long MemoryUsage,
        long MaxMemoryUsage,
        int HitCount,
        int MissCount,
        float HitRate
    )
    {
        public override string ToString() =>
            $"Cache Stats - Size: {CacheSize}/{MaxCacheSize}, "
            + $"Memory: {(double)MemoryUsage / Mebibyte:F1}MB/{MaxMemoryUsage / Mebibyte}MB, Hit Rate: {HitRate:F1}%";
    }

    private sealed record CacheNode(string Url, Sprite Sprite)
    {
        /// <summary>
        /// The cast comes first so that the product is computed in 64 bits; 50000 by 50000 pixels
        /// would already overflow an int.
        /// </summary>
        public long MemorySize => (long)Sprite.Texture.Width * Sprite.Texture.Height * Texture.BytesPerPixel;
    }
}
