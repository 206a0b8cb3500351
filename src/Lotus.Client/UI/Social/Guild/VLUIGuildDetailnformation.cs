/*
 * Fills the information panel from the shared guild data and turns its buttons into checked
 * requests. SetGuildInfo redraws everything; it runs on activation, on a refresh message and after
 * a successful mark change or handover. The click handlers test such things as role, grade, silver
 * or members, then show a toast, open a dialog or pop-up, or send a request. Results come back as
 * messages, which the panel hears only while it is shown.
 */
using System.Globalization;
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Social;

/// <summary>
/// My guild's name, grade, master, members and notice, with the ways to change its mark and notice, to read the
/// applications, to give call names, to raise its grade and to leave it.
/// </summary>
public sealed class VLUIGuildDetailnformation : Component
{
    private const int MarkChangeMode = 1;
    private const int GradeText = 12710;
    private const int MembersText = 10569;
    private const int MasterText = 10567;
    private const int NotAllowedText = 10226;
    private const int EmptyNoticeText = 10605;
    private const int NoticeFailedText = 10606;
    private const int NoticeStoredText = 10609;
    private const int FailedText = 10316;
    private const int HandedOverText = 12711;
    private const int ExtendTitle = 10968;
    private const int ExtendCostText = 10969;
    private const int ExtendNoteText = 10970;
    private const int ExtendTopText = 10971;
    private const int TooPoorText = 10602;
    private const int NotFullText = 12365;
    private const int BusyText = 907;
    private const int EntrustedText = 12812;
    private const int ApplicationsText = 10592;
    private const int MasterWithMembersText = 10600;
    private const int LeaveTitle = 10965;
    private const int LeaveText = 10966;
    private const int NotMasterText = 10576;
    private const int GradeTooLowText = 12728;
    private const int MembersMayNotText = 95996;
    private const int Yes = 1;

    [Wired]
    private VLUIButton _SymbolBtn = null!;

    [Wired]
    private Label _GuildNameLabel = null!;

    /// <summary>
    /// The three optional labels may be missing from the layout; the null-conditional assignments
    /// in SetGuilDetail then skip them.
    /// </summary>
    [Wired(Optional = true)]
    private Label? _GradeLabel = null;

    [Wired(Optional = true)]
    private Label? _MasterLabel = null;

    [Wired(Optional = true)]
    private Label? _MemberLabel = null;

    [Wired]
    private TextField _NoticeInput = null!;

    [Wired]
    private VLUIButton _NoticeSaveBtn = null!;

    [Wired]
    private VLUIButton _ApplyListBtn = null!;

    [Wired]
    private SceneObject _NewApplyMark = null!;

    [Wired]
    private VLUIButton _SetStyleBtn = null!;

    [Wired]
    private VLUIButton _ExtendBtn = null!;

    [Wired]
    private VLUIButton _QuitBtn = null!;

    [Wired]
    private SceneObject[] _TribeBGImg = [];

    [Wired]
    private Image _GuildIconImg = null!;

    [Wired]
    private VLUIGuildApplyPopup _ApplyPopup = null!;

    [Wired]
    private VLUIGuildStylePopup _StylePopup = null!;

    private static G_GUILD_INFO Guild => VL_GLOBAL_DATA.G_GUILD_INFO;

    private static G_AVATAR_INFO Me => VL_GLOBAL_DATA.CUR_AVATAR;

    public void ActivateUI()
    {
        // Filled before it is shown, so that old values do not flash up.
        SetGuildInfo();
        Owner.SetActive(true);
    }

    public void SetGuildInfo()
    {
        SetBossAuthorty(Guild);
        SetGuildSymbol(Guild);
        SetGuilDetail(Guild);
        _NewApplyMark.SetActive(VLGuildUtil.HasApplications(Guild));
    }

    public void SetBossAuthorty(G_GUILD_INFO guild)
    {
        // Worked out again at each redraw, because a handover can change my role while the panel
        // is open. OnClickNoticeChange still tests the role for itself.
        var mayEdit = VLGuildUtil.IsGuildMaster() || VLGuildUtil.HasGuildMemberPower(VLGuildUtil.SUB_MASTER_ROLE);
        _NoticeSaveBtn.Owner.SetActive(mayEdit);
        _ApplyListBtn.Owner.SetActive(mayEdit);
        _NoticeInput.IsReadOnly = !mayEdit;
    }

    public void SetGuildSymbol(G_GUILD_INFO guild)
    {
        var icon = VLGuildUtil.GetGuildSymbolIconId(guild.mMarkSort);
        VLUIUtil.SetImageSprite(_GuildIconImg, icon, VLGuildUtil.GetGuildMarkColor(guild.mMarkColor));
        // Tribes count from 1 and the pictures from 0: tribe 2 lights _TribeBGImg[1], and a tribe
        // with no picture lights none.
        for (var i = 0; i < _TribeBGImg.Length; i++)
            _TribeBGImg[i].SetActive(guild.mTribe == i + 1);
    }

