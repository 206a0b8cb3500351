namespace Lotus.Realm.Rules;

/// <summary>Changes to the bag and the purse of a player in a zone, of which its client is told.</summary>
internal static class Belongings
{
    private const int LargestStack = 999_999;
    private const int LargestPurse = 2_000_000_000;
    private const int PurseSlot = -1;

    public static bool HasRoomFor(this Player player, GameData data, ITEM_FACTOR item) =>
        item.mIndex == ItemIds.Silver
            ? player.Avatar.mInventorySilverMoney <= LargestPurse - item.mDuplication
            : SlotFor(player.Avatar, data, item) >= 0;

    /// <summary>Hands over an item, or silver, for which <see cref="HasRoomFor"/> has found room.</summary>
    public static void Give(this Player player, GameData data, ITEM_FACTOR item)
    {
        if (item.mIndex == ItemIds.Silver)
        {
            int total = player.Avatar.mInventorySilverMoney += item.mDuplication;
            player.Send(Change(BagWork.SilverGained, PurseSlot, item with { mDuplication = total }));
            return;
        }

        int slot = SlotFor(player.Avatar, data, item);
        ref ITEM_FACTOR stack = ref player.Avatar.mInventoryInfo[slot];
        stack = stack.mIndex == 0 ? item : stack with { mDuplication = stack.mDuplication + item.mDuplication };
        player.SendSlot(slot, BagWork.ItemReceived);
    }

    /// <summary>Takes silver that the purse holds.</summary>
    public static void Pay(this Player player, int silver)
    {
        int total = player.Avatar.mInventorySilverMoney -= silver;
        player.Send(Change(BagWork.SilverGained, PurseSlot, new() { mIndex = ItemIds.Silver, mDuplication = total }));
    }

    /// <summary>Puts an item or silver into a bag that no client sees, such as a copy to try a trade on.</summary>
    /// <returns>False, changing nothing, if there is no room.</returns>
    public static bool TryStow(this G_AVATAR_INFO avatar, GameData data, ITEM_FACTOR item)
    {
        if (item.mIndex == ItemIds.Silver)
        {
            if (avatar.mInventorySilverMoney > LargestPurse - item.mDuplication)
                return false;

            avatar.mInventorySilverMoney += item.mDuplication;
            return true;
        }

        int slot = SlotFor(avatar, data, item);
        if (slot < 0)
            return false;

        ref ITEM_FACTOR stack = ref avatar.mInventoryInfo[slot];
        stack = stack.mIndex == 0 ? item : stack with { mDuplication = stack.mDuplication + item.mDuplication };
        return true;
    }

    /// <summary>Takes one piece of an item, if there is any.</summary>
    public static bool TryTake(this Player player, int itemIndex)
    {
        int slot = player.Avatar.SlotOf(itemIndex);
        if (!player.Avatar.TryUseUp(itemIndex))
            return false;

        player.SendSlot(slot);

        // An emptied slot names no item, so the client would not know which quick slots to recount.
        if (player.Avatar.mInventoryInfo[slot].mIndex == 0)
        {
            foreach (QuickSlot quick in QuickSlot.AllOf(player.Avatar).Where(quick => quick.Number == itemIndex))
                player.Send(quick.Describe());
        }
        return true;
    }

    /// <summary>Takes silver that the caller has found the player to hold.</summary>
    public static void PaySilver(this Player player, int silver)
    {
        player.Avatar.mInventorySilverMoney -= silver;
        player.Send(
            Change(BagWork.SilverPaid, PurseSlot, new() { mDuplication = player.Avatar.mInventorySilverMoney })
        );
    }

    /// <summary>Takes gold that the caller has found the player to hold.</summary>
    public static void PayGold(this Player player, int gold)
    {
        player.Avatar.mGoldMoney -= gold;
        player.Avatar.CountGoldSpent(gold);
        player.SendGold();
    }

    /// <summary>How many pieces of these items the bag holds together.</summary>
    public static int CountOf(this G_AVATAR_INFO avatar, params ReadOnlySpan<int> itemIndexes)
    {
        var count = 0;
        foreach (ITEM_FACTOR item in avatar.mInventoryInfo)
        {
            if (item.mIndex != 0 && itemIndexes.Contains(item.mIndex))
                count += item.mDuplication;
        }
        return count;
    }

    /// <summary>Takes pieces of these items, the first one's before the next, once the bag holds them all.</summary>
    public static bool TryTake(this Player player, int count, params ReadOnlySpan<int> itemIndexes)
    {
        if (player.Avatar.CountOf(itemIndexes) < count)
            return false;

        for (var slot = 0; slot < player.Avatar.mInventoryInfo.Length && count > 0; slot++)
        {
            ref ITEM_FACTOR stack = ref player.Avatar.mInventoryInfo[slot];
            if (stack.mIndex == 0 || !itemIndexes.Contains(stack.mIndex))
                continue;

            int taken = Math.Min(count, stack.mDuplication);
            count -= taken;
            stack = stack.mDuplication == taken ? default : stack with { mDuplication = stack.mDuplication - taken };
            player.SendSlot(slot);
        }
        return true;
    }

    public static void SendGold(this Player player) =>
        player.Send(Change(BagWork.GoldChanged, PurseSlot, new() { mDuplication = player.Avatar.mGoldMoney }));

    public static void SendSlot(this Player player, int slot, BagWork work = BagWork.Quiet) =>
        player.Send(Change(work, slot, player.Avatar.mInventoryInfo[slot]));

    /// <summary>Anything but equipment joins a stack of its kind before it takes a free slot.</summary>
    private static int SlotFor(G_AVATAR_INFO avatar, GameData data, ITEM_FACTOR item)
    {
        int stack = Array.FindIndex(
            avatar.mInventoryInfo,
            held => held.mIndex == item.mIndex && held.mDuplication <= LargestStack - item.mDuplication
        );
        return stack >= 0 && !data.Items[item.mIndex].IsEquipment() ? stack : avatar.SlotOf(0);
    }

    private static Frame Change(BagWork work, int slot, ITEM_FACTOR item) =>
        Frame.Of(R_INVENTORY_INFO, body => body.Int32s((int)work, slot).Value(item));
}
