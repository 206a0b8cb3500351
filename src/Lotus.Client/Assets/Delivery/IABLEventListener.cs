namespace Lotus.Client.Assets;

/// <summary>Follows a run of the <see cref="VLAssetBundleLoader"/>.</summary>
public interface IABLEventListener
{
    void OnBeginBundleDownload();

    /// <param name="param">1 when something must be downloaded, 0 when the cache holds it all.</param>
    void OnStartBundleLoad(int param);

    /// <param name="val">From 0 to 1.</param>
    void OnBundleLoading(float val);

    /// <param name="ret">0 for success, -1 for a failed step, or the gate query's own code.</param>
    void OnEndBundleDownload(int ret);
}
