/*
 * Fills one reusable row from a listing and handles the presses on it. SetItem stores the owner,
 * the index, the mode and the listing, and the handlers, attached once in OnCreate, read those
 * fields when pressed. A press on the item opens the owner's popup by index, while Buy and
 * Withdraw work on a copy of the stored listing: they check that it has not ended, ask the player,
 * and send the request only on a yes. An ended listing is announced by a broadcast, on which the
 * dialog refreshes its open tab.
 */
using Lotus.Client.UI.Items;
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Market;

/// <summary>
/// One listing of the world auction: the item, its seller, the time left and the price of one piece, with Buy in the
/// search and Withdraw among the player's own listings.
/// </summary>
public sealed class VLUIAuctionWItem : ListCell
{
    private const int MinutesADay = 1440;

    [Wired]
    private Label _AvatarNameLabel = null!;

    [Wired]
    private VLUIItem _Item = null!;

    [Wired]
    private Label _RemainTimeLabel = null!;

    [Wired]
    private Label _PriceLabel = null!;

    [Wired]
    private Label _ItemNameLabel = null!;

    [Wired]
    private Label _ItemTribeLabel = null!;

    [Wired]
    private Label _itemTypeLabel = null!;

    [Wired]
    private VLUIButton _ThisItemBtn = null!;

    [Wired]
    private VLUIButton _SellCancelBtn = null!;

    [Wired]
    private VLUIButton _BuyBtn = null!;

    private IVLUIAuctionWCommon? _Owner;
    /// <summary>
    /// Stays at -1 until SetItem runs, and OnItemBtnClick ignores a negative index.
    /// </summary>
    private int _dataIndex = -1;
    private bool _IsSaleMode;
    private VLUIDT.AUCTION_INFO _AuctionInfo;

    public VLUIDT.AUCTION_INFO AuctionInfo => _AuctionInfo;

    /// <summary>The price of one piece; a listing that names no count is priced whole.</summary>
    public static int UnitPrice(in VLUIDT.AUCTION_INFO info) =>
        info.tItemFactor.mDuplication > 0 ? info.tGoldMoney / info.tItemFactor.mDuplication : info.tGoldMoney;

    /// <summary>Whole days from a day on, then hours and minutes, then the last minute, then ended.</summary>
    public static string RemainText(int minutes) =>
        minutes switch
        {
            >= MinutesADay => VLStringTable.Format(AuctionText.Days, minutes / MinutesADay),
            >= 60 => $"{VLStringTable.Format(AuctionText.Hours, minutes % MinutesADay / 60).TrimEnd()} "
                + VLStringTable.Format(AuctionText.Minutes, minutes % 60),
            > 1 => VLStringTable.Format(AuctionText.Minutes, minutes),
            1 => VLStringTable.Get(AuctionText.OneMinute),
            _ => VLStringTable.Get(AuctionText.Ended),
        };

    public void SetItem(IVLUIAuctionWCommon owner, int dataIndex, VLUIDT.AUCTION_INFO auctionInfo, bool issaleMode)
    {
        Owner.SetActive(false);
        (_Owner, _IsSaleMode, _dataIndex, _AuctionInfo) = (owner, issaleMode, dataIndex, auctionInfo);
        _BuyBtn.SetActiveEx(!issaleMode);
        _SellCancelBtn.SetActiveEx(issaleMode);
        _AvatarNameLabel.SetActiveEx(!issaleMode);

        // The cast drops the seconds: 90 seconds left give 1, and 45 seconds give 0, which
        // RemainText words as ended and which also hides Withdraw in sale mode.
        var minutes = (int)VLTimeUtil.GetRemainTime(auctionInfo.tPeriod).TotalMinutes;
        if (issaleMode && minutes <= 0)
            _SellCancelBtn.SetActiveEx(false);
        _AvatarNameLabel.Text = auctionInfo.tSeller;
        _Item.InitializeOrReset(auctionInfo.tItemFactor);
        _Item.HideLevel();
        // For example, 1500 minutes show as 1 day, 1439 as 23 hours and 59 minutes, and 59 as
        // minutes alone.
        _RemainTimeLabel.Text = RemainText(minutes);
        // The division is whole, so 3 pieces for 1000 show 333. The full price appears only in the
        // question asked before buying.
        _PriceLabel.SetText($"{UnitPrice(auctionInfo):N0}");
        if (VLItemDataTable.TRY_GET_ITEM_DATA(auctionInfo.tItemFactor.mIndex, out var row))
        {
            _ItemNameLabel.Text = VLItemUtil.GetItemName(row);
            _ItemTribeLabel.Text = VLItemUtil.GetItemTribeNameWithColor(row);
            // Not every item has a required level; without one the type stands alone, with no
            // separator.
            var level = VLUIItem.RequiredLevelOf(row);
            var sort = VLItemUtil.GetItemTypeName(row.mSort);
            _itemTypeLabel.Text = level is null ? sort : $"{sort} · {level}";
        }
        Owner.SetActive(true);
    }

