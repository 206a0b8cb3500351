namespace Lotus.Client.UI.Items;

/// <summary>
/// A combine of four units, which may come from one stack: jewels or skill books. Each tap on a stack takes one unit,
/// and the bag cell shows one fewer; a tap on a cell gives its unit back.
/// </summary>
public abstract class VLUIUnitCombine : VLUIFourItemCombine
{
    protected readonly Dictionary<int, int> _itemSlotAndCount = new(GroupSize);

    private ITEM_FACTOR _SkillItem;

    public override bool SetOnObjectItem(int slotIndex, ITEM_FACTOR itemFactor)
    {
        if (itemFactor.mIndex == 0 || VLItemUtil.Find(itemFactor.mIndex) is not { } row || !Accepts(row))
            return false;

        if (_CurCombineList.Count >= GroupSize)
        {
            RefreshLabel();
            return false;
        }

        _SkillItem = itemFactor with { mDuplication = itemFactor.mDuplication - 1 };
        _Owner?.OnRestBagItem(slotIndex, _SkillItem);
        _CurCombineList.Add((slotIndex, itemFactor));
        FreeCell()?.SetItem(slotIndex, _SkillItem);
        RefreshLabel();
        return true;
    }

    public override void OnCellTapped(VLUIComposeShowingItem cell)
    {
        if (cell.ShowingSlotID == -1)
            return;

        SetOffObjectItem(cell.SlotIndex, cell.MyItem, cell.ShowingSlotID);
        cell.ResetObjectItem();
    }

    public void SetOffObjectItem(int slotIndex, ITEM_FACTOR itemFactor, int showingID)
    {
        if (showingID < 0 || showingID >= _CombineObjectItems.Length)
        {
            ResetData();
            return;
        }

        var place = _CurCombineList.FindIndex(entry => entry.Item.IsAuctionEqualItem(itemFactor));
        if (place >= 0)
            _CurCombineList.RemoveAt(place);

        if (_Owner is not null && slotIndex is >= 0 and < VLUIIntegratedBag.CellCount)
        {
            var stillPlaced = _CurCombineList.Count(entry =>
                entry.Slot == slotIndex && entry.Item.IsAuctionEqualItem(itemFactor)
            );
            var held = VL_GLOBAL_DATA.CUR_AVATAR.mInventoryInfo[slotIndex];
            _SkillItem = held with { mDuplication = held.mDuplication - stillPlaced };
            _Owner.OnRestBagItem(slotIndex, _SkillItem);
        }
        RefreshLabel();
    }

    public override void ResetData()
    {
        base.ResetData();
        _itemSlotAndCount.Clear();
    }

    protected abstract bool Accepts(VL_ITEM_DATA row);

    /// <summary>Each unit must still be in its stack, and each stack must still hold all the units taken from it.</summary>
    protected override bool CheckCombineItem()
    {
        // Counted afresh for each check: a count left from a refused send would make a full stack look short.
        _itemSlotAndCount.Clear();
        var bag = VL_GLOBAL_DATA.CUR_AVATAR.mInventoryInfo;
        foreach (var (slot, item) in _CurCombineList.Take(GroupSize))
        {
            if (slot is < 0 or >= VLUIIntegratedBag.CellCount || slot >= bag.Length)
                continue;
            if (!bag[slot].IsAuctionEqualItem(item))
                return false;
            _itemSlotAndCount[slot] = _itemSlotAndCount.GetValueOrDefault(slot) + 1;
        }
        return CheckCombineItem2();
    }

    /// <summary>Whether each stack still holds as many units as were taken from it.</summary>
    private bool CheckCombineItem2()
    {
        var bag = VL_GLOBAL_DATA.CUR_AVATAR.mInventoryInfo;
        return _itemSlotAndCount.All(entry => bag[entry.Key].mDuplication >= entry.Value);
    }
}
