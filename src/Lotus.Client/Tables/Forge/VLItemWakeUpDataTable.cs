/*
 * Holds the rows of item_wakeup_info by index, and beside them a set of item indexes that
 * IsMaterialItem consults and AddMaterialItem extends.
 */
namespace Lotus.Client.Tables;

/// <summary>The means of awakening high items.</summary>
public static class VLItemWakeUpDataTable
{
    private static readonly MaterialSet _MaterialSet = new();

    public static KeyedTable<VL_ITEM_WAKEUP_DATA> ItemWakeUpDataDic { get; } =
        new(nameof(VLItemWakeUpDataTable), "item_wakeup_info", (index, row) => new(index, row));

    public static void Setup()
    {
        ItemWakeUpDataDic.Load();
        // Takes the material item alone, since the other two values of mMeans are currency and
        // price. Load must come first to supply the rows.
        _MaterialSet.Reset(ItemWakeUpDataDic.Values, row => [row.mMeans[0]]);
    }

    public static bool TRY_GET_ITEM_WAKEUP_DATA(int index, [NotNullWhen(true)] out VL_ITEM_WAKEUP_DATA? data) =>
        ItemWakeUpDataDic.TryGetValue(index, out data);

    public static bool IsMaterialItem(int itemIndex) => _MaterialSet.Contains(itemIndex);

    public static void AddMaterialItem(int itemIndex) => _MaterialSet.Add(itemIndex);
}
