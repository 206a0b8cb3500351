namespace Lotus.Client.Tables;

/// <summary>A recipe that turns four jewels into one item.</summary>
public sealed class VL_GEM_COMPOSE_DATA(int index, TableRow row)
{
    public readonly int mIndex = index;

    /// <summary>The lowest and the highest grade score of the four jewels.</summary>
    public readonly int[] wTierCondition = row.Ints(1, 2);

    public readonly int mPrice = row.Int(2);
    public readonly int mReward = row.Int(3);
}
