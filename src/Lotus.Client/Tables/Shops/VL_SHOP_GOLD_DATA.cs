namespace Lotus.Client.Tables;

/// <summary>An entry of the gold store.</summary>
public sealed class VL_SHOP_GOLD_DATA(int index, TableRow row)
{
    public readonly int mIndex = index;

    /// <summary>0 when the entry is the real-money product of the same index.</summary>
    public readonly int mCategory = row.Int(1);

    public readonly int mLabelType = row.Int(2);

    /// <summary>The item and its count.</summary>
    public readonly int[] mGetItem = row.Ints(3, 2);

    public readonly int mDataNumber2D = row.Int(4);
    public readonly int mPrice = row.Int(5);
    public readonly int mPurchaseLimitLv = row.Int(6);
    public readonly int mDescribe = row.Int(7);

    /// <summary>The worlds on which the entry is sold.</summary>
    public readonly List<int> mServerInfo = row.BarList(8);
}
