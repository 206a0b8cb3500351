namespace Lotus.Client.Tables;

/// <summary>A recipe that combines event materials.</summary>
public sealed class VL_EVENT_COMPOSE_DATA(int index, TableRow row)
{
    public readonly int mIndex = index;
    public readonly int[] mMaterialID = row.Ints(1, 4);

    /// <summary>The lowest and the highest score.</summary>
    public readonly int[] mTierCondition = row.Ints(2, 2);

    /// <summary>The currency (0 gold, 1 silver) and the price.</summary>
    public readonly int[] mPrice = row.Ints(3, 2);

    public readonly int[] mRewardItem = row.Interleaved(4, records: 10, parts: 2, part: 0);
    public readonly int[] mRewardProb = row.Interleaved(4, records: 10, parts: 2, part: 1);
    public readonly int mType = row.Int(5);
}
