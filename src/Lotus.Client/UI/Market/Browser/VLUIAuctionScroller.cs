/*
 * Cuts the filtered rows into pages and fills a fixed set of cells with the current one.
 * EnrollItemList and RerollItemList both go through Show, which stores the rows, works out the
 * page and then fills the cells, in that order, because SetItemData relies on _CurrPage and
 * MaxPageData. Turning a page comes back through PageChangeEvent and reuses the stored rows. Cells
 * reach the shared keypad, the item details and the dialog through this scroller.
 */
using Lotus.Client.UI.Items;
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Market;

/// <summary>The pages of the market browser's rows, with the keypad and the item details they share.</summary>
public sealed class VLUIAuctionScroller : Component
{
    [Wired]
    private VLUIRankPage _Page = null!;

    [Wired]
    private SceneObject _EmptyLabel = null!;

    [Wired]
    private ScrollArea _ContentRect = null!;

    [Wired]
    private SceneObject _ItemInfoPopupObj = null!;

    [Wired]
    private VLUIInventoryItemInfoPopup _ItemInfoPopup = null!;

    [Wired]
    private VLUIAuctionItem[] _AuctionItems = [];

    [Wired]
    private VLUICalculater _Calculator = null!;

    private IReadOnlyList<VLDT.AUCTION_INFO> _AuctionItemList = [];
    private VLUIAuctionDlg? _Owner;
    private int _CurrPage = 1;
    private int _Datacount;

    /// <summary>Rows on a page; 0 is taken as 1.</summary>
    [Authored]
    public int MaxPageData { get; set; }

    public VLUICalculater Calculator => _Calculator;

    /// <summary>
    /// Tells the dialog whether rows are on show, and so whether to keep the page when stock
    /// arrives.
    /// </summary>
    public bool EnrolledItem => _Datacount > 0;

    public int CurrPage => _CurrPage;

    public int LastPage => _Page.MaxPage;

    public IReadOnlyList<VLUIAuctionItem> Cells => _AuctionItems;

    public void Init(VLUIAuctionDlg owner)
    {
        _Owner = owner;
        _ItemInfoPopupObj.SetActive(false);
        _Calculator.SetActiveEx(false);
    }

    public void EnrollItemList(IReadOnlyList<VLDT.AUCTION_INFO> rows) => Show(rows, isFirst: true);

    public void RerollItemList(IReadOnlyList<VLDT.AUCTION_INFO> rows) => Show(rows, isFirst: false);

    /// <summary>
    /// Without first, the page is kept but held within the new last page: on page 5 with 10 rows a
    /// page, a drop to 31 rows gives page 4.
    /// </summary>
    public void PageInit(bool first)
    {
        var page = first ? 1 : Math.Min(_Page.CurrPage, _Page.MaxPage);
        if (MaxPageData == 0)
            MaxPageData = 1;
        // Rounds up, so 45 rows at 10 a page make 5 pages. No rows still make one page.
        var lastPage = Math.Max(1, (_Datacount + MaxPageData - 1) / MaxPageData);
        _CurrPage = Math.Min(page, lastPage);
        _Page.SetPage(_CurrPage, lastPage, PageChangeEvent);
    }

    /// <summary>
    /// Cells beyond the last row are hidden. At 10 rows a page, cell 4 on page 3 shows row 24,
    /// counting cells and rows from 0.
    /// </summary>
    public void SetItemData()
    {
        for (var i = 0; i < _AuctionItems.Length; i++)
        {
            var row = i + MaxPageData * (_CurrPage - 1);
            if (row < _AuctionItemList.Count)
                _AuctionItems[i].SetItem(this, _AuctionItemList[row], row);
            else
                _AuctionItems[i].SetOffItem();
        }
    }

    /// <summary>
    /// Called by the page control when its page changes. Only here is the scroll position set; a
    /// redraw through Show leaves it alone.
    /// </summary>
    public void PageChangeEvent()
    {
        _CurrPage = _Page.CurrPage;
        SetItemData();
        _ContentRect.Position = 1;
    }

    public void OnItemBtnClick(int dataIndex)
    {
        // Guards against a cell whose index is still -1 or lies beyond a list that has become
        // shorter.
        if (dataIndex >= 0 && dataIndex < _AuctionItemList.Count)
            ItemInfoPopupOn(-1, _AuctionItemList[dataIndex].mShopItem, E_ITEM_INFO_FROM.PRIVATE_SHOP_BUY);
    }

    public void ItemInfoPopupOn(int slot, ITEM_FACTOR item, E_ITEM_INFO_FROM source)
    {
        _ItemInfoPopupObj.SetActive(true);
        _ItemInfoPopup.SetInfo(slot, item, source);
    }

    /// <summary>
    /// Passes the seller's name up to the dialog, which handles the purchase result; before Init
    /// there is no owner and nothing is stored.
    /// </summary>
    public void SetPurChaseAvatarName(string name) => _Owner?.BuyItemOwner = name;

    private void Show(IReadOnlyList<VLDT.AUCTION_INFO> rows, bool isFirst)
    {
        // The list is kept by reference for later page turns, so the caller must hand over one it
        // will not change.
        _AuctionItemList = rows;
        _Datacount = rows.Count;
        _EmptyLabel.SetActive(_Datacount == 0);
        PageInit(isFirst);
        SetItemData();
    }
}
