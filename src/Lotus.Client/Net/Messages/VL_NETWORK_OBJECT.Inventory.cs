/*
 * Moves items between bag and equipment, uses them, and applies the item changes the server
 * reports. A request only asks: its answer ends the wait, while the stored slots change in
 * R_INVENTORY_INFO and R_EQUIP_INFO. Frames about other objects go to Game and leave the stored
 * character alone.
 */
namespace Lotus.Client.Net;

public sealed partial class VL_NETWORK_OBJECT
{
    /// <summary>A slot that does not apply is sent as -1.</summary>
    public bool T_USE_INVENTORY_ITEM(
        int tInventoryInfoIndex_1,
        int tInventoryInfoIndex_2,
        int tEquipInfoIndex,
        int tUseType
    ) =>
        Send(
            RequestId.T_USE_INVENTORY_ITEM,
            Terms.Item,
            tInventoryInfoIndex_1,
            tInventoryInfoIndex_2,
            tEquipInfoIndex,
            tUseType
        );

    /// <summary>
    /// Terms.ActionAndItem is matched by an answer that ends both Waits.Action and Waits.Item;
    /// change one side and the other must follow.
    /// </summary>
    public bool T_INVENTORY_TO_EQUIP(int tInventoryInfoIndex, int tEquipInfoIndex) =>
        Send(RequestId.T_INVENTORY_TO_EQUIP, Terms.ActionAndItem, tInventoryInfoIndex, tEquipInfoIndex);

    /// <summary>
    /// The source slot goes first, as in T_INVENTORY_TO_EQUIP, so the two index kinds stand the
    /// other way round here.
    /// </summary>
    public bool T_EQUIP_TO_INVENTORY(int tEquipInfoIndex, int tInventoryInfoIndex) =>
        Send(RequestId.T_EQUIP_TO_INVENTORY, Terms.ActionAndItem, tEquipInfoIndex, tInventoryInfoIndex);

    public bool T_CHANGE_COSTUME_USE_STATE(int tCostumeViewState) =>
        Send(RequestId.T_CHANGE_COSTUME_USE_STATE, Terms.Item, tCostumeViewState);

    private void R_INVENTORY_INFO()
    {
        var (workSort, slot, item) = (ReadInt(), ReadInt(), ReadItem());

        // The feedback compares the change with what the character still holds.
        Game.R_INVENTORY_INFO_UI(slot, workSort, item);
        // These sorts carry a purse and not a bag slot: sort 2 stores the item as silver, sort 4
        // as gold, and slot is left out of both calls. Sort 5 falls through to the bag and is
        // stored at slot.
        var carriesSilver = workSort is 1 or 2 or 8;
        var carriesGold = workSort is 3 or 4;
        if (carriesSilver)
            VL_GLOBAL_DATA.SetCurAvatarInventorySilverMoney(item);
        else if (carriesGold)
            VL_GLOBAL_DATA.SetCurAvatarGoldMoney(item);
        else
            VL_GLOBAL_DATA.SetCurAvatarInventoryInfo(slot, item);
        // Listeners receive slot before workSort, the reverse of the wire order. The store is
        // already updated by now.
        VLRefMessenger1<int, int, ITEM_FACTOR>.Broadcast(VLMsgID.R_INVENTORY_INFO, slot, workSort, ref item);
    }

    private void R_POTION_STAT_INFO()
    {
        VL_GLOBAL_DATA.SetCurAvatarPotionStat(ReadInt(), ReadInt());
        Announce(VLMsgID.R_POTION_STAT_INFO);
    }

    private void R_USE_INVENTORY_ITEM_OK() =>
        Reply(Waits.Item, VLMsgID.R_USE_INVENTORY_ITEM_OK, ReadInt(), ReadInt(), ReadInt(), ReadInt());

    private void R_EQUIP_INFO()
    {
        var (sort, slot, item) = (ReadInt(), ReadInt(), ReadItem());
        VL_GLOBAL_DATA.SetCurAvatarEquipInfo(slot, item);
        VLRefMessenger1<int, int, ITEM_FACTOR>.Broadcast(VLMsgID.R_EQUIP_INFO, slot, sort, ref item);
    }

    /// <summary>
    /// Handles players only. For another actor type it returns after the first integer and leaves
    /// the rest of the frame unread.
    /// </summary>
    private void R_OBJECT_EQUIP_INFO()
    {
        if (ReadInt() != VLDT.ActorType.PLAYER)
            return;
        var (objectIndex, uniqueNumber, slot, item) = (ReadInt(), ReadInt(), ReadInt(), ReadItem());
        Game.R_OBJECT_EQUIP_INFO(VLDT.ActorType.PLAYER, objectIndex, uniqueNumber, slot, item);
        VLRefMessenger1<int, int, int, int, ITEM_FACTOR>.Broadcast(
            VLMsgID.R_OBJECT_EQUIP_INFO,
            VLDT.ActorType.PLAYER,
            objectIndex,
            uniqueNumber,
            slot,
            ref item
        );
    }

    /// <summary>
    /// The middle integer is dropped but must still be read to reach the equipment slot: for values
    /// 7, 12, 3 listeners get 7 and 3.
    /// </summary>
    private void R_INVENTORY_TO_EQUIP_OK()
    {
        var (result, _, equipSlot) = (ReadInt(), ReadInt(), ReadInt());
        EndWait(Waits.Action | Waits.Item);
        Announce(VLMsgID.R_INVENTORY_TO_EQUIP_OK, result, equipSlot);
    }

    private void R_EQUIP_TO_INVENTORY_OK() =>
        Reply(Waits.Action | Waits.Item, VLMsgID.R_EQUIP_TO_INVENTORY_OK, ReadInt(), ReadInt());

    /// <summary>
    /// The wait ends before the result is looked at, so a refusal releases it too. The state that
    /// follows is read and announced only on success.
    /// </summary>
    private void R_CHANGE_COSTUME_USE_STATE_OK()
    {
        EndWait(Waits.Item);
        if (ReadInt() == Success)
            Announce(VLMsgID.R_CHANGE_COSTUME_USE_STATE_OK, Success, ReadInt());
    }

    /// <summary>
    /// The three integers are read only for a player, as arguments, from left to right.
    /// </summary>
    private void R_OBJECT_COSTUME_STATE()
    {
        if (ReadInt() == VLDT.ActorType.PLAYER)
            Game.R_OBJECT_COSTUME_STATE(VLDT.ActorType.PLAYER, ReadInt(), ReadInt(), ReadInt());
    }
}
