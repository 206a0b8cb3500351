/*
 * Accepts a player's name, colour, position, shop and tribe state for the info bar without storing
 * them. IsActiveLockOnIcon is false throughout, and the calls may come in any order.
 */
namespace Lotus.Client.UI.Hud;

public partial class VLUIPCInfoBar : Component
{
    public void SetPos(float x, float y) { }

    public bool IsActiveLockOnIcon => false;

    public void SetActiveLockOnIcon(bool val) { }

    public void SetPrivateShopName(int state, string name) { }

    public void UpdateShopState(int state) { }

    public void RefreshTribeUI() { }

    public void ResetInfo(Actors.VLPlayerActor owner) { }

    public void SetName(string name) { }

    public void SetNameColor(Color color) { }
}
