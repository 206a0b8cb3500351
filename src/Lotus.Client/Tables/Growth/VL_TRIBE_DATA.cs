namespace Lotus.Client.Tables;

/// <summary>The tribe bonuses of a level range, each by the tribe's rank.</summary>
public sealed class VL_TRIBE_DATA(int index, TableRow row)
{
    public readonly int mIndex = index;

    /// <summary>The first and the last character level of the row.</summary>
    public readonly int[] mUserLv = row.Ints(1, 2);

    public readonly int[] mEXPTribeBuff = row.Ints(2, 3);
    public readonly int[] mMonTribeBuff = row.Ints(3, 3);
    public readonly int[] mDropTribeBuff = row.Ints(4, 3);
    public readonly int[] mSilverTribeBuff = row.Ints(5, 3);
}
