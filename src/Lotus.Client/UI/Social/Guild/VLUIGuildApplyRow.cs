using Lotus.Engine.UI;

namespace Lotus.Client.UI.Social;

/// <summary>
/// A guild in a list, with the button that applies to it, the one that withdraws my application, or a mark that I may
/// not apply. The warnings of a full guild, another tribe or a recent leave do not stop an application: the server
/// decides.
/// </summary>
public abstract class VLUIGuildApplyRow : ListCell
{
    private const int InGuildText = 11114;
    private const int MayNotJoinText = 11115;
    private const int LeftRecentlyText = 11116;
    private const int WithdrawInGuildText = 10630;
    private const int NothingToWithdrawText = 10631;

    [Wired]
    private VLUIButton _GuildApplyBtn = null!;

    [Wired]
    private VLUIButton _GuildApplyCancelBtn = null!;

    public enum E_GUILD_APPLY_STATE
    {
        NOT_PERMIT_APPLY = 0,
        PERMIT_APPLY = 1,
        ALREADY_APPLY = 2,
        CANCEL_APPLY = 3,
    }

    public string GuildName => _GuildName;

    protected string _GuildName { get; set; } = "";

    protected int _MemberAmount { get; set; }

    protected int _Grade { get; set; }

    protected int _Tribe { get; set; }

    /// <summary>The mark shown where I may not apply.</summary>
    protected abstract SceneObject CantApplyImage { get; }

    /// <summary>The days after a leave before this list offers an application again.</summary>
    protected abstract double WaitDays { get; }

    protected static G_AVATAR_INFO Me => VL_GLOBAL_DATA.CUR_AVATAR;

    public void SetCaseByUIGuildSearch(E_GUILD_APPLY_STATE state)
    {
        _GuildApplyBtn.Owner.SetActive(state == E_GUILD_APPLY_STATE.PERMIT_APPLY);
        _GuildApplyCancelBtn.Owner.SetActive(
            state is E_GUILD_APPLY_STATE.ALREADY_APPLY or E_GUILD_APPLY_STATE.CANCEL_APPLY
        );
        CantApplyImage.SetActive(state == E_GUILD_APPLY_STATE.NOT_PERMIT_APPLY);
    }

    public void OnClickJoinApply()
    {
        if (_GuildName.Length == 0)
            return;
        if (Me.mGuildName.Length > 0)
        {
            Tell.Toast(InGuildText);
            VLMessenger.Broadcast(VLMsgID.UI_RANK_REFRESH);
            return;
        }
        if (Me.mGuildNameForPermit.Length == 0)
        {
            if (IsClosedToMe(_MemberAmount, _Grade, _Tribe))
                Tell.Toast(MayNotJoinText);
            if (LeftWithin(WaitDays))
                Tell.Toast(LeftRecentlyText);
        }
        VL_NETWORK_OBJECT.Instance.T_GUILD_PERMIT(_GuildName);
    }

    public void OnClickJoinApplyCancel()
    {
        if (_GuildName.Length == 0)
            return;
        if (Me.mGuildName.Length > 0)
            Tell.Toast(WithdrawInGuildText);
        else if (Me.mGuildNameForPermit.Length == 0)
        {
            Tell.Toast(NothingToWithdrawText);
            VL_NETWORK_OBJECT.Instance.T_GUILD_SEARCH("");
        }
        else
            VL_NETWORK_OBJECT.Instance.T_GUILD_PERMIT_CANCEL();
    }

    /// <summary>A guild as full as its grade allows, or of another tribe.</summary>
    protected static bool IsClosedToMe(int members, int grade, int tribe) =>
        members == VLGuildUtil.GetGuildMemberMaxAmount(grade) || tribe != Me.RealTribe;

    /// <summary>Whether my last leave, if any, was less than so many days ago.</summary>
    protected static bool LeftWithin(double days) =>
        Me.mGuildLeaveTime > 0 && VLTimeUtil.GetPastTime(Me.mGuildLeaveTime).TotalDays < days;

    protected override void OnCreate()
    {
        _GuildApplyBtn.onClick = OnClickJoinApply;
        _GuildApplyCancelBtn.onClick = OnClickJoinApplyCancel;
    }
}
