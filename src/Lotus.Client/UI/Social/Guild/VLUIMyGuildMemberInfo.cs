/*
 * Fills one row of the guild member list and lets the player act on that member. SetItem stores
 * the row, and the other setters read it back, each for its own part of the cell. InitButton
 * weighs the player's role against the member's to choose the buttons, and notes whether this
 * member is the one chosen to take over the guild. A press lands in an OnClick method, which
 * either refuses with a toast or asks through Ask, and a yes there sends the request to the
 * server. ShowRole and LevelText are static because the cell for another guild's members uses them
 * too.
 */
using System.Globalization;
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Social;

/// <summary>A member of my guild: role, call name, last connection, and the buttons that my role gives me over them.</summary>
public sealed class VLUIMyGuildMemberInfo : ListCell
{
    /// <summary>
    /// Positions in _FuncButtons, so the wired order of that array must match these four numbers.
    /// </summary>
    private const int AppointButton = 0;
    private const int ExpelButton = 1;
    private const int EntrustButton = 2;
    private const int CancelButton = 3;
    /// <summary>
    /// This and the other constants ending in Text or Title are string table ids, not texts.
    /// </summary>
    private const int SubMasterPowersText = 10574;
    private const int MemberPowersText = 10575;
    private const int NoCallNameText = 12712;
    private const int OnlineText = 13243;
    private const int DaysAgoText = 10161;
    private const int HoursAgoText = 10162;
    private const int MinutesAgoText = 10163;
    private const int JustNowText = 10164;
    private const int GradeTooLowText = 12728;
    private const int NotMasterText = 10576;
    private const int EntrustedText = 12812;
    private const int TwoSubMastersText = 10577;
    private const int AppointTitle = 10987;
    private const int AppointText = 10988;
    private const int DismissTitle = 10989;
    private const int DismissText = 10990;
    private const int ExpelTitle = 10972;
    private const int ExpelText = 10973;
    private const int EntrustNotMasterText = 10578;
    private const int EntrustTitle = 10983;
    private const int EntrustText = 10984;
    private const int EntrustRefusedText = 10579;
    private const int CancelMasterText = 10580;
    private const int CancelTitle = 10985;
    private const int CancelText = 10986;
    private const int RoleTitleText = 13223;
    private const int TopRoleTitleText = 10090;
    private const int DeputyText = 13244;
    private const int MemberText = 10569;
    /// <summary>
    /// Compared with the count that the row itself carries: at 2 a further appointment is refused.
    /// </summary>
    private const int MostSubMasters = 2;
    private const int Yes = 1;

    [Wired]
    private Label _UserNameLabel = null!;

    [Wired]
    private Label _UserStyleLabel = null!;

    [Wired]
    private Label _UserLevelLabel = null!;

    [Wired]
    private Label _UserRoleLabel = null!;

    [Wired]
    private Label _ConnectTimeLabel = null!;

    [Wired]
    private SceneObject[] _BossIcon = [];

    [Wired]
    private VLUITribeIcon _TribeIcon = null!;

    [Wired]
    private VLUIButton[] _FuncButtons = [];

    [Wired]
    private VLUIButton _AythorizePopupBtn = null!;

    [Wired]
    private Label _AuthorizeBtnLabel = null!;

    [Wired]
    private Widget _AythorizeBtnRect = null!;

    /// <summary>
    /// The member on show. The methods that fill parts of the cell return at once while it is null.
    /// </summary>
    private VLDT.GuildMemberData? _Memberdata;
    /// <summary>
    /// True when this member is the one chosen to become master. Only InitButton works it out, and
    /// the click handlers trust that result, so InitButton must run again after the guild's
    /// delegation changes.
    /// </summary>
    private bool _IsMasterProcess;

    private static G_GUILD_INFO Guild => VL_GLOBAL_DATA.G_GUILD_INFO;

    /// <summary>
    /// The cell is hidden first and shown again only at the end, so a null row or one without a
    /// nickname leaves it hidden, and a reused cell never shows half of the previous member.
    /// </summary>
    public void SetItem(VLDT.GuildMemberData? row)
    {
        Owner.SetActive(false);
        _Memberdata = row;
        if (row is null || row.Nickname.Length == 0)
            return;

        SetGuildNameInfo();
        // Only a sub-master gets the sub-master wording; the master's row falls under the member
        // wording as well.
        _AuthorizeBtnLabel.Text = VLStringTable.Get(
            row.MemeberRole == VLGuildUtil.SUB_MASTER_ROLE ? SubMasterPowersText : MemberPowersText
        );
        InitButton();
        SetBossAndGuildMarkIcon();
        SetCallNameInfo();
        SetConnectTimeInfo();
        Owner.SetActive(true);
    }

