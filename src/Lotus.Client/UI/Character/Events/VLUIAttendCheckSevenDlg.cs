using Lotus.Client.UI.Items;
using Lotus.Client.World;
using Lotus.Engine.UI.Text;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Character;

/// <summary>The seven-day attendance: one reward a day, claimed once a server day while its event runs.</summary>
public sealed class VLUIAttendCheckSevenDlg : VLUIDlgBox
{
    public const int ATTEND_CHECK_TABLE_IDX = 101;

    private const int ATTEND_CHECK_TYPE = 2;
    private const int AttendanceEvent = 3;

    [Wired]
    private VLUIAttendCheckSevenBox[] _AC_Boxs = [];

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

    public IReadOnlyList<VLUIAttendCheckSevenBox> Boxes => _AC_Boxs;

    public void OnItemBtnClick(IReadOnlyList<ITEM_FACTOR> list)
    {
        if (list.Count == 0)
            return;

        _ItemInfoPopup.Owner.SetActive(true);
        _ItemInfoPopup.SetInfo(0, list[0], E_ITEM_INFO_FROM.PRIVATE_SHOP_BUY);
    }

    public void OnCheckBtnClick()
    {
        var today = VLTimeUtil.GetDateTo8Int(VLTimeUtil.GetServerTime());
        if (_AC_Count >= VLGameDef.MAX_ATTENDANDCE_COUNT_7)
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
        if (!VLAttendCheckDataTable.TRY_GET_ATTEND_CHECK_DATA(ATTEND_CHECK_TABLE_IDX, out _))
        {
            Debug.LogError(AttendanceText.BadRow(ATTEND_CHECK_TABLE_IDX));
            return;
        }

        var period = Period();
        _TermTxt.Text = EventPeriod.Text(period);
        var member = VL_NETWORK_OBJECT.Instance.mG_MEMBER_INFO_FOR_PACKET;
        _AC_Date = member.mEventAttendanceDate;
        _AC_Count = _AC_Date < (period?.mStartDate ?? 0) ? 0 : member.mEventAttendanceCount;
        for (var i = 0; i < _AC_Boxs.Length; i++)
            _AC_Boxs[i].Init(this, i, _AC_Count);
    }

    private static VL_EVENT_DATE_DATA? Period() =>
        EventPeriod.Find(row => row.mEventType == AttendanceEvent && row.mEventCondition == ATTEND_CHECK_TYPE);

    private void UI_ATTENDACNE_CHECK()
    {
        if (_AC_Count < _AC_Boxs.Length)
            _AC_Boxs[_AC_Count].SetCheckImg();
        var member = VL_NETWORK_OBJECT.Instance.mG_MEMBER_INFO_FOR_PACKET;
        (_AC_Date, _AC_Count) = (member.mEventAttendanceDate, member.mEventAttendanceCount);
    }
}
