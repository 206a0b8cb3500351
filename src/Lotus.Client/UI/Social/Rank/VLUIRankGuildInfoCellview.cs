/*
 * Fills one row of the guild ranking and works out whether its viewer may apply, cancel an
 * application or do neither. SetGuildRankInfo copies the record into the row's fields and labels,
 * then hands the answer of CheckPossiblePermitInRank to SetCaseByUIGuildSearch. The blocking image
 * and the waiting time reach the base class through overrides.
 */
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Social;

/// <summary>One guild's place, and what I may do about joining it.</summary>
public sealed class VLUIRankGuildInfoCellview : VLUIGuildApplyRow
{
    public const double PERMIT_LIMIT_DAY = 3;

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
    private VLUIButton _RankGuildInfoBtn = null!;

    [Wired]
    private SceneObject _GuildCantApplyImage = null!;

    /// <summary>
    /// The place counted from 1, or 0 while the row holds no guild.
    /// </summary>
    private int _Rank;

    protected override SceneObject CantApplyImage => _GuildCantApplyImage;

    protected override double WaitDays => PERMIT_LIMIT_DAY;

    public void SetGuildRankInfo(RANK_GUILD_INFO_FACTOR row, int index)
    {
        // The row hides and forgets its former guild first, so a record without a name leaves it
        // hidden and empty.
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

    /// <summary>
    /// ShowRank gets the place counted from 0: index 4 is kept as 5 and passed on as 4.
    /// </summary>
    public void SetRankUI() => VLUIAvatarRankItem.ShowRank(_RankLabel, _RankImages, _Rank - 1);

    /// <summary>Fullness is the count that the server keeps, and a pending application weighs first.</summary>
    public static E_GUILD_APPLY_STATE CheckPossiblePermitInRank(RANK_GUILD_INFO_FACTOR row)
    {
        // Membership of any guild settles the answer before a pending application is looked at.
        if (Me.mGuildName.Length > 0)
            return E_GUILD_APPLY_STATE.NOT_PERMIT_APPLY;
        if (Me.mGuildNameForPermit.Length > 0)
            return Me.mGuildNameForPermit == row.mGuildName
                ? E_GUILD_APPLY_STATE.CANCEL_APPLY
                : E_GUILD_APPLY_STATE.NOT_PERMIT_APPLY;
        // Reached only without a guild and without a pending application; a closed guild or a
        // departure within the three days still refuses.
        return IsClosedToMe(row.mPerson, row.mGrade, row.mTribe) || LeftWithin(PERMIT_LIMIT_DAY)
            ? E_GUILD_APPLY_STATE.NOT_PERMIT_APPLY
            : E_GUILD_APPLY_STATE.PERMIT_APPLY;
    }

    public void OnClickGuildInfo() => VL_NETWORK_OBJECT.Instance.T_GUILD_SEARCH(_GuildName);

    protected override void OnCreate()
    {
        base.OnCreate();
        _RankGuildInfoBtn.onClick = OnClickGuildInfo;
    }
}
