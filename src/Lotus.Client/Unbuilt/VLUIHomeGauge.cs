/*
 * Passes the title to the current scene, if there is one, then destroys its own object, so each
 * gauge serves a single Show.
 */
namespace Lotus.Client.UI.Hud;

public sealed class VLUIHomeGauge : Component
{
    public void Show(string title, float duration, Action? onFinish, int yOffset)
    {
        VLUIScene.Current?.ShowCommonMsg(title);
        Owner.Destroy();
    }
}
