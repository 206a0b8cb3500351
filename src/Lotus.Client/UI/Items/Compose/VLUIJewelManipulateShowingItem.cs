namespace Lotus.Client.UI.Items;

/// <summary>A cell of the jewel combine, one jewel of a stack.</summary>
public sealed class VLUIJewelManipulateShowingItem : VLUIComposeShowingItem
{
    protected override bool HasLongPress => true;

    protected override bool ShowsOneUnit => true;
}
