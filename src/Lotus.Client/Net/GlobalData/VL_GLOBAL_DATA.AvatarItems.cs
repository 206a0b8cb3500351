/*
 * Puts items and money into the current character's equipment, bag, trade window and store. Item
 * setters replace one array element through SetElement, which ignores an index outside the array.
 * Silver and gold from the bag arrive in the shape of an item, of which only the amount in
 * mDuplication is kept.
 */
namespace Lotus.Client.Net;

public static partial class VL_GLOBAL_DATA
{
    /// <summary>A weapon also sets the weapon kind. Taking it off leaves the kind as it was.</summary>
    public static void SetCurAvatarEquipInfo(int equipInfoIndex, in ITEM_FACTOR itemFactor)
    {
        // An item that the table does not know skips only this step; the slot below is still
        // written.
        if (
            equipInfoIndex == VLDT.EquipSlotID._05_WEAPON
            && VLItemDataTable.TRY_GET_ITEM_DATA(itemFactor.mIndex, out var weapon)
        )
            CUR_AVATAR.mWeapon = VLItemUtil.GetWeaponType(weapon.mSort);

        SetElement(CUR_AVATAR.mEquipInfo, equipInfoIndex, itemFactor);
    }

    /// <summary>
    /// Changes one field inside the pet slot, so the rest of the equipped pet stays as it is.
    /// </summary>
    public static void SetPetExperience(int exp) => CUR_AVATAR.mEquipInfo[VLDT.EquipSlotID._00_PET].mExperience = exp;

    public static void SetCurAvatarInventoryInfo(int inventoryInfoIndex, in ITEM_FACTOR itemFactor) =>
        SetElement(CUR_AVATAR.mInventoryInfo, inventoryInfoIndex, itemFactor);

    public static void SetCurAvatarInventorySilverMoney(in ITEM_FACTOR itemFactor) =>
        CUR_AVATAR.mInventorySilverMoney = itemFactor.mDuplication;

    public static void SetCurAvatarGoldMoney(in ITEM_FACTOR itemFactor) =>
        CUR_AVATAR.mGoldMoney = itemFactor.mDuplication;

    public static void SetCurAvatarTradeInfo(int tradeInfoIndex, in ITEM_FACTOR itemFactor) =>
        SetElement(CUR_AVATAR.mTradeInfo, tradeInfoIndex, itemFactor);

    public static void SetCurAvatarTradeSilverInfo(int duplication) => CUR_AVATAR.mTradeSilverMoney = duplication;

    public static void SetCurAvatarStoreInfo(int storeInfoIndex, in ITEM_FACTOR itemFactor) =>
        SetElement(CUR_AVATAR.mStoreInfo, storeInfoIndex, itemFactor);

    public static void SetCurAvatarWeaponCollectionInfo(int tWeaponCollectionInfoIndex, int tableIndex, int socket)
    {
        // Both indexes are checked before the first write, so a bad socket cannot leave an entry
        // with a new mIndex and no mark.
        if (
            !IsIndex(tWeaponCollectionInfoIndex, CUR_AVATAR.mWeaponCollection.Length)
            || !IsIndex(socket, Ints6.Capacity)
        )
            return;

        // The ref makes the writes below land in the array element itself.
        ref WEAPON_COLLECTION entry = ref CUR_AVATAR.mWeaponCollection[tWeaponCollectionInfoIndex];
        entry.mIndex = tableIndex;
        // Marks one socket and leaves the others: calls for sockets 0 and 3 leave both marked.
        entry.mSocket[socket] = 1;
    }
}
