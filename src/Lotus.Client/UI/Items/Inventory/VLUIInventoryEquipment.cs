/*
 * Fills a cell for each worn item and shows the statistics panel of the selected tab. The dialog
 * calls InitializeOrReset first, which hands over the owner that clicks are reported to; before
 * that, clicks on cells reach nobody. A clicked cell comes back through NotifyItemListener, which
 * has the dialog choose the bag tab and open the item pop-up. _PrevEquipMenuBtnIndex names the tab
 * on show and picks the panel for redraws and comparisons.
 */
using Lotus.Engine.UI;

namespace Lotus.Client.UI.Items;

/// <summary>What the character wears, a cell for each equipment slot, with the statistics of each tab.</summary>
public sealed class VLUIInventoryEquipment : Component, IVLUIItemOwner
{
    [Wired(Optional = true)]
    private Tab[] _EquipMenuBtns = [];

    [Wired(Optional = true)]
    private SceneObject[] _EquipSections = [];

    /// <summary>Cell i shows equipment slot i.</summary>
    [Wired]
    private VLUIInventoryItem[] _EquipItems = [];

    [Wired]
    private VLUIInventoryStatusInfo[] _StatusInfos = [];

    [Wired(Optional = true)]
    private VLUIButton? _StorageBtn = null;

    private VLUIInventoryDlg? _Owner;
    private int _PrevEquipMenuBtnIndex;

    public IReadOnlyList<VLUIInventoryItem> EquipItems => _EquipItems;

    public void InitializeOrReset(VLUIInventoryDlg owner)
    {
        _Owner = owner;
        var worn = VL_GLOBAL_DATA.CUR_AVATAR.mEquipInfo;
        // The shorter of the two arrays sets the end, so surplus cells or slots are left alone.
        for (var slot = 0; slot < Math.Min(_EquipItems.Length, worn.Length); slot++)
        {
            // Each cell stands in a frame of its own, which stays to show an empty slot.
            var cell = _EquipItems[slot];
            // An item index below 1 marks an empty slot.
            var isWorn = worn[slot].mIndex >= 1;
            cell.SetActiveEx(isWorn);
            if (isWorn)
                cell.InitializeOrReset(this, slot, worn[slot], VLEnum.E_ITEM_INFO_FROM.EQUIP, false);
        }
        InitializeOrResetStatusInfo();
    }

    public void InitializeOrResetStatusInfo() => _StatusInfos[_PrevEquipMenuBtnIndex].SetStatusInfo();

    public void NotifyItemListener(int slotIndex, ITEM_FACTOR itemFactor, bool isEquipInBag)
    {
        _Owner?.OnEquipSlotItemClick(slotIndex);
        _Owner?.ItemInfoPopupOn(slotIndex, itemFactor, VLEnum.E_ITEM_INFO_FROM.EQUIP);
        ClickedBorderClear();
    }

    public void ClickedBorderClear()
    {
        foreach (var cell in _EquipItems)
            cell.SetClickedBorder(false);
    }

    public void CompareItemStatusInfo(ITEM_FACTOR itemFactor) =>
        _StatusInfos[_PrevEquipMenuBtnIndex].CompareItemStatusInfo(itemFactor);

    public void OnClickEquipMenuBtns(int index)
    {
        if (index == _PrevEquipMenuBtnIndex)
            return;

        // Closing the pop-up redraws the panel of the old tab, since the index changes only at the
        // end; the new panel is therefore filled separately below.
        _Owner?.ItemInfoPopupOff();
        ShowTab(_PrevEquipMenuBtnIndex, false);
        ShowTab(index, true);
        _StatusInfos[index].SetStatusInfo();
        _PrevEquipMenuBtnIndex = index;
        VLSoundManager.PlayClick();
    }

    public void OnStorageBtnClick() =>
        VLUIScene.Current?.OpenDlgBox(VLEnum.E_DLG_ID.INVENTORY_STORAGE, 0, VLEnum.E_DLG_OPT.ShowCurrent);

    protected override void OnCreate()
    {
        for (var index = 0; index < _EquipMenuBtns.Length; index++)
        {
            // Each handler needs its own copy: the loop variable is shared, and every tab would
            // otherwise pass the array's length.
            var tab = index;
            _EquipMenuBtns[index].Clicked += () => OnClickEquipMenuBtns(tab);
        }
        _StorageBtn?.onClick = OnStorageBtnClick;
        for (var index = 0; index < _EquipSections.Length; index++)
            ShowTab(index, index == _PrevEquipMenuBtnIndex);
    }

    private void ShowTab(int index, bool isShown)
    {
        // Tabs and sections are optional and may differ in number, so each is checked by itself.
        if (index < _EquipMenuBtns.Length)
            _EquipMenuBtns[index].IsSelected = isShown;
        if (index < _EquipSections.Length)
            _EquipSections[index].SetActive(isShown);
    }
}
