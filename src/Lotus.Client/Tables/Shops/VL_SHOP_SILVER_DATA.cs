namespace Lotus.Client.Tables;

/// <summary>An entry of the silver store.</summary>
public sealed class VL_SHOP_SILVER_DATA(int index, TableRow row)
{
    public readonly int mIndex = index;
    public readonly int mCategory = row.Int(1);
    public readonly int mItemIndex = row.Int(2);
    public readonly int mDataNumber2D = row.Int(3);
    public readonly int mDescribe = row.Int(4);

    /// <summary>The worlds on which the entry is sold.</summary>
    public readonly List<int> mServerInfo = row.BarList(5);
}
