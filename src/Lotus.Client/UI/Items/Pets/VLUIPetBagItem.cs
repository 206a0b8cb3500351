namespace Lotus.Client.UI.Items;

/// <summary>A cell of the pet dialog's bag.</summary>
public sealed class VLUIPetBagItem : VLUIIntegratedBagItem;
