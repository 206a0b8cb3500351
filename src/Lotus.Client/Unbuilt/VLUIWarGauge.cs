/*
 * Takes a war gauge's message and timing and returns at once, keeping neither.
 */
namespace Lotus.Client.UI.Hud;

public sealed class VLUIWarGauge : Component
{
    public void Show(string message, int startTime, int duration, Action? onFinish) { }
}
