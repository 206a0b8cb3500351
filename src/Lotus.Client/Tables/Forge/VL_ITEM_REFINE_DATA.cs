namespace Lotus.Client.Tables;

/// <summary>One refine step. An item at melt step N reads the row whose index is N + 1.</summary>
public sealed class VL_ITEM_REFINE_DATA(int index, TableRow row)
{
    public readonly int mIndex = index;
    public readonly int mStep = row.Int(1);

    /// <summary>1 when the item can be refined further.</summary>
    public readonly int mComplete = row.Int(2);

    /// <summary>
    /// For grade 3: success chance, silver price, rise of the item's values, and a second chance drawn after a failure.
    /// Chances and the rise are millionths.
    /// </summary>
    public readonly int[] mTier_1 = row.Ints(3, 4);

    /// <summary>The same for grade 4.</summary>
    public readonly int[] mTier_2 = row.Ints(4, 4);
}
