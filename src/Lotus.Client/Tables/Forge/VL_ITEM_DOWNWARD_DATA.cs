namespace Lotus.Client.Tables;

/// <summary>How a character within a level range lowers an item again.</summary>
public sealed class VL_ITEM_DOWNWARD_DATA(int index, TableRow row)
{
    public readonly int mIndex = index;

    /// <summary>The first and the last character level of the row.</summary>
    public readonly int[] mUserLevel = row.Ints(1, 2);

    /// <summary>
    /// For grade 3: the level that the item must exceed, the silver price, a spare value and two material items.
    /// </summary>
    public readonly int[] mReward1 = row.LenientInts(2, 5);

    /// <summary>The same for grade 4, which cannot be lowered when the level is 0.</summary>
    public readonly int[] mReward2 = row.LenientInts(3, 5);
}
