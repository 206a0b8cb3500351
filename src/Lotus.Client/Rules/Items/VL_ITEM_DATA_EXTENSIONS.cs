/*
 * Builds the display names of items and decides whether one item can stand for another, in an
 * auction or in a collection. Both collection checks share IsCollectibleAs for the demands that
 * growth cannot change, and differ in how they treat enhance level, melt level and pet experience.
 * VLWeaponCollectionUtil passes them to its bag search, with the bag's item first and the
 * collection's entry second; that order matters, since the comparisons are not symmetric.
 */
namespace Lotus.Client.Rules;

/// <summary>Names and compares the items that lie in slots.</summary>
public static class VL_ITEM_DATA_EXTENSIONS
{
    /// <summary>
    /// An index without item data gives an empty name, so callers need no null check.
    /// </summary>
    public static string GetItemName(this ITEM_FACTOR factor) =>
        VLItemUtil.Find(factor.mIndex) is { } item ? VLItemUtil.GetItemName(item) : "";

    /// <summary>The name after its enhance and melt levels.</summary>
    public static string GetReinforcedName(this ITEM_FACTOR factor) =>
        (factor.mImprove, factor.mMelt) switch
        {
            (>= 1, 0) => $"+{factor.mImprove} {factor.GetItemName()}",
            (0, >= 1) => $"({factor.mMelt}) {factor.GetItemName()}",
            (>= 1, >= 1) => $"+{factor.mImprove}({factor.mMelt}) {factor.GetItemName()}",
            _ => factor.GetItemName(),
        };

    /// <summary>Whether both are the very same item. Its count and experience may have changed in between.</summary>
    public static bool IsAuctionEqualItem(this ITEM_FACTOR myItem, ITEM_FACTOR objectItem) =>
        myItem.mIndex == objectItem.mIndex
        && myItem.mUniqueNumber == objectItem.mUniqueNumber
        && myItem.mImprove == objectItem.mImprove
        && myItem.mMelt == objectItem.mMelt
        && myItem.mSocketCount == objectItem.mSocketCount
        && myItem.mRandomCount == objectItem.mRandomCount
        && myItem.mSocketInfo[..].SequenceEqual(objectItem.mSocketInfo)
        && myItem.mRandomInfo[..].SequenceEqual(objectItem.mRandomInfo);

    /// <summary>Whether my item fills a collection's entry as it is.</summary>
    public static bool IsCollectionEqualItem_With_Melt_Improve(this ITEM_FACTOR myItem, ITEM_FACTOR objectItem)
    {
        // The levels must match exactly: a +6 item does not fill an entry that asks for +5.
        if (myItem.mImprove != objectItem.mImprove || myItem.mMelt != objectItem.mMelt)
            return false;
        if (!IsCollectibleAs(myItem, objectItem, out var isPet))
            return false;

        // Pets must also have at least the entry's experience, which GetItemFactor works out as a
        // share of the pet's maximum, rounded up.
        return !isPet
            || (VLPetDataTable.TRY_GET_PET_DATA(myItem.mIndex, out _) && myItem.mExperience >= objectItem.mExperience);
    }

    /// <summary>Whether my item could fill a collection's entry once it has grown.</summary>
    public static bool IsCollectionEqualItem_None_Melt_Improve(this ITEM_FACTOR myItem, ITEM_FACTOR objectItem)
    {
        if (!IsCollectibleAs(myItem, objectItem, out var isPet))
            return false;

        // Pets pass whatever their experience. For the rest, an entry at +5 with melt 3 takes an
        // item at +4 with melt 3 but not one at +6 with melt 0, while an entry with both levels at
        // 0 takes any levels.
        return isPet
            || objectItem is { mImprove: 0, mMelt: 0 }
            || (myItem.mImprove <= objectItem.mImprove && myItem.mMelt <= objectItem.mMelt);
    }

    public static bool IsMeltItem(this ITEM_FACTOR factor) => factor.mIndex != 0;

    /// <summary>
    /// Any socket value other than 0 rules the item out, a negative one too, whereas HoldsJewel
    /// looks only for positive values.
    /// </summary>
    public static bool IsDownWardItem(this ITEM_FACTOR factor) =>
        factor.mIndex != 0 && !factor.mSocketInfo[..].ContainsAnyExcept(0);

    public static bool IsUnlockSocketItem(this ITEM_FACTOR factor) => factor.mSocketCount == 0 && !HoldsJewel(factor);

    /// <summary>The part of a collection's demands that no growth can change.</summary>
    private static bool IsCollectibleAs(in ITEM_FACTOR myItem, in ITEM_FACTOR entry, out bool isPet)
    {
        var (mine, wanted) = (VLItemUtil.Find(myItem.mIndex), VLItemUtil.Find(entry.mIndex));
        // Set before the first return because an out parameter needs a value on every path; an
        // unknown item gives false.
        isPet = mine?.mSort == VLEnum.E_ITEM_SORT.MYSTIC;
        if (mine is null || wanted is null || VLItemUtil.IsBindItem(mine))
            return false;
        if (mine.mSort != wanted.mSort || mine.mType != wanted.mType)
            return false;
        // A pet must be the very item asked for. Other items may have a different index, as long
        // as the sort, type, level and tribe agree.
        if (isPet)
            return myItem.mIndex == entry.mIndex;

        return mine.mLevel == wanted.mLevel
            && mine.mEquipTribe == wanted.mEquipTribe
            && (myItem.mSocketCount == 0 || !HoldsJewel(myItem))
            && myItem.mRandomCount == 0
            && entry.mRandomCount == 0;
    }

    private static bool HoldsJewel(in ITEM_FACTOR factor) => factor.mSocketInfo[..].ContainsAnyInRange(1, int.MaxValue);
}
