namespace Lotus.Client.UI.Hud;

/// <summary>
/// Lets the back key close the open main menu before it goes on to ask whether the player is leaving. It rides on the
/// menu's own object, so it is asked only while the menu is open, and after every dialog and box in front.
/// </summary>
public sealed class VLUIMainMenuBackKey : VLUIWindow
{
    public override bool OnABB()
    {
        if (Owner.Get<VLUIMainMenu>() is not { IsOpened: true } menu)
            return false;

        menu.Close();
        return true;
    }
}