    public void OnItemBtnClick()
    {
        // The owner's list may have been cleared or shortened since this row was filled: index 7
        // with 5 listings left is ignored instead of reading past the end.
        if (_Owner is null || _dataIndex >= _Owner.AuctionInfoList.Count || _dataIndex < 0)
            return;

        var from = _IsSaleMode ? E_ITEM_INFO_FROM.AUCTION_SALE : E_ITEM_INFO_FROM.AUCTION_BUY;
        _Owner.SetOnItemInfoPopup(_dataIndex, _Owner.AuctionInfoList[_dataIndex].tItemFactor, from);
    }

    /// <summary>The box answers for the listing shown when it was opened, though the row may show another by then.</summary>
    public void OnBuyBtnClick()
    {
        var listing = _AuctionInfo;
        if (HasEnded(listing))
            return;
        // The question needs an item name and a count, so an unknown item or a count below 1 ends
        // here without a message.
        if (
            !VLItemDataTable.TRY_GET_ITEM_DATA(listing.tItemFactor.mIndex, out var row)
            || listing.tItemFactor.mDuplication < 1
        )
            return;
        // Gold is checked against the whole listing, not the price on the row: 10 pieces for 5000
        // show 500 each but need 5000.
        if (!VLInvenUtil.HaveEnoughGoldMoney(listing.tGoldMoney))
        {
            Tell.Toast(AuctionText.GoldShort);
            return;
        }

        var question = VLStringTable.Format(
            AuctionText.ConfirmBuy,
            VLItemUtil.GetItemName(row),
            $"{listing.tItemFactor.mDuplication:N0}",
            $"{listing.tGoldMoney:N0}"
        );
        VLUIScene.Current?.OpenYesNoMsgBox(
            question,
            onClose: (_, button) =>
            {
                // Only button 1 sends the request; closing the box with any other answer leaves
                // the listing alone.
                if (button == 1)
                    VL_NETWORK_OBJECT.Instance.T_MARKET_BUY(listing.tMarketInfoIndex, listing.tPeriod);
            }
        );
    }

    public void OnSellCanelBtnClick()
    {
        // Copied for the same reason as in OnBuyBtnClick: the row may be refilled while the box is
        // open.
        var listing = _AuctionInfo;
        if (HasEnded(listing))
            return;

        VLUIScene.Current?.OpenYesNoMsgBox(
            VLStringTable.Get(AuctionText.ConfirmWithdraw),
            onClose: (_, button) =>
            {
                if (button == 1)
                    VL_NETWORK_OBJECT.Instance.T_MARKET_CANCEL(listing.tMarketInfoIndex);
            }
        );
    }

    /// <summary>
    /// The handlers read the row's fields at the time of the press, so a row reused for another
    /// listing needs no new wiring.
    /// </summary>
    protected override void OnCreate()
    {
        _ThisItemBtn.onClick = OnItemBtnClick;
        _BuyBtn.onClick = OnBuyBtnClick;
        _SellCancelBtn.onClick = OnSellCanelBtnClick;
    }

    /// <summary>Tells the player, and has the open panel drop what has ended.</summary>
    private static bool HasEnded(in VLUIDT.AUCTION_INFO listing)
    {
        // Compares the exact time, not whole minutes, so a listing with 45 seconds left still
        // passes. On true the caller must stop. Callers pass a local copy, because the refresh set
        // off below may refill this very row.
        if (VLTimeUtil.GetRemainTime(listing.tPeriod) > TimeSpan.Zero)
            return false;

        Tell.Toast(AuctionText.AlreadyEnded);
        VLMessenger.Broadcast(VLMsgID.UI_AUCTION_TPERIOD_REFRESH);
        return true;
    }
}
