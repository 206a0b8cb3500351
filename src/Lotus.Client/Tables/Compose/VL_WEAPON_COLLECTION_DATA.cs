namespace Lotus.Client.Tables;

/// <summary>A set of items whose completion grants ability bonuses.</summary>
public sealed class VL_WEAPON_COLLECTION_DATA(int index, TableRow row)
{
    public readonly int mIndex = index;
    public readonly int mTitle = row.Int(1);

    /// <summary>The tribe minus 1 (3 for every tribe) and the collection's grade.</summary>
    public readonly int[] mCollectionInfo = row.Ints(2, 2);

    /// <summary>The item wanted in each slot; 0 for an unused slot.</summary>
    public readonly int[] mListInfo = row.Ints(3, 6);

    /// <summary>What an item must have: improve level, melt step and, for a pet, its growth in percent.</summary>
    public readonly int[] mEnhanceInfo = row.Ints(4, 3);

    /// <summary>The bonus per ability, in ten-thousandths.</summary>
    public readonly int[] mBonusRate = row.Ints(5, 8);
}
