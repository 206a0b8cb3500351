/*
 * Shows one row and carries its purchase from the button to the request. SetItem fills the cell,
 * and OnBuyBtnClick saves the row and asks for a count on the shared keypad or for a yes in a
 * message box; both lead to BuyItem. Cells are reused as pages turn and stock changes, so
 * _AuctionInfo may move on while _SaveAuctionINfo keeps what the player agreed to. IsSameItem
 * compares the two before anything is sent. Owner is the cell's scene object, while _Owner is the
 * scroller.
 */
using Lotus.Client.UI.Items;
using Lotus.Client.World;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Market;

/// <summary>
/// One row of the market browser: a slot of a shop in view, with its seller. It keeps the row as it was when its buy
/// button was pressed, and buys only if the row is still the same.
/// </summary>
public sealed class VLUIAuctionItem : Component
{
    [Wired]
    private VLUIPrivateShopSellItem _PrivateSellItem = null!;

    [Wired]
    private Label _AvatarNameLabel = null!;

    private VLDT.AUCTION_INFO? _AuctionInfo;
    private VLDT.AUCTION_INFO? _SaveAuctionINfo;
    private VLUIAuctionScroller? _Owner;
    /// <summary>
    /// Place in the whole filtered list, not on the page; -1 until a row is set.
    /// </summary>
    private int _dataIndex = -1;
    private VLUIMsgBox? _CurMsgBox;

    public VLDT.AUCTION_INFO? AuctionInfo => _AuctionInfo;

    public VLUIPrivateShopSellItem SellItem => _PrivateSellItem;

    public void SetItem(VLUIAuctionScroller owner, VLDT.AUCTION_INFO row, int dataIndex)
    {
        // Hidden first, so a row with item index 0 leaves the cell hidden; it is shown again only
        // once filled.
        SetOffItem();
        (_AuctionInfo, _Owner, _dataIndex) = (row, owner, dataIndex);
        if (row.mShopItem.mIndex == 0)
            return;

        _AvatarNameLabel.Text = row.mSellAvatarName;
        // An open question about the saved row is closed when this cell now holds a different one,
        // because its text would no longer match. This works only after _AuctionInfo has been
        // given the new row.
        if (_SaveAuctionINfo is not null && !IsSameItem() && _CurMsgBox.IsAlive() && _CurMsgBox.Owner.IsActiveSelf)
        {
            Tell.Toast(PrivateShopText.BoxOutdated);
            _CurMsgBox.Close(0);
        }

        _PrivateSellItem.OnCancleOrBuyBtnAction = OnBuyBtnClick;
        _PrivateSellItem.OnItemBtnAction = OnItemBtnClick;
        _PrivateSellItem.Initialize(
            row.mSlotIndex,
            row.mShopItem,
            row.mShopSilverPrice,
            row.mShopGoldPrice,
            VLUIPrivateShopSellItem.BuyerView
        );
        Owner.SetActive(true);
    }

    public void SetOffItem() => Owner.SetActive(false);

    /// <summary>
    /// Compares seller, slot, prices and item by value, since each rebuild makes new row objects.
    /// With nothing saved there is no purchase to contradict, so the answer is true.
    /// </summary>
    public bool IsSameItem()
    {
        if (_SaveAuctionINfo is not { } saved)
            return true;
        if (_AuctionInfo is not { } current)
            return false;

        return saved.mObjectIndex == current.mObjectIndex
            && saved.mUniqueNumber == current.mUniqueNumber
            && saved.mSellAvatarName == current.mSellAvatarName
            && saved.mSlotIndex == current.mSlotIndex
            && saved.mShopSilverPrice == current.mShopSilverPrice
            && saved.mShopGoldPrice == current.mShopGoldPrice
            && saved.mShopItem.IsAuctionEqualItem(current.mShopItem);
    }

    public void OnItemBtnClick(int slot) => _Owner?.OnItemBtnClick(_dataIndex);

    public void OnBuyBtnClick(int slot)
    {
        // Saved before the question is asked, so the answer is judged against the row the player
        // saw.
        _SaveAuctionINfo = _AuctionInfo;
        if (_SaveAuctionINfo is not { } row || !VLItemDataTable.TRY_GET_ITEM_DATA(row.mShopItem.mIndex, out var item))
            return;

        // Stackable items go to the keypad, which is given the stack's size and calls BuyItem with
        // the count. Others get a yes or no question and are bought singly.
        if (VLItemUtil.IsDuplicateItem(item))
        {
            var keypad = _Owner?.Calculator;
            keypad?.SetActiveEx(true);
            keypad?.Initialize(row.mShopItem.mDuplication, VLUICalculater.E_CALCULATER_FROM.PRIVATE_SHOP_BUY, BuyItem);
            return;
        }

        var question = VLStringTable.Format(PrivateShopText.ConfirmBuy, VLStringTable.Get(item.mNameID));
        _CurMsgBox = VLUIScene.Current?.OpenYesNoMsgBox(
            question,
            onClose: (_, button) =>
            {
                // Only button 1 buys; closing the box in another way does nothing.
                if (button == 1)
                    BuyItem(1);
            }
        );
    }

    /// <param name="count">0 from a keypad that was cancelled.</param>
    public void BuyItem(int count)
    {
        if (count <= 0 || _SaveAuctionINfo is not { } saved || _AuctionInfo is not { } current)
            return;

        // A seller who can no longer be found is reported before money and bag space are looked
        // at, and the rows are refreshed.
        if (VLGame.Instance?.FindPlayer(saved.mObjectIndex, saved.mUniqueNumber) is null)
        {
            Tell.Toast(PrivateShopText.ShopClosed);
            VLMessenger.Broadcast(VLMsgID.UI_REFRESH_AUCTION_INFO);
            return;
        }

        if (!ShopPurse.CanPay(count, saved.mShopSilverPrice, saved.mShopGoldPrice))
        {
            Tell.Toast(PrivateShopText.CannotPay);
            return;
        }
        if (!VLInvenUtil.CheckInvenSpace(saved.mShopItem))
        {
            Tell.Toast(PrivateShopText.NoRoom);
            return;
        }

        // The tests run in order and the request is sent only if all before it hold. The active
        // test matters because a hidden cell keeps its last row. With a stack of 10, a count of 3
        // passes and 11 does not.
        var isSent =
            Owner.IsActiveSelf
            && IsSameItem()
            && current.mShopItem.mDuplication >= count
            && VL_NETWORK_OBJECT.Instance.T_BUY_SHOP_INVEN_ITEM(current.mSellAvatarName, current.mSlotIndex, count);
        if (isSent)
        {
            // Remembered so that a failed result can ask for this seller's stock again.
            _Owner?.SetPurChaseAvatarName(current.mSellAvatarName);
            return;
        }

        // Reached when the row changed, the stack is too small or the request was not sent. The
        // refresh redraws from the stock already held.
        Tell.Toast(PrivateShopText.RowChanged);
        VLMessenger.Broadcast(VLMsgID.UI_REFRESH_AUCTION_INFO);
    }
}