    public void SetGuilDetail(G_GUILD_INFO guild)
    {
        var grade = VLGuildUtil.GetGuildGradeName(guild.mGrade);
        _GuildNameLabel.Text = RichText.Literal($"{guild.mGuildName} {grade}");
        _GradeLabel?.Text = $"{VLStringTable.Get(GradeText)} : {grade}";
        var limit = VLGuildUtil.GetGuildMemberMaxAmount(guild.mGrade);
        // Shows the counted members, whereas ClickExtendOK compares mPerson with its minimum.
        _MemberLabel?.Text = string.Format(
            CultureInfo.InvariantCulture,
            "{0} : {1}/{2}",
            VLStringTable.Get(MembersText),
            VLGuildUtil.CountMembers(guild),
            limit
        );
        _MasterLabel?.Text = $"{VLStringTable.Get(MasterText)} : {RichText.Literal(guild.mMaster)}";
        // Set quietly because Changed plays the typing sound, which belongs to the player's own
        // input. A redraw replaces text that was typed but not saved.
        _NoticeInput.SetQuietly(guild.mNotice);
    }

    public void OnClickChangeSymbol()
    {
        if (!VLGuildUtil.IsGuildMaster())
        {
            Tell.Toast(NotMasterText);
            return;
        }
        // Reuses the founding dialog, with a mode that makes it change the mark. The outcome
        // arrives in R_GUILD_MARK_CHANGE_OK.
        VLUIScene.Current?.OpenDlgBox(E_DLG_ID.GUILD_CREATE, MarkChangeMode, E_DLG_OPT.HideCurrent);
    }

    public void OnClickNoticeChange()
    {
        var text = _NoticeInput.Text;
        // The first case that applies decides the message. The role comes first, an unchanged text
        // ends silently without a request, and an empty one is turned down, so a notice can be
        // replaced here but not cleared. A request that returns false gets the same text as a
        // failure reported later by R_GUILD_NOTICE_OK.
        if (VLGuildUtil.HasGuildMemberPower(VLGuildUtil.MEMBER_ROLE))
            Tell.Toast(NotAllowedText);
        else if (text == Guild.mNotice)
            return;
        else if (text.Length == 0)
            Tell.Toast(EmptyNoticeText);
        else if (!VL_NETWORK_OBJECT.Instance.T_GUILD_NOTICE(text))
            Tell.Toast(NoticeFailedText);
    }

    public void OnClickApplyList() => _ApplyPopup.ActivateUI();

    public void OnClickSetStyle()
    {
        // The grade is tested before the role, so an ordinary member of a guild below
        // GUILD_CALLNAME_LV is told about the grade.
        if (Guild.mGrade < VLGuildUtil.GUILD_CALLNAME_LV)
            Tell.Toast(GradeTooLowText);
        else if (VLGuildUtil.HasGuildMemberPower(VLGuildUtil.MEMBER_ROLE))
            Tell.Toast(MembersMayNotText);
        else
            _StylePopup.Init();
    }

    public void OnClickGuildExtend() =>
        VLUIScene.Current?.OpenYesNoMsgBox_Has_Title(
            VLStringTable.Get(ExtendTitle),
            GetGuildExtendString(),
            onClose: (_, button) =>
            {
                // Any other button leaves the guild as it is. ClickExtendOK reads the grade afresh
                // rather than relying on the one in the question.
                if (button == Yes)
                    ClickExtendOK();
            }
        );

    public static string GetGuildExtendString()
    {
        var grade = Guild.mGrade;
        // Only grades 1 to 4 have a price to quote; any other grade gets the text for the top.
        if (grade is < 1 or > 4)
            return VLStringTable.Get(ExtendTopText);

        // The invariant culture fixes the separators whatever the system language: 1500000 is
        // written 1,500,000.
        var cost = VLGuildUtil.GetGuildExtendCost(grade).ToString("n0", CultureInfo.InvariantCulture);
        return $"{VLStringTable.Format(ExtendCostText, cost)}\n{VLStringTable.Get(ExtendNoteText)}";
    }

