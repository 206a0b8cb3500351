/*
 * Shows a seller's stock and carries a purchase from the click on a slot to the server's answer.
 * Opening clears the view, reads the seller from DlgValue and requests the stock; the cells stay
 * hidden until a stock message for that seller arrives and is kept in _ShopInfo. A buy click
 * remembers the slot and asks for a count or a confirmation, and both lead to BuyItem, which
 * checks the purchase against the stock held then and sends it. Answers and shop states arrive
 * through listeners that live only while the dialog is shown.
 */
using Lotus.Client.UI.Items;
using Lotus.Client.World;
using Lotus.Engine.UI.Text;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Market;

/// <summary>Another player's open shop: its stock, my purse, and a purchase of one slot at a time.</summary>
public sealed class VLUIPrivateShopBuyDlg : VLUIDlgBox
{
    [Wired]
    private Label _TitleTxt = null!;

    [Wired]
    private VLUIButton _CloseBtn = null!;

    [Wired]
    private Label _SilverTxt = null!;

    [Wired]
    private Label _GoldTxt = null!;

    [Wired]
    private SceneObject _ItemInfoPopupObj = null!;

    [Wired]
    private VLUIInventoryItemInfoPopup _ItemInfoPopup = null!;

    [Wired]
    private VLUICalculater _Calculator = null!;

    /// <summary>
    /// A cell's position in this array is the shop slot it shows, so the order must match the
    /// seller's slots.
    /// </summary>
    [Wired]
    private VLUIPrivateShopSellItem[] _SaleItem = [];

    /// <summary>
    /// Null until the first matching stock message; while it is null, clicks on items and purchases
    /// do nothing.
    /// </summary>
    private VLDT.OBJECT_SHOP_INVEN_INFO? _ShopInfo;
    /// <summary>
    /// The index and the unique number together identify the seller in incoming messages, while
    /// requests to the server go by the avatar name.
    /// </summary>
    private int _SellerObjIndex;
    private int _SellerUniqueNum;
    private string _SellerAvatarName = "";
    private int _CurSlotIndex;

    public IReadOnlyList<VLUIPrivateShopSellItem> Cells => _SaleItem;

    public void Initialize()
    {
        // The opener must pass exactly this tuple of name, index, unique number and seller. With
        // any other value no request is sent, and the dialog stays open without stock.
        if (DlgValue is not ValueTuple<string, int, int, string>(var shopName, var index, var unique, var seller))
        {
            Tell.Error(PrivateShopText.CannotOpen);
            Log.Error("Private shop buy dlg, DlgValue casting fail");
            return;
        }

        _TitleTxt.Text = shopName;
        (_SellerObjIndex, _SellerUniqueNum, _SellerAvatarName) = (index, unique, seller);
        // Sent only after the seller's ids are stored, because the reply is accepted by comparing
        // it with them.
        VL_NETWORK_OBJECT.Instance.T_GET_SHOP_INVEN_INFO(_SellerAvatarName);
    }

    public void InitializeSellerShop()
    {
        // Hiding every cell first makes a slot that has been emptied since the last fill
        // disappear, as the loop below skips empty slots.
        foreach (var cell in _SaleItem)
            cell.SetActiveEx(false);
        if (_ShopInfo is not { } shop)
            return;

        // Bounded by both lengths: with 25 slots and 20 cells, for example, slots 20 to 24 would
        // not be shown.
        for (var slot = 0; slot < shop.mShopInvenInfo.Length && slot < _SaleItem.Length; slot++)
        {
            var item = shop.mShopInvenInfo[slot];
            if (item.mIndex == 0)
                continue;

            var cell = _SaleItem[slot];
            cell.SetActiveEx(true);
            cell.Initialize(
                slot,
                item,
                shop.mShopInvenSilverMoneyInfo[slot],
                shop.mShopInvenGoldMoneyInfo[slot],
                VLUIPrivateShopSellItem.BuyerView
            );
            cell.OnItemBtnAction = OnItemBtnClick;
            cell.OnCancleOrBuyBtnAction = OnBuyBtnClick;
        }

        // The purse labels are written only here, so they change with a stock message and not with
        // the purchase answer itself.
        var avatar = VL_GLOBAL_DATA.CUR_AVATAR;
        _SilverTxt.SetText($"{avatar.mInventorySilverMoney:n0}");
        _GoldTxt.SetText($"{avatar.mGoldMoney:n0}");
    }

    public void OnItemBtnClick(int slot)
    {
        if (_ShopInfo is { } shop && slot >= 0 && slot < shop.mShopInvenInfo.Length)
            ItemInfoPopupOn(slot, shop.mShopInvenInfo[slot], E_ITEM_INFO_FROM.PRIVATE_SHOP_BUY);
    }

    public void ItemInfoPopupOn(int slot, ITEM_FACTOR item, E_ITEM_INFO_FROM source)
    {
        _ItemInfoPopupObj.SetActive(true);
        _ItemInfoPopup.SetInfo(slot, item, source);
    }

