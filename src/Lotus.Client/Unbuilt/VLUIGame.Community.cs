/*
 * Answers the trade, friend and PvP buttons with the shared apology. The listener hooks are
 * partial methods without an access modifier, so a call to one that has no body simply vanishes,
 * arguments included.
 */
namespace Lotus.Client.UI.Hud;

public sealed partial class VLUIGame
{
    public void OnTradeBtnClick() => UnbuiltDialogs.Apologise();

    public void OnRequestFriendClick() => UnbuiltDialogs.Apologise();

    public void OnRequestPvpClick() => UnbuiltDialogs.Apologise();

    partial void RegisterMsgListeners_Trade(VLMsnLRT mode);

    partial void RegisterMsgListeners_Friend(VLMsnLRT mode);

    partial void RegisterMsgListeners_Pvp(VLMsnLRT mode);
}
