/*
 * Hands out the target and character panels, both null, so callers must check; its open calls do
 * nothing.
 */
namespace Lotus.Client.UI.Hud;

public sealed class VLUIGameHUD
{
    public void OpenZoneInfoDlg() { }

    public VLUITargetInfoPanel? TargetInfoPanel => null;

    public VLUIMyCharInfoPanel? MyCharInfoPanel => null;

    public void OpenQuestDialogBox(int npcIndex) { }
}
