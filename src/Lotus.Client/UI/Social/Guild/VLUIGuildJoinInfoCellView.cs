using System.Globalization;
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Social;

/// <summary>A guild that I may apply to, with its rank in the search, its members and its master.</summary>
public sealed class VLUIGuildJoinInfoCellView : ListCell
{
    private const int RankText = 10554;
    private const int InGuildText = 11114;
    private const int MayNotJoinText = 11115;
    private const int LeftRecentlyText = 11116;
    private const int WithdrawInGuildText = 10630;
    private const int NothingToWithdrawText = 10631;

    [Wired]
    private Label _GuildNameLabel = null!;

    [Wired]
    private Label _RankLabel = null!;

    [Wired]
    private Label _MemberCountLabel = null!;

    [Wired]
    private Label _MasterLabel = null!;

    [Wired]
    private VLUITribeIcon _TribeIcon = null!;

    [Wired]
    private VLUIButton _GuildApplyBtn = null!;

    [Wired]
    private VLUIButton _GuildApplyCancelBtn = null!;

    [Wired]
    private SceneObject _GuildApplyCantImage = null!;

    private string _GuildName = "";
    private int _MemberAmount;
    private int _Grade;
    private int _Tribe;

    public enum E_GUILD_APPLY_STATE
    {
        NOT_PERMIT_APPLY = 0,
        PERMIT_APPLY = 1,
        ALREADY_APPLY = 2,
        CANCEL_APPLY = 3,
    }

    public string GuildName => _GuildName;

    public void SetGuildInfoAboutGuildJoin(G_GUILD_INFO record, int rank)
    {
        Owner.SetActive(false);
        if (record.mGuildName.Length == 0)
            return;

        InitCommonValue();
        (_GuildName, _MemberAmount, _Grade, _Tribe) = (record.mGuildName, record.mPerson, record.mGrade, record.mTribe);
        _TribeIcon.SetImage(record.mTribe, record.mMarkSort, record.mMarkColor, true);
        _GuildNameLabel.Text = RichText.Literal($"{record.mGuildName} {VLGuildUtil.GetGuildGradeName(record.mGrade)}");
        var limit = VLGuildUtil.GetGuildMemberMaxAmount(record.mGrade);
        _MemberCountLabel.Text = string.Format(CultureInfo.InvariantCulture, "{0} / {1}", record.mPerson, limit);
        _RankLabel.Text = VLStringTable.Format(RankText, rank + 1);
        _MasterLabel.Text = RichText.Literal(record.mMaster);
        var full = VLGuildUtil.CountMembers(record) == limit;
        SetCaseByUIGuildSearch(GET_GUILD_APPLY_STATE(record.mGuildName, full));
        Owner.SetActive(true);
    }

    public static E_GUILD_APPLY_STATE GET_GUILD_APPLY_STATE(string guildName, bool full)
    {
        var me = VL_GLOBAL_DATA.CUR_AVATAR;
        if (me.mGuildName.Length > 0 || full || VLGuildUtil.LeftWithinADay(me.mGuildLeaveTime))
            return E_GUILD_APPLY_STATE.NOT_PERMIT_APPLY;
        if (me.mGuildNameForPermit.Length == 0)
            return E_GUILD_APPLY_STATE.PERMIT_APPLY;
        return me.mGuildNameForPermit == guildName
            ? E_GUILD_APPLY_STATE.CANCEL_APPLY
            : E_GUILD_APPLY_STATE.NOT_PERMIT_APPLY;
    }

    public void SetCaseByUIGuildSearch(E_GUILD_APPLY_STATE state)
    {
        _GuildApplyBtn.Owner.SetActive(state == E_GUILD_APPLY_STATE.PERMIT_APPLY);
        _GuildApplyCancelBtn.Owner.SetActive(
            state is E_GUILD_APPLY_STATE.ALREADY_APPLY or E_GUILD_APPLY_STATE.CANCEL_APPLY
        );
        _GuildApplyCantImage.SetActive(state == E_GUILD_APPLY_STATE.NOT_PERMIT_APPLY);
    }

    public void InitCommonValue() => (_GuildName, _MemberAmount, _Grade, _Tribe) = ("", 0, 0, 0);

    public void SetCommonValue(string name, int memberCount, int grade, int tribe, int rank) =>
        (_GuildName, _MemberAmount, _Grade, _Tribe) = (name, memberCount, grade, tribe);

    /// <summary>The warnings of a full guild, another tribe or a recent leave do not stop it: the server decides.</summary>
    public void OnClickJoinApply()
    {
        if (_GuildName.Length == 0)
            return;

        var me = VL_GLOBAL_DATA.CUR_AVATAR;
        if (me.mGuildName.Length > 0)
        {
            Tell.Toast(InGuildText);
            VLMessenger.Broadcast(VLMsgID.UI_RANK_REFRESH);
            return;
        }
        if (me.mGuildNameForPermit.Length == 0)
        {
            if (_MemberAmount == VLGuildUtil.GetGuildMemberMaxAmount(_Grade) || _Tribe != me.RealTribe)
                Tell.Toast(MayNotJoinText);
            if (VLGuildUtil.LeftWithinADay(me.mGuildLeaveTime))
                Tell.Toast(LeftRecentlyText);
        }
        VL_NETWORK_OBJECT.Instance.T_GUILD_PERMIT(_GuildName);
    }

    public void OnClickJoinApplyCancel()
    {
        if (_GuildName.Length == 0)
            return;

        var me = VL_GLOBAL_DATA.CUR_AVATAR;
        if (me.mGuildName.Length > 0)
            Tell.Toast(WithdrawInGuildText);
        else if (me.mGuildNameForPermit.Length == 0)
        {
            Tell.Toast(NothingToWithdrawText);
            VLUIJoinGuild.SearchAllAgain();
        }
        else
            VL_NETWORK_OBJECT.Instance.T_GUILD_PERMIT_CANCEL();
    }

    protected override void OnCreate()
    {
        _GuildApplyBtn.onClick = OnClickJoinApply;
        _GuildApplyCancelBtn.onClick = OnClickJoinApplyCancel;
    }
}
