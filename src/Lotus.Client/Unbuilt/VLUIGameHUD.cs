namespace Lotus.Client.UI.Hud;

public sealed class VLUIGameHUD
{
    public void OpenZoneInfoDlg() { }
}
