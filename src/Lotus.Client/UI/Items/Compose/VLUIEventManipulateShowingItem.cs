namespace Lotus.Client.UI.Items;

/// <summary>A cell of the festival combine, which shows the one unit of a stack that the combine takes.</summary>
public sealed class VLUIEventManipulateShowingItem : VLUIComposeShowingItem
{
    protected override bool ShowsOneUnit => true;
}
