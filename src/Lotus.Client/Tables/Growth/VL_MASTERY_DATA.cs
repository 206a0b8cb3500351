namespace Lotus.Client.Tables;

/// <summary>One mastery bonus. Its index is its slot plus 1.</summary>
public sealed class VL_MASTERY_DATA(int index, TableRow row)
{
    public readonly int mIndex = index;

    /// <summary>Two pairs of ability type and amount.</summary>
    public readonly int[] mGetAbility = row.Ints(1, 4);

    public readonly int mNeedPoint = row.Int(2);
}
