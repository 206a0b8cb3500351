namespace Lotus.Client.Tables;

/// <summary>Every item of the game. The file is by far the largest, so it is read in slices over many frames.</summary>
public static class VLItemDataTable
{
    private static readonly TableLoader Opener = new($"{nameof(VLItemDataTable)}.{nameof(PreloadItemInfo)}");
    private static readonly TableLoader Loader = new($"{nameof(VLItemDataTable)}.{nameof(LoadItemInfo)}");
    private static readonly Dictionary<int, VL_ITEM_DATA> _ItemDataDic = [];

    private static VLCSV? _ItemInfoCSV;
    private static int _CurLoadingItemIndex;
    private static int _NumLoadingItemsAtOnce;

    /// <summary>Empties the table and cuts its file into at most <paramref name="itemLoadingCount"/> slices.</summary>
    public static void PreloadItemInfo(int itemLoadingCount)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(itemLoadingCount);
        _ItemDataDic.Clear();
        _ItemInfoCSV = Opener.Open("item_info");
        _CurLoadingItemIndex = 0;
        _NumLoadingItemsAtOnce = ((_ItemInfoCSV?.Rows.Count ?? 0) + itemLoadingCount - 1) / itemLoadingCount;
    }

    /// <summary>Loads the next slice.</summary>
    /// <returns>True when the load has ended, at the last row or at a bad one.</returns>
    public static bool LoadItemInfo()
    {
        if (_ItemInfoCSV is not { } csv)
            return true;

        int start = _CurLoadingItemIndex;
        _CurLoadingItemIndex = Math.Min(start + _NumLoadingItemsAtOnce, csv.Rows.Count);
        if (Loader.ForEachRow(csv, start.._CurLoadingItemIndex, AddItem) && _CurLoadingItemIndex < csv.Rows.Count)
            return false;

        _ItemInfoCSV = null;
        return true;
    }

    public static bool TRY_GET_ITEM_DATA(int index, [NotNullWhen(true)] out VL_ITEM_DATA? data) =>
        _ItemDataDic.TryGetValue(index, out data);

    private static void AddItem(TableRow row)
    {
        int index = Loader.NewKey(row.Int(0), _ItemDataDic);
        _ItemDataDic.Add(index, new VL_ITEM_DATA(index, row));
    }
}
