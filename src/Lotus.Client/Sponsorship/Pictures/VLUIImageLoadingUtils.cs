/*
 * Fetches a picture for a host component, from the cache if it is there and otherwise by a routine
 * on that host. Download.Run makes up to three attempts, each through TryStandard or, for a .webp
 * address, TryWebP, which falls back to TryStandard. An attempt returns no result: Deliver puts
 * the picture into the cache, and Run looks there to learn whether it succeeded.
 */
using System.Collections;
using Lotus.Engine.Rendering;

namespace Lotus.Client.Sponsorship;

/// <summary>Downloads pictures into the <see cref="VLUIImageCacheManager"/>.</summary>
public static class VLUIImageLoadingUtils
{
    /// <summary>
    /// In seconds, for each request; a WebP attempt that falls back makes two requests, each with
    /// its own deadline.
    /// </summary>
    public const int DEFAULT_TIMEOUT = 10;
    public const float RETRY_DELAY = 1;
    public const int MAX_RETRIES = 2;

    private static readonly string[] SupportedExtensions = [".jpg", ".jpeg", ".png", ".gif", ".webp", ".bmp"];

    private static VLUIImageCacheManager Cache => VLUIImageCacheManager.Instance;

    /// <summary>
    /// The callbacks hear of every attempt and then of the whole: a downloaded picture is announced twice, and a
    /// failure need not be the last word.
    /// </summary>
    /// <param name="onProgress">From 0 to 1, anew in each attempt.</param>
    /// <returns>Null if the answer was given at once.</returns>
    public static Routine? LoadImage(
        Component? host,
        string? url,
        Action<Sprite>? onSuccess,
        Action<string>? onFailure = null,
        Action<float>? onProgress = null
    )
    {
        // The host is checked first, so a dead one gets a failure even for a cached picture. A
        // null return does not mean failure, since a cache hit returns null too.
        if (!host.IsAlive())
            onFailure?.Invoke("Host component is null");
        else if (string.IsNullOrEmpty(url))
            onFailure?.Invoke("Image URL is null or empty");
        else if (Cache.GetCachedImage(url) is { } cached)
            onSuccess?.Invoke(cached);
        else
            return host.StartRoutine(new Download(url, onSuccess, onFailure, onProgress).Run());
        return null;
    }

    public static Sprite CreateOptimizedSprite(Texture texture) => new(texture);

    public static bool IsValidImageUrl(string? url) => Device.TryParseWebAddress(url, out _);

    public static bool IsSupportedImageFormat(string? url)
    {
        // Taking only the path drops a query: an address ending in "cat.PNG?size=2" is judged by
        // ".PNG". Text that is no address is judged as it stands, and null gives false.
        var path = Device.TryParseWebAddress(url, out var address) ? address.AbsolutePath : url;
        return SupportedExtensions.Contains(Path.GetExtension(path), StringComparer.OrdinalIgnoreCase);
    }

    private sealed class Download(
        string url,
        Action<Sprite>? onSuccess,
        Action<string>? onFailure,
        Action<float>? onProgress
    )
    {
        private const int Attempts = 1 + MAX_RETRIES;
        private const float WebPDownloaded = 0.5f;
        private const float WebPDecoded = 0.8f;

        public IEnumerator Run()
        {
            // Tests the whole address, so one with a query after ".webp" takes the standard way.
            var isWebP = url.EndsWith(".webp", StringComparison.OrdinalIgnoreCase);
            for (var attempt = 1; attempt <= Attempts; attempt++)
            {
                if (attempt > 1)
                    yield return Wait.Seconds(RETRY_DELAY);

                onProgress?.Invoke(0);
                yield return isWebP ? TryWebP() : TryStandard();
                // A picture that another download of the same address has stored meanwhile also
                // ends the loop. The lookup counts in the cache's hit rate: a first load that
                // succeeds at once makes one miss in LoadImage and one hit here.
                if (Cache.GetCachedImage(url) is { } sprite)
                {
                    onSuccess?.Invoke(sprite);
                    yield break;
                }
            }

            // Comes on top of the failures of the single attempts: a standard download that keeps
            // failing calls onFailure 3 + 1 = 4 times, a WebP one 3 × 2 + 1 = 7 times.
            onFailure?.Invoke(
                $"Image load failed after {Attempts} attempts: Failed to load image (attempt {Attempts}/{Attempts})"
            );
        }

        private IEnumerator TryStandard()
        {
            using var request = HttpRequest.Get(url);
            yield return Follow(request, share: 1);
            if (request.Error is { } error)
                onFailure?.Invoke($"Standard image download failed: {error}");
            else if (Decode(request, out _) is { } texture)
                Deliver(texture);
            else
                onFailure?.Invoke("Failed to get texture from downloaded data");
        }

        /// <summary>
        /// Progress runs to 0.5 while downloading, to 0.8 once decoding is over and to 1 in
        /// Deliver. If the fallback is needed, it starts again from the new request's own progress.
        /// </summary>
        private IEnumerator TryWebP()
        {
            using var request = HttpRequest.Get(url);
            yield return Follow(request, share: WebPDownloaded);
            if (request.Error is { } error)
            {
                onFailure?.Invoke($"WebP download failed: {error}");
            }
            else
            {
                onProgress?.Invoke(WebPDownloaded);
                var texture = Decode(request, out var fault);
                onProgress?.Invoke(WebPDecoded);
                if (texture is not null)
                {
                    Deliver(texture);
                    // Skips the fallback below, which would download the picture a second time.
                    yield break;
                }
                onFailure?.Invoke($"WebP decoding failed: {fault}");
            }

            // Reached after a failed download as well as a failed decoding, and within the same
            // attempt, so without the retry delay.
            yield return TryStandard();
        }

        /// <param name="share">How much of the whole progress the download makes up.</param>
        private IEnumerator Follow(HttpRequest request, float share)
        {
            var deadline = Wait.UnscaledSeconds(DEFAULT_TIMEOUT);
            // IsDone is the only way out, so the loop relies on a disposed request reporting
            // itself done. The caller then finds the outcome in Error.
            while (!request.IsDone)
            {
                if (deadline.IsDone)
                    request.Dispose();
                onProgress?.Invoke(request.Progress * share);
                yield return null;
            }
        }

        /// <summary>
        /// Only InvalidDataException becomes a null result with its message in fault; any other
        /// exception passes through to the routine.
        /// </summary>
        private Texture? Decode(HttpRequest request, out string? fault)
        {
            try
            {
                fault = null;
                return Texture.Decode(url, request.Body);
            }
            catch (InvalidDataException exception)
            {
                fault = exception.Message;
                return null;
            }
        }

        private void Deliver(Texture texture)
        {
            var sprite = CreateOptimizedSprite(texture);
            // Caching comes before the callbacks, so one that asks the cache for this address
            // finds it. From here on the cache may unload the sprite when it needs room.
            Cache.CacheImage(url, sprite);
            onProgress?.Invoke(1);
            onSuccess?.Invoke(sprite);
        }
    }
}
