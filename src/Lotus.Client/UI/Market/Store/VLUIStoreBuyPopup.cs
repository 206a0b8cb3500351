/*
 * Shows the clicked article on one of two faces and sends its purchase. A click message fills
 * _ItemInfo, which the later steps read; Buy then goes to OnSilverBuy or OnGoldBuy by the row's
 * shop class. Each path checks what it can, such as funds, rank or bag room, and hides the pop-up
 * only if the request went out. Real-money packages go through a question to the phone's store,
 * and a shortage of gold leads to an offer to move to the tab that sells it.
 */
using Lotus.Client.UI.Items;
using Lotus.Engine.UI.Text;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Market;

/// <summary>
/// Buys the article that was clicked, after the checks that the client can make. It hides as soon as a purchase is
/// sent; a package of gold waits instead for the game server's answer to the phone store's purchase.
/// </summary>
public sealed class VLUIStoreBuyPopup : Component
{
    /// <summary>
    /// Item indexes of the two passes that BuyPass lets through.
    /// </summary>
    private const int FirstPass = 90284;
    private const int SecondPass = 90285;
    /// <summary>
    /// The mBattlePassStatus at which BuyPass refuses another pass.
    /// </summary>
    private const int PassHeld = 2;

    [Wired]
    private VLUIStoreBuyPopupGoldShop _GoldShop = null!;

    [Wired]
    private VLUIStoreBuyPopupSilverShop _SilverShop = null!;

    [Wired]
    private VLUIButton _CloseButton = null!;

    [Wired]
    private VLUIButton _BuyItemButton = null!;

    [Wired]
    private Label _ItemNameLabel = null!;

    /// <summary>Lies over the whole pop-up, so it is the pop-up's; the silver face uses it.</summary>
    [Wired]
    private VLUICalculater _Calculater = null!;

    /// <summary>
    /// The article last clicked. Buy and the question boxes work from it, so it is replaced before
    /// either face is filled.
    /// </summary>
    private VLUIDT.SHOP_ITEM_INFO _ItemInfo = VLUIDT.SHOP_ITEM_INFO.EMPTY_DATA;
    private VLUIStoreDlg? _Owner;

    public VLUIDT.SHOP_ITEM_INFO ItemInfo => _ItemInfo;

    public void SetOwner(VLUIStoreDlg owner) => _Owner = owner;

    /// <summary>
    /// The silver face calls this as its amount changes; for other goods Buy stays open and funds
    /// are checked on the press.
    /// </summary>
    public void SetBuyInteractable(bool on) => _BuyItemButton.SetInteractable(on);

    public void Hide() => Owner.SetActive(false);

    public void UI_SHOP_ITEM_CLICK(ref VLUIDT.SHOP_ITEM_INFO row)
    {
        Owner.SetActive(true);
        _ItemInfo = row;
        _ItemNameLabel.Text = row.ItemName;
        // One face is shown at a time. The silver face opens or closes Buy itself, from the silver
        // at hand.
        if (row.ShopClassType == E_SHOP_CLASS_TYPE.SILVER_SHOP)
        {
            _GoldShop.Owner.SetActive(false);
            _SilverShop.SetItemInfo(row, this);
            return;
        }

        _SilverShop.Owner.SetActive(false);
        _GoldShop.SetItemInfo(row, this);
        // A silver article shown earlier may have left Buy closed.
        _BuyItemButton.SetInteractable(true);
        // A lot of 5 reads "Name x5"; a lot of 1 keeps the bare name set above.
        if (row.ItemDuplication >= 2)
            _ItemNameLabel.Text = $"{row.ItemName} x{row.ItemDuplication}";
    }

    public void OnBuyButtonClick()
    {
        if (_ItemInfo.ShopClassType == E_SHOP_CLASS_TYPE.SILVER_SHOP)
            OnSilverBuy();
        else
            OnGoldBuy();
    }

