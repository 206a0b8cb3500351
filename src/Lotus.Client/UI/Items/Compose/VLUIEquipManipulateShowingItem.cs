namespace Lotus.Client.UI.Items;

/// <summary>A cell of the equipment combine.</summary>
public sealed class VLUIEquipManipulateShowingItem : VLUIComposeShowingItem
{
    protected override bool HasLongPress => true;
}