    /// <summary>
    /// Works on the stored row, so it can be called again by itself when roles or the delegation
    /// change.
    /// </summary>
    public void InitButton()
    {
        if (_Memberdata is not { } row)
            return;

        var mine = VL_GLOBAL_DATA.CUR_AVATAR.mGuildMemberRole;
        var theirs = row.MemeberRole;
        // The length check keeps a guild with no chosen successor from matching a row whose
        // nickname is empty.
        _IsMasterProcess = Guild.mDelegationName.Length > 0 && row.Nickname == Guild.mDelegationName;
        var iAmMaster = mine == VLGuildUtil.MASTER_ROLE;
        var notMaster = theirs != VLGuildUtil.MASTER_ROLE;
        // True until the delegation time has passed, the exact moment included.
        var counting = VLTimeUtil.GetRemainTime(Guild.mDelegationTime) >= TimeSpan.Zero;
        _FuncButtons[AppointButton].Owner.SetActive(iAmMaster && notMaster);
        // Roles compare as numbers, and the lower one has the power: the button needs a role
        // strictly below the member's, so equals cannot expel each other.
        _FuncButtons[ExpelButton].Owner.SetActive(notMaster && mine < theirs);
        // Entrusting is hidden on every row while a delegation is still counting down, and on the
        // chosen member's row even after that. That row offers the cancel button instead, so the
        // two are never shown together.
        _FuncButtons[EntrustButton].Owner.SetActive(iAmMaster && notMaster && !counting && !_IsMasterProcess);
        _FuncButtons[CancelButton].Owner.SetActive(iAmMaster && notMaster && _IsMasterProcess);
    }

    public void SetGuildNameInfo()
    {
        if (_Memberdata is not { } row)
            return;
        _UserNameLabel.Text = RichText.Literal(row.Nickname);
        _UserLevelLabel.Text = LevelText(row.Level);
    }

    public void SetBossAndGuildMarkIcon()
    {
        if (_Memberdata is not { } row)
            return;
        _UserRoleLabel.Text = ShowRole(_BossIcon, row.MemeberRole, row.Guild_grade);
        _TribeIcon.SetImage(row.Tribe, row.Guild_mMarkSort, row.Guild_mMarkColor, true);
    }

    public void SetCallNameInfo()
    {
        if (_Memberdata is not { } row)
            return;
        _UserStyleLabel.Text =
            row.Callname.Length > 0 ? RichText.Literal(row.Callname) : VLStringTable.Get(NoCallNameText);
    }

    public void SetConnectTimeInfo()
    {
        if (_Memberdata is not { } row)
            return;
        if (row.IsConnect)
        {
            _ConnectTimeLabel.Text = VLStringTable.Get(OnlineText);
            return;
        }

        // Only the largest whole unit is shown: 1 day and 5 hours gives the days text with 1, 90
        // minutes gives the hours text with 1, and 40 seconds falls through to the last text.
        var past = VLTimeUtil.GetPastTime(row.LogoutTime);
        _ConnectTimeLabel.Text =
            past.Days >= 1 ? VLStringTable.Format(DaysAgoText, past.Days)
            : past.Hours >= 1 ? VLStringTable.Format(HoursAgoText, past.Hours)
            : past.Minutes >= 1 ? VLStringTable.Format(MinutesAgoText, past.Minutes)
            : VLStringTable.Format(JustNowText, 0);
    }

    /// <summary>Shows the icon of a master or sub-master, and gives the role's name in a guild of that grade.</summary>
    public static string ShowRole(SceneObject[] bossIcons, int role, int grade)
    {
        // All icons go off first, because a reused cell may still show the icon of the member
        // before.
        foreach (var icon in bossIcons)
            icon.SetActive(false);
        var gradeName = VLGuildUtil.GetGuildGradeName(grade);
        var title = VLStringTable.Get(grade == VLDT.GuildGrade.JANG ? TopRoleTitleText : RoleTitleText);
        switch (role)
        {
            case VLGuildUtil.MASTER_ROLE:
                // Index 0 is the master's icon and index 1 the sub-master's. ElementAtOrDefault
                // lets a caller pass a shorter or empty array and still get the name.
                bossIcons.ElementAtOrDefault(0)?.SetActive(true);
                return gradeName + title;
            case VLGuildUtil.SUB_MASTER_ROLE:
                bossIcons.ElementAtOrDefault(1)?.SetActive(true);
                return VLStringTable.Get(DeputyText) + gradeName + title;
            default:
                return VLStringTable.Get(MemberText);
        }
    }

    public static string LevelText(int level) =>
        string.Format(
            CultureInfo.InvariantCulture,
            "{0} {1}",
            VLPCUtil.GetPCDisplayLevel(level),
            VLPCUtil.GetPCGradeName(level)
        );

