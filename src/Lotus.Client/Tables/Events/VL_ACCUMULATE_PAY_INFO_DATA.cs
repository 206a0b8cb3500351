namespace Lotus.Client.Tables;

/// <summary>The reward for having paid an amount within the period.</summary>
public sealed class VL_ACCUMULATE_PAY_INFO_DATA(int index, TableRow row)
{
    public readonly int mIndex = index;

    /// <summary>The page of the dialog: 1, or any other value for the second.</summary>
    public readonly int mCategory = row.Int(1);

    public readonly int mAccumulate = row.Int(2);

    /// <summary>Two rewards, each an item and a count.</summary>
    public readonly int[,] mReward = row.Grid(3, 2, 2);
}
