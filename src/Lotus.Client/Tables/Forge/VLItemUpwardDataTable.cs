/*
 * Holds the rows of item_upward_info by index, and beside them a set of item indexes that
 * IsMaterialItem consults and AddMaterialItem extends.
 */
namespace Lotus.Client.Tables;

/// <summary>The recipes that raise an item's level. The first row that fits applies.</summary>
public static class VLItemUpwardDataTable
{
    private static readonly MaterialSet _MaterialSet = new();

    public static KeyedTable<VL_ITEM_UPWARD_DATA> ItemUpwardDataDic { get; } =
        new(nameof(VLItemUpwardDataTable), "item_upward_info", (index, row) => new(index, row));

    public static void Setup()
    {
        ItemUpwardDataDic.Load();
        // Has to follow Load, because the set is built from the rows just read; after a bad row,
        // only those before it count.
        _MaterialSet.Reset(ItemUpwardDataDic.Values, row => [row.mMaterial[0], row.mMaterial[1]]);
    }

    public static bool TRY_GET_ITEM_UPWARD_DATA(int index, [NotNullWhen(true)] out VL_ITEM_UPWARD_DATA? data) =>
        ItemUpwardDataDic.TryGetValue(index, out data);

    public static bool IsMaterialItem(int itemIndex) => _MaterialSet.Contains(itemIndex);

    public static void AddMaterialItem(int itemIndex) => _MaterialSet.Add(itemIndex);
}
