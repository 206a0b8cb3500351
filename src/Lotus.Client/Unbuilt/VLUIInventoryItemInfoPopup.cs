namespace Lotus.Client.UI.Items;

/// <summary>Stands in for the item information pop-up, which is not built yet: it names the item in a toast.</summary>
public sealed class VLUIInventoryItemInfoPopup : Component
{
    public void SetInfo(int slot, ITEM_FACTOR item, VLEnum.E_ITEM_INFO_FROM from)
    {
        if (VLItemDataTable.TRY_GET_ITEM_DATA(item.mIndex, out var data))
            VLUIScene.Current?.ShowCommonMsg($"{VLItemUtil.GetItemName(data)} x{item.mDuplication}");
    }
}
