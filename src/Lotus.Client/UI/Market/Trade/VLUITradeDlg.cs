/*
 * Runs the player's side of a trade: picking a bag item, offering it or an amount of silver,
 * whispering to the partner and backing out. A bag click stores the selection, which
 * OnRegistItemBtnClick checks and RegistItem passes on to _Trade, by way of the keypad when the
 * stack holds more than one. Silver takes the same road through RegistSliver. Listeners live from
 * OnShown to OnHidden, and the replies they bring call back into InitializeOrResetTrade and
 * InitializeOrResetBag. The partner is known by the two CommunicationTarget values in
 * VL_GLOBAL_DATA.
 */
using Lotus.Client.UI.Hud;
using Lotus.Client.UI.Items;
using Lotus.Client.World;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Market;

/// <summary>
/// The trade window: my bag, with which I offer items and silver, beside both sides' offers. The server runs the
/// trade; the window closes when it says that the trade is over.
/// </summary>
public sealed partial class VLUITradeDlg : VLUIDlgBox, IVLUIBagOwner
{
    private const int OfferSound = 10;

    [Wired]
    private VLUITrade _Trade = null!;

    [Wired]
    private VLUIInventoryBag _InventoryBag = null!;

    [Wired]
    private VLUIButton _RegistItemBtn = null!;

    [Wired]
    private VLUIButton _RegistSilverBtn = null!;

    [Wired]
    private VLUIButton _ChatBtn = null!;

    [Wired]
    private SceneObject _ItemInfoPopupObj = null!;

    [Wired]
    private VLUIInventoryItemInfoPopup _ItemInfoPopup = null!;

    [Wired]
    private VLUICalculater _Calculator = null!;

    /// <summary>
    /// Written only by a click in the bag. Until the first one the item's mIndex is 0, which the
    /// offer button reads as nothing chosen.
    /// </summary>
    private (int Slot, ITEM_FACTOR Item) _SelectedItemInfo = (0, default);

    [Authored]
    public bool IsGetChatPopup { get; set; }

    public override bool IsPage => true;

    public VLUITrade Trade => _Trade;

    public void InitializeOrResetTrade() => _Trade.InitializeOrReset(this);

    public void InitializeOrResetBag() => _InventoryBag.InitializeOrReset(this, E_DLG_ID.INVENTORY_TRADE);

    public void OnBagItemClick(int slotIndex, ITEM_FACTOR itemFactor, bool isEquipInBag)
    {
        // Takes the mark off the trade side, so that only one of the two panels shows a clicked
        // item.
        _Trade.ItemClickedBorderClear();
        _SelectedItemInfo = (slotIndex, itemFactor);
        ItemInfoPopupOn(slotIndex, itemFactor, E_ITEM_INFO_FROM.TRADE);
    }

    public void OnTradeItemClick(int slotIndex, ITEM_FACTOR itemFactor)
    {
        // The stored selection is left alone: a click on an offered item shows its details but
        // does not choose it for offering.
        _InventoryBag.ItemClickedBorderClear();
        ItemInfoPopupOn(slotIndex, itemFactor, E_ITEM_INFO_FROM.TRADE);
    }

    public void ItemInfoPopupOn(int slotIndex, ITEM_FACTOR itemFactor, E_ITEM_INFO_FROM isFrom)
    {
        _ItemInfoPopupObj.SetActive(true);
        _ItemInfoPopup.SetInfo(slotIndex, itemFactor, isFrom);
    }

    /// <summary>
    /// Runs when the info popup reports that it closed. Either panel may have opened it, so both
    /// lose their marks.
    /// </summary>
    public void ItemInfoPopupOff()
    {
        _Trade.ItemClickedBorderClear();
        _InventoryBag.ItemClickedBorderClear();
    }

    public void OnRegistItemBtnClick()
    {
        var selected = _SelectedItemInfo.Item;
        if (selected.mIndex < 1)
        {
            Tell.Error(TradeText.NothingChosen);
            return;
        }

        var mine = VL_GLOBAL_DATA.CUR_AVATAR.mTradeInfo;
        // A slot counts as taken when its mIndex is above 0. With every slot taken, an item
        // already among them still gets AlreadyOffered, because that test comes first.
        var occupied = mine.Count(item => item.mIndex > 0);
        if (mine.Any(item => item.mIndex == selected.mIndex))
            Tell.Error(TradeText.AlreadyOffered);
        else if (occupied >= mine.Length)
            Tell.Error(TradeText.AllSlotsUsed);
        else if (selected.mDuplication < 2)
            RegistItem(1);
        else
        {
            // The keypad answers later through RegistItem. A stack of 20 opens it with 20, while a
            // stack of 1 has skipped it and been offered at once.
            _Calculator.SetActiveEx(true);
            _Calculator.Initialize(selected.mDuplication, VLUICalculater.E_CALCULATER_FROM.TRADE, RegistItem);
        }
    }

