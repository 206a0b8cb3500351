using Lotus.Engine.UI;

namespace Lotus.Client.UI.Market;

/// <summary>
/// Keeps a shop's open or close button dead for a while after each fill, so that a second press cannot follow the
/// first before the server has answered. A lock outlives its dialog harmlessly, and never stops another.
/// </summary>
internal static class SaleLock
{
    private const float DimmedOpacity = 0.5f;

    public static void Start(VLUIButton button, Widget label, int milliseconds) =>
        Hold(button, label, milliseconds).Forget();

    private static async Task Hold(VLUIButton button, Widget label, int milliseconds)
    {
        Set(button, label, isOpen: false);
        await Frames.Delay(milliseconds / 1000f);
        Set(button, label, isOpen: true);
    }

    private static void Set(VLUIButton button, Widget label, bool isOpen)
    {
        if (button.IsAlive() && button.Owner.IsAlive())
            button.SetInteractable(isOpen);
        if (label.IsAlive())
            label.Opacity = isOpen ? 1 : DimmedOpacity;
    }
}
