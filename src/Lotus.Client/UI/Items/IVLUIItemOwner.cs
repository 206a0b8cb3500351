namespace Lotus.Client.UI.Items;

/// <summary>Hears the clicks on its <see cref="VLUIInventoryItem"/> cells.</summary>
public interface IVLUIItemOwner
{
    void NotifyItemListener(int slotIndex, ITEM_FACTOR itemFactor, bool isEquipInBag);
}
