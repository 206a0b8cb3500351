namespace Lotus.Client.Tables;

/// <summary>A recipe that combines four pets.</summary>
public sealed class VL_PET_COMPOSE_DATA(int index, TableRow row)
{
    public readonly int mIndex = index;

    /// <summary>0 for pets of grade 3, 1 for the others.</summary>
    public readonly int mTier = row.Int(1);

    public readonly int mStepNo = row.Int(2);

    /// <summary>The lowest and the highest experience score.</summary>
    public readonly int[] cExpCondition = row.Ints(3, 2);

    public readonly int mPrice = row.Int(4);
    public readonly int[] cReward = row.Interleaved(5, records: 30, parts: 2, part: 0);
    public readonly int[] cProbablity = row.Interleaved(5, records: 30, parts: 2, part: 1);

    /// <summary>A spare value, then the lowest and the highest jackpot.</summary>
    public readonly int[] cJackpot = row.Ints(6, 3);
}
