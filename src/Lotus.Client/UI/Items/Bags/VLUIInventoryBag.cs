/*
 * Lists the avatar's bag, and for the forge its worn pieces too, in a fixed pool of cells.
 * InitializeOrReset collects the entries that suit the dialog into one flat list, files their
 * positions under four tabs, sorts each tab and draws the current one. Switching tabs only redraws
 * from those positions, so a change in the inventory shows after another InitializeOrReset. Clicks
 * reach the owner through NotifyItemListener, which also remembers the selection so that later
 * redraws can mark it again.
 */
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Items;

/// <summary>The bag in four tabs. It keeps its tab and its one selected cell while its dialog lives.</summary>
public sealed class VLUIInventoryBag : Component, IVLUIItemOwner
{
    public const int CellCount = 150;

    [Wired]
    private Tab[] _InventoryMenuBtns = [];

    [Wired]
    private VLUIInventoryItem _ItemObj = null!;

    [Wired]
    private Label _ItemCountTxt = null!;

    /// <summary>Says, in a bag that lists only what suits its dialog, why a tab is empty.</summary>
    [Wired(Optional = true)]
    private Label? _EmptyLabel = null;

    /// <summary>
    /// The tab lists below hold positions in this list, not slots, because a slot can be listed
    /// twice and a worn piece can share its number with a bag slot. Rebuilding this list makes the
    /// old positions meaningless, so both are renewed together.
    /// </summary>
    private readonly List<(int Slot, ITEM_FACTOR Item, bool FromEquip)> _ItemInfoList = [];
    private readonly Dictionary<E_BAG_TYPE, List<int>> _ItemByBagTypeDic = [];
    private VLUIInventoryItem[] _ItemList = [];
    private IVLUIBagOwner? _Owner;
    private E_DLG_ID _DlgID;
    private E_BAG_TYPE _PrevInventoryMenuType = E_BAG_TYPE.ETC;
    /// <summary>
    /// The selection is kept as slot plus item index, -1 for none, so it outlives a rebuild but is
    /// not drawn on a different item that has since moved into the slot.
    /// </summary>
    private int _ClickSlotIndex = -1;
    private int _ClickItemIndex = -1;

    public enum E_BAG_TYPE
    {
        WEAPON = 0,
        ARMOR = 1,
        ACCESSORIE = 2,
        ETC = 3,
        COUNT = 4,
    }

    /// <summary>What the forge asks of its bag; it stays as the forge last set it.</summary>
    public static class Bagflags
    {
        public static E_FORGE_TYPE ForgeType { get; set; }
    }

    public E_BAG_TYPE CurrentTab => _PrevInventoryMenuType;

    /// <summary>The cells in grid order; those past the tab's entries are hidden.</summary>
    public IReadOnlyList<VLUIInventoryItem> Cells => _ItemList;

    /// <summary>(Re)builds and shows the bag. The tab on show and the selection stay as they were.</summary>
    public void InitializeOrReset(IVLUIBagOwner? owner, E_DLG_ID dlgID)
    {
        _Owner = owner;
        _DlgID = dlgID;
        foreach (var list in _ItemByBagTypeDic.Values)
            list.Clear();

        BuildInfoList();
        for (var position = 0; position < _ItemInfoList.Count; position++)
        {
            var (_, item, _) = _ItemInfoList[position];
            // Outside the forge and trade dialogs every slot is collected, empty ones included;
            // this test keeps those, and items without a data row, out of the tabs.
            if (item.mIndex > 0 && VLItemDataTable.TRY_GET_ITEM_DATA(item.mIndex, out var row))
                _ItemByBagTypeDic[TabOf(row.mSort)].Add(position);
        }

        foreach (var (tab, list) in _ItemByBagTypeDic)
            SortTab(tab, list);

        RefreshItemList(_PrevInventoryMenuType);
        var bag = VL_GLOBAL_DATA.CUR_AVATAR.mInventoryInfo;
        // Counts used slots of the whole bag, whatever the dialog filters out: 150 slots with 30
        // empty read "120 / 150".
        _ItemCountTxt.Text = $"{bag.Length - VLInvenUtil.GetEmptySlotCountInInven()} / {bag.Length}";
    }

    public void OnBagMenuBtnClickByEquip(int index) => OnBagMenuBtnClick(index, true);

    /// <param name="isByEquip">Spares the inventory dialog the side effects of a tab that the player chose.</param>
    public void OnBagMenuBtnClick(int index, bool isByEquip)
    {
        var tab = (E_BAG_TYPE)index;
        if (tab == _PrevInventoryMenuType)
            return;

        // The dialog is told before the tab changes, so its handler still reads the old tab from
        // CurrentTab.
        if (!isByEquip && _Owner is VLUIInventoryDlg dialog)
            dialog.OnBagMenuBtnClick(index);

        ShowTabMarks(tab);
        _PrevInventoryMenuType = tab;
        RefreshItemList(tab);
        VLSoundManager.PlayClick();
    }

    public void NotifyItemListener(int slotIndex, ITEM_FACTOR itemFactor, bool isEquipInBag)
    {
        _Owner?.OnBagItemClick(slotIndex, itemFactor, isEquipInBag);
        // Clearing also resets the remembered selection to -1, so the new pair has to be stored
        // after it.
        ItemClickedBorderClear();
        (_ClickSlotIndex, _ClickItemIndex) = (slotIndex, itemFactor.mIndex);
    }

    public void ItemClickedBorderClear()
    {
        (_ClickSlotIndex, _ClickItemIndex) = (-1, -1);
        foreach (var cell in _ItemList)
            cell.SetClickedBorder(false);
    }

