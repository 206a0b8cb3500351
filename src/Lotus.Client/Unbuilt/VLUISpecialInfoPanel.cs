/*
 * Takes the special info panel's start-up calls, in which it sets nothing up.
 */
namespace Lotus.Client.UI.Hud;

public sealed class VLUISpecialInfoPanel : Component
{
    public void Initialize() { }

    public void PrepareGame() { }
}