    /// <param name="count">0 from a keypad that was cancelled.</param>
    public void RegistItem(int count)
    {
        // The slot is sent, not the item, and it is read when the count arrives rather than when
        // the keypad opened.
        if (count > 0)
            _Trade.RegistMyItemNSilver(_SelectedItemInfo.Slot, count);
    }

    public void OnRegistSilverBtnClick()
    {
        _Calculator.SetActiveEx(true);
        _Calculator.Initialize(
            VL_GLOBAL_DATA.CUR_AVATAR.mInventorySilverMoney,
            VLUICalculater.E_CALCULATER_FROM.TRADE,
            RegistSliver
        );
    }

    public void RegistSliver(int count)
    {
        if (count <= 0)
            return;

        // Compared with the silver held now, which may have changed since the keypad opened:
        // opened at 500 and answered with 400 after a drop to 300, it gives the toast. Slot -1
        // marks the offer as silver instead of a bag item.
        if (count > VL_GLOBAL_DATA.CUR_AVATAR.mInventorySilverMoney)
            Tell.Toast(TradeText.NotEnoughSilver);
        else
            _Trade.RegistMyItemNSilver(-1, count);
    }

    public void OnChatBtnClick()
    {
        if (VLUIGame.Instance?.HUD is not { } hud)
            return;

        // The chat window is moved under this one unless the flag says otherwise; OnHidden gives
        // it back.
        if (!IsGetChatPopup)
            hud.SetChatPopupParent(Owner.Get<Engine.UI.Widget>(), true);
        // The partner may no longer be found, in which case no whisper is opened.
        var partner = VLGame.Instance?.FindPlayer(
            VL_GLOBAL_DATA.CommunicationTargetIndex,
            VL_GLOBAL_DATA.CommunicationTargetUniqueNumber
        );
        if (partner is not null)
            hud.ChatPopup.OpenForWhisper(partner.AvatarInfo.mAvatarName);
    }

    /// <summary>The back key asks the server to end the trade, which closes the window when it answers.</summary>
    public override bool OnABB()
    {
        // An open keypad takes the key first, so the trade is cancelled only by a further press.
        if (_Calculator.IsActiveSelf())
            _Calculator.OnCancleBtnClick();
        else
            _Trade.OnCancleBtnClick();
        return true;
    }

    protected override void OnCreate()
    {
        _RegistItemBtn.onClick = OnRegistItemBtnClick;
        _RegistSilverBtn.onClick = OnRegistSilverBtnClick;
        _ChatBtn.onClick = OnChatBtnClick;
    }

    protected override void OnShown()
    {
        base.OnShown();
        RegisterMsgListeners(VLMsnLRT.ADD_LISTENER);
        // Paired with the removal in OnHidden; without it, each new showing would add another call
        // of ItemInfoPopupOff per close.
        _ItemInfoPopup.OnInfoPopupCloseAction += ItemInfoPopupOff;
        VLUIGame.Instance?.HUD?.BlockHUD(true);
    }

    /// <summary>The chat window is the HUD's, and goes back to it before this window is gone.</summary>
    protected override void OnHidden()
    {
        VLUIGame.Instance?.HUD?.ResetChatPopupParent();
        base.OnHidden();
        RegisterMsgListeners(VLMsnLRT.REMOVE_LISTENER);
        _ItemInfoPopup.OnInfoPopupCloseAction -= ItemInfoPopupOff;
        VLUIGame.Instance?.HUD?.BlockHUD(false);
    }

    protected override void OnOpen()
    {
        // A popup or keypad left open last time must not greet the next trade, and both panels are
        // then filled anew.
        _ItemInfoPopupObj.SetActive(false);
        _Calculator.SetActiveEx(false);
        InitializeOrResetTrade();
        InitializeOrResetBag();
    }
}
