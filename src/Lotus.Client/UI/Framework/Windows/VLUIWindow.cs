using Lotus.Client.Actors;

namespace Lotus.Client.UI.Framework;

/// <summary>A part of the interface that the back key can reach.</summary>
public class VLUIWindow : Component
{
    /// <summary>The back key was released, and no window in front has taken it.</summary>
    /// <returns>Whether this one takes it.</returns>
    public virtual bool OnABB() => false;

    /// <summary>Shows the window even over the power-save screen, which draws a layer of its own and no other.</summary>
    protected void ShowInAnyMode()
    {
        Owner.SetActive(true);
        Owner.SetLayerRecurs(VL_GLOBAL_DATA.PowerSaveMode ? VLLayer.UI_PS : VLLayer.UI);
    }
}
