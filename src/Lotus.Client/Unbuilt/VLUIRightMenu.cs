/*
 * Takes the right menu's start and new-mark calls without changing anything.
 */
namespace Lotus.Client.UI.Hud;

public sealed class VLUIRightMenu : Component
{
    public void OnStartGame() { }

    public void UpdateNewMarks() { }

    public void CheckMainMenuNewMark() { }
}
