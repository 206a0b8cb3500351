using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Market;

/// <summary>
/// The search of the world auction. The server is asked for one sort at a time; its answer is kept, and the grade,
/// the name, the order by price of one piece and the page are all served from it. The same sort is asked for again
/// only once the answer is older than a few minutes.
/// </summary>
public sealed partial class VLUIAuctionWSearch : Component, IListSource
{
    [Authored]
    private int _ResearchTimeLimitMinute = 10;

    [Authored]
    private int _DataCountPerPage = 8;

    [Authored]
    private float _CellSize = 80;

    [Wired]
    private TextField _SearchInputField = null!;

    [Wired]
    private VLUIButton _SearchBtn = null!;

    [Wired]
    private VLUIButton _ArrayBtn = null!;

    [Wired]
    private Image _ArrayBtnIco = null!;

    [Wired]
    private VLUIRankPage _Page = null!;

    [Wired]
    private SceneObject _EmptyLabel = null!;

    [Wired]
    private RecyclingList _Scroller = null!;

    [Wired]
    private VLUIAuctionWItem _CellViewTemplate = null!;

    private IVLUIAuctionWCommon? _Owner;
    private bool _IsOpen;
    private DateTime _LastSearchTime = Clock.Now;
    private E_ITEM_SORT _LastSearchSort = E_ITEM_SORT.NONE;
    private bool m_IsAscending = true;
    private int _CurrPage = 1;
    private int _Datacount;
    private List<VLUIDT.AUCTION_INFO>? _SavedAuctionList;

    public bool IsOpen => _IsOpen;

    public int CurrPage => _CurrPage;

    public int Datacount => _Datacount;

    public void Init(IVLUIAuctionWCommon owner)
    {
        _Owner = owner;
        _Scroller.SetActiveEx(false);
        ResetFilterOption();
        _SearchInputField.EditEnded += OnInputFieldEditEnd;
        _SearchBtn.onClick = OnSerachBtnClick;
        _ArrayBtn.onClick = OnArrayBtnClick;
        _ResetFiliterButton.onClick = ResetFilterOption;
        BuildMenus();
    }

    public void Open()
    {
        if (_IsOpen || _Owner is null)
            return;

        _IsOpen = true;
        Owner.SetActive(true);
        _Scroller.SetActiveEx(true);
        if (_SavedAuctionList is not null)
            _Owner.AuctionInfoList = _SavedAuctionList;
        m_IsAscending = true;
        UpdateArrayIcon(true);
        RerollItemList();
    }

    public void Close()
    {
        Owner.SetActive(false);
        _Scroller.SetActiveEx(false);
        _IsOpen = false;
    }

    public void OnSerachBtnClick()
    {
        if (_Owner is null)
            return;

        var sort = _Owner.ItemFilter.GetCurrFilterSort();
        if (sort == E_ITEM_SORT.NONE)
        {
            Tell.Toast(AuctionText.ChooseSort);
            return;
        }

        var elapsed = (Clock.Now - _LastSearchTime).TotalMinutes;
        if (elapsed <= _ResearchTimeLimitMinute && sort == _LastSearchSort)
        {
            RerollItemList();
            return;
        }

        // A search that was not sent is not remembered, so that the same sort may be asked for at once.
        if (VL_NETWORK_OBJECT.Instance.T_MARKET_SEARCH((int)sort))
            (_LastSearchTime, _LastSearchSort) = (Clock.Now, sort);
    }

    /// <summary>A new answer shows in the server's order, from the first page.</summary>
    public void EnrollItemList()
    {
        if (_Owner is null)
            return;

        _SavedAuctionList = [.. _Owner.AuctionInfoList];
        _Owner.AuctionInfoList = [.. _SavedAuctionList.Where(Passes)];
        _Datacount = _Owner.AuctionInfoList.Count;
        ShowEmptyLabel();
        PageInit(true);
        _Scroller.Reload();
    }

