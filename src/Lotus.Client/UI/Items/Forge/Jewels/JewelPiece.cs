namespace Lotus.Client.UI.Items;

/// <summary>The piece whose sockets are worked on, and where it was taken from.</summary>
public readonly record struct JewelPiece(ITEM_FACTOR Item, int InvenIdx, bool IsEquip)
{
    public static JewelPiece None => new(Empty(), -1, false);

    /// <summary>
    /// Where a request must name the piece, if it is still there unchanged: its equipment slot and -1 when worn, -1
    /// and its bag slot when carried.
    /// </summary>
    public (int EquipSlot, int BagSlot)? FindPlace()
    {
        if (!VLItemDataTable.TRY_GET_ITEM_DATA(Item.mIndex, out var row))
            return null;

        if (IsEquip)
        {
            var slot = VLItemUtil.GetItemEquipmentSlotIndex(row.mSort);
            return slot != -1 && VLItemUtil.GetEquipItemFactor(slot).IsAuctionEqualItem(Item) ? (slot, -1) : null;
        }

        var bag = VL_GLOBAL_DATA.CUR_AVATAR.mInventoryInfo;
        return InvenIdx is >= 0 and < 100 && InvenIdx < bag.Length && bag[InvenIdx].IsAuctionEqualItem(Item)
            ? (-1, InvenIdx)
            : null;
    }

    private static ITEM_FACTOR Empty()
    {
        var item = default(ITEM_FACTOR);
        item.Initialize();
        return item;
    }
}

/// <summary>The jewel chosen from the bag for a socket; slot -1 for none.</summary>
public readonly record struct JewelChoice(ITEM_FACTOR Item, int InvenIdx)
{
    public static JewelChoice None => new(default, -1);
}
