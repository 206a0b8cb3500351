/*
 * Frames the list of applicants and keeps it current. ActivateUI fills the list on opening, and a
 * successful answer, from the server or broadcast by a row, fills it again.
 */
namespace Lotus.Client.UI.Social;

/// <summary>The applications to my guild, for its master and sub-masters to answer.</summary>
public sealed class VLUIGuildApplyPopup : Component
{
    [Wired]
    private VLUIGuildApplyScrollController _ScrollController = null!;

    [Wired]
    private VLUIButton _CloseBtn = null!;

    [Wired]
    private VLUIButton _BlockerBtn = null!;

    public void ActivateUI()
    {
        Owner.SetActive(true);
        _ScrollController.RefreshInfo();
    }

    public void OnClickClose() => Owner.SetActive(false);

    protected override void OnCreate()
    {
        _CloseBtn.onClick = OnClickClose;
        _BlockerBtn.onClick = OnClickClose;
    }

    protected override void OnShown() =>
        VLMessenger<int>.RegisterListener(VLMsnLRT.ADD_LISTENER, VLMsgID.R_GUILD_PERMIT_ANSWER_OK, Answered);

    /// <summary>
    /// Must name the same handler as OnShown, or a hidden pop-up would go on reacting to answers.
    /// </summary>
    protected override void OnHidden() =>
        VLMessenger<int>.RegisterListener(VLMsnLRT.REMOVE_LISTENER, VLMsgID.R_GUILD_PERMIT_ANSWER_OK, Answered);

    private void Answered(int result)
    {
        if (result != 0)
            return;
        _ScrollController.RefreshInfo();
        // VLUIGuildDetailnformation redraws on this message, member count and application mark
        // included.
        VLMessenger.Broadcast(VLMsgID.UI_GUILD_REFRESH_INFO);
    }
}
