using Lotus.Client.Actors;

namespace Lotus.Client.UI.Framework;

/// <summary>A part of the interface that the back key can reach.</summary>
public class VLUIWindow : Component
{
    private bool _RaisedTouchBlock;

    /// <summary>The back key was released, and no window in front has taken it.</summary>
    /// <returns>Whether this one takes it.</returns>
    public virtual bool OnABB() => false;

    /// <summary>Shows the window even over the power-save screen, which draws a layer of its own and no other.</summary>
    protected void ShowInAnyMode()
    {
        Owner.SetActive(true);
        Owner.SetLayerRecurs(VL_GLOBAL_DATA.PowerSaveMode ? VLLayer.UI_PS : VLLayer.UI);
    }

    /// <summary>
    /// Raises or lowers the scene's touch block for this window. What a window raised comes down when it is hidden,
    /// so that death or the back key in the middle of an animation cannot leave the screen dead.
    /// </summary>
    protected void BlockTouch(bool val)
    {
        _RaisedTouchBlock = val;
        VLUIScene.Current?.ActivateTouchBlockObj(val);
    }

    /// <summary>An override must call the base.</summary>
    protected override void OnHidden()
    {
        if (_RaisedTouchBlock)
            BlockTouch(false);
    }
}
