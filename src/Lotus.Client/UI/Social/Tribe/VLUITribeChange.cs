/*
 * Lets the player pick a new tribe and spends the inventory item that allows the change. OnOpen
 * takes the item's slot from DlgValue and preselects a tribe other than the player's own; the
 * tribe buttons change that choice through Choose. OnChangeBtnClick runs the checks in turn, each
 * telling its own reason or closing the dialog, and sends the request only when all pass.
 */
using Lotus.Client.Rules;

namespace Lotus.Client.UI.Social;

/// <summary>Choosing the tribe that an oath of allegiance takes me to, within the rules that the client can see.</summary>
public sealed class VLUITribeChange : VLUIDlgBox
{
    /// <summary>
    /// The server number that reads its rules from content row 77; the others read row 71.
    /// </summary>
    private const int NewWorld = 10;
    private const int NewWorldRules = 77;
    private const int Rules = 71;
    private const int NoTribeChosen = 99728;
    private const int NotHome = 97212;
    private const int OwnTribe = 99730;
    private const int SwitchedOff = 99729;
    private const int OutsideHours = 99734;
    private const int StandingForbids = 99735;
    private const int OwnTribeClicked = 99733;
    private const int SlotCount = 100;

    [Wired]
    private VLUIEffectButton[] _TrbieBtns = [];

    [Wired]
    private VLUIButton _CloseBtn = null!;

    [Wired]
    private VLUIButton _OnChangeBtn = null!;

    private readonly VLUIEffectButtonGroup _TribeBtnGroup = new();
    /// <summary>
    /// The inventory slot of the item, valid from 0 to 99; -1 until the dialog is opened with one.
    /// </summary>
    private int _SlotIndex = -1;
    private int _SelectTribe = -1;
    private int _CurMyTribe = -1;

    public int SelectedTribe => _SelectTribe;

    public void OnJungClick() => Choose(1);

    public void OnSaClick() => Choose(2);

    public void OnMaClick() => Choose(3);

    public void OnChangeBtnClick()
    {
        if (!ValidateBasicConditions() || !ConditionTribeChange())
            return;
        if (_SelectTribe == _CurMyTribe)
        {
            Tell.Toast(OwnTribe);
            return;
        }
        if (!ValidateContentData(VL_GLOBAL_DATA.SelectedServerNumber == NewWorld))
            return;
        VL_NETWORK_OBJECT.Instance.T_USE_INVENTORY_ITEM(_SlotIndex, _SelectTribe, -1, 1);
    }

    /// <summary>
    /// A bad slot closes the dialog, since no choice could mend it; a missing tribe only brings a
    /// toast, so the player can still choose.
    /// </summary>
    public bool ValidateBasicConditions()
    {
        if (_SlotIndex is < 0 or >= SlotCount)
        {
            Close();
            return false;
        }
        if (_SelectTribe is >= 1 and <= 3)
            return true;
        Tell.Toast(NoTribeChosen);
        return false;
    }

    /// <summary>
    /// The player must stand in the home town of the present tribe, not of the chosen one.
    /// </summary>
    public bool ConditionTribeChange()
    {
        if (VL_GLOBAL_DATA.CUR_ZONE_NUMBER != VLZoneUtil.GetHomeTownZoneNumber(_CurMyTribe))
        {
            Tell.Toast(NotHome);
            return false;
        }
        return VLPCUtil.IsOkReAvatarTribeOrName(VL_GLOBAL_DATA.CUR_AVATAR, false);
    }

    public bool ValidateContentData(bool isNewServer)
    {
        // No row means no restriction, whereas a row that is present but inactive turns the change
        // off.
        if (!VLContentDataTable.TRY_GET_CONTENT_DATA(isNewServer ? NewWorldRules : Rules, out var row))
            return true;
        if (!row.mActive)
        {
            Tell.Toast(SwitchedOff);
            return false;
        }
        return ValidateTimeAndTribeConditions(row);
    }

    public bool ValidateTimeAndTribeConditions(VL_CONTENT_DATA row)
    {
        if (IsTimeCheckEnabled(row) && !IsAvailableTime(row))
        {
            Tell.Toast(OutsideHours);
            return false;
        }
        // The standing counts only if the row asks for it; otherwise passing the hours is enough.
        if (!IsTribeMoveCheckEnabled(row) || CanMoveTo(_CurMyTribe, _SelectTribe))
            return true;
        Tell.Toast(StandingForbids);
        return false;
    }

