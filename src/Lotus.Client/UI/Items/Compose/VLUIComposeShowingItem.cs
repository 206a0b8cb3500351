using Lotus.Engine.UI;

namespace Lotus.Client.UI.Items;

/// <summary>
/// A cell of a combine tab that shows one chosen item. A tap gives it back; where the tab allows, a press of more than
/// 0.7 s shows the item's information instead.
/// </summary>
public abstract class VLUIComposeShowingItem : Component, IPressable
{
    private const float _LONG_PRESS_TIME_TH = 0.7f;

    [Wired]
    private VLUIItem _Item = null!;

    private bool _IsDown;
    private float _DownTime;
    private bool _LongPressed;
    private int _SlotIndex = -1;
    private int _ShowingSlotID = -1;
    private IVLUIComposeCellOwner? _Owner;
    private ITEM_FACTOR _ItemFactor;

    public int SlotIndex => _SlotIndex;

    public int ShowingSlotID => _ShowingSlotID;

    public bool IsValid => _SlotIndex >= 0;

    public ITEM_FACTOR MyItem => _ItemFactor;

    /// <summary>Whether holding the cell shows the item's information.</summary>
    protected virtual bool HasLongPress => false;

    /// <summary>Whether a tap gives the item back.</summary>
    protected virtual bool IsTappable => true;

    /// <summary>Whether the cell shows one unit of a stack, rather than the stack.</summary>
    protected virtual bool ShowsOneUnit => false;

    public void Init(IVLUIComposeCellOwner? owner, int position = -1)
    {
        (_Owner, _ShowingSlotID) = (owner, position);
        _Item.SetActiveEx(false);
    }

    public void ResetObjectItem()
    {
        _SlotIndex = -1;
        _Item.SetActiveEx(false);
    }

    public void SetItem(int slot, ITEM_FACTOR item)
    {
        _SlotIndex = slot;
        _Item.SetActiveEx(false);
        _ItemFactor = ShowsOneUnit ? item with { mDuplication = 1 } : item;
        if (_ItemFactor.mIndex == 0)
            return;

        _Item.InitializeOrReset(_ItemFactor);
        _Item.SetActiveEx(true);
    }

    public void OnPointerDown(Pointer pointer) => (_IsDown, _LongPressed, _DownTime) = (true, false, Clock.RealTime);

    public void OnPointerUp(Pointer pointer)
    {
        _IsDown = false;
        if (_LongPressed || !IsTappable)
            return;

        // An emptied cell keeps its copy of the item, so only the slot tells that it is empty.
        if (_SlotIndex != -1 && _ItemFactor.mIndex != 0)
            _Owner?.OnCellTapped(this);
    }

    protected override void OnFrame()
    {
        if (!_IsDown || _LongPressed || !HasLongPress || Clock.RealTime - _DownTime <= _LONG_PRESS_TIME_TH)
            return;

        _LongPressed = true;
        if (_SlotIndex != -1 && _ItemFactor.mIndex != 0)
            _Owner?.SetOnItemInfoPopup(_ItemFactor);
    }
}
