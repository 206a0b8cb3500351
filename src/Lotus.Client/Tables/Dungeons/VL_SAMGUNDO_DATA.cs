/*
 * Reads one samgundo_info row while it is constructed: columns 1 to 4 hold single numbers, columns
 * 5 and 6 two values each, for winning and for losing.
 */
namespace Lotus.Client.Tables;

/// <summary>The terms of the Samgundo occupation battle.</summary>
public sealed class VL_SAMGUNDO_DATA(int index, TableRow row)
{
    public readonly int mIndex = index;
    public readonly int mPlayTimeMinute = row.Int(1);
    public readonly int mUserLeastLv = row.Int(2);
    public readonly int mOccupyKillPoint = row.Int(3);
    public readonly int mOccupyTime = row.Int(4);
    public readonly int[] mRewardInfoWin = row.Ints(5, 2);
    public readonly int[] mRewardInfoLose = row.Ints(6, 2);
}
