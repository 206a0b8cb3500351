namespace Lotus.Client.Tables;

/// <summary>An entry of the kill-point store.</summary>
public sealed class VL_SHOP_POINT_DATA(int index, TableRow row)
{
    public readonly int mIndex = index;
    public readonly int mCategory = row.Int(1);

    /// <summary>The item and its count.</summary>
    public readonly int[] mItemIndex = row.Ints(2, 2);

    public readonly int mDataNumber2D = row.Int(3);
    public readonly int mPrice = row.Int(4);

    /// <summary>The string id of a format that takes the price, the item's name and the count.</summary>
    public readonly int mDescribe = row.Int(5);

    /// <summary>The worlds on which the entry is sold.</summary>
    public readonly List<int> mServerInfo = row.BarList(6);
}
