/*
 * Shows one guild from the search and decides whether it can be applied to, withdrawn from or
 * neither. SetGuildInfoAboutGuildJoin fills the labels and stores the values that the base class
 * VLUIGuildApplyRow needs when a button is clicked. GET_GUILD_APPLY_STATE then picks the state,
 * and the base turns it into visible buttons.
 */
using System.Globalization;
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Social;

/// <summary>A guild that I may apply to, with its rank in the search, its members and its master.</summary>
public sealed class VLUIGuildJoinInfoCellView : VLUIGuildApplyRow
{
    private const int RankText = 10554;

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
    private SceneObject _GuildApplyCantImage = null!;

    protected override SceneObject CantApplyImage => _GuildApplyCantImage;

    /// <summary>
    /// Used by the base for its warning at the click; the state shown in the row goes by
    /// LeftWithinADay instead.
    /// </summary>
    protected override double WaitDays => VLGuildUtil.PERMIT_LIMIT_DAY;

    public void SetGuildInfoAboutGuildJoin(G_GUILD_INFO record, int rank)
    {
        // Hidden until filled, so a record without a name leaves no visible row.
        Owner.SetActive(false);
        if (record.mGuildName.Length == 0)
            return;

        InitCommonValue();
        SetCommonValue(record.mGuildName, record.mPerson, record.mGrade, record.mTribe, rank);
        _TribeIcon.SetImage(record.mTribe, record.mMarkSort, record.mMarkColor, true);
        _GuildNameLabel.Text = RichText.Literal($"{record.mGuildName} {VLGuildUtil.GetGuildGradeName(record.mGrade)}");
        var limit = VLGuildUtil.GetGuildMemberMaxAmount(record.mGrade);
        _MemberCountLabel.Text = string.Format(CultureInfo.InvariantCulture, "{0} / {1}", record.mPerson, limit);
        // The rank passed in counts from 0, so the first guild is shown as 1.
        _RankLabel.Text = VLStringTable.Format(RankText, rank + 1);
        _MasterLabel.Text = RichText.Literal(record.mMaster);
        var full = VLGuildUtil.CountMembers(record) == limit;
        SetCaseByUIGuildSearch(GET_GUILD_APPLY_STATE(record.mGuildName, full));
        Owner.SetActive(true);
    }

    /// <summary>Fullness counts the listed members here, and a recent leave weighs before a pending application.</summary>
    public static E_GUILD_APPLY_STATE GET_GUILD_APPLY_STATE(string guildName, bool full)
    {
        if (Me.mGuildName.Length > 0 || full || VLGuildUtil.LeftWithinADay(Me.mGuildLeaveTime))
            return E_GUILD_APPLY_STATE.NOT_PERMIT_APPLY;
        if (Me.mGuildNameForPermit.Length == 0)
            return E_GUILD_APPLY_STATE.PERMIT_APPLY;
        // One application can be pending at a time. If it is for A, the row of A offers to
        // withdraw it and the row of B shows the mark.
        return Me.mGuildNameForPermit == guildName
            ? E_GUILD_APPLY_STATE.CANCEL_APPLY
            : E_GUILD_APPLY_STATE.NOT_PERMIT_APPLY;
    }

    public void InitCommonValue() => (_GuildName, _MemberAmount, _Grade, _Tribe) = ("", 0, 0, 0);

    /// <summary>
    /// OnClickJoinApply reads these later: the name goes to the server, the other three only decide
    /// a warning.
    /// </summary>
    public void SetCommonValue(string name, int memberCount, int grade, int tribe, int rank) =>
        (_GuildName, _MemberAmount, _Grade, _Tribe) = (name, memberCount, grade, tribe);
}
