/*
 * Loads the recipes that lower an item's level and the set of materials they use, which Setup
 * rebuilds from the rows after each load.
 */
namespace Lotus.Client.Tables;

/// <summary>The recipes that lower an item's level. The first row that fits applies.</summary>
public static class VLItemDownwardDataTable
{
    private static readonly MaterialSet _MaterialSet = new();

    public static KeyedTable<VL_ITEM_DOWNWARD_DATA> ItemDownwardDataDic { get; } =
        new(nameof(VLItemDownwardDataTable), "item_downward_info", (index, row) => new(index, row));

    public static void Setup()
    {
        ItemDownwardDataDic.Load();
        // The materials sit at positions 3 and 4 of both reward arrays, so each array needs at
        // least five values. A 0 there marks an unused place and is skipped.
        _MaterialSet.Reset(
            ItemDownwardDataDic.Values,
            row => [row.mReward1[3], row.mReward2[3], row.mReward1[4], row.mReward2[4]]
        );
    }

    public static bool TRY_GET_ITEM_DOWNWARD_DATA(int index, [NotNullWhen(true)] out VL_ITEM_DOWNWARD_DATA? data) =>
        ItemDownwardDataDic.TryGetValue(index, out data);

    public static bool IsMaterialItem(int itemIndex) => _MaterialSet.Contains(itemIndex);

    public static void AddMaterialItem(int itemIndex) => _MaterialSet.Add(itemIndex);
}
