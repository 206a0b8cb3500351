/*
 * Reads asset_info_drop_item into a dictionary that gives an item's asset and bundle; Setup
 * replaces all rows, and an unlisted index gives false, with no default row.
 */
namespace Lotus.Client.Assets;

/// <summary>The models of items on the ground.</summary>
public static class VLDropItemAssetDataTable
{
    private static readonly Dictionary<int, VL_ASSET_DATA> _DropItemDataDic = [];

    public static void Setup() =>
        _DropItemDataDic.Read(
            "asset_info_drop_item",
            new TableLoader("VLDropItemAssetDataTable.Setup"),
            (id, asset, bundle) => new(id, asset, bundle)
        );

    public static bool TRY_GET_DROP_ITEM_ASSET_DATA(int dataIndex, [NotNullWhen(true)] out VL_ASSET_DATA? data) =>
        _DropItemDataDic.TryGetValue(dataIndex, out data);
}