    public void OnBuyBtnClick(int slot)
    {
        if (_ShopInfo is not { } shop || slot < 0 || slot >= shop.mShopInvenInfo.Length)
            return;

        var item = shop.mShopInvenInfo[slot];
        if (!VLItemDataTable.TRY_GET_ITEM_DATA(item.mIndex, out var row))
            return;

        // Kept in a field because the keypad and the message box hand back only a count or a
        // button, not the slot.
        _CurSlotIndex = slot;
        if (VLItemUtil.IsDuplicateItem(row))
        {
            _Calculator.SetActiveEx(true);
            // The keypad starts from the amount in the slot and calls BuyItem with the count
            // entered.
            _Calculator.Initialize(item.mDuplication, VLUICalculater.E_CALCULATER_FROM.PRIVATE_SHOP_BUY, BuyItem);
            return;
        }

        var question = VLStringTable.Format(PrivateShopText.ConfirmBuy, VLStringTable.Get(row.mNameID));
        VLUIScene.Current?.OpenYesNoMsgBox(
            question,
            onClose: (_, button) =>
            {
                // Only button 1 buys, and always a single piece; closing the box in another way
                // sends nothing.
                if (button == 1)
                    BuyItem(1);
            }
        );
    }

    /// <param name="count">0 from a keypad that was cancelled.</param>
    public void BuyItem(int count)
    {
        // The slot is checked again because a new stock message may have replaced _ShopInfo while
        // the keypad or the question was open.
        if (count <= 0 || _ShopInfo is not { } shop || _CurSlotIndex < 0 || _CurSlotIndex >= shop.mShopInvenInfo.Length)
            return;

        // The seller must still be found in the world by both ids; otherwise the shop counts as
        // closed and nothing is sent.
        if (VLGame.Instance?.FindPlayer(shop.mObjectIndex, shop.mUniqueNumber) is null)
        {
            Tell.Toast(PrivateShopText.ShopClosed);
            return;
        }

        var item = shop.mShopInvenInfo[_CurSlotIndex];
        // The whole cost is compared, not the unit price: 3 pieces at 500 silver need 1,500
        // silver. Space in the bag is looked at only once the money suffices, so one press gives
        // one message at most.
        if (
            !ShopPurse.CanPay(
                count,
                shop.mShopInvenSilverMoneyInfo[_CurSlotIndex],
                shop.mShopInvenGoldMoneyInfo[_CurSlotIndex]
            )
        )
            Tell.Toast(PrivateShopText.CannotPay);
        else if (!VLInvenUtil.CheckInvenSpace(item))
            Tell.Toast(PrivateShopText.NoRoom);
        else
            VL_NETWORK_OBJECT.Instance.T_BUY_SHOP_INVEN_ITEM(_SellerAvatarName, _CurSlotIndex, count);
    }

    protected override void OnCreate() => _CloseBtn.onClick = () => Close(0);

    protected override void OnShown()
    {
        base.OnShown();
        RegisterMsgListeners(VLMsnLRT.ADD_LISTENER);
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        RegisterMsgListeners(VLMsnLRT.REMOVE_LISTENER);
    }

    /// <summary>
    /// Initialize comes last, since it sends the request whose answer fills the cells hidden here.
    /// </summary>
    protected override void OnOpen()
    {
        _ItemInfoPopupObj.SetActive(false);
        _Calculator.SetActiveEx(false);
        foreach (var cell in _SaleItem)
            cell.SetActiveEx(false);
        Initialize();
    }

    /// <summary>
    /// Adding and removing go through the same list, so a listener put here is also taken off when
    /// the dialog hides.
    /// </summary>
    private void RegisterMsgListeners(VLMsnLRT mode)
    {
        VLMessenger<VLDT.OBJECT_SHOP_INVEN_INFO>.RegisterListener(
            mode,
            VLMsgID.R_OBJECT_SHOP_INVEN_INFO,
            R_OBJECT_SHOP_INVEN_INFO
        );
        VLMessenger<int>.RegisterListener(mode, VLMsgID.R_BUY_SHOP_INVEN_ITEM_OK, R_BUY_SHOP_INVEN_ITEM_OK);
        VLRefMessenger1<VLDT.OBJECT_SHOP_STATE_INFO>.RegisterListener(
            mode,
            VLMsgID.R_OBJECT_SHOP_STATE_INFO,
            R_OBJECT_SHOP_STATE_INFO
        );
    }

    private void R_OBJECT_SHOP_INVEN_INFO(VLDT.OBJECT_SHOP_INVEN_INFO? stock)
    {
        // Stock of another object, or of an earlier holder of the same index, must not replace
        // what is shown.
        if (stock is null || stock.mObjectIndex != _SellerObjIndex || stock.mUniqueNumber != _SellerUniqueNum)
            return;

        _ShopInfo = stock;
        InitializeSellerShop();
    }

    private void R_BUY_SHOP_INVEN_ITEM_OK(int result)
    {
        // Only result 1 closes the dialog. The others leave it open for another purchase, and a
        // result not listed passes silently.
        switch (result)
        {
            case 0:
                Tell.Toast(PrivateShopText.Bought);
                break;
            case 1:
                Tell.Toast(PrivateShopText.ShopClosed);
                Close(0);
                break;
            case 2:
                Tell.Toast(PrivateShopText.PurchaseRefused);
                break;
            case 3 or 4:
                Tell.Toast(PrivateShopText.SoldOut);
                break;
        }
    }

    private void R_OBJECT_SHOP_STATE_INFO(ref VLDT.OBJECT_SHOP_STATE_INFO record)
    {
        // State messages can concern other shops too, so both ids must match; state 0 is the
        // closed one.
        if (
            record.mObjectIndex == _SellerObjIndex
            && record.mUniqueNumber == _SellerUniqueNum
            && record.mShopState == 0
        )
        {
            Tell.Toast(PrivateShopText.ShopClosed);
            Close(0);
        }
    }
}
