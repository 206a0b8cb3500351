/*
 * Loads the manifest's bundles in list order, with one request at a time in _WWW. Begin works out
 * what the cache lacks and may ask the player first; LoadNextAssetBundle then starts a request,
 * UpdateEx watches it, and Accept registers the result and starts the next. After a failure _WWW
 * is null and _BundleLoadingErrorTime is set until the retry. When the index reaches the end of
 * the list, the loader is told that the run is complete.
 */
using System.Diagnostics.CodeAnalysis;
using Lotus.Client.Frontend;

namespace Lotus.Client.Assets;

public sealed partial class VLAssetBundleLoader
{
    /// <summary>
    /// Loads the bundles one at a time, from the cache or the content server. A failure is retried without end.
    /// </summary>
    [SuppressMessage(
        "Design",
        "CA1001",
        Justification = "StopProcess disposes the request, on leaving the step and when the loader is released."
    )]
    private sealed class VLBundleLoadState_05_Bundles : VLBundleLoadState
    {
        private const float RetryDelay = 3;

        /// <summary>Cached bundles are taken within one tick until this many seconds have passed.</summary>
        private const float LongestBurst = 1;

        private BundleRequest? _WWW;
        private int _BundleIndex;
        private double _TotLoadingSize;
        private double _CurLoadingSize;
        /// <summary>
        /// Null unless a retry is waiting.
        /// </summary>
        private float? _BundleLoadingErrorTime;

        private List<VLBundleInfo> Bundles => _OwnerLoader._AssetBundleList;

        private VLBundleInfo Current => Bundles[_BundleIndex];

        public override void UpdateEx()
        {
            // With no error time the difference is null and the comparison false, so nothing is
            // retried.
            if (Clock.RealTime - _BundleLoadingErrorTime >= RetryDelay)
                LoadNextAssetBundle();

            var burstEnd = Clock.RealTime + LongestBurst;
            // Accept puts the next request into _WWW, so the loop goes on while requests are
            // already done, as cached ones can be. The time limit returns control to the frame.
            while (_WWW is { IsDone: true } finished && Clock.RealTime < burstEnd)
                Accept(finished);

            if (_WWW is not null)
                UpdateProgress(_CurLoadingSize + _WWW.BytesReceived);
        }

        public override void StopProcess()
        {
            _WWW?.Dispose();
            _WWW = null;
            _BundleLoadingErrorTime = null;
        }

        /// <summary>
        /// The same state object serves each run, so the counters must start afresh.
        /// </summary>
        protected override void Begin()
        {
            _BundleIndex = 0;
            _CurLoadingSize = 0;
            _TotLoadingSize = SizeOf(Bundles);

            CheckBundles();
        }

        /// <summary>Starts loading, after the player has confirmed the size of whatever must be downloaded.</summary>
        private void CheckBundles()
        {
            var lacking = BundleCache.Lacking([.. Bundles.Select(bundle => bundle.BundleHash)]);
            var downloadSize = SizeOf(Bundles.Where(bundle => lacking.Contains(bundle.BundleHash)));
            // The usual cap returns before the box opens, as waiting for the player needs no extra
            // frames.
            if (downloadSize > 0)
                _OwnerLoader.RestoreFrameCap();
            if (downloadSize > 0 && CreateBox<VLUIBundleDownBox>("ui/prefab/ui_bundle_down_box") is { } box)
                box.Open((long)downloadSize, () => StartProcess(downloads: true));
            else
                StartProcess(downloads: downloadSize > 0);
        }

        // Summed as real numbers, which no size that a server claims can overflow.
        private static double SizeOf(IEnumerable<VLBundleInfo> bundles) =>
            bundles.Sum(bundle => (double)bundle.BundleSize);

        private void StartProcess(bool downloads)
        {
            _OwnerLoader._EventListener?.OnStartBundleLoad(downloads ? 1 : 0);
            LoadNextAssetBundle();
        }

        private void LoadNextAssetBundle()
        {
            // Disposes the finished request and clears the error time; otherwise the retry would
            // fire again on the next tick.
            StopProcess();
            if (_BundleIndex < Bundles.Count)
            {
                var (name, hash) = Current;
                _WWW = new BundleRequest(BundleAddress(name), name, hash);

                // A bundle found cached may have gone from the cache since.
                if (_WWW.Downloads)
                    _OwnerLoader.RestoreFrameCap();
                return;
            }

            // Reports 1 outright, because UpdateProgress reports 0 when the listed sizes add up to
            // nothing.
            _OwnerLoader._EventListener?.OnBundleLoading(1);
            _OwnerLoader.OnBundleLoadComplete();
        }

        private void Accept(BundleRequest finished)
        {
            if (finished.Bundle is null)
            {
                Debug.LogError(
                    $"VLBundleLoadState_05_Bundles> Failed to load {Current.BundleName}({finished.Error})!!"
                );
                // The index stays put, so the retry asks for the same bundle.
                StopProcess();
                _OwnerLoader.RestoreFrameCap();
                _BundleLoadingErrorTime = Clock.RealTime;
                return;
            }

            // Current follows _BundleIndex, so the size is counted and the bundle registered
            // before the index moves. Registration also precedes LoadNextAssetBundle, which
            // disposes the request.
            _CurLoadingSize += Current.BundleSize;
            UpdateProgress(_CurLoadingSize);
            VLAssetServer.SetBundle(Current.BundleName, finished.Bundle);
            _BundleIndex++;
            LoadNextAssetBundle();
        }

        /// <summary>
        /// With 60 of 120 bytes accepted and 30 received, the listener gets 0.75. The cap at 1
        /// covers more bytes arriving than the list announced, and the zero check avoids a division
        /// by zero.
        /// </summary>
        private void UpdateProgress(double loaded) =>
            _OwnerLoader._EventListener?.OnBundleLoading(
                _TotLoadingSize == 0 ? 0 : (float)Math.Min(loaded / _TotLoadingSize, 1)
            );
    }
}
