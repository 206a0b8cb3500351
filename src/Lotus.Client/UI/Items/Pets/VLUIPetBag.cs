/*
 * Shows the bag's pets in cells whose number is the bag slot, and lets a whole grade be chosen at
 * once. The base class holds the cells and the chosen entries; this class decides which slots
 * count as pets. Loops stop at the shorter of the bag and the cell array, so neither is overrun.
 */
namespace Lotus.Client.UI.Items;

/// <summary>The pets in the bag. A cell is the bag slot of its number.</summary>
public sealed class VLUIPetBag : VLUIIntegratedBag
{
    private const int HighestGrade = 4;

    public IReadOnlyList<VLUIIntegratedBagItem> Cells => _IntegratedItem;

    public override void RefreshItem(int slotIndex, ITEM_FACTOR itemFactor)
    {
        if (!IsPet(itemFactor) || slotIndex < 0 || slotIndex >= Math.Min(_IntegratedItem.Length, Bag.Length))
            return;

        // The slot's chosen entry is dropped with the redraw, so a pet refused or taken back no
        // longer counts as selected.
        _CurSelet.RemoveAll(entry => entry.Slot == slotIndex);
        _IntegratedItem[slotIndex].RefreshItem(slotIndex, itemFactor);
    }

    /// <summary>
    /// The base redraw comes first, and only slots holding a pet are then filled.
    /// </summary>
    public override void RefreshBagUI()
    {
        base.RefreshBagUI();
        for (var slot = 0; slot < Bag.Length && slot < _IntegratedItem.Length; slot++)
        {
            if (IsPet(Bag[slot]))
                _IntegratedItem[slot].Init(this, slot, Bag[slot]);
        }
    }

    protected override void RegisterMsgListeners(VLMsnLRT val)
    {
        base.RegisterMsgListeners(val);
        VLMessenger<int>.RegisterListener(val, VLMsgID.UI_PET_BAG_GRADE, UI_PET_BAG_GRADE);
    }

    private static ITEM_FACTOR[] Bag => VL_GLOBAL_DATA.CUR_AVATAR.mInventoryInfo;

    private static bool IsPet(ITEM_FACTOR item) => VLComposeUtil.IsPetCombineItem(VLItemUtil.Find(item.mIndex));

    /// <summary>Chooses every pet of a grade, each through its own cell as a tap would.</summary>
    private void UI_PET_BAG_GRADE(int grade)
    {
        if (grade is < 1 or > HighestGrade)
            return;

        RefreshBagUI();
        for (var slot = 0; slot < Bag.Length && slot < _IntegratedItem.Length; slot++)
        {
            // The item must be of the MYSTIC sort as well as the grade, since other items can
            // share a grade number.
            if (
                VLItemUtil.Find(Bag[slot].mIndex) is { mSort: VLEnum.E_ITEM_SORT.MYSTIC } row
                && (int)row.mType == grade
            )
            {
                _IntegratedItem[slot].Init(this, slot, Bag[slot]);
                _IntegratedItem[slot].OnButtonClick();
            }
        }
    }
}
