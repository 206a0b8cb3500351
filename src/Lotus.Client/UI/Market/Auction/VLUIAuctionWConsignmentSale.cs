/*
 * Shows the listings held by the owner and sends requests to list goods. Init must run before
 * Open, which asks the server for the listings; EnrollItemList then redraws them from the owner's
 * list. A click in the bag stores the slot and item and opens the calculator, whose callback
 * checks them and sends T_MARKET_REGISTER. The server's answers arrive through messages, heard
 * only while the panel is shown, and a success asks for the listings again.
 */
using Lotus.Client.UI.Items;
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Market;

/// <summary>
/// The player's own listings, each with Withdraw, beside the goods that may be put up for sale. Choosing one asks
/// for a count and a price of one piece; the server is asked to list the count for their product.
/// </summary>
public sealed class VLUIAuctionWConsignmentSale : Component, IListSource, IVLUIIntegratedBagOwner
{
    [Authored]
    private float _CellSize = 80;

    [Wired]
    private RecyclingList _Scroller = null!;

    [Wired]
    private VLUIAuctionWItem _CellViewTemplate = null!;

    [Wired]
    private SceneObject _EmptyLabel = null!;

    [Wired]
    private VLUIAuctionWBag _Bag = null!;

    private IVLUIAuctionWCommon? _Owner;
    private bool _Isinit;
    private bool _IsOpen;
    /// <summary>
    /// The bag slot last clicked, or -1 before any click.
    /// </summary>
    private int _CurSelectSlot = -1;
    /// <summary>
    /// The item as it was when clicked, kept to notice a change in the slot before the request goes
    /// out.
    /// </summary>
    private ITEM_FACTOR _CurSelectItemFactor;

    public bool IsOpen => _IsOpen;

    public VLUIAuctionWBag Bag => _Bag;

    /// <summary>
    /// The owner is replaced on every call, but the bag is set up only on the first, which alone
    /// returns true. The owner is stored before that because IsAuctionBagItem rejects everything
    /// without one.
    /// </summary>
    public bool Init(IVLUIAuctionWCommon owner)
    {
        _Owner = owner;
        if (_Isinit)
            return false;

        _Bag.AuctionBagInit(this, IsAuctionBagItem);
        _Isinit = true;
        return true;
    }

    public void Open()
    {
        // Does nothing before Init, or when already open, so one opening sends one search.
        if (!_Isinit || _IsOpen)
            return;

        Owner.SetActive(true);
        _Scroller.SetActiveEx(true);
        VL_NETWORK_OBJECT.Instance.T_MARKET_SEARCH(0);
        _IsOpen = true;
    }

    public void Close()
    {
        Owner.SetActive(false);
        _Scroller.SetActiveEx(false);
        _IsOpen = false;
    }

    public void EnrollItemList()
    {
        _EmptyLabel.SetActive(_Owner is null || _Owner.AuctionInfoList.Count == 0);
        _Scroller.ReloadInPlace();
    }

    /// <summary>
    /// Gives 0 without an owner, so the list has no row for which GetCellView would need one.
    /// </summary>
    public int GetNumberOfCells(RecyclingList list) => _Owner?.AuctionInfoList.Count ?? 0;

    public float GetCellViewSize(RecyclingList list, int dataIndex) => _CellSize;

    public ListCell? GetCellView(RecyclingList list, int dataIndex)
    {
        var row = list.TakeCell(_CellViewTemplate);
        row.SetItem(_Owner!, dataIndex, _Owner!.AuctionInfoList[dataIndex], issaleMode: true);
        return row;
    }

    /// <summary>
    /// NONE is tested separately because the list of saleable sorts contains it.
    /// </summary>
    public bool IsAuctionBagItem(VL_ITEM_DATA row) =>
        _Owner is not null && row.mSort != E_ITEM_SORT.NONE && _Owner.ItemFilter.GetCurrAuctionSort.Contains(row.mSort);

    public void OnBagItemClick(int slotIndex, ITEM_FACTOR itemFactor)
    {
        // Stored before the calculator opens, since its callback reads both fields.
        _CurSelectSlot = slotIndex;
        _CurSelectItemFactor = itemFactor;
        _Owner?.SetOnItemInfoPopup(slotIndex, itemFactor, E_ITEM_INFO_FROM.AUCTION_SALE);
        _Owner?.SetOnCaculator(
            itemFactor.mDuplication,
            VLUICalculater.E_CALCULATER_FROM.AUCTION_SALE,
            OnCaculatorCallBack
        );
        SetOnClickEffect();
    }

