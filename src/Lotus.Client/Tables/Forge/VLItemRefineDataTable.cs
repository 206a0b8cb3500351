/*
 * Loads the refine steps from item_refine_info and finds them by index; before Setup runs, or when
 * the file cannot be opened, every lookup misses.
 */
namespace Lotus.Client.Tables;

/// <summary>The steps that raise an item's melt step.</summary>
public static class VLItemRefineDataTable
{
    private static readonly KeyedTable<VL_ITEM_REFINE_DATA> _ItemRefineDataDic = new(
        nameof(VLItemRefineDataTable),
        "item_refine_info",
        (index, row) => new(index, row)
    );

    public static void Setup() => _ItemRefineDataDic.Load();

    public static bool TRY_GET_ITEM_REFINE_DATA(int index, [NotNullWhen(true)] out VL_ITEM_REFINE_DATA? data) =>
        _ItemRefineDataDic.TryGetValue(index, out data);
}