    /// <summary>
    /// The first flag must be 1 and the second list must hold at least three numbers: day mask,
    /// first hour and end hour.
    /// </summary>
    public static bool IsTimeCheckEnabled(VL_CONTENT_DATA row) => row.mIParams1 is [1, ..] && row.mIParams2.Count > 2;

    /// <summary>By the server's clock: its weekday must be in the mask and its hour within the window.</summary>
    public static bool IsAvailableTime(VL_CONTENT_DATA? row) =>
        row is { mIParams2: [var days, var first, var end, ..] } && IsAvailableTime(days, first, end);

    /// <param name="endHour">The first hour that is no longer allowed.</param>
    public static bool IsAvailableTime(int dayMask, int firstHour, int endHour)
    {
        var server = VLTimeUtil.GetServerTime();
        // The window lies within one day, so the first hour must be below the end: 20 and 22 allow
        // 20:00 to 21:59.
        return IsTodayInDayMask(dayMask, server.DayOfWeek) && firstHour <= server.Hour && server.Hour < endHour;
    }

    public static bool IsTribeMoveCheckEnabled(VL_CONTENT_DATA row) => row.mIParams1 is [_, 1, ..];

    /// <summary>
    /// Bit 0 is Sunday and bit 6 Saturday. A mask of 42 has bits 1, 3 and 5 set, so it allows
    /// Monday, Wednesday and Friday: for Wednesday, 42 shifted by 3 is 5, whose lowest bit is 1.
    /// </summary>
    public static bool IsTodayInDayMask(int mask, DayOfWeek day) => (mask >> (int)day & 1) == 1;

    /// <summary>A tribe may join only tribes that stand below it, by rank; equal points share a rank.</summary>
    public static bool CanMoveTo(int myTribe, int target)
    {
        if (!VLTribeUtil.IsTribe(myTribe) || !VLTribeUtil.IsTribe(target))
            return false;
        var (rank, _) = VLTribeUtil.GetTribeScoreRank();
        // The pair is my rank, then the target's. Rank 1 may go to 2 or 3, rank 2 to 3 and rank 3
        // to 2; a target of rank 1 and equal ranks are refused.
        return (rank[myTribe - 1], rank[target - 1]) switch
        {
            (1, 2 or 3) => true,
            (2, 3) => true,
            (3, 2) => true,
            _ => false,
        };
    }

    protected override void OnCreate()
    {
        Action[] actions = [OnJungClick, OnSaClick, OnMaClick];
        // The buttons must be wired in the order of the actions, because RefreshGroupUI later
        // finds a tribe's button at the tribe's number less 1.
        for (var index = 0; index < _TrbieBtns.Length && index < actions.Length; index++)
        {
            _TribeBtnGroup.RegisterButtonGroup(_TrbieBtns[index]);
            var action = actions[index];
            _TrbieBtns[index].SetButton(_TribeBtnGroup, null);
            _TrbieBtns[index].Owner.Get<VLUIButton>()!.onClick = action;
        }
        _CloseBtn.onClick = () => Close();
        _OnChangeBtn.onClick = OnChangeBtnClick;
    }

    protected override void OnOpen()
    {
        if (DlgValue is int slot)
            _SlotIndex = slot;
        // Set before the preselection below, because Choose compares against it.
        _CurMyTribe = VL_GLOBAL_DATA.CUR_AVATAR.PureTribe;
        if (_SlotIndex is < 0 or >= SlotCount)
        {
            Close();
            return;
        }
        // Picks a tribe that differs from the present one: 1 gets 2, 2 gets 3, and anything else
        // gets 1.
        switch (_CurMyTribe)
        {
            case 2:
                OnMaClick();
                break;
            case 1:
                OnSaClick();
                break;
            default:
                OnJungClick();
                break;
        }
    }

    private void Choose(int tribe)
    {
        if (tribe == _CurMyTribe)
        {
            Tell.Toast(OwnTribeClicked);
            // The earlier choice stays, and its button is drawn as selected again.
            _TribeBtnGroup.RefreshGroupUI(_SelectTribe - 1);
            return;
        }
        _SelectTribe = tribe;
        _TribeBtnGroup.RefreshGroupUI(tribe - 1);
    }
}