    /// <summary>
    /// Checks role, silver and members in that order and reports only the first that fails. Exact
    /// amounts pass: silver equal to the cost, or mPerson equal to the minimum, is enough.
    /// VLUIGuildDlg receives the outcome as R_GUILD_EXPAND_OK and redraws from there.
    /// </summary>
    public static void ClickExtendOK()
    {
        var grade = Guild.mGrade;
        // Both halves must hold for a refusal, so the master passes whatever the member role says.
        if (!VLGuildUtil.IsGuildMaster() && VLGuildUtil.HasGuildMemberPower(VLGuildUtil.MEMBER_ROLE))
            Tell.Toast(NotAllowedText);
        else if (Me.mInventorySilverMoney < VLGuildUtil.GetGuildExtendCost(grade))
            Tell.Toast(TooPoorText);
        else if (Guild.mPerson < VLGuildUtil.GetGuildExtendMinimum(grade))
            Tell.Toast(NotFullText);
        else if (!VL_NETWORK_OBJECT.Instance.T_GUILD_EXPAND())
            Tell.Toast(BusyText);
    }

    public void OnCliCkQuitGuild()
    {
        var members = VLGuildUtil.CountMembers(Guild);
        // The length test keeps two empty names from counting as a match.
        if (Guild.mDelegationName.Length > 0 && Guild.mDelegationName == Me.mAvatarName)
            Tell.Toast(EntrustedText);
        else if (members == 1 && VLGuildUtil.HasApplications(Guild))
            Tell.Toast(ApplicationsText);
        else if (VLGuildUtil.IsGuildMaster() && members >= 2)
            Tell.Toast(MasterWithMembersText);
        else
            VLUIScene.Current?.OpenYesNoMsgBox_Has_Title(
                VLStringTable.Get(LeaveTitle),
                VLStringTable.Format(LeaveText, RichText.Literal(Guild.mGuildName)),
                onClose: (_, button) =>
                {
                    // The outcome arrives in VLUIGuildDlg as R_GUILD_LEAVE_OK, which picks the
                    // panel anew.
                    if (button == Yes)
                        VL_NETWORK_OBJECT.Instance.T_GUILD_LEAVE();
                }
            );
    }

    protected override void OnCreate()
    {
        _SymbolBtn.onClick = OnClickChangeSymbol;
        _NoticeSaveBtn.onClick = OnClickNoticeChange;
        _ApplyListBtn.onClick = OnClickApplyList;
        _SetStyleBtn.onClick = OnClickSetStyle;
        _ExtendBtn.onClick = OnClickGuildExtend;
        _QuitBtn.onClick = OnCliCkQuitGuild;
        _NoticeInput.Changed += OnTypingNotice;
        // Both pop-ups start closed, whatever state the layout gave them; their buttons open them.
        _ApplyPopup.Owner.SetActive(false);
        _StylePopup.Owner.SetActive(false);
    }

    protected override void OnShown() => Listen(VLMsnLRT.ADD_LISTENER);

    protected override void OnHidden() => Listen(VLMsnLRT.REMOVE_LISTENER);

    private static void OnTypingNotice(string text) =>
        VLSoundManager.Instance.PLAY_EXTRA_SOUND(E_EXTRA_SOUND_TYPE.TEXT_INPUT_SOUND);

    /// <summary>
    /// One list serves both directions, so each handler added on showing is removed on hiding. A
    /// new message needs its line only here.
    /// </summary>
    private void Listen(VLMsnLRT mode)
    {
        VLMessenger.RegisterListener(mode, VLMsgID.R_GUILD_NOTICE_INFO, R_GUILD_NOTICE_INFO);
        VLMessenger<int>.RegisterListener(mode, VLMsgID.R_GUILD_NOTICE_OK, R_GUILD_NOTICE_OK);
        VLMessenger<int>.RegisterListener(mode, VLMsgID.R_GUILD_MARK_CHANGE_OK, R_GUILD_MARK_CHANGE_OK);
        VLMessenger<int>.RegisterListener(mode, VLMsgID.R_GUILD_DELEGATION_OK, R_GUILD_DELEGATION_OK);
        VLMessenger.RegisterListener(mode, VLMsgID.UI_GUILD_REFRESH_INFO, SetGuildInfo);
    }

    private void R_GUILD_NOTICE_INFO()
    {
        // Takes the text from the guild data rather than from the field, so the field shows the
        // notice as stored.
        _NoticeInput.SetQuietly(Guild.mNotice);
        Tell.Toast(NoticeStoredText);
    }

    private static void R_GUILD_NOTICE_OK(int result)
    {
        // Speaks up only on failure, because R_GUILD_NOTICE_INFO already gives the toast for a
        // stored notice.
        if (result != 0)
            Tell.Toast(NoticeFailedText);
    }

    private void R_GUILD_MARK_CHANGE_OK(int result)
    {
        if (result == 0)
            SetGuildInfo();
        else
            Tell.Toast(FailedText);
    }

    private void R_GUILD_DELEGATION_OK(int result)
    {
        if (result != 0)
        {
            Tell.Toast(FailedText);
            return;
        }
        Tell.Toast(HandedOverText);
        // The handover changes who leads, so the editing rights must be worked out again along
        // with the labels.
        SetGuildInfo();
        Owner.SetActive(true);
    }
}
