namespace Lotus.Client.UI.Items;

/// <summary>
/// A combine of four whole items, one a slot: equipment, festival materials or pets. Choosing a slot again takes it
/// back; the cells fill from the last, and a cell that is emptied leaves the others where they are.
/// </summary>
public abstract class VLUISlotCombine : VLUIFourItemCombine
{
    /// <returns>Whether the tab took the item; false makes the dialog clear the bag cell's mark.</returns>
    public override bool SetOnObjectItem(int slotIndex, ITEM_FACTOR itemFactor)
    {
        if (itemFactor.mIndex == 0 || VLItemUtil.Find(itemFactor.mIndex) is not { } row || !Accepts(row, itemFactor))
            return false;

        var place = _CurCombineList.FindIndex(entry => entry.Slot == slotIndex);
        if (place >= 0)
        {
            if (_CurCombineList[place].Item.IsAuctionEqualItem(itemFactor))
            {
                _CurCombineList.RemoveAt(place);
                if (FindAndRemoveCombineObjectItem(slotIndex))
                    ReArrangeCombineObjectItem();
            }
            RefreshLabel();
            return false;
        }

        if (_CurCombineList.Count >= GroupSize)
            return false;

        _CurCombineList.Add((slotIndex, itemFactor));
        if (!BelongsTogether())
        {
            Tell.Toast(MismatchText);
            ResetData();
            return false;
        }

        FindAndAddCombineObjectItem(slotIndex, itemFactor);
        RefreshLabel();
        return true;
    }

    public override void OnCellTapped(VLUIComposeShowingItem cell)
    {
        var (slot, item) = (cell.SlotIndex, cell.MyItem);
        SetOffObjectItem(slot, item);
        cell.ResetObjectItem();
        ReArrangeCombineObjectItem();
    }

    public void SetOffObjectItem(int slotIndex, ITEM_FACTOR itemFactor)
    {
        var place = _CurCombineList.FindIndex(entry => entry.Slot == slotIndex);
        if (place >= 0)
        {
            // A cell may show one unit of the stack; the bag cell gets back the whole stack that was chosen.
            itemFactor = _CurCombineList[place].Item;
            _CurCombineList.RemoveAt(place);
        }
        FindAndRemoveCombineObjectItem(slotIndex);
        _Owner?.OnRestBagItem(slotIndex, itemFactor);
        RefreshLabel();
    }

    /// <summary>Refills empty cells from the choice, which only happens when there are as many chosen as cells.</summary>
    public bool ReArrangeCombineObjectItem()
    {
        var empty = _CombineObjectItems.Count(cell => !cell.IsValid);
        if (_CurCombineList.Count < _CombineObjectItems.Length || empty == 0)
            return false;

        foreach (var (slot, item) in _CurCombineList)
        {
            if (empty == 0)
                break;
            if (FindAndAddCombineObjectItem(slot, item))
                empty--;
        }
        return true;
    }

    /// <summary>The toast for an item that does not go with those chosen before it.</summary>
    protected abstract int MismatchText { get; }

    protected abstract bool Accepts(VL_ITEM_DATA row, ITEM_FACTOR item);

    /// <summary>Whether everything chosen can go into one combine.</summary>
    protected abstract bool BelongsTogether();

    /// <summary>Whether every chosen item that the table knows is of one grade.</summary>
    protected bool CheckItemGrade() =>
        _CurCombineList
            .Select(entry => VLItemUtil.Find(entry.Item.mIndex))
            .OfType<VL_ITEM_DATA>()
            .Select(row => row.mType)
            .Distinct()
            .Count() <= 1;

    private bool FindAndAddCombineObjectItem(int slotIndex, ITEM_FACTOR itemFactor)
    {
        if (_CombineObjectItems.Any(cell => cell.IsValid && cell.SlotIndex == slotIndex) || FreeCell() is not { } free)
            return false;

        free.SetItem(slotIndex, itemFactor);
        return true;
    }

    protected bool FindAndRemoveCombineObjectItem(int slotIndex)
    {
        if (_CombineObjectItems.FirstOrDefault(cell => cell.IsValid && cell.SlotIndex == slotIndex) is not { } cell)
            return false;

        cell.ResetObjectItem();
        return true;
    }
}
