namespace Lotus.Realm.Rules;

/// <summary>Changes to a character's bag. They tell no client: in a zone, send the slots that changed.</summary>
internal static class Bag
{
    /// <summary>Puts a new stack into the first free slot.</summary>
    /// <returns>The slot, or -1 if the bag is full.</returns>
    public static int Put(this G_AVATAR_INFO avatar, int itemIndex, int count = 1)
    {
        int slot = avatar.SlotOf(0);
        if (slot >= 0)
            avatar.mInventoryInfo[slot] = new ITEM_FACTOR { mIndex = itemIndex, mDuplication = count };
        return slot;
    }

    /// <returns>The first slot that holds the item, or -1.</returns>
    public static int SlotOf(this G_AVATAR_INFO avatar, int itemIndex) =>
        Array.FindIndex(avatar.mInventoryInfo, item => item.mIndex == itemIndex);

    /// <summary>Takes one piece of an item, if there is any.</summary>
    public static bool TryUseUp(this G_AVATAR_INFO avatar, int itemIndex)
    {
        int slot = avatar.SlotOf(itemIndex);
        if (slot >= 0 && --avatar.mInventoryInfo[slot].mDuplication <= 0)
            avatar.mInventoryInfo[slot] = default;
        return slot >= 0;
    }
}
