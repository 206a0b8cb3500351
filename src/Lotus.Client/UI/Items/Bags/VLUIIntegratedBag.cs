namespace Lotus.Client.UI.Items;

/// <summary>
/// A grid of a cell for each bag slot with a selection of many. The dialogs that derive from it fill the cells; this
/// keeps the selection true to what the server changes.
/// </summary>
public class VLUIIntegratedBag : Component, IVLUIIntegratedBagItemOwner
{
    public const int CellCount = 100;

    [Wired]
    protected VLUIIntegratedBagItem[] _IntegratedItem = [];

    protected readonly List<(int Slot, ITEM_FACTOR Item)> _CurSelet = new(CellCount);

    protected IVLUIIntegratedBagOwner? _Owner;

    public IReadOnlyList<(int Slot, ITEM_FACTOR Item)> Selection => _CurSelet;

    public virtual void Init(IVLUIIntegratedBagOwner owner)
    {
        _Owner = owner;
        RefreshBagUI();
    }

    /// <summary>Empties the selection and hides every cell; a subclass then shows what it lists.</summary>
    public virtual void RefreshBagUI()
    {
        _CurSelet.Clear();
        foreach (var cell in _IntegratedItem)
            cell.SetActiveEx(false);
    }

    public virtual void RefreshItem(int slotIndex, ITEM_FACTOR itemFactor) { }

    /// <summary>Selects a slot, or drops it if it was selected; the owner hears of both alike.</summary>
    public virtual void OnBagItemClick(int slotIndex, ITEM_FACTOR itemFactor)
    {
        if (slotIndex >= CellCount || slotIndex < 0)
            return;

        var place = _CurSelet.FindIndex(entry => entry.Slot == slotIndex);
        if (place >= 0)
        {
            if (slotIndex < _IntegratedItem.Length)
                _IntegratedItem[slotIndex].RefreshItem(slotIndex, _CurSelet[place].Item);
            _CurSelet.RemoveAt(place);
        }
        else
        {
            _CurSelet.Add((slotIndex, itemFactor));
        }
        _Owner?.OnBagItemClick(slotIndex, itemFactor);
    }

    protected virtual void RegisterMsgListeners(VLMsnLRT val) =>
        VLRefMessenger1<int, int, ITEM_FACTOR>.RegisterListener(val, VLMsgID.R_INVENTORY_INFO, R_INVENTORY_INFO);

    protected override void OnCreate()
    {
        // A template may hold one cell, which stands for all of them.
        if (_IntegratedItem is [var first])
            _IntegratedItem = [first, .. first.CopyBeside(CellCount - 1)];
        foreach (var cell in _IntegratedItem)
            cell.SetActiveEx(false);
    }

    protected override void OnShown() => RegisterMsgListeners(VLMsnLRT.ADD_LISTENER);

    protected override void OnHidden() => RegisterMsgListeners(VLMsnLRT.REMOVE_LISTENER);

    private void R_INVENTORY_INFO(int inventoryIndex, int workSort, ref ITEM_FACTOR itemFactor)
    {
        _CurSelet.RemoveAll(entry => entry.Slot == inventoryIndex);
        if (workSort == 5)
            VLMessenger<int>.Broadcast(VLMsgID.COMBINE_REFRESH, inventoryIndex);
        RefreshItem(inventoryIndex, itemFactor);
    }
}
