namespace Lotus.Client.UI.Items;

/// <summary>A cell of the festival combine of four different materials.</summary>
public sealed class VLUIIndividualEventManipulateShowingItem : VLUIComposeShowingItem
{
    protected override bool ShowsOneUnit => true;
}
