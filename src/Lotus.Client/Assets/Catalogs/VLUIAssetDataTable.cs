/*
 * Holds the interface objects listed in "asset_info_ui" by asset ID, as Setup reads them.
 */
namespace Lotus.Client.Assets;

/// <summary>Dialogs and other interface objects.</summary>
public static class VLUIAssetDataTable
{
    private static readonly Dictionary<int, VL_ASSET_DATA> _UIAssetDataDic = [];

    public static void Setup() =>
        _UIAssetDataDic.Read(
            "asset_info_ui",
            new TableLoader("VLUIAssetDataTable.Setup") { KeyName = "AssetID" },
            (id, asset, bundle) => new(id, asset, bundle)
        );

    /// <summary>
    /// No row is derived here: an unlisted ID returns false and null.
    /// </summary>
    public static bool TRY_GET_UI_ASSET_DATA(int assetID, [NotNullWhen(true)] out VL_ASSET_DATA? data) =>
        _UIAssetDataDic.TryGetValue(assetID, out data);
}
