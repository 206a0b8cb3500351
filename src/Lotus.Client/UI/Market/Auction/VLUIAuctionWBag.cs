using Lotus.Client.UI.Items;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Market;

/// <summary>
/// The goods that may be put up for sale, each in the cell of its bag slot: nothing bound, and no weapon or armour of
/// the two lowest grades.
/// </summary>
public sealed class VLUIAuctionWBag : VLUIIntegratedBag
{
    private Func<VL_ITEM_DATA, bool>? condition;

    public IReadOnlyList<VLUIIntegratedBagItem> Cells
    {
        get
        {
            MakeCells();
            return _IntegratedItem;
        }
    }

    public void AuctionBagInit(IVLUIIntegratedBagOwner owner, Func<VL_ITEM_DATA, bool>? predicate)
    {
        condition = predicate;
        Init(owner);
    }

    public bool IsAuctionItem(VL_ITEM_DATA row)
    {
        if (VLItemUtil.IsBindItem(row) || condition?.Invoke(row) == false)
            return false;

        var isGear = VLItemUtil.IsWeaponItem(row.mSort) || VLItemUtil.IsArmorItem(row.mSort);
        return !isGear || row.mType is not (E_ITEM_GRADE.GRADE_1 or E_ITEM_GRADE.GRADE_2);
    }

    public override void RefreshBagUI()
    {
        MakeCells();
        base.RefreshBagUI();
        var bag = VL_GLOBAL_DATA.CUR_AVATAR.mInventoryInfo;
        for (var slot = 0; slot < Math.Min(bag.Length, _IntegratedItem.Length); slot++)
        {
            var item = bag[slot];
            if (item.mIndex != 0 && VLItemDataTable.TRY_GET_ITEM_DATA(item.mIndex, out var row) && IsAuctionItem(row))
                _IntegratedItem[slot].Init(this, slot, item);
        }
    }

    public override void RefreshItem(int slotIndex, ITEM_FACTOR itemFactor)
    {
        MakeCells();
        if (slotIndex < 0 || slotIndex >= _IntegratedItem.Length)
            return;

        if (!VLItemDataTable.TRY_GET_ITEM_DATA(itemFactor.mIndex, out var row))
            _IntegratedItem[slotIndex].SetActiveEx(false);
        else if (IsAuctionItem(row))
        {
            _IntegratedItem[slotIndex].Init(this, slotIndex, itemFactor);
            _IntegratedItem[slotIndex].RefreshItem(slotIndex, itemFactor);
        }
    }

    public void SetClickEffect(int slotIndex, bool isOn)
    {
        if (slotIndex >= 0 && slotIndex < _IntegratedItem.Length)
            _IntegratedItem[slotIndex].SetClickEffect(isOn);
    }

    public void SetClickEffectOffAll()
    {
        foreach (var cell in _IntegratedItem)
            cell.SetClickEffect(false);
    }

    /// <summary>
    /// The sale bag may be filled before it is first shown, so it keeps the cells that are filled by then, where the
    /// bags in general hide every cell at creation.
    /// </summary>
    protected override void OnCreate() => MakeCells();

    /// <summary>
    /// The template holds one cell, from which the bag makes one for each slot. It may be filled before it is first
    /// shown, so the cells are made on first use.
    /// </summary>
    private void MakeCells()
    {
        if (_IntegratedItem.Length != 1)
            return;

        _IntegratedItem = _IntegratedItem[0].CopyBeside(CellCount);
        foreach (var (index, cell) in _IntegratedItem.Index())
            cell.Owner.Name = $"sale_{index}";
    }
}
