namespace Lotus.Client.UI.Items;

/// <summary>Hears the clicks of <see cref="VLUIIntegratedBagItem"/> cells.</summary>
public interface IVLUIIntegratedBagItemOwner
{
    void OnBagItemClick(int slotIndex, ITEM_FACTOR itemFactor);
}
