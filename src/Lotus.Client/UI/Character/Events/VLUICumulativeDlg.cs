/*
 * Lists the threshold steps of one page by filling the wired step items from the pay table. Pages
 * are numbered from 1 to match mCategory in the rows, while tab marks count from 0, and
 * OnMenuBtnClick converts between the two. OnOpen starts at page 1, and a reward click travels
 * from the step's event through OnItemClick to the item popup.
 */
using Lotus.Client.UI.Hud;
using Lotus.Client.UI.Items;
using Lotus.Engine.UI.Text;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Character;

/// <summary>
/// The cumulative rewards of the event: for gold bought and for gold spent, each step's threshold, the character's
/// amount and the rewards that the server grants once it is reached.
/// </summary>
public sealed class VLUICumulativeDlg : VLUIDlgBox
{
    [Wired]
    private VLUIButton[] _CumulaMenuBtns = [];

    [Wired]
    private SceneObject[] _CumulaMenuBtnOnImgs = [];

    [Wired]
    private Label[] _CumulaMenuBtnTxts = [];

    [Wired]
    private Label _TitleTxt = null!;

    [Wired]
    private Label _InfoTxt = null!;

    [Wired]
    private VLUICumulativeItem[] _CumulaItems = [];

    [Wired]
    private VLUIInventoryItemInfoPopup _ItemInfoPopup = null!;

    public IReadOnlyList<VLUICumulativeItem> Steps => _CumulaItems;

    public void Init(int pageType)
    {
        _TitleTxt.Text = VLStringTable.Get(pageType == 1 ? CumulativeText.GoldPage : CumulativeText.SpentPage);
        _InfoTxt.Text =
            $"{VLStringTable.Get(CumulativeText.About)} {EventPeriod.Text(EventPeriod.Find(row => row.mEventType == (int)E_EVENT_DATE_TYPE.CUMULATIVE_EVENT))}";
        foreach (var step in _CumulaItems)
            step.Owner.SetActive(false);

        // Counts filled items, not rows read, so a page's rows close up from the first item:
        // categories 1, 2, 1 fill items 0 and 1 on page 1. Items beyond the count stay hidden.
        var used = 0;
        foreach (var row in VLAccumulatePayInfoDataTable.AccumulatePayInfoDataDic.Values)
        {
            if (row.mCategory != pageType)
                continue;
            // Matching rows beyond the wired items are not shown.
            if (used == _CumulaItems.Length)
                break;

            _CumulaItems[used].Init(row);
            _CumulaItems[used++].Owner.SetActive(true);
        }
    }

    public void OnMenuBtnClick(int index)
    {
        EventPage.MarkTab(_CumulaMenuBtnOnImgs, _CumulaMenuBtnTxts, index - 1);
        Init(index);
    }

    public void OnItemClick(List<ITEM_FACTOR> itemFactorList, int index) =>
        EventPage.ShowReward(_ItemInfoPopup, itemFactorList, index, E_ITEM_INFO_FROM.CUMULATIVE);

    protected override void OnCreate()
    {
        for (var tab = 0; tab < _CumulaMenuBtns.Length; tab++)
        {
            // Tab 0 opens page 1. The local also gives each handler its own number instead of the
            // shared loop variable.
            var index = tab + 1;
            _CumulaMenuBtns[tab].onClick = () => OnMenuBtnClick(index);
        }
        foreach (var step in _CumulaItems)
            step.OnItemClickEvent += OnItemClick;
    }

    protected override void OnOpen()
    {
        VLUIGame.Instance?.OpenTopMenuBar(this, VLStringTable.Get(CumulativeText.Title));
        Init(1);
    }
}
