/*
 * Narrows the common bag view to the items the chosen compose tab accepts. RefreshBagUIByType sets
 * the type and fills the cells, and single redraws and clicks afterwards depend on that type.
 * VLUIComposeDlg calls it whenever a tab starts afresh.
 */
using static Lotus.Client.Core.VLEnum;
using static Lotus.Client.Core.VLEnum.E_UI_COMBINE_TYPE;

namespace Lotus.Client.UI.Items;

/// <summary>The compose dialog's bag, which lists only what the current tab takes. A cell is the bag slot of its number.</summary>
public sealed class VLUIComposeBag : VLUIIntegratedBag
{
    private E_UI_COMBINE_TYPE _MyType = None;

    public E_UI_COMBINE_TYPE MyType => _MyType;

    public IReadOnlyList<VLUIIntegratedBagItem> Cells => _IntegratedItem;

    /// <summary>
    /// The base redraw runs first and the accepted items are put in after it. With None nothing is
    /// added.
    /// </summary>
    public void RefreshBagUIByType(E_UI_COMBINE_TYPE type)
    {
        RefreshBagUI();
        _MyType = type;
        if (type == None)
            return;

        var bag = VL_GLOBAL_DATA.CUR_AVATAR.mInventoryInfo;
        for (var slot = 0; slot < bag.Length && slot < _IntegratedItem.Length; slot++)
        {
            if (bag[slot].mIndex != 0 && VLItemUtil.Find(bag[slot].mIndex) is { } row && Shows(type, row))
                _IntegratedItem[slot].Init(this, slot, bag[slot]);
        }
    }

    /// <summary>
    /// Redraws one cell, for example when a tab gives an item back or refuses it.
    /// </summary>
    public override void RefreshItem(int slotIndex, ITEM_FACTOR itemFactor)
    {
        var inBag =
            slotIndex >= 0
            && slotIndex < Math.Min(_IntegratedItem.Length, VL_GLOBAL_DATA.CUR_AVATAR.mInventoryInfo.Length);
        // An item without a table row, as when the slot is now empty, is passed straight to the
        // cell, without asking whether the tab lists it.
        if (VLItemUtil.Find(itemFactor.mIndex) is not { } row)
        {
            if (inBag)
                _IntegratedItem[slotIndex].RefreshItem(slotIndex, itemFactor);
            return;
        }
        if (!inBag)
            return;

        // The slot leaves the selection even if the current tab does not list the item; otherwise
        // it would still count as chosen.
        _CurSelet.RemoveAll(entry => entry.Slot == slotIndex);
        if (_MyType != None && Shows(_MyType, row))
            _IntegratedItem[slotIndex].RefreshItem(slotIndex, itemFactor);
    }

    public void SetClickEffect(int slotIndex, bool isOn)
    {
        if (slotIndex >= 0 && slotIndex < _IntegratedItem.Length)
            _IntegratedItem[slotIndex].SetClickEffect(isOn);
    }

    /// <summary>
    /// The base handler runs first, so that the mark can be taken off after it.
    /// </summary>
    public override void OnBagItemClick(int slotIndex, ITEM_FACTOR itemFactor)
    {
        base.OnBagItemClick(slotIndex, itemFactor);

        // These tabs take units, not stacks: the cell shows what is left instead of a mark.
        if (_MyType is Skill_Combine or Jewel_Combine)
            SetClickEffect(slotIndex, false);
    }

    /// <summary>
    /// None and unknown types accept nothing, so a new tab needs its own line here to get a bag.
    /// </summary>
    private static bool Shows(E_UI_COMBINE_TYPE type, VL_ITEM_DATA row) =>
        type switch
        {
            Pet_Combine => VLComposeUtil.IsPetCombineItem(row),
            Equip_Combine => VLComposeUtil.IsEquipCombineItem(row),
            Material_Combine => VLComposeUtil.IsMaterialCombineItem(row.mIndex),
            Skill_Combine => VLComposeUtil.IsSkillCombineItem(row),
            Jewel_Combine => VLComposeUtil.IsJewelCombineItem(row),
            Event_Combine => VLComposeUtil.IsEventComposeItem(row.mIndex),
            _ => false,
        };
}
