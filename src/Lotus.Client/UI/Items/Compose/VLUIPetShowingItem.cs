namespace Lotus.Client.UI.Items;

/// <summary>A cell of the pet combine.</summary>
public sealed class VLUIPetShowingItem : VLUIComposeShowingItem;
