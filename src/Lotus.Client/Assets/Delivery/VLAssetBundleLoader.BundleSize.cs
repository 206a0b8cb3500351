/*
 * Reads the size list and writes each size into the matching entry that the manifest step added,
 * so it must run after that step. FileStep fetches the text and moves on to the bundles if Read
 * returns.
 */
using System.Globalization;

namespace Lotus.Client.Assets;

public sealed partial class VLAssetBundleLoader
{
    /// <summary>Gives the listed bundles their sizes, for the confirmation and the progress.</summary>
    private sealed class VLBundleLoadState_04_BundleSize() : FileStep(E_ABM_STATE.BUNDLES)
    {
        protected override string Url => $"{CDN_URL}/BundleSize";

        protected override void Read(string text)
        {
            var csv = new VLCSV();
            if (!csv.Load(text))
                throw new FormatException("VLBundleLoadState_04_BundleSize> Failed to Load!!");

            foreach (var row in csv.Rows)
            {
                // A row needs a name and an unsigned whole number; further columns are ignored.
                // One bad row throws, which ends the run.
                if (
                    row is not [var name, var digits, ..]
                    || !ulong.TryParse(digits, CultureInfo.InvariantCulture, out var size)
                )
                    throw new FormatException(
                        $"VLBundleLoadState_04_BundleSize> Invalid row({string.Join(',', row)})!!"
                    );

                // A name that the manifest did not list is skipped.
                _OwnerLoader._AssetBundleList.Find(bundle => bundle.BundleName == name)?.BundleSize = size;
            }
        }
    }
}
