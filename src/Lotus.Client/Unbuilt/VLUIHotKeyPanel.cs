/*
 * Takes the hot-key panel's start-up and refresh calls without changing anything.
 */
namespace Lotus.Client.UI.Hud;

public sealed class VLUIHotKeyPanel : Component
{
    public void Initialize() { }

    public void PrepareGame() { }

    public void UpdateHotKeysEx() { }
}