    public void SetOnClickEffect()
    {
        // Clearing all cells first leaves only the chosen one lit; a slot of -1 lights none.
        _Bag.SetClickEffectOffAll();
        _Bag.SetClickEffect(_CurSelectSlot, true);
    }

    /// <param name="tGold">The price of the whole count.</param>
    public void OnCaculatorCallBack(int tDuplication, int tSilver, int tGold)
    {
        if (_Owner is null)
            return;
        // With 9 listings another may be offered; with 10 the request is not sent.
        if (_Owner.AuctionInfoList.Count >= AuctionLimit)
        {
            Tell.Toast(AuctionText.TooMany);
            return;
        }
        if (tGold == 0)
        {
            Tell.Toast(AuctionText.NoPrice);
            return;
        }

        var bag = VL_GLOBAL_DATA.CUR_AVATAR.mInventoryInfo;
        // The slot must exist in the bag and also have a cell, so the smaller of the two sizes is
        // the bound.
        if (_CurSelectSlot < 0 || _CurSelectSlot >= Math.Min(bag.Length, VLUIIntegratedBag.CellCount))
            return;
        // The slot may have been emptied or refilled while the calculator was open; then nothing
        // is sent, so a different item is not listed by mistake.
        if (!bag[_CurSelectSlot].IsAuctionEqualItem(_CurSelectItemFactor))
            return;

        VL_NETWORK_OBJECT.Instance.T_MARKET_REGISTER(_CurSelectSlot, tDuplication, tGold);
    }

    protected override void OnCreate() => _Scroller.Source = this;

    /// <summary>
    /// Paired with OnHidden, so a hidden panel does not react to answers and showing it again does
    /// not register twice.
    /// </summary>
    protected override void OnShown() => RegisterMsgListeners(VLMsnLRT.ADD_LISTENER);

    protected override void OnHidden() => RegisterMsgListeners(VLMsnLRT.REMOVE_LISTENER);

    private const int AuctionLimit = 10;

    /// <summary>
    /// Adding and removing share this list, so a listener put here is also taken off.
    /// </summary>
    private void RegisterMsgListeners(VLMsnLRT val)
    {
        VLRefMessenger1<int, int, ITEM_FACTOR>.RegisterListener(val, VLMsgID.R_INVENTORY_INFO, R_INVENTORY_INFO);
        VLMessenger<int>.RegisterListener(val, VLMsgID.R_MARKET_REGISTER_OK, R_MARKET_REGISTER_OK);
        VLMessenger<int>.RegisterListener(val, VLMsgID.R_MARKET_CANCEL_OK, R_MARKET_CANCEL_OK);
    }

    private void R_INVENTORY_INFO(int tInventoryInfoIndex, int tWorkSort, ref ITEM_FACTOR tItemFactor)
    {
        // Redraws from the bag itself, not from the item in the message, and skips slots that have
        // no cell.
        var bag = VL_GLOBAL_DATA.CUR_AVATAR.mInventoryInfo;
        if (tInventoryInfoIndex >= 0 && tInventoryInfoIndex < Math.Min(bag.Length, VLUIIntegratedBag.CellCount))
            _Bag.RefreshItem(tInventoryInfoIndex, bag[tInventoryInfoIndex]);
    }

    private void R_MARKET_REGISTER_OK(int tResult)
    {
        // The calculator and item pop-up close whatever the answer, so another try starts with a
        // new click in the bag.
        _Owner?.SetOffCaculator();
        _Owner?.SetOffItemInfo();
        switch (tResult)
        {
            case 0:
                Tell.Toast(AuctionText.Listed);
                // A new search brings the added listing into view.
                VL_NETWORK_OBJECT.Instance.T_MARKET_SEARCH(0);
                break;
            case 1:
                Tell.Toast(AuctionText.CannotList);
                break;
            case 2:
                Tell.Toast(AuctionText.TooMany);
                break;
            default:
                Tell.Toast(AuctionText.ListingFailed);
                break;
        }
    }

    private void R_MARKET_CANCEL_OK(int tResult)
    {
        // A failed withdrawal changes nothing in the list, so no new search is sent.
        if (tResult != 0)
        {
            Tell.Toast(AuctionText.WithdrawFailed);
            return;
        }

        Tell.Toast(AuctionText.Withdrawn);
        VL_NETWORK_OBJECT.Instance.T_MARKET_SEARCH(0);
    }
}
