/*
 * Shows one applicant and sends the answer to the server. SetItem fills the row and keeps the
 * name, which both button handlers later send with a code of 1 or 2. Each handler looks at the
 * shared guild data again at the click, because that data can change after the row was filled.
 */
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Social;

/// <summary>
/// One applicant, to accept or refuse. A sub-master may accept but not refuse; the list is shown to masters and
/// sub-masters alone, so accepting checks no role.
/// </summary>
public sealed class VLUIGuildApplyCellView : ListCell
{
    private const int Accept = 1;
    private const int Refuse = 2;
    private const int FullText = 10626;
    private const int GoneText = 10627;
    private const int NotAllowedText = 10226;

    [Wired]
    private VLUITribeIcon _TribeIcon = null!;

    [Wired]
    private Label _UserNameLabel = null!;

    [Wired]
    private Label _UssrLevelLabel = null!;

    [Wired]
    private VLUIButton _YesBtn = null!;

    [Wired]
    private VLUIButton _NoBtn = null!;

    private string _Nickname = "";

    private static G_GUILD_INFO Guild => VL_GLOBAL_DATA.G_GUILD_INFO;

    public void SetItem(string name, int level)
    {
        // Hidden until filled, so an empty name leaves the row invisible.
        Owner.SetActive(false);
        _Nickname = name;
        if (name.Length == 0)
            return;

        // The picture takes my own tribe; SetItem receives no tribe for the applicant.
        _TribeIcon.SetImage(VL_GLOBAL_DATA.CUR_AVATAR.RealTribe, 0, 0, false);
        _UserNameLabel.Text = RichText.Literal(name);
        _UssrLevelLabel.Text = VLUIMyGuildMemberInfo.LevelText(level);
        Owner.SetActive(true);
    }

    public void OnCliCkYesBtn()
    {
        // Tested before the check for a withdrawn applicant, so a guild at its limit gets the full
        // message in either case.
        if (Guild.mPerson >= VLGuildUtil.GetGuildAcceptLimit(Guild.mGrade))
            Tell.Toast(FullText);
        else if (IsGone())
            Vanished();
        else
            VL_NETWORK_OBJECT.Instance.T_GUILD_PERMIT_ANSWER(_Nickname, Accept);
    }

    public void OnCliCkNoBtn()
    {
        if (!VLGuildUtil.HasGuildMemberPower(VLGuildUtil.MASTER_ROLE) && !VLGuildUtil.IsGuildMaster())
            Tell.Toast(NotAllowedText);
        else if (IsGone())
            Vanished();
        else
            VL_NETWORK_OBJECT.Instance.T_GUILD_PERMIT_ANSWER(_Nickname, Refuse);
    }

    protected override void OnCreate()
    {
        _YesBtn.onClick = OnCliCkYesBtn;
        _NoBtn.onClick = OnCliCkNoBtn;
    }

    /// <summary>
    /// IndexOf gives -1 for a missing name, while 0 is the first place and counts as present.
    /// </summary>
    private bool IsGone() => Array.IndexOf(Guild.mPermitNameInfo, _Nickname) < 0;

    /// <summary>The applicant withdrew meanwhile: the list is refreshed here, without asking the server.</summary>
    private static void Vanished()
    {
        Tell.Toast(GoneText);
        // The 0 stands for success: VLUIGuildApplyPopup.Answered ignores other results, and on 0
        // it reloads the list.
        VLMessenger<int>.Broadcast(VLMsgID.R_GUILD_PERMIT_ANSWER_OK, 0);
    }
}
