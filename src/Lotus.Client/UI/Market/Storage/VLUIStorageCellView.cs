using Lotus.Client.UI.Items;
using Lotus.Engine.UI;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Market;

/// <summary>One row of the warehouse's grid: five places, each an item or an empty slot.</summary>
public sealed class VLUIStorageCellView : ListCell
{
    [Wired]
    private VLUIInventoryItem[] _RowStorageItemCellView = [];

    [Wired]
    private SceneObject[] _EmptyImgs = [];

    public IReadOnlyList<VLUIInventoryItem> Cells => _RowStorageItemCellView;

    /// <summary>Shows the places from <paramref name="dataIndex"/> on; a place past the list is shown empty.</summary>
    public void SetData(IVLUIItemOwner owner, int dataIndex, List<int> storageItemIndexList)
    {
        var store = VL_GLOBAL_DATA.CUR_AVATAR.mStoreInfo;
        for (var index = 0; index < _RowStorageItemCellView.Length; index++)
        {
            var place = dataIndex + index;
            var cell = _RowStorageItemCellView[index];
            var isFilled = place < storageItemIndexList.Count;
            if (index < _EmptyImgs.Length)
                _EmptyImgs[index].SetActive(!isFilled);

            // A reused row must not go on showing the item that stood here before.
            cell.SetActiveEx(isFilled);
            cell.SetClickedBorder(false);
            if (isFilled)
                cell.InitializeOrReset(
                    owner,
                    place,
                    store[storageItemIndexList[place]],
                    E_ITEM_INFO_FROM.STORAGE,
                    false
                );
        }
    }

    public void ItemBorderOff()
    {
        foreach (var cell in _RowStorageItemCellView)
            cell.SetClickedBorder(false);
    }
}
