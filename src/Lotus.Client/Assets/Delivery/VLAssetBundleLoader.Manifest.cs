/*
 * Fetches the manifest through FileStep and turns its entries into the bundle list that the size
 * and bundle steps work on. Entries keep the manifest's order, which becomes the loading order.
 */
namespace Lotus.Client.Assets;

public sealed partial class VLAssetBundleLoader
{
    /// <summary>Lists the bundles of the published set. The manifest itself is never cached.</summary>
    private sealed class VLBundleLoadState_03_Manifest() : FileStep(E_ABM_STATE.BUNDLE_SIZE)
    {
        protected override string Url => $"{CDN_URL}/{BundleNames.Manifest}";

        protected override void Begin()
        {
            // Read only appends, so the list must be empty before the fetch.
            _OwnerLoader.ForgetBundles();
            base.Begin();
        }

        protected override void Read(string text)
        {
            foreach (var (name, hash) in BundleManifest.Parse(text).Entries)
            {
                // The name becomes part of a download address: "ui/box" passes, while "../box"
                // throws and ends the run.
                if (!IsBundleName(name))
                    throw new FormatException($"VLBundleLoadState_03_Manifest> Invalid bundle name({name})!!");

                _OwnerLoader._AssetBundleList.Add(new VLBundleInfo(name, hash));
            }
        }
    }
}
