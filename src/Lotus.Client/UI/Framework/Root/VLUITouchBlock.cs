namespace Lotus.Client.UI.Framework;

/// <summary>The sheet that blocks the pointer. While it is up, the hot keys are disabled too.</summary>
public sealed class VLUITouchBlock : Component
{
    protected override void OnShown() => VLUIScene.Current?.EnableHotKey(false, VLUIScene.HKDF_BLOCK_INPUT);

    protected override void OnHidden() => VLUIScene.Current?.EnableHotKey(true, VLUIScene.HKDF_BLOCK_INPUT);
}
