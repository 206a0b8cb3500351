/*
 * Takes the character panel's lifecycle, per-frame and buff-icon calls, and keeps no state between
 * them.
 */
namespace Lotus.Client.UI.Hud;

public sealed class VLUIMyCharInfoPanel : Component
{
    public void Initialize() { }

    public void PrepareGame() { }

    public void PostStartGame() { }

    public void UpdateEx() { }

    public void UpdateBuffIcon(int index, int time) { }
}
