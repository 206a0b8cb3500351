namespace Lotus.Client.Tables;

/// <summary>One day's attendance rewards, each an item and a count. They end at the first item 0.</summary>
public sealed class VL_ATTEND_CHECK_DATA(int index, TableRow row)
{
    public readonly int mIndex = index;
    public readonly int mOrder = row.Int(1);
    public readonly int[] mRewardItem_1 = row.Ints(2, 2);
    public readonly int[] mRewardItem_2 = row.Ints(3, 2);
    public readonly int[] mRewardItem_3 = row.Ints(4, 2);
    public readonly int[] mRewardItem_4 = row.Ints(5, 2);
    public readonly int[] mRewardItem_5 = row.Ints(6, 2);
    public readonly int mType = row.Int(7);
}