    /// <summary>The kept answer filtered afresh and ordered by the price of one piece, keeping the page.</summary>
    public void RerollItemList()
    {
        if (_Owner is null)
            return;

        if (_SavedAuctionList is null)
            _Datacount = 0;
        else
        {
            var passing = _SavedAuctionList.Where(Passes);
            var ordered = m_IsAscending
                ? passing.OrderBy(info => VLUIAuctionWItem.UnitPrice(info))
                : passing.OrderByDescending(info => VLUIAuctionWItem.UnitPrice(info));
            _Owner.AuctionInfoList = [.. ordered];
            _Datacount = _Owner.AuctionInfoList.Count;
        }
        ShowEmptyLabel();
        PageInit(false);
        _Scroller.ReloadInPlace();
    }

    /// <summary>Before the first answer the list is empty only because nothing has been asked for yet.</summary>
    private void ShowEmptyLabel()
    {
        _EmptyLabel.SetActive(_Datacount == 0);
        _EmptyLabel
            .Get<Label>()
            ?.Text = VLStringTable.Get(
                _SavedAuctionList is null ? AuctionText.ChooseSortToBrowse : AuctionText.NoMatch
            );
    }

    public void RemoveItemAtList(int tMarketInfoIndex)
    {
        var saved = _SavedAuctionList?.FindIndex(info => info.tMarketInfoIndex == tMarketInfoIndex) ?? -1;
        if (saved >= 0)
            _SavedAuctionList!.RemoveAt(saved);
        var shown = _Owner?.AuctionInfoList.FindIndex(info => info.tMarketInfoIndex == tMarketInfoIndex) ?? -1;
        if (shown >= 0)
            _Owner!.AuctionInfoList.RemoveAt(shown);
    }

    public void R_MARKET_BUY_OK(int tResult, int tMarketInfoIndex)
    {
        RemoveItemAtList(tMarketInfoIndex);
        RerollItemList();
    }

    public void OnArrayBtnClick()
    {
        m_IsAscending = !m_IsAscending;
        UpdateArrayIcon(m_IsAscending);
        RerollItemList();
    }

    public void UpdateArrayIcon(bool isAscending) =>
        VLUIUtil.SetImageSprite(_ArrayBtnIco, isAscending ? AuctionText.Ascending : AuctionText.Descending);

    public void PageInit(bool isInit)
    {
        var page = isInit ? 1 : Math.Min(_Page.CurrPage, _Page.MaxPage);
        if (_DataCountPerPage <= 0)
            _DataCountPerPage = 1;
        var last = Math.Max(1, (_Datacount + _DataCountPerPage - 1) / _DataCountPerPage);
        _CurrPage = Math.Min(page, last);
        _Page.SetPage(_CurrPage, last, PageChangeEvent);
    }

    public void PageChangeEvent()
    {
        _CurrPage = _Page.CurrPage;
        RerollItemList();
    }

    public int GetNumberOfCells(RecyclingList list) =>
        _Owner is null
            ? 0
            : Math.Max(
                0,
                Math.Min(_DataCountPerPage, _Owner.AuctionInfoList.Count - _DataCountPerPage * (_CurrPage - 1))
            );

    public float GetCellViewSize(RecyclingList list, int dataIndex) => _CellSize;

    public ListCell? GetCellView(RecyclingList list, int dataIndex)
    {
        var index = dataIndex + _DataCountPerPage * (_CurrPage - 1);
        var row = list.TakeCell(_CellViewTemplate);
        row.SetItem(_Owner!, index, _Owner!.AuctionInfoList[index], issaleMode: false);
        return row;
    }

    /// <summary>The name takes effect at the next filtering; this region's names need no input filter.</summary>
    public void OnInputFieldEditEnd(string text)
    {
        if (_Owner is not null)
            _Owner.ItemFilter.SearchStr = text;
    }

    protected override void OnCreate() => _Scroller.Source = this;

    /// <summary>A listing shows when its item is known, passes the filter and has not ended.</summary>
    private bool Passes(VLUIDT.AUCTION_INFO info) =>
        VLItemDataTable.TRY_GET_ITEM_DATA(info.tItemFactor.mIndex, out var row)
        && _Owner!.ItemFilter.IsFilterItem(row)
        && VLTimeUtil.GetRemainTime(info.tPeriod) > TimeSpan.Zero;
}
