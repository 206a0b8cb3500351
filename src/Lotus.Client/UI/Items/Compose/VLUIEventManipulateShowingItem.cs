namespace Lotus.Client.UI.Items;

/// <summary>A cell of the festival combine.</summary>
public sealed class VLUIEventManipulateShowingItem : VLUIComposeShowingItem;
