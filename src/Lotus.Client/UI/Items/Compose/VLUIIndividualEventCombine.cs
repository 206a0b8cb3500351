namespace Lotus.Client.UI.Items;

/// <summary>
/// The festival combine for recipes that want four different materials: choosing a material that is already chosen
/// from another stack takes the earlier one back instead, and adds neither. No dialog hosts it yet.
/// </summary>
public sealed class VLUIIndividualEventCombine : VLUIEventCombine
{
    public override bool SetOnObjectItem(int slotIndex, ITEM_FACTOR itemFactor)
    {
        var place = _CurCombineList.FindIndex(entry =>
            entry.Slot == slotIndex || entry.Item.mIndex == itemFactor.mIndex
        );
        if (place < 0 || _CurCombineList[place].Slot == slotIndex || itemFactor.mIndex == 0)
            return base.SetOnObjectItem(slotIndex, itemFactor);

        var earlier = _CurCombineList[place].Slot;
        _CurCombineList.RemoveAt(place);
        if (FindAndRemoveCombineObjectItem(earlier))
            ReArrangeCombineObjectItem();
        RefreshLabel();
        return false;
    }
}
