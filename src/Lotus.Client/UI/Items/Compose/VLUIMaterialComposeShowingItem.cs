namespace Lotus.Client.UI.Items;

/// <summary>A cell of the material merge, which only shows.</summary>
public sealed class VLUIMaterialComposeShowingItem : VLUIComposeShowingItem
{
    protected override bool IsTappable => false;
}
