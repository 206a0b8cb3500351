using Lotus.Client.UI.Items;
using Lotus.Client.World;
using Lotus.Engine.UI.Text;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Character;

/// <summary>
/// What the two attendance dialogs share: the period, the days claimed of it, and the claim of today, which the server
/// grants and answers with the new date and count.
/// </summary>
public abstract class AttendanceDialog : VLUIDlgBox
{
    [Wired]
    private Label _TermTxt = null!;

    [Wired]
    private VLUIButton _CheckBtn = null!;

    [Wired]
    private VLUIButton _CloseBtn = null!;

    [Wired]
    private VLUIInventoryItemInfoPopup _ItemInfoPopup = null!;

    private int _AC_Date;

    /// <summary>The days claimed in this period.</summary>
    protected int _AC_Count { get; private set; }

    /// <summary>The attendance's type in the request, and its condition in the dates table.</summary>
    protected abstract int AttendCheckType { get; }

    protected abstract int FirstRow { get; }

    protected abstract int MaxCount { get; }

    /// <summary>The member record's last attendance date and the days counted with it.</summary>
    protected abstract (int Date, int Count) Attended(G_MEMBER_INFO member);

    public void OnCheckBtnClick()
    {
        var today = VLTimeUtil.GetDateTo8Int(VLTimeUtil.GetServerTime());
        if (_AC_Count >= MaxCount)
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
        VL_NETWORK_OBJECT.Instance.T_ATTENDANCE(order, AttendCheckType);
    }

    /// <summary>Lays out the days, with the days claimed marked.</summary>
    protected abstract void ShowDays();

    /// <summary>Marks the day of this index as claimed.</summary>
    protected abstract void MarkDay(int index);

    /// <summary>Shows a reward in the pop-up, which offers nothing to do with it.</summary>
    protected void ShowInfo(ITEM_FACTOR reward)
    {
        _ItemInfoPopup.Owner.SetActive(true);
        _ItemInfoPopup.SetInfo(0, reward, E_ITEM_INFO_FROM.PRIVATE_SHOP_BUY);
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
        if (!VLAttendCheckDataTable.TRY_GET_ATTEND_CHECK_DATA(FirstRow, out _))
        {
            Debug.LogError(AttendanceText.BadRow(FirstRow));
            return;
        }

        var period = Period();
        _TermTxt.Text = EventPeriod.Text(period);

        // An attendance from before the period's start belongs to an earlier one, and counts no day.
        (_AC_Date, var count) = Attended(VL_NETWORK_OBJECT.Instance.mG_MEMBER_INFO_FOR_PACKET);
        _AC_Count = _AC_Date < (period?.mStartDate ?? 0) ? 0 : count;
        ShowDays();
    }

    private VL_EVENT_DATE_DATA? Period() =>
        EventPeriod.Find(row =>
            row.mEventType == (int)E_EVENT_DATE_TYPE.ATTENDANCE && row.mEventCondition == AttendCheckType
        );

    private void UI_ATTENDACNE_CHECK()
    {
        MarkDay(_AC_Count);
        (_AC_Date, _AC_Count) = Attended(VL_NETWORK_OBJECT.Instance.mG_MEMBER_INFO_FOR_PACKET);
    }
}
