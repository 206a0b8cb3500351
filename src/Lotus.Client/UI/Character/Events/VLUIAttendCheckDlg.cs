using Lotus.Client.UI.Items;
using Lotus.Client.World;
using Lotus.Engine.UI.Text;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Character;

/// <summary>
/// The monthly attendance: 21 days, one claimed a server day while the event runs, each with up to five rewards that the
/// server grants.
/// </summary>
public sealed class VLUIAttendCheckDlg : VLUIDlgBox
{
    private const int ATTEND_CHECK_TYPE = 1;
    private const int AttendanceEvent = 3;

    [Wired]
    private VLUIAttendCheckBox[] _AC_Boxs = [];

    [Wired]
    private VLUIItem[] _PresentItems = [];

    [Wired]
    private VLUIButton[] _PresentItemBtns = [];

    [Wired]
    private Label _TermTxt = null!;

    [Wired]
    private VLUIButton _CheckBtn = null!;

    [Wired]
    private VLUIButton _CloseBtn = null!;

    [Wired]
    private VLUIInventoryItemInfoPopup _ItemInfoPopup = null!;

    private int _AC_Date;
    private int _AC_Count;
    private List<ITEM_FACTOR> _CurPresentItemList = [];

    public IReadOnlyList<VLUIAttendCheckBox> Boxes => _AC_Boxs;

    public IReadOnlyList<ITEM_FACTOR> ShownRewards => _CurPresentItemList;

    public void OnPresentDisplay(IReadOnlyList<ITEM_FACTOR> list)
    {
        HideRewards();
        for (var i = 0; i < Math.Min(list.Count, _PresentItems.Length); i++)
        {
            _PresentItemBtns[i].Owner.SetActive(true);
            _PresentItems[i].InitializeOrReset(list[i]);
        }
        _CurPresentItemList = [.. list];
    }

    public void OnPresentItemBtnClick(int index)
    {
        if (index >= _CurPresentItemList.Count)
            return;

        _ItemInfoPopup.Owner.SetActive(true);
        _ItemInfoPopup.SetInfo(0, _CurPresentItemList[index], E_ITEM_INFO_FROM.PRIVATE_SHOP_BUY);
    }

    public void OnCheckBtnClick()
    {
        var today = VLTimeUtil.GetDateTo8Int(VLTimeUtil.GetServerTime());
        if (_AC_Count >= VLGameDef.MAX_ATTENDANDCE_COUNT)
        {
            Tell.Toast(AttendanceText.AllClaimed);
            return;
        }
        if (today == _AC_Date)
        {
            Tell.Toast(AttendanceText.ClaimedToday);
            return;
        }
        if (Period() is not { } period)
        {
            Debug.LogError(AttendanceText.BadRow(0));
            return;
        }
        if (period.mEndDate < _AC_Date)
            return;

        var order = _AC_Date < period.mStartDate ? 1 : _AC_Count + 1;
        VL_NETWORK_OBJECT.Instance.T_ATTENDANCE(order, ATTEND_CHECK_TYPE);
    }

    protected override void OnCreate()
    {
        _CheckBtn.onClick = OnCheckBtnClick;
        _CloseBtn.onClick = () => Close(0);
        for (var i = 0; i < _PresentItemBtns.Length; i++)
        {
            var index = i;
            _PresentItemBtns[i].onClick = () => OnPresentItemBtnClick(index);
        }
    }

    protected override void OnShown()
    {
        base.OnShown();
        VLMessenger.RegisterListener(VLMsnLRT.ADD_LISTENER, VLMsgID.UI_ATTENDACNE_CHECK, UI_ATTENDACNE_CHECK);
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        VLMessenger.RegisterListener(VLMsnLRT.REMOVE_LISTENER, VLMsgID.UI_ATTENDACNE_CHECK, UI_ATTENDACNE_CHECK);
    }

    protected override void OnOpen()
    {
        if (!VLAttendCheckDataTable.TRY_GET_ATTEND_CHECK_DATA(1, out _))
        {
            Debug.LogError(AttendanceText.BadRow(1));
            return;
        }

        var period = Period();
        _TermTxt.Text = EventPeriod.Text(period);
        LoadState(period?.mStartDate ?? 0);
        HideRewards();
        for (var i = 0; i < _AC_Boxs.Length; i++)
        {
            _AC_Boxs[i].Init(this, i, _AC_Count);
            if (i == _AC_Count)
                _AC_Boxs[i].OpenDisplayItem();
        }
    }

    private static VL_EVENT_DATE_DATA? Period() =>
        EventPeriod.Find(row => row.mEventType == AttendanceEvent && row.mEventCondition == ATTEND_CHECK_TYPE);

    /// <summary>An attendance from before the period's start belongs to an earlier one, and counts no day.</summary>
    private void LoadState(int periodStart)
    {
        var member = VL_NETWORK_OBJECT.Instance.mG_MEMBER_INFO_FOR_PACKET;
        _AC_Date = member.mAttendanceDate;
        _AC_Count = _AC_Date < periodStart ? 0 : member.mAttendanceCount;
    }

    private void HideRewards()
    {
        foreach (var button in _PresentItemBtns)
            button.Owner.SetActive(false);
    }

    private void UI_ATTENDACNE_CHECK()
    {
        if (_AC_Count < _AC_Boxs.Length)
            _AC_Boxs[_AC_Count].SetCheckImg();
        var member = VL_NETWORK_OBJECT.Instance.mG_MEMBER_INFO_FOR_PACKET;
        (_AC_Date, _AC_Count) = (member.mAttendanceDate, member.mAttendanceCount);
    }
}
