namespace Lotus.Client.Assets;

public sealed partial class VLAssetBundleLoader
{
    private sealed record VLBundleInfo(string BundleName, ContentHash BundleHash)
    {
        /// <summary>0 when the size list has no row for the bundle.</summary>
        public ulong BundleSize { get; set; }
    }
}
