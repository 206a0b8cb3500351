namespace Lotus.Client.UI.Items;

/// <summary>The dialog that hosts a <see cref="VLUIIntegratedBag"/>. It hears both a selection and its undoing.</summary>
public interface IVLUIIntegratedBagOwner
{
    void OnBagItemClick(int slotIndex, ITEM_FACTOR itemFactor);
}
