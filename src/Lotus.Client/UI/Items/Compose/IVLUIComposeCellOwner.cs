namespace Lotus.Client.UI.Items;

/// <summary>The tab whose showing cells are tapped and held.</summary>
public interface IVLUIComposeCellOwner
{
    /// <summary>A tap on a cell that shows a unit: the tab takes it back.</summary>
    void OnCellTapped(VLUIComposeShowingItem cell);

    void SetOnItemInfoPopup(ITEM_FACTOR itemFactor);
}
