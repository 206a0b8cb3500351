/*
 * Shared base of the tabs that rank characters; a subclass supplies my points and its rows.
 * ActivateUI takes the rows from the owning dialog's record, counts the named ones, returns to
 * page 1 and reloads the list, which then asks for the cells of the current page. Init must come
 * first, since without the dialog there is no record to read.
 */
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Social;

/// <summary>A ranking of characters in pages of a hundred, with my own points beneath.</summary>
public abstract class VLUIAvatarRank : Component, IListSource
{
    protected const int MaxRows = G_RANK_INFO.AvatarRows;
    private const int _MaxPageData = 100;

    [Wired]
    private Label _MyRankPointTxt = null!;

    [Wired]
    private VLUIRankPage _Page = null!;

    [Wired(Optional = true)]
    private SceneObject? _EmptyLabel = null;

    [Wired]
    private RecyclingList _Scroller = null!;

    [Wired]
    private VLUIAvatarRankItem _RowTemplate = null!;

    private int _CurrPage = 1;

    [Authored]
    public float CellSize { get; set; } = 80;

    protected VLUIRankDlg? _VLUIRANK { get; private set; }

    protected RANK_AVATAR_INFO_FACTOR[] _RankInfo { get; set; } =
    [.. Enumerable.Range(0, MaxRows).Select(_ => new RANK_AVATAR_INFO_FACTOR())];

    public int Datacount { get; private set; }

    public void Init(VLUIRankDlg owner) => _VLUIRANK = owner;

    public void ActivateUI(int tribe)
    {
        SetMyPoint();
        SetRankInfoByType(tribe);
        Owner.SetActive(true);
    }

    public void SetMyPoint() => _MyRankPointTxt.SetText($"{MyPoints:N0}");

    public void PageInit()
    {
        _CurrPage = 1;
        // Rounds up and gives at least one page: 0 rows make 1 page, 100 make 1 and 101 make 2.
        var pages = Datacount / _MaxPageData + (Datacount % _MaxPageData != 0 || Datacount == 0 ? 1 : 0);
        _Page.SetPage(1, pages, PageChangeEvent);
        _Page.SetPageLabel();
    }

    public void PageChangeEvent()
    {
        _CurrPage = _Page.CurrPage;
        _Scroller.Reload();
    }

    public int GetNumberOfCells(RecyclingList list) =>
        Math.Clamp(Datacount - _MaxPageData * (_CurrPage - 1), 0, _MaxPageData);

    public float GetCellViewSize(RecyclingList list, int dataIndex) => CellSize;

    public ListCell? GetCellView(RecyclingList list, int dataIndex)
    {
        var cell = list.TakeCell(_RowTemplate);
        // The list counts within the page, so row 5 of page 2 is index 105, shown as place 106.
        var index = dataIndex + _MaxPageData * (_CurrPage - 1);
        cell.SetItem(_RankInfo[index], index);
        return cell;
    }

    protected abstract int MyPoints { get; }

    /// <summary>Takes this tab's rows from the record; null for a tribe that it does not show.</summary>
    protected abstract IEnumerable<RANK_AVATAR_INFO_FACTOR>? RowsOf(G_RANK_INFO record, int tribe);

    protected void SetRankInfoByType(int tribe)
    {
        if (_VLUIRANK is not null && RowsOf(_VLUIRANK.Rankinfo, tribe) is { } rows)
            _RankInfo = [.. rows.Take(MaxRows)];
        // The count is used as a range from index 0, so named rows must come before blank ones.
        Datacount = _RankInfo.Count(row => row.mAvatarName.Length > 0);
        PageInit();
        _EmptyLabel?.SetActive(Datacount == 0);
        _Scroller.Reload();
    }

    protected override void OnCreate() => _Scroller.Source = this;
}
