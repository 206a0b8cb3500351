/*
 * Shows one bag slot and holds its own clicked state beside the border that displays it. Init
 * binds the cell to an owner and slot, RefreshItem redraws it unselected, and a click flips the
 * state before passing slot and item to the owner, which keeps the actual selection list.
 */
namespace Lotus.Client.UI.Items;

/// <summary>A cell of a <see cref="VLUIIntegratedBag"/>, which toggles its own selection when clicked.</summary>
public class VLUIIntegratedBagItem : Component
{
    [Wired(Optional = true)]
    private VLUIItem? _Item = null;

    [Wired(Optional = true)]
    private VLUIButton? _Button = null;

    private int _slotIndex;
    private IVLUIIntegratedBagItemOwner? _Owner;
    private ITEM_FACTOR _myItem;
    private bool _isClicked;

    public bool IsClicked => _isClicked;

    /// <summary>What the cell shows, which may be less than its slot holds.</summary>
    public ITEM_FACTOR MyItem => _myItem;

    public void Init(IVLUIIntegratedBagItemOwner owner, int slotIndex, ITEM_FACTOR itemFactor)
    {
        _Item.SetActiveEx(false);
        (_Owner, _slotIndex, _myItem, _isClicked) = (owner, slotIndex, itemFactor, false);
        if (_Item is null)
            return;

        _Item.SetClickedBorder(false);
        _Item.InitializeOrReset(itemFactor);
        _Item.SetActiveEx(true);
        Owner.SetActive(true);
    }

    /// <summary>Redraws the cell, unselected; an empty slot hides it.</summary>
    public void RefreshItem(int slotIndex, ITEM_FACTOR itemFactor)
    {
        _myItem = itemFactor;
        _Item.SetActiveEx(false);
        _isClicked = false;
        if (_Item is null)
            return;

        if (itemFactor.mIndex != 0)
        {
            _Item.InitializeOrReset(itemFactor);
            _Item.SetClickedBorder(false);
            _Item.SetActiveEx(true);
            Owner.SetActive(true);
        }

        // A stack of zero counts as empty even when mIndex is set, so the cell drawn just above is
        // hidden again and MyItem falls back to default.
        if (itemFactor.mIndex == 0 || itemFactor.mDuplication == 0)
        {
            _myItem = default;
            _Item.SetActiveEx(false);
            _isClicked = false;
            Owner.SetActive(false);
        }
    }

    public void SetClickEffect(bool isOn)
    {
        _isClicked = isOn;
        _Item?.SetClickedBorder(isOn);
    }

    public void OnButtonClick()
    {
        if (_Owner is null)
            return;

        // The flip comes before the owner is told, so an owner that answers with RefreshItem, as
        // the bag does when it drops a selection, has the last word on the border.
        _isClicked = !_isClicked;
        _Item?.SetClickedBorder(_isClicked);
        _Owner.OnBagItemClick(_slotIndex, _myItem);
    }

    protected override void OnCreate() => _Button?.onClick = OnButtonClick;
}
