/*
 * Draws one socket and reports clicks on it, with its slot index, to the owning VLUIEquipJewel.
 * The enabled flags of the lock, jewel and selection images are themselves the state that
 * IsLocked, HasJewel and IsSelected read back. Init must come after OnCreate, which puts the
 * socket back to locked and empty, and it supplies the owner without which clicks and SetJewelItem
 * do nothing. The effect methods switch off a running flash before starting their own.
 */
using Lotus.Engine.UI;

namespace Lotus.Client.UI.Items;

/// <summary>One of a piece's five sockets: locked, open and empty, or holding a jewel, with the flash of each change.</summary>
public sealed class VLUIJewelSocket : Component
{
    [Wired]
    private VLUIButton _ThisButton = null!;

    [Wired]
    private Image _LockIcon = null!;

    [Wired]
    private Image _JewelIcon = null!;

    [Wired]
    private Image _ClickEffect = null!;

    [Wired]
    private SceneObject _UnlockEffect = null!;

    [Wired]
    private SceneObject _CloseEffect = null!;

    [Wired]
    private SceneObject _EquipEffect = null!;

    [Wired]
    private SceneObject _DestoryEffect = null!;

    [Wired]
    private SceneObject _UnEquipEffect = null!;

    private int _SlotIndex;
    private VLUIEquipJewel? _Owner;

    public bool IsLocked => _LockIcon.Enabled;

    public bool HasJewel => _JewelIcon.Enabled;

    public bool IsSelected => _ClickEffect.Enabled;

    /// <summary>The effect that is playing, if any: open, close, equip, destroy or unequip.</summary>
    public string? PlayingEffect =>
        _UnlockEffect.IsActiveSelf ? "open"
        : _CloseEffect.IsActiveSelf ? "close"
        : _EquipEffect.IsActiveSelf ? "equip"
        : _DestoryEffect.IsActiveSelf ? "destroy"
        : _UnEquipEffect.IsActiveSelf ? "unequip"
        : null;

    public void Init(int slotIndex, int itemIndex, VLUIEquipJewel owner, bool isOpen)
    {
        _Owner = owner;
        _SlotIndex = slotIndex;
        // RefreshUI locks and empties the socket first, so nothing of the last piece remains; the
        // next two calls put in the new state.
        RefreshUI();
        InitSocketUI(isOpen);
        ShowJewel(itemIndex);
    }

    public void RefreshUI()
    {
        _LockIcon.Enabled = true;
        _JewelIcon.Enabled = false;
        _ClickEffect.Enabled = false;
        ResetEffect();
    }

    public void InitSocketUI(bool isOpen) => _LockIcon.Enabled = !isOpen;

    /// <summary>
    /// The same value can be passed to a whole row of sockets: slot 2 lights up for 2 and goes dark
    /// for another value, such as -1.
    /// </summary>
    public void SetClickEffect(int selected) => _ClickEffect.Enabled = selected == _SlotIndex;

    public void SetJewelItem(int itemIndex)
    {
        if (_Owner is not null)
            ShowJewel(itemIndex);
    }

    public void ResetEffect()
    {
        foreach (
            var effect in (SceneObject[])[_UnlockEffect, _CloseEffect, _EquipEffect, _DestoryEffect, _UnEquipEffect]
        )
            effect.SetActive(false);
    }

    /// <summary>
    /// Opening and closing also move the lock icon, whereas the equip, unequip and destroy effects
    /// leave the jewel icon to SetJewelItem.
    /// </summary>
    public void SocketOpenEffect()
    {
        ResetEffect();
        _UnlockEffect.SetActive(true);
        _LockIcon.Enabled = false;
    }

    public void SocketCloseEffect()
    {
        ResetEffect();
        _CloseEffect.SetActive(true);
        _LockIcon.Enabled = true;
    }

    public void SocketEquipEffect() => Play(_EquipEffect);

    public void SocketUnEquipEffect() => Play(_UnEquipEffect);

    public void SocketDestoryEffect() => Play(_DestoryEffect);

    protected override void OnCreate()
    {
        // _Owner is read at the click, so the handler can be set before Init has supplied it.
        _ThisButton.onClick = () => _Owner?.SelectSocket(_SlotIndex);
        RefreshUI();
    }

    private void Play(SceneObject effect)
    {
        ResetEffect();
        effect.SetActive(true);
    }

    /// <summary>
    /// An index with no row in the item table hides the icon.
    /// </summary>
    private void ShowJewel(int itemIndex)
    {
        if (VLItemDataTable.TRY_GET_ITEM_DATA(itemIndex, out var row))
        {
            VLUIUtil.SetImageSprite(_JewelIcon, row.mDataNumber2D);
            _JewelIcon.Enabled = true;
        }
        else
            _JewelIcon.Enabled = false;
    }
}
