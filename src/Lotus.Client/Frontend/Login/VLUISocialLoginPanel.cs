namespace Lotus.Client.Frontend;

/// <summary>Holds a set of sign-in buttons for each store, and shows this build's.</summary>
public sealed class VLUISocialLoginPanel : Component
{
    [Wired]
    private VLUIPlatformLoginPanel AndroldLoginPanel = null!;

    [Wired]
    private VLUIPlatformLoginPanel AppleLoginPanel = null!;

    protected override void OnCreate()
    {
        AndroldLoginPanel.SetActiveEx(true);
        AppleLoginPanel.SetActiveEx(false);
    }
}
