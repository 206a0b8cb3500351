/*
 * Shows the guild list to a character without a guild and guards the way to the founding dialog.
 * ActivateUI shows this state and then the join list, while the create button runs
 * OnClickGuildCreate, which checks the character before it opens the dialog.
 */
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Social;

/// <summary>The guild dialog of a character without a guild: the guilds to join, and the way to found one.</summary>
public sealed class VLUINoneGuildState : Component
{
    public const int PERMIT_LIMIT_DAY = VLGuildUtil.PERMIT_LIMIT_DAY;

    private const int CreateMode = 0;
    private const int LevelText = 10618;
    private const int PendingText = 10619;
    private const int LeftRecentlyText = 10620;
    private const int InGuildText = 10621;

    [Wired]
    public VLUIJoinGuild GuildJoin { get; private set; } = null!;

    [Wired]
    private VLUIButton _CreateGuildBtn = null!;

    public void ActivateUI()
    {
        Owner.SetActive(true);
        GuildJoin.Owner.SetActive(true);
        GuildJoin.ActivateUI();
    }

    /// <summary>
    /// Tests level, pending application, recent leave and present guild in that order, and tells
    /// only the first that fails. A character below the level with an application pending hears
    /// only of the level.
    /// </summary>
    public void OnClickGuildCreate()
    {
        var me = VL_GLOBAL_DATA.CUR_AVATAR;
        if (me.mLevel < VLGuildUtil.GUILD_CREATE_LV)
            Tell.ToastFormat(LevelText, VLGuildUtil.GUILD_CREATE_LV);
        else if (me.mGuildNameForPermit.Length > 0)
            Tell.Toast(PendingText);
        else if (VLGuildUtil.LeftWithinADay(me.mGuildLeaveTime))
            Tell.Toast(LeftRecentlyText);
        else if (me.mGuildName.Length > 0)
            Tell.Toast(InGuildText);
        else
        {
            // The join list is hidden only once every check has passed, so a refusal leaves it in
            // view.
            GuildJoin.Owner.SetActive(false);
            VLUIScene.Current?.OpenDlgBox(E_DLG_ID.GUILD_CREATE, CreateMode, E_DLG_OPT.HideCurrent);
        }
    }

    protected override void OnCreate() => _CreateGuildBtn.onClick = OnClickGuildCreate;
}
