namespace Lotus.Client.Tables;

/// <summary>What one gacha box can yield. The list ends at the first reward or count below 1.</summary>
public sealed class VL_GACHA_DATA(int index, TableRow row)
{
    public readonly int mIndex = index;
    public readonly int mUseItemIndex = row.Int(1);

    /// <summary>A first value of 1 gives one reward; 0 gives as many as the second value says.</summary>
    public readonly int[] mSelectCount = row.Ints(2, 2);

    public readonly int[] mReward = row.Interleaved(3, records: 50, parts: 3, part: 0);
    public readonly int[] mItemCount = row.Interleaved(3, records: 50, parts: 3, part: 2);
}
