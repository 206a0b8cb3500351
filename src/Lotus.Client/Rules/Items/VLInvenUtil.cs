/*
 * Answers whether the current character can afford a cost, how many of an item the bag holds and
 * which slot an item would go to. Everything is read from CUR_AVATAR at the moment of the call and
 * nothing is changed, so an answer holds only until the bag or the character changes. A slot with
 * mIndex 0 is empty, and the searches and counts rest on that.
 */
using static Lotus.Client.Net.VL_GLOBAL_DATA;

namespace Lotus.Client.Rules;

/// <summary>What the current character can pay and carry. Slots are -1 where there is none.</summary>
public static class VLInvenUtil
{
    public const int LargestStack = 999_999;

    private static ReadOnlySpan<ITEM_FACTOR> Bag => CUR_AVATAR.mInventoryInfo;

    public static bool HaveEnoughSilverMoney(int cost) => CUR_AVATAR.mInventorySilverMoney >= cost;

    public static bool HaveEnoughGoldMoney(int gold) => CUR_AVATAR.mGoldMoney >= gold;

    public static bool HaveEnoughKillPoint(int killPoint) => CUR_AVATAR.mKillPlayerPoint[1] >= killPoint;

    /// <summary>
    /// Sums over all stacks, since one item may fill several slots. The test for a positive index
    /// keeps empty slots out when itemIndex is 0.
    /// </summary>
    public static int GetItemTotalAmountInInven(int itemIndex)
    {
        var total = 0;
        foreach (ref readonly var slot in Bag)
        {
            if (slot.mIndex > 0 && slot.mIndex == itemIndex)
                total += slot.mDuplication;
        }
        return total;
    }

    public static bool HasEnoughItem(int itemIndex, int itemcount) => GetItemTotalAmountInInven(itemIndex) >= itemcount;

    public static int GetEmptySlotCountInInven() => Bag.Length - CountFilled(Bag);

    public static int GetCurAvatarShopInvenItemCount() => CountFilled(CUR_AVATAR.mShopInvenInfo);

    public static int GetEmptySlotIndexInInven() => FirstSlotOf(0);

    /// <summary>
    /// Without the guard, 0 would match the first empty slot and pass for an item found.
    /// </summary>
    public static int GetItemSlotIndexInInven(int itemIndex) => itemIndex > 0 ? FirstSlotOf(itemIndex) : -1;

    /// <summary>The first stack with room for the items, or else the first empty slot.</summary>
    public static int GetAvailableSlotIndexForDpItemInInven(int itemIndex, int itemCount)
    {
        for (var slot = 0; slot < Bag.Length; slot++)
        {
            // The sum is taken as long so that a large itemCount cannot wrap round to a negative
            // number and seem to fit. A stack of 999,990 takes 9 more but not 10.
            if (Bag[slot].mIndex == itemIndex && (long)Bag[slot].mDuplication + itemCount <= LargestStack)
                return slot;
        }
        return GetEmptySlotIndexInInven();
    }

    /// <summary>Where a bought or received item will land.</summary>
    public static int GetAvailableSlotIndexInInven(int itemIndex, int itemCount)
    {
        if (VLItemUtil.Find(itemIndex) is not { } item)
            return -1;

        return VLItemUtil.IsDuplicateItem(item)
            ? GetAvailableSlotIndexForDpItemInInven(itemIndex, itemCount)
            : GetEmptySlotIndexInInven();
    }

    /// <summary>Whether an item from the ground fits. Anything but equipment may join a stack.</summary>
    public static bool CheckInvenSpace(ITEM_FACTOR itemFactor)
    {
        if (VLItemUtil.Find(itemFactor.mIndex) is not { } item)
            return false;

        long incoming = itemFactor.mDuplication;
        // Silver goes to the purse and needs no slot, so only the resulting sum is checked, and a
        // full bag does not matter.
        if (item.mIndex == VLItemUtil.SilverItem)
            return CUR_AVATAR.mInventorySilverMoney + incoming is >= 1 and <= VLMath.MAX_INTEGER_NUMBER;

        var mayStack = !VLItemUtil.IsEquipItem(item.mSort);
        foreach (ref readonly var slot in Bag)
        {
            if (slot.mIndex == 0)
                return true;
            // The lower bound of 2 stands for at least one item on each side. An empty slot found
            // earlier in the loop has already settled the answer.
            if (mayStack && slot.mIndex == item.mIndex && slot.mDuplication + incoming is >= 2 and <= LargestStack)
                return true;
        }
        return false;
    }

    private static int FirstSlotOf(int itemIndex)
    {
        for (var slot = 0; slot < Bag.Length; slot++)
        {
            if (Bag[slot].mIndex == itemIndex)
                return slot;
        }
        return -1;
    }

    private static int CountFilled(ReadOnlySpan<ITEM_FACTOR> slots)
    {
        var count = 0;
        foreach (ref readonly var slot in slots)
        {
            if (slot.mIndex > 0)
                count++;
        }
        return count;
    }
}
