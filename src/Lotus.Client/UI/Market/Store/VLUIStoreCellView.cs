using Lotus.Engine.UI;

namespace Lotus.Client.UI.Market;

/// <summary>A row of a store's list: as many articles side by side as it has columns.</summary>
public sealed class VLUIStoreCellView : ListCell
{
    [Wired]
    private VLUIStoreItem[] _StoreItem = [];

    public IReadOnlyList<VLUIStoreItem> Items => _StoreItem;

    public void SetData(IReadOnlyList<VLUIDT.SHOP_ITEM_INFO> list, int startIndex)
    {
        for (var column = 0; column < _StoreItem.Length; column++)
        {
            var index = startIndex + column;
            _StoreItem[column].SetItem(index < list.Count ? list[index] : VLUIDT.SHOP_ITEM_INFO.EMPTY_DATA);
        }
    }
}
