/*
 * Moves goods between the inventory and the player's own shop, opens or closes that shop, and
 * looks into and buys from the shops of others. R_SHOP_INVEN_INFO updates the current avatar's
 * shop one slot at a time, while R_OBJECT_SHOP_INVEN_INFO builds a separate object with a whole
 * shop and broadcasts it without storing it. Moves are answered on Waits.Item alone; shop state,
 * viewing and buying are answered on Waits.Action and Waits.Item together.
 */
namespace Lotus.Client.Net;

public sealed partial class VL_NETWORK_OBJECT
{
    public bool T_INVENTORY_TO_SHOP_INVEN(
        int tInventoryInfoIndex,
        int tDuplication,
        int tShopInvenInfoIndex,
        int tShopInvenSilverMoney,
        int tShopInvenGoldMoney
    ) =>
        Send(
            RequestId.T_INVENTORY_TO_SHOP_INVEN,
            Terms.Item,
            tInventoryInfoIndex,
            tDuplication,
            tShopInvenInfoIndex,
            tShopInvenSilverMoney,
            tShopInvenGoldMoney
        );

    public bool T_SHOP_INVEN_TO_INVENTORY(int tShopInvenInfoIndex, int tDuplication, int tInventoryInfoIndex) =>
        Send(RequestId.T_SHOP_INVEN_TO_INVENTORY, Terms.Item, tShopInvenInfoIndex, tDuplication, tInventoryInfoIndex);

    public bool T_SHOP_INVEN_STATE(int tShopState, string tShopName) =>
        Send(RequestId.T_SHOP_INVEN_STATE, Terms.ActionAndItem, tShopState, Text(tShopName, WireText.LongName));

    public bool T_GET_SHOP_INVEN_INFO(string tAvatarName) =>
        Send(RequestId.T_GET_SHOP_INVEN_INFO, Terms.ActionAndItem, Text(tAvatarName, WireText.LongName));

    public bool T_BUY_SHOP_INVEN_ITEM(string tAvatarName, int tShopInvenInfoIndex, int tDuplication) =>
        Send(
            RequestId.T_BUY_SHOP_INVEN_ITEM,
            Terms.ActionAndItem,
            Text(tAvatarName, WireText.LongName),
            tShopInvenInfoIndex,
            tDuplication
        );

    private void R_SHOP_INVEN_INFO()
    {
        var avatar = VL_GLOBAL_DATA.CUR_AVATAR;
        // The first int is not used but must be read to reach the slot. The slot is read against
        // mShopInvenInfo and then also indexes the silver and gold arrays, so the three arrays
        // must keep the same length.
        var (_, slot) = (ReadInt(), ReadIndexInto(avatar.mShopInvenInfo));
        avatar.mShopInvenInfo[slot] = ReadItem();
        avatar.mShopInvenSilverMoneyInfo[slot] = ReadInt();
        avatar.mShopInvenGoldMoneyInfo[slot] = ReadInt();
        // The slot is not passed on, so a listener has to look at the whole shop again.
        Announce(VLMsgID.R_SHOP_INVEN_INFO);
    }

    private void R_INVENTORY_TO_SHOP_INVEN_OK() => Reply(Waits.Item, VLMsgID.R_INVENTORY_TO_SHOP_INVEN_OK, ReadInt());

    private void R_SHOP_INVEN_TO_INVENTORY_OK() => Reply(Waits.Item, VLMsgID.R_SHOP_INVEN_TO_INVENTORY_OK, ReadInt());

    private void R_OBJECT_SHOP_STATE_INFO()
    {
        // The members are read from the packet in this order, with the name last.
        var shop = new VLDT.OBJECT_SHOP_STATE_INFO
        {
            mObjectSort = ReadInt(),
            mObjectIndex = ReadInt(),
            mUniqueNumber = ReadInt(),
            mShopState = ReadInt(),
            mShopName = ReadText(WireText.LongName),
        };
        Game.R_OBJECT_SHOP_STATE_INFO(shop);
        VLRefMessenger1<VLDT.OBJECT_SHOP_STATE_INFO>.Broadcast(VLMsgID.R_OBJECT_SHOP_STATE_INFO, ref shop);
    }

    /// <summary>
    /// Names both waits, in keeping with the Terms.ActionAndItem of T_SHOP_INVEN_STATE.
    /// </summary>
    private void R_SHOP_INVEN_STATE_OK() => ReplyOnSuccess(Waits.Action | Waits.Item, VLMsgID.R_SHOP_INVEN_STATE_OK);

    private void R_OBJECT_SHOP_INVEN_INFO()
    {
        // The stock comes in columns, with all items first, then all silver prices, then all gold
        // prices. Slot 2 is therefore entry 2 of each of the three arrays, and reading slot by
        // slot would mix items with prices.
        var stock = new VLDT.OBJECT_SHOP_INVEN_INFO
        {
            mObjectSort = ReadInt(),
            mObjectIndex = ReadInt(),
            mUniqueNumber = ReadInt(),
            mShopInvenInfo = ReadMany(G_AVATAR_INFO.ShopInvenCount, ReadItem),
            mShopInvenSilverMoneyInfo = ReadMany(G_AVATAR_INFO.ShopInvenCount, ReadInt),
            mShopInvenGoldMoneyInfo = ReadMany(G_AVATAR_INFO.ShopInvenCount, ReadInt),
        };
        VLMessenger<VLDT.OBJECT_SHOP_INVEN_INFO>.Broadcast(VLMsgID.R_OBJECT_SHOP_INVEN_INFO, stock);
    }

    private void R_GET_SHOP_INVEN_INFO_OK() =>
        ReplyOnSuccess(Waits.Action | Waits.Item, VLMsgID.R_GET_SHOP_INVEN_INFO_OK);

    /// <summary>
    /// Passes the result on to listeners, unlike the two ReplyOnSuccess handlers above, which read
    /// none here.
    /// </summary>
    private void R_BUY_SHOP_INVEN_ITEM_OK() =>
        Reply(Waits.Action | Waits.Item, VLMsgID.R_BUY_SHOP_INVEN_ITEM_OK, ReadInt());
}