    public void OnSilverBuy()
    {
        if (!CheckTribeMasterOwnerItem(_ItemInfo))
            return;

        // The amount comes from the slider, Max or the keypad. Zero or less sends nothing and
        // leaves the pop-up open.
        var amount = _SilverShop.BuyItemAmount;
        if (amount <= 0)
            return;

        // Room is sought for the whole amount, and the slot found travels with the request; -1
        // means that there is none.
        var slot = VLInvenUtil.GetAvailableSlotIndexInInven(_ItemInfo.ItemIndex, amount);
        if (slot == -1)
        {
            Tell.Toast(StoreText.NoRoom);
            return;
        }
        if (VL_NETWORK_OBJECT.Instance.T_SHOP_TO_INVENTORY(1, _ItemInfo.ShopIndex, amount, slot))
            Hide();
    }

    public void OnGoldBuy()
    {
        // Classes that end here return: gold packages, passes and articles that cannot be paid
        // for. Those that break have passed their funds check and share the slot search and
        // request at the end.
        var row = _ItemInfo;
        switch (row.ShopClassType)
        {
            case E_SHOP_CLASS_TYPE.IAP_SHOP:
                CheckPurchaseIAP();
                return;
            case E_SHOP_CLASS_TYPE.GOLD_SHOP:
                if (!VLInvenUtil.HaveEnoughGoldMoney(row.Price))
                {
                    RequestGotoGolShop();
                    return;
                }
                // Passes leave before the shared ending because they are sent even when the bag
                // has no room.
                if (row.ShopCategory == (int)E_GOLD_ITEM_SHOP_ITEM_CATEGORY.PASS)
                {
                    if (BuyPass(row))
                        Hide();
                    return;
                }
                break;
            case E_SHOP_CLASS_TYPE.KILL_POINT_SHOP:
                if (!VLInvenUtil.HaveEnoughKillPoint(row.Price))
                {
                    Tell.Toast(StoreText.TooFewKillPoints);
                    return;
                }
                break;
            case E_SHOP_CLASS_TYPE.EVENT_SHOP:
                if (!CanPayEvent(row))
                    return;
                break;
            default:
                return;
        }

        // SlotWithRoom has already told the player when it gives null. The amount sent is 1, a
        // single lot, whatever number of items the lot holds.
        if (
            SlotWithRoom(row) is { } slot
            && VL_NETWORK_OBJECT.Instance.T_SHOP_TO_INVENTORY((int)row.ShopClassType, row.ShopIndex, 1, slot)
        )
            Hide();
    }

    /// <summary>Siege engines are for the tribe's master and sub-masters alone.</summary>
    public bool CheckTribeMasterOwnerItem(VLUIDT.SHOP_ITEM_INFO row)
    {
        if (!VLItemUtil.IsBalSukCar(row.ItemIndex) || VLTribeUtil.IsTribeMaster() || VLTribeUtil.IsTribeSubMaster())
            return true;

        Tell.Toast(StoreText.OnlyTribeLeaders);
        return false;
    }

    public void CheckPurchaseIAP() =>
        VLUIScene.Current?.OpenYesNoMsgBox_BIG(
            VLStringTable.Get(StoreText.BuyQuestionTitle),
            VLStringTable.Format(StoreText.BuyQuestion, _ItemInfo.ItemName, _ItemInfo.GooglePrice),
            VLStringTable.Get(StoreText.BuyWarning),
            onClose: (_, button) =>
            {
                // Only button 1 goes on to the purchase. The pop-up stays up, and the dialog hides
                // it when R_BUY_GOLD_MONEY_OK_2 arrives; errors from the phone's store go to the
                // dialog's OnPurchaseError.
                if (button == 1 && VLIAPManager.IsValid)
                    VLIAPManager.Instance.Purchase(
                        _ItemInfo.GoogleProductName,
                        _Owner is { } owner ? owner.OnPurchaseError : null
                    );
            }
        );

