namespace Lotus.Client.UI.Hud;

public sealed class VLUIGame : VLUIScene
{
    public static VLUIGame? Instance => null;

    public VLUIGameHUD HUD { get; } = new();
}