    /// <summary>
    /// One button both appoints and dismisses: a plain member leads to the appointment, any other
    /// role to the dismissal. The checks run in order and only the first that fails is told, so a
    /// guild below the needed grade hears of its grade even when the player is not the master. The
    /// limit on sub-masters is checked for an appointment only, as a dismissal lowers the count.
    /// </summary>
    public void OnClickSetSubMaster()
    {
        if (_Memberdata is not { } row)
            return;
        if (Guild.mGrade < VLGuildUtil.GUILD_CALLNAME_LV)
            Tell.Toast(GradeTooLowText);
        else if (!VLGuildUtil.IsGuildMaster())
            Tell.Toast(NotMasterText);
        else if (_IsMasterProcess)
            Tell.Toast(EntrustedText);
        else if (row.MemeberRole == VLGuildUtil.MEMBER_ROLE)
        {
            if (row.SubMasterCount >= MostSubMasters)
                Tell.Toast(TwoSubMastersText);
            else
                Ask(AppointTitle, AppointText, AppointSubMaster);
        }
        else
            Ask(DismissTitle, DismissText, ResignSubMaster);
    }

    public void OnClickKickUser()
    {
        // The chosen successor cannot be expelled while the handover stands; it has to be
        // cancelled first.
        if (_IsMasterProcess)
            Tell.Toast(EntrustedText);
        else
            Ask(ExpelTitle, ExpelText, KickUserYes);
    }

    public void OnClickEntrusMaster()
    {
        if (!VLGuildUtil.IsGuildMaster())
            Tell.Toast(EntrustNotMasterText);
        else
            Ask(EntrustTitle, EntrustText, EntrusMasterYes);
    }

    public void OnClickCancelEntrus()
    {
        // The member's role is tested before the player's own, so a row that shows the master gets
        // its own message.
        if (_Memberdata?.MemeberRole == VLGuildUtil.MASTER_ROLE)
            Tell.Toast(CancelMasterText);
        else if (!VLGuildUtil.IsGuildMaster())
            Tell.Toast(EntrustNotMasterText);
        else
            Ask(CancelTitle, CancelText, CancelEntrusYes);
    }

    public void OnClickAuthority()
    {
        // The button's rectangle goes along with the grade and role, for the listener of the popup
        // message; without a row nothing is sent.
        if (_Memberdata is { } row)
            VLMessenger<int, int, Widget>.Broadcast(
                VLMsgID.UI_GUILD_AUTHORITY_CONFIRM_POPUP,
                row.Guild_grade,
                row.MemeberRole,
                _AythorizeBtnRect
            );
    }

    public void AppointSubMaster() =>
        VL_NETWORK_OBJECT.Instance.T_GUILD_MEMBER_ROLE(MemberName, VLGuildUtil.SUB_MASTER_ROLE);

    public void ResignSubMaster() =>
        VL_NETWORK_OBJECT.Instance.T_GUILD_MEMBER_ROLE(MemberName, VLGuildUtil.MEMBER_ROLE);

    public void KickUserYes() => VL_NETWORK_OBJECT.Instance.T_GUILD_BANISH(MemberName);

    public void EntrusMasterYes()
    {
        // The call itself reports a refusal by returning false, so the toast comes at once and not
        // with a later reply.
        if (!VL_NETWORK_OBJECT.Instance.T_GUILD_DELEGATION(MemberName))
            Tell.Toast(EntrustRefusedText);
    }

    /// <summary>The server takes a handover to the member already chosen as its withdrawal.</summary>
    public void CancelEntrusYes()
    {
        // Sends the name held by the guild, not the one in this row, since only the member already
        // chosen counts as a withdrawal.
        if (!VL_NETWORK_OBJECT.Instance.T_GUILD_DELEGATION(Guild.mDelegationName))
            Tell.Toast(EntrustRefusedText);
    }

    protected override void OnCreate()
    {
        // Indexes the wired array directly, so it must hold at least four buttons or creation
        // throws.
        _FuncButtons[AppointButton].onClick = OnClickSetSubMaster;
        _FuncButtons[ExpelButton].onClick = OnClickKickUser;
        _FuncButtons[EntrustButton].onClick = OnClickEntrusMaster;
        _FuncButtons[CancelButton].onClick = OnClickCancelEntrus;
        _AythorizePopupBtn.onClick = OnClickAuthority;
    }

    private string MemberName => _Memberdata?.Nickname ?? "";

    /// <summary>
    /// Opens a yes/no box with the member's name in its body, and runs the action only for the yes
    /// button. With no current scene nothing opens and the action never runs.
    /// </summary>
    private void Ask(int title, int body, Action yes) =>
        VLUIScene.Current?.OpenYesNoMsgBox_Has_Title(
            VLStringTable.Get(title),
            VLStringTable.Format(body, RichText.Literal(MemberName)),
            onClose: (_, button) =>
            {
                if (button == Yes)
                    yes();
            }
        );
}
