namespace Lotus.Client.UI.Framework;

/// <summary>
/// Marks a box that fills the screen. While it is shown, its scene's contents (the HUD and the labels over the
/// world) are not drawn, so that their bright texts do not read through the box's veil.
/// </summary>
public sealed class VLUIScreenCover : Component
{
    private VLUIScene? _coveredScene;

    protected override void OnShown()
    {
        _coveredScene = Owner.GetInParents<VLUIScene>();
        _coveredScene?.CoverContents(true);
    }

    protected override void OnHidden()
    {
        _coveredScene?.CoverContents(false);
        _coveredScene = null;
    }
}