    /// <summary>Marks the cell of one slot for sale, or clears its mark.</summary>
    public void ItemDisposeImgOnOff(int slotIndex, bool isOn)
    {
        foreach (var cell in _ItemList)
        {
            // RefreshItemList shows cells from the front without gaps, so the first hidden cell
            // ends the search.
            if (!cell.IsActiveSelf())
                break;
            cell.SetDisposeImgOnOff(slotIndex, isOn);
        }
    }

    public void RefreshItemList(E_BAG_TYPE bagType)
    {
        var entries = _ItemByBagTypeDic[bagType];
        if (_EmptyLabel is not null)
        {
            _EmptyLabel.Owner.SetActive(entries.Count == 0);
            _EmptyLabel.Text = VLStringTable.Get(ForgeFilter.WhyNothingIsListed());
        }
        // Runs over the cells rather than the entries, so that cells left over from a fuller tab
        // get hidden.
        for (var index = 0; index < _ItemList.Length; index++)
        {
            var cell = _ItemList[index];
            cell.SetActiveEx(index < entries.Count);
            if (index >= entries.Count)
                continue;

            var (slot, item, fromEquip) = _ItemInfoList[entries[index]];
            cell.InitializeOrReset(this, slot, item, E_ITEM_INFO_FROM.BAG, fromEquip);
            // Both slot and item must match. A bag slot listed twice gets the border on both of
            // its cells.
            if (item.mIndex == _ClickItemIndex && slot == _ClickSlotIndex)
                cell.SetClickedBorder(true);
        }
    }

    protected override void OnCreate()
    {
        for (var index = 0; index < _InventoryMenuBtns.Length; index++)
        {
            // The handler needs its own copy: a for loop's variable is shared by all its lambdas,
            // and each button would otherwise pass the final value, the array's length.
            var tab = index;
            _InventoryMenuBtns[index].Clicked += () => OnBagMenuBtnClick(tab, false);
        }

        _ItemList = _ItemObj.CopyBeside(CellCount);
        foreach (var (index, cell) in _ItemList.Index())
            cell.Owner.Name = $"item_{index}";
        // Creates the lists that later calls look up by tab and only empty, never replace. COUNT
        // is the bound and has no list of its own.
        for (var tab = E_BAG_TYPE.WEAPON; tab < E_BAG_TYPE.COUNT; tab++)
            _ItemByBagTypeDic[tab] = [];
        ShowTabMarks(_PrevInventoryMenuType);
    }

    /// <summary>
    /// Whatever is not a weapon, armor or accessory lands in ETC, so each sort has a tab.
    /// </summary>
    private static E_BAG_TYPE TabOf(E_ITEM_SORT sort)
    {
        if (VLItemUtil.IsWeaponItem(sort))
            return E_BAG_TYPE.WEAPON;
        if (VLItemUtil.IsArmorItem(sort))
            return E_BAG_TYPE.ARMOR;
        return VLItemUtil.IsAccessorieItem(sort) ? E_BAG_TYPE.ACCESSORIE : E_BAG_TYPE.ETC;
    }

    private void ShowTabMarks(E_BAG_TYPE shown)
    {
        foreach (var (index, tab) in _InventoryMenuBtns.Index())
            tab.IsSelected = index == (int)shown;
    }

    private void BuildInfoList()
    {
        _ItemInfoList.Clear();
        var avatar = VL_GLOBAL_DATA.CUR_AVATAR;
        // Worn pieces go in first, which is what lets the stable sort keep them ahead of bag items
        // of equal grade. Their slot indexes mEquipInfo, hence the true flag.
        if (_DlgID == E_DLG_ID.FORGE)
        {
            for (var slot = 0; slot < avatar.mEquipInfo.Length; slot++)
            {
                if (ForgeFilter.AdmitsWorn(avatar.mEquipInfo[slot]))
                    _ItemInfoList.Add((slot, avatar.mEquipInfo[slot], true));
            }
        }

        for (var slot = 0; slot < avatar.mInventoryInfo.Length; slot++)
        {
            var item = avatar.mInventoryInfo[slot];
            var count = _DlgID switch
            {
                E_DLG_ID.FORGE => ForgeFilter.TimesListed(item),
                E_DLG_ID.INVENTORY_TRADE => IsTradable(item) ? 1 : 0,
                _ => 1,
            };
            // In the forge the count can be 2, for an item that is both a piece to grow and a
            // material; it then gets two entries with the same slot.
            for (var time = 0; time < count; time++)
                _ItemInfoList.Add((slot, item, false));
        }
    }

    private static bool IsTradable(in ITEM_FACTOR item) =>
        VLItemDataTable.TRY_GET_ITEM_DATA(item.mIndex, out var row) && !VLItemUtil.IsBindItem(row);

    /// <summary>A stable sort, so that equal grades keep the order of the bag (worn pieces first).</summary>
    private void SortTab(E_BAG_TYPE tab, List<int> positions)
    {
        // Sorts by grade, highest first, and in ETC also by sort: grade/sort pairs 3/7, 4/2, 3/9
        // become 4/2, 3/9, 3/7. Other tabs use a constant second key, which leaves ties in place.
        // ToArray must run before the list is cleared, since the query reads it lazily.
        var sorted = positions
            .OrderByDescending(position => RowOf(position)?.mType ?? 0)
            .ThenByDescending(position => tab == E_BAG_TYPE.ETC ? (int)(RowOf(position)?.mSort ?? 0) : 0)
            .ToArray();
        positions.Clear();
        positions.AddRange(sorted);
    }

    private VL_ITEM_DATA? RowOf(int position) =>
        VLItemDataTable.TRY_GET_ITEM_DATA(_ItemInfoList[position].Item.mIndex, out var row) ? row : null;
}
