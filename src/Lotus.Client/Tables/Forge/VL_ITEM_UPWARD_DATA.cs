namespace Lotus.Client.Tables;

/// <summary>How items of one grade and level are raised to a higher level.</summary>
public sealed class VL_ITEM_UPWARD_DATA(int index, TableRow row)
{
    public readonly int mIndex = index;

    /// <summary>0 for grade 3, 1 for grade 4.</summary>
    public readonly int mTier = row.Int(1);

    public readonly int mItemLevel = row.Int(2);

    /// <summary>1 when the upward can be done.</summary>
    public readonly int mComplete = row.Int(3);

    /// <summary>Begins with the level that the item reaches and the silver price.</summary>
    public readonly int[] mReward = row.Ints(4, 5);

    /// <summary>Begins with the material item and the success chance in millionths.</summary>
    public readonly int[] mMaterial = row.Ints(5, 3);
}
