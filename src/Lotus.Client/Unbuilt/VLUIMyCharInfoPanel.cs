namespace Lotus.Client.UI.Hud;

public sealed class VLUIMyCharInfoPanel : Component
{
    public void UpdateBuffIcon(int index, int time) { }
}
