/*
 * Takes the left war panel's Initialize call, which sets nothing up.
 */
namespace Lotus.Client.UI.Hud;

public sealed class VLUILeftWarPanel : Component
{
    public void Initialize() { }
}
