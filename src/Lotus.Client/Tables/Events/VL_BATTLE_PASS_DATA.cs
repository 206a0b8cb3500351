namespace Lotus.Client.Tables;

/// <summary>One mission of a battle pass.</summary>
public sealed class VL_BATTLE_PASS_DATA(int index, TableRow row)
{
    public readonly int mIndex = index;
    public readonly int mPassType = row.Int(1);
    public readonly int mMissionOrder = row.Int(2);

    /// <summary>8 to own an item, 10 for a mission told by its text alone, otherwise to reach a count.</summary>
    public readonly int mMissionType = row.Int(3);

    public readonly int mMissionStr = row.Int(4);

    /// <summary>The item to own or the count to reach.</summary>
    public readonly int mMissionValue = row.Int(5);

    /// <summary>Two pairs of item and count.</summary>
    public readonly int[] mPremiumRewars = row.Ints(6, 4);
}
