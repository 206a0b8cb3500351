/*
 * Shows either the search panel or the member panel, depending on whether my avatar has a guild
 * name. LoadUI makes that choice on opening, on reopening and when a message reports a founding, a
 * leave, a raised grade or an expulsion. It reads shared data, so that data must be up to date
 * before the message goes out. The messages are heard only while the dialog is shown.
 */
using Lotus.Client.UI.Hud;

namespace Lotus.Client.UI.Social;

/// <summary>
/// The one way into guilds: the search and the founding while I have none, and my guild's four tabs while I have one.
/// It keeps nothing of its own, so every fill shows the guild as the server last described it.
/// </summary>
public sealed class VLUIGuildDlg : VLUIDlgBox
{
    private const int TitleText = 11229;
    private const int NameTakenText = 98102;
    private const int TooPoorText = 900;
    private const int BadNameText = 100662;
    private const int NotAllowedText = 98103;
    private const int LeftText = 10314;
    private const int LeaveFailedText = 10315;
    private const int ExtendedText = 95999;
    private const int FailedText = 10316;

    [Wired]
    public VLUINoneGuildState NoneGuild { get; private set; } = null!;

    [Wired]
    public VLUIExistGuildState ExistGuild { get; private set; } = null!;

    public static bool IsGuildJoin() => VL_GLOBAL_DATA.CUR_AVATAR.mGuildName.Length > 0;

    public void LoadUI()
    {
        // The switch below touches both panels, so nothing happens unless both exist.
        if (!NoneGuild.IsAlive() || !ExistGuild.IsAlive())
            return;

        if (IsGuildJoin())
        {
            ExistGuild.ActivateUI();
            NoneGuild.Owner.SetActive(false);
        }
        else
        {
            NoneGuild.ActivateUI();
            ExistGuild.Owner.SetActive(false);
        }
    }

    protected override void OnOpen()
    {
        VLUIGame.Instance?.OpenTopMenuBar(this, VLStringTable.Get(TitleText));
        LoadUI();
    }

    protected override void OnReopen() => LoadUI();

    protected override void OnShown()
    {
        base.OnShown();
        Listen(VLMsnLRT.ADD_LISTENER);
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        Listen(VLMsnLRT.REMOVE_LISTENER);
    }

    private void Listen(VLMsnLRT mode)
    {
        VLMessenger<int>.RegisterListener(mode, VLMsgID.R_GUILD_CREATE_OK, R_GUILD_CREATE_OK);
        VLMessenger<int>.RegisterListener(mode, VLMsgID.R_GUILD_LEAVE_OK, R_GUILD_LEAVE_OK);
        VLMessenger<int>.RegisterListener(mode, VLMsgID.R_GUILD_EXPAND_OK, R_GUILD_EXPAND_OK);
        // An expulsion needs no handler of its own: once the guild name is empty, LoadUI goes to
        // the search.
        VLMessenger.RegisterListener(mode, VLMsgID.UI_GUILD_R_OBJECT_GUILD_INFO_EXPEL, LoadUI);
    }

    private void R_GUILD_CREATE_OK(int result)
    {
        // Results 1 to 4 have a refusal text each; any other, 0 included, gives null and no toast.
        // LoadUI follows in every case and goes by the guild name, not by the result.
        int? text = result switch
        {
            1 => NameTakenText,
            2 => TooPoorText,
            3 => BadNameText,
            4 => NotAllowedText,
            _ => null,
        };
        if (text is { } refusal)
            Tell.Toast(refusal);
        LoadUI();
    }

    private void R_GUILD_LEAVE_OK(int result)
    {
        // A failed leave keeps the panel and tab as they are, since LoadUI would go back to the
        // first tab.
        if (result != 0)
        {
            Tell.Toast(LeaveFailedText);
            return;
        }
        LoadUI();
        Tell.Toast(LeftText);
    }

    private void R_GUILD_EXPAND_OK(int result)
    {
        if (result != 0)
        {
            Tell.Toast(FailedText);
            return;
        }
        // Redraws the grade and member limit. ExistGuild.ActivateUI also returns to the
        // information tab, whichever tab was open.
        LoadUI();
        Tell.Toast(ExtendedText);
    }
}