    public void RequestGotoGolShop() =>
        VLUIScene.Current?.OpenYesNoMsgBox_Middle(
            VLStringTable.Get(StoreText.GoToGoldStore),
            onClose: (_, button) =>
            {
                if (button == 1)
                    OnAnswerRequestYes();
            }
        );

    public void OnAnswerRequestYes()
    {
        _Owner?.GO_TO_IAP();
        Hide();
    }

    protected override void OnCreate()
    {
        // Clicks arrive as messages, so the pop-up listens from its creation until OnRelease, also
        // while hidden; a click is what shows it.
        VLRefMessenger1<VLUIDT.SHOP_ITEM_INFO>.RegisterListener(
            VLMsnLRT.ADD_LISTENER,
            VLMsgID.UI_SHOP_ITEM_CLICK,
            UI_SHOP_ITEM_CLICK
        );
        _SilverShop.SetKeypad(_Calculater);
        _BuyItemButton.onClick = OnBuyButtonClick;
        _CloseButton.onClick = Hide;
        // The pop-up starts hidden, once its listener and buttons are in place.
        Hide();
    }

    protected override void OnRelease() =>
        VLRefMessenger1<VLUIDT.SHOP_ITEM_INFO>.RegisterListener(
            VLMsnLRT.REMOVE_LISTENER,
            VLMsgID.UI_SHOP_ITEM_CLICK,
            UI_SHOP_ITEM_CLICK
        );

    private bool CanPayEvent(VLUIDT.SHOP_ITEM_INFO row)
    {
        // Event goods name their own currency. Each guarded case matches only when that currency
        // falls short; a row that can be paid, or that has another cost type, reaches the default
        // and passes.
        switch (row.CostType)
        {
            case E_SHOP_ITEM_COST_TYPE.GOLD_ITEM when !VLInvenUtil.HaveEnoughGoldMoney(row.Price):
                RequestGotoGolShop();
                return false;
            case E_SHOP_ITEM_COST_TYPE.SILVER_ITEM when !VLInvenUtil.HaveEnoughSilverMoney(row.Price):
                Tell.Toast(StoreText.TooLittleSilver);
                return false;
            case E_SHOP_ITEM_COST_TYPE.POINT_ITEM when !VLInvenUtil.HaveEnoughKillPoint(row.Price):
                Tell.Toast(StoreText.TooFewKillPoints);
                return false;
            default:
                return true;
        }
    }

    /// <summary>
    /// Room is sought for the full lot: a lot of 5 needs space for five although one purchase is
    /// sent.
    /// </summary>
    private static int SlotFor(VLUIDT.SHOP_ITEM_INFO row) =>
        VLInvenUtil.GetAvailableSlotIndexInInven(row.ItemIndex, row.ItemDuplication);

    private static int? SlotWithRoom(VLUIDT.SHOP_ITEM_INFO row)
    {
        var slot = SlotFor(row);
        // The slot must also lie inside the bag: with a length of 40, slot 39 is taken and slot 40
        // is answered with the no-room toast.
        if (slot != -1 && slot < VL_GLOBAL_DATA.CUR_AVATAR.mInventoryInfo.Length)
            return slot;

        Tell.Toast(StoreText.NoRoom);
        return null;
    }

    /// <summary>A pass is bought once, and only the two passes of the season can be; the bag need not have room.</summary>
    /// <returns>Whether the purchase was sent.</returns>
    private static bool BuyPass(VLUIDT.SHOP_ITEM_INFO row)
    {
        if (row.ItemIndex is not (FirstPass or SecondPass))
            return false;
        if (VL_GLOBAL_DATA.CUR_AVATAR.mBattlePassInfo_1[0].mBattlePassStatus == PassHeld)
        {
            Tell.Error(StoreText.PassHeld);
            return false;
        }
        // The slot goes out unchecked, even as -1, since a pass does not depend on room in the
        // bag.
        return VL_NETWORK_OBJECT.Instance.T_SHOP_TO_INVENTORY(2, row.ShopIndex, 1, SlotFor(row));
    }
}
