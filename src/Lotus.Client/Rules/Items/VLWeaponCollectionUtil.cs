using static Lotus.Client.Core.VLEnum;
using static Lotus.Client.Net.VL_GLOBAL_DATA;

namespace Lotus.Client.Rules;

/// <summary>Sets of items which, once all are registered, strengthen the equipment of the current character.</summary>
public static class VLWeaponCollectionUtil
{
    public const int MAX_ITEMS = 6;

    public static int GetBonusStrID(int bonusIndex) =>
        (E_ENHANCE_BOUNS_ABILITY)bonusIndex switch
        {
            E_ENHANCE_BOUNS_ABILITY.CLOTH => 99801,
            E_ENHANCE_BOUNS_ABILITY.GLOVES => 99802,
            E_ENHANCE_BOUNS_ABILITY.SHOES => 99803,
            E_ENHANCE_BOUNS_ABILITY.NECK => 99804,
            E_ENHANCE_BOUNS_ABILITY.RING => 99805,
            E_ENHANCE_BOUNS_ABILITY.COSTUME => 99824,
            E_ENHANCE_BOUNS_ABILITY.ABNORMAL => 99825,
            _ => 99800,
        };

    /// <summary>The item that a position of the set asks for.</summary>
    public static ITEM_FACTOR GetItemFactor(int slotIndex, VL_WEAPON_COLLECTION_DATA set)
    {
        if (slotIndex < 0 || slotIndex >= set.mListInfo.Length)
            return default;

        var wanted = new ITEM_FACTOR
        {
            mIndex = set.mListInfo[slotIndex],
            mImprove = set.mEnhanceInfo[0],
            mMelt = set.mEnhanceInfo[1],
        };
        var growthPercent = set.mEnhanceInfo[2];
        if (growthPercent > 0 && VLPetDataTable.TRY_GET_PET_DATA(wanted.mIndex, out var pet))
            wanted.mExperience = (int)MathF.Ceiling(pet.mMaxExp * 0.01f * growthPercent);
        return wanted;
    }

    public static int GET_EXIST_SLOT_COUNT(VL_WEAPON_COLLECTION_DATA set) =>
        set.mListInfo.Length - set.mListInfo.AsSpan().Count(0);

    /// <summary>Finds an item in the bag that can be registered as it is.</summary>
    public static bool IsRealExistCollectionItem(ITEM_FACTOR entry, out int slotIndex) =>
        FindInBag(entry, VL_ITEM_DATA_EXTENSIONS.IsCollectionEqualItem_With_Melt_Improve, out slotIndex);

    /// <summary>Finds an item in the bag that could be registered once it has grown.</summary>
    public static bool IsHasMaterialExistCollectionItem(ITEM_FACTOR entry, out int slotIndex) =>
        FindInBag(entry, VL_ITEM_DATA_EXTENSIONS.IsCollectionEqualItem_None_Melt_Improve, out slotIndex);

    /// <summary>The summed bonus of all completed sets, as a ratio: 0.05 is five percent.</summary>
    public static float GET_BOUNUS_ABILITY(E_ENHANCE_BOUNS_ABILITY kind)
    {
        var sum = 0f;
        foreach (ref readonly var record in CUR_AVATAR.mWeaponCollection.AsSpan())
        {
            if (
                record.mIndex != 0
                && VLWeaponCollectionDataTable.TRY_GET_WEAPON_COLLECTION_DATA(record.mIndex, out var set)
                && record.mSocket[..].Count(1) == GET_EXIST_SLOT_COUNT(set)
            )
                sum += set.mBonusRate[(int)kind] * 0.0001f;
        }
        return sum;
    }

    private static bool FindInBag(in ITEM_FACTOR entry, Func<ITEM_FACTOR, ITEM_FACTOR, bool> fills, out int slotIndex)
    {
        var bag = CUR_AVATAR.mInventoryInfo;
        for (slotIndex = 0; slotIndex < bag.Length; slotIndex++)
        {
            if (bag[slotIndex].mIndex > 0 && fills(bag[slotIndex], entry))
                return true;
        }
        slotIndex = -1;
        return false;
    }
}
