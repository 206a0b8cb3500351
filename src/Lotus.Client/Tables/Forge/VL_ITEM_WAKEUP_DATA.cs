namespace Lotus.Client.Tables;

/// <summary>One means of awakening an item.</summary>
public sealed class VL_ITEM_WAKEUP_DATA(int index, TableRow row)
{
    public readonly int mIndex = index;

    /// <summary>The material item, the currency (0 gold, otherwise silver) and the price.</summary>
    public readonly int[] mMeans = row.Ints(1, 3);
}
