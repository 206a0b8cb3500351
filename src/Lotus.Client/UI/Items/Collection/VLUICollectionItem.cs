/*
 * Shows one place of a collection row and reports taps on it. VLUIItemCollection calls
 * SetCollectItem with the entry that VLUICollectItemScroller built; the flags are copied from it,
 * not worked out here. A tap broadcasts the slot, the collection and the wanted item, and the
 * scroller answers by opening the item pop-up.
 */
using Lotus.Engine.UI;
using static Lotus.Client.Core.VLUIDT;

namespace Lotus.Client.UI.Items;

/// <summary>
/// One place of a collection: the item it asks for, dimmed while the bag has nothing of its kind, marked new while the
/// bag holds one that fits, and lit once registered.
/// </summary>
public sealed class VLUICollectionItem : Component
{
    private const int Places = 6;

    [Wired]
    private Image _ItemBlockImage = null!;

    [Wired]
    private Image _NewMarkImage = null!;

    [Wired]
    private VLUIItem _Item = null!;

    [Wired]
    private VLUIButton _ThisButton = null!;

    [Wired]
    private SceneObject[] _CompleteEffect = [];

    /// <summary>
    /// The item the place asks for, not one from the bag. It stays at its initialized state when
    /// the item table has no such row.
    /// </summary>
    private ITEM_FACTOR _MyItem;
    private WEAPON_COLLECTION_INFO? _WcInfo;

    public int SlotIndex { get; private set; } = -1;

    public bool IsCompleted { get; private set; }

    public bool HasItem { get; private set; }

    public bool HasMaterial { get; private set; }

    public bool IsBlocked => _ItemBlockImage.IsActiveSelf();

    public bool IsNew => _NewMarkImage.IsActiveSelf();

    public void Init()
    {
        _ItemBlockImage.SetActiveEx(false);
        _NewMarkImage.SetActiveEx(false);
        _Item.SetActiveEx(false);
        _MyItem = default;
        _MyItem.Initialize();
        IsCompleted = HasItem = HasMaterial = false;
        foreach (var effect in _CompleteEffect)
            effect.SetActive(false);
    }

    /// <summary>
    /// Hides the place first and shows it again only at the end, so a slot outside 0 to 5, a
    /// missing collection or an unused place stays hidden.
    /// </summary>
    public void SetCollectItem(int slotIndex, WEAPON_COLLECTION_INFO info)
    {
        Owner.SetActive(false);
        Init();
        (_WcInfo, SlotIndex) = (info, slotIndex);
        if (slotIndex is < 0 or >= Places || info.CollectionData is not { } set)
            return;

        (IsCompleted, HasItem, HasMaterial) = (
            info.IsCollectItem[slotIndex],
            info.HasItem[slotIndex],
            info.HasMaterial[slotIndex]
        );
        // A 0 marks a place the collection does not use.
        if (set.mListInfo[slotIndex] == 0)
            return;

        if (VLItemDataTable.TRY_GET_ITEM_DATA(set.mListInfo[slotIndex], out _))
            _MyItem = VLWeaponCollectionUtil.GetItemFactor(slotIndex, set);

        _Item.InitializeOrReset(_MyItem);
        _Item.SetActiveEx(true);
        _Item.SetItemCollectMode();
        // Dimmed and new exclude each other, as Build sets HasMaterial whenever it sets HasItem. A
        // place with only a material gets neither mark.
        _ItemBlockImage.SetActiveEx(!IsCompleted && !HasMaterial);
        foreach (var effect in _CompleteEffect)
            effect.SetActive(IsCompleted);
        _NewMarkImage.SetActiveEx(!IsCompleted && HasItem);
        Owner.SetActive(true);
    }

    /// <summary>
    /// A registered place does not react, so it cannot be offered a second time from here.
    /// </summary>
    public void OnClickBtn()
    {
        if (_WcInfo is null || IsCompleted)
            return;

        VLRefMessenger1<int, WEAPON_COLLECTION_INFO, ITEM_FACTOR>.Broadcast(
            VLMsgID.UI_ITEM_INFOPOPUP_ON_ITEM_COLLECT,
            SlotIndex,
            _WcInfo,
            ref _MyItem
        );
    }

    protected override void OnCreate() => _ThisButton.onClick = OnClickBtn;
}
