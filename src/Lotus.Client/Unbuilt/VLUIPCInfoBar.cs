namespace Lotus.Client.UI.Hud;

public partial class VLUIPCInfoBar : Component
{
    public void SetPos(float x, float y) { }
}
