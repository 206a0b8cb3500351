namespace Lotus.Client.UI.Items;

/// <summary>The dialog that hosts a <see cref="VLUIInventoryBag"/>.</summary>
public interface IVLUIBagOwner
{
    /// <param name="slotIndex">An inventory slot, or an equipment slot when the item is worn.</param>
    void OnBagItemClick(int slotIndex, ITEM_FACTOR itemFactor, bool isEquipInBag);
}
