using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Social;

/// <summary>One guild's place, and what I may do about joining it.</summary>
public sealed class VLUIRankGuildInfoCellview : ListCell
{
    public const double PERMIT_LIMIT_DAY = 3;

    public enum E_GUILD_APPLY_STATE
    {
        NOT_PERMIT_APPLY = 0,
        PERMIT_APPLY = 1,
        ALREADY_APPLY = 2,
        CANCEL_APPLY = 3,
    }

    [Wired]
    private Label _GuildNameLabel = null!;

    [Wired]
    private Label _RankLabel = null!;

    [Wired]
    private Label _KillPointLabel = null!;

    [Wired]
    private Label _MemberAmountLabel = null!;

    [Wired]
    private SceneObject[] _RankImages = [];

    [Wired]
    private VLUITribeIcon _TribeIcon = null!;

    [Wired]
    private VLUIButton _GuildApplyBtn = null!;

    [Wired]
    private VLUIButton _GuildApplyCancelBtn = null!;

    [Wired]
    private VLUIButton _RankGuildInfoBtn = null!;

    [Wired]
    private SceneObject _GuildCantApplyImage = null!;

    private string _GuildName = "";
    private int _MemberAmount;
    private int _Grade;
    private int _Tribe;
    private int _Rank;

    private static G_AVATAR_INFO Me => VL_GLOBAL_DATA.CUR_AVATAR;

    public void SetGuildRankInfo(RANK_GUILD_INFO_FACTOR row, int index)
    {
        Owner.SetActive(false);
        (_GuildName, _MemberAmount, _Grade, _Tribe, _Rank) = ("", 0, 0, 0, 0);
        if (row.mGuildName.Length == 0)
            return;

        (_GuildName, _Grade, _MemberAmount, _Tribe, _Rank) = (
            row.mGuildName,
            row.mGrade,
            row.mPerson,
            row.mTribe,
            index + 1
        );
        _KillPointLabel.SetText($"{row.mScore_3:N0}");
        _TribeIcon.SetImage(row.mTribe, row.mMarkSort, row.mMarkColor, true);
        _GuildNameLabel.Text = $"{RichText.Literal(_GuildName)} {VLGuildUtil.GetGuildGradeName(_Grade)}";
        _MemberAmountLabel.SetText($"{row.mPerson} / {VLGuildUtil.GetGuildMemberMaxAmount(_Grade)}");
        SetRankUI();
        SetCaseByUIGuildSearch(CheckPossiblePermitInRank(row));
        Owner.SetActive(true);
    }

    public void SetRankUI() => VLUIAvatarRankItem.ShowRank(_RankLabel, _RankImages, _Rank - 1);

    public static E_GUILD_APPLY_STATE CheckPossiblePermitInRank(RANK_GUILD_INFO_FACTOR row)
    {
        if (Me.mGuildName.Length > 0)
            return E_GUILD_APPLY_STATE.NOT_PERMIT_APPLY;
        if (Me.mGuildNameForPermit.Length > 0)
            return Me.mGuildNameForPermit == row.mGuildName
                ? E_GUILD_APPLY_STATE.CANCEL_APPLY
                : E_GUILD_APPLY_STATE.NOT_PERMIT_APPLY;
        return IsClosedTo(row.mPerson, row.mGrade, row.mTribe) || LeftTooLately()
            ? E_GUILD_APPLY_STATE.NOT_PERMIT_APPLY
            : E_GUILD_APPLY_STATE.PERMIT_APPLY;
    }

    public void SetCaseByUIGuildSearch(E_GUILD_APPLY_STATE state)
    {
        _GuildApplyBtn.Owner.SetActive(state == E_GUILD_APPLY_STATE.PERMIT_APPLY);
        _GuildApplyCancelBtn.Owner.SetActive(
            state is E_GUILD_APPLY_STATE.ALREADY_APPLY or E_GUILD_APPLY_STATE.CANCEL_APPLY
        );
        _GuildCantApplyImage.SetActive(state == E_GUILD_APPLY_STATE.NOT_PERMIT_APPLY);
    }

    /// <remarks>The refusals that it shows first are warnings only: the server decides.</remarks>
    public void OnClickJoinApply()
    {
        if (_GuildName.Length == 0)
            return;
        if (Me.mGuildName.Length > 0)
        {
            Tell.Toast(RankText.InAGuild);
            VLMessenger.Broadcast(VLMsgID.UI_RANK_REFRESH);
            return;
        }
        if (Me.mGuildNameForPermit.Length == 0)
        {
            if (IsClosedTo(_MemberAmount, _Grade, _Tribe))
                Tell.Toast(RankText.CannotJoin);
            if (LeftTooLately())
                Tell.Toast(RankText.LeftTooLately);
        }
        VL_NETWORK_OBJECT.Instance.T_GUILD_PERMIT(_GuildName);
    }

    public void OnClickJoinApplyCancel()
    {
        if (_GuildName.Length == 0)
            return;
        if (Me.mGuildName.Length > 0)
        {
            Tell.Toast(RankText.CancelInAGuild);
            return;
        }
        if (Me.mGuildNameForPermit.Length == 0)
        {
            Tell.Toast(RankText.NothingToCancel);
            VL_NETWORK_OBJECT.Instance.T_GUILD_SEARCH("");
            return;
        }
        VL_NETWORK_OBJECT.Instance.T_GUILD_PERMIT_CANCEL();
    }

    public void OnClickGuildInfo() => VL_NETWORK_OBJECT.Instance.T_GUILD_SEARCH(_GuildName);

    protected override void OnCreate()
    {
        _GuildApplyBtn.onClick = OnClickJoinApply;
        _GuildApplyCancelBtn.onClick = OnClickJoinApplyCancel;
        _RankGuildInfoBtn.onClick = OnClickGuildInfo;
    }

    private static bool IsClosedTo(int members, int grade, int tribe) =>
        members == VLGuildUtil.GetGuildMemberMaxAmount(grade) || tribe != Me.RealTribe;

    private static bool LeftTooLately() =>
        Me.mGuildLeaveTime > 0 && VLTimeUtil.GetPastTime(Me.mGuildLeaveTime).TotalDays < PERMIT_LIMIT_DAY;
}
