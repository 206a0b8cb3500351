/*
 * Moves items between the inventory and the trade window, the store and the mailbox. The move
 * requests go out on Terms.Item and their answers name Waits.Item, whereas the mailbox listing is
 * modal and ends Waits.Result. The contents themselves arrive in R_TRADE_INFO and R_STORE_INFO,
 * which write to the current avatar before they tell listeners.
 */
namespace Lotus.Client.Net;

public sealed partial class VL_NETWORK_OBJECT
{
    /// <summary>
    /// These two work sorts of R_TRADE_INFO change the avatar's own side of the trade; other values
    /// are only broadcast.
    /// </summary>
    private const int OwnTradeSilver = 1;
    private const int OwnTradeItem = 3;

    /// <summary>Silver is offered with both slots -1 and the amount in <paramref name="tDuplication"/>.</summary>
    public bool T_INVENTORY_TO_TRADE(int tInventoryInfoIndex, int tDuplication, int tTradeInfoIndex) =>
        Send(RequestId.T_INVENTORY_TO_TRADE, Terms.Item, tInventoryInfoIndex, tDuplication, tTradeInfoIndex);

    public bool T_TRADE_TO_INVENTORY(int tTradeInfoIndex, int tDuplication, int tInventoryInfoIndex) =>
        Send(RequestId.T_TRADE_TO_INVENTORY, Terms.Item, tTradeInfoIndex, tDuplication, tInventoryInfoIndex);

    public bool T_INVENTORY_TO_STORE(int tInventoryInfoIndex, int tDuplication, int tStoreInfoIndex) =>
        Send(RequestId.T_INVENTORY_TO_STORE, Terms.Item, tInventoryInfoIndex, tDuplication, tStoreInfoIndex);

    public bool T_STORE_TO_INVENTORY(int tStoreInfoIndex, int tDuplication, int tInventoryInfoIndex) =>
        Send(RequestId.T_STORE_TO_INVENTORY, Terms.Item, tStoreInfoIndex, tDuplication, tInventoryInfoIndex);

    public bool T_GET_MAILBOX_INFO() => Send(RequestId.T_GET_MAILBOX_INFO, Terms.Modal);

    public bool T_MAILBOX_TO_INVENTORY(int tMailboxInfoIndex, int tInventoryInfoIndex) =>
        Send(RequestId.T_MAILBOX_TO_INVENTORY, Terms.Item, tMailboxInfoIndex, tInventoryInfoIndex);

    private void R_TRADE_INFO()
    {
        // An item is read for either sort. For silver its mDuplication is the amount and the slot
        // is not stored: work sort 1 with mDuplication 5000 sets the silver to 5000.
        var (workSort, slot, item) = (ReadInt(), ReadInt(), ReadItem());
        if (workSort == OwnTradeItem)
            VL_GLOBAL_DATA.SetCurAvatarTradeInfo(slot, item);
        else if (workSort == OwnTradeSilver)
            VL_GLOBAL_DATA.SetCurAvatarTradeSilverInfo(item.mDuplication);
        VLRefMessenger1<int, int, ITEM_FACTOR>.Broadcast(VLMsgID.R_TRADE_INFO, workSort, slot, ref item);
    }

    private void R_INVENTORY_TO_TRADE_OK() => Reply(Waits.Item, VLMsgID.R_INVENTORY_TO_TRADE_OK, ReadInt());

    /// <summary>
    /// Carries no result, unlike the answers to the other moves here.
    /// </summary>
    private void R_TRADE_TO_INVENTORY_OK() => Reply(Waits.Item, VLMsgID.R_TRADE_TO_INVENTORY_OK);

    private void R_STORE_INFO()
    {
        // The leading int is skipped, but must be read for the slot and item to line up.
        var (_, slot, item) = (ReadInt(), ReadIndexInto(VL_GLOBAL_DATA.CUR_AVATAR.mStoreInfo), ReadItem());
        VL_GLOBAL_DATA.SetCurAvatarStoreInfo(slot, item);
        Announce(VLMsgID.R_STORE_INFO, slot);
    }

    private void R_INVENTORY_TO_STORE_OK() => Reply(Waits.Item, VLMsgID.R_INVENTORY_TO_STORE_OK, ReadInt());

    private void R_STORE_TO_INVENTORY_OK() => Reply(Waits.Item, VLMsgID.R_STORE_TO_INVENTORY_OK, ReadInt());

    /// <summary>
    /// Carries no mail and ends no wait; the list has to be fetched with T_GET_MAILBOX_INFO.
    /// </summary>
    private void R_NEW_MAIL_SIGNAL() => Announce(VLMsgID.R_NEW_MAIL_SIGNAL);

    private void R_GET_MAILBOX_INFO_OK()
    {
        var result = ReadInt();
        // Parsed whatever the result, which is handed to listeners to judge.
        PACKET_TO_G_MEMBER_INFO(Position);
        EndWait(Waits.Result);
        // The local holds only the array reference. A listener that replaces the array leaves the
        // shared record alone, but one that writes to an element changes it.
        var mails = mG_MEMBER_INFO_FOR_PACKET.mMailboxInfo;
        VLRefMessenger1<int, MAILBOX_FACTOR[]>.Broadcast(VLMsgID.R_GET_MAILBOX_INFO_OK, result, ref mails);
    }

    private void R_MAILBOX_TO_INVENTORY_OK() => Reply(Waits.Item, VLMsgID.R_MAILBOX_TO_INVENTORY_OK, ReadInt());
}
