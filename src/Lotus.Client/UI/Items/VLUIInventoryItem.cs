using Lotus.Engine.UI;
using static Lotus.Client.Core.VLEnum;
using static Lotus.Client.Core.VLEnum.E_ITEM_INFO_FROM;

namespace Lotus.Client.UI.Items;

/// <summary>A cell that stands for one slot of a bag, the equipment, the storage or a trade.</summary>
public sealed class VLUIInventoryItem : Component
{
    [Wired]
    private VLUIItem _Item = null!;

    /// <summary>A plain button: the cell plays its own sound.</summary>
    [Wired]
    private Button _ItemBtn = null!;

    [Wired]
    private SceneObject _EquipOnOffImg = null!;

    private IVLUIItemOwner? _Owner;
    private int _SlotIndex;
    private ITEM_FACTOR _ItemFactor;
    private E_ITEM_INFO_FROM _ItemInfoFrom;
    private bool _IsEquipInBag;

    public int SlotIndex => _SlotIndex;

    public ITEM_FACTOR ItemFactor => _ItemFactor;

    public bool IsEquip => _IsEquipInBag;

    /// <param name="isEquipInBag">The item is worn, though it is listed in a bag.</param>
    public void InitializeOrReset(
        IVLUIItemOwner? owner,
        int slotIndex,
        in ITEM_FACTOR itemFactor,
        E_ITEM_INFO_FROM from,
        bool isEquipInBag
    )
    {
        _Owner = owner;
        _SlotIndex = slotIndex;
        _ItemFactor = itemFactor;
        _ItemInfoFrom = from;
        _IsEquipInBag = isEquipInBag;

        _Item.InitializeOrReset(itemFactor);
        if (from is PRIVATE_SHOP or PRIVATE_SHOP_BUY or ENHANCED)
            _ItemBtn.Interactable = false;
        _EquipOnOffImg.SetActive(isEquipInBag);
    }

    public void OnItemBtnClick()
    {
        if (_ItemInfoFrom is EQUIP or BAG or STORAGE or TRADE)
            _Owner?.NotifyItemListener(_SlotIndex, _ItemFactor, _IsEquipInBag);

        // After the owner, which clears the borders of all its cells.
        SetClickedBorder(true);
        VLSoundManager.PlayClick();
    }

    public void SetClickedBorder(bool isClicked) => _Item.SetClickedBorder(isClicked);

    /// <summary>Ignores any slot but its own.</summary>
    public void SetDisposeImgOnOff(int slotIndex, bool isOn)
    {
        if (slotIndex == _SlotIndex)
            _Item.SetDisposeImg(isOn);
    }

    protected override void OnCreate() => _ItemBtn.Clicked += OnItemBtnClick;
}
