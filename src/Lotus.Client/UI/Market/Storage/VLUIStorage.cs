/*
 * Lists the filled warehouse slots as a grid and asks the server to move the selected item.
 * VLUIStorageDlg calls InitializeOrReset, which collects the slots, and the scroller then pulls
 * the rows through GetCellView. A click in the grid goes out through NotifyItemListener to the
 * dialog and comes back to OnItemClicked, which records the selection for both sides. The buttons
 * test that selection and either send one item at once or open the keypad with GoToBag or
 * GoToStorage as its callback. The selection is cleared only when the dialog reports success.
 */
using Lotus.Client.UI.Items;
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Market;

/// <summary>
/// The warehouse's side of its window: the stored stacks packed to the front in slot order, the count of them, and
/// the buttons that move the selected item, from either side, to the other. The server chooses the slots.
/// </summary>
public sealed class VLUIStorage : Component, IVLUIItemOwner, IListSource
{
    public const int NUMBER_OF_CELLS_PER_ROW = 5;
    public const int Capacity = G_AVATAR_INFO.StoreCount;
    public const int Fee = 1000;

    /// <summary>
    /// The division drops any remainder, so the last slots have a row only while Capacity is a
    /// multiple of five: 42 slots would give 8 rows, which is 40 places.
    /// </summary>
    private const int RowCount = Capacity / NUMBER_OF_CELLS_PER_ROW;
    private const float RowHeight = 100;
    private const int StackLimit = 1_000_000;

    [Wired]
    private VLUICalculater _VLUICalculater = null!;

    [Wired]
    private Label _StorageCountTxt = null!;

    [Wired]
    private Button _GoToBagBtn = null!;

    [Wired]
    private Button _GoToStorageBtn = null!;

    [Wired]
    private RecyclingList _Scroller = null!;

    [Wired]
    private VLUIStorageCellView _CellViewTemplate = null!;

    /// <summary>
    /// Maps a place in the grid to a slot of the store. With slots 0, 3 and 7 filled it holds 0, 3,
    /// 7, so place 1 means slot 3.
    /// </summary>
    private readonly List<int> _StorageItemIndexList = [];
    private VLUIStorageDlg? _Owner;
    private E_ITEM_INFO_FROM _IsFrom;
    /// <summary>
    /// -1 while nothing is selected. With _IsFrom at STORAGE it is a slot of the store, already
    /// translated from the grid; otherwise it is the index the bag passed in.
    /// </summary>
    private int _SelectedItemIndex = -1;
    /// <summary>
    /// A place in the grid, not a slot, because it is used to find the row whose border must go
    /// out.
    /// </summary>
    private int _PrevStorageSelectedItemIndex = -1;
    private ITEM_FACTOR _ItemFactor;
    private VL_ITEM_DATA? _ItemData;

    /// <summary>The stored slots in the order of the grid.</summary>
    public IReadOnlyList<int> StorageItemIndexList => _StorageItemIndexList;

    public int SelectedItemIndex => _SelectedItemIndex;

    public E_ITEM_INFO_FROM IsFrom => _IsFrom;

    public void InitializeOrReset(VLUIStorageDlg owner, int storeInfoIndex)
    {
        // The selection is left alone: it names a slot, not a place, so packing the list anew does
        // not change which slot it means.
        _Owner = owner;
        _StorageItemIndexList.Clear();
        var store = VL_GLOBAL_DATA.CUR_AVATAR.mStoreInfo;
        for (var slot = 0; slot < store.Length; slot++)
        {
            if (store[slot].mIndex > 0)
                _StorageItemIndexList.Add(slot);
        }
        _StorageCountTxt.Text = $"{_StorageItemIndexList.Count}/{Capacity}";
        _Scroller.Source = this;
        _Scroller.ReloadInPlace();
    }

    public int GetNumberOfCells(RecyclingList list) => RowCount;

    public float GetCellViewSize(RecyclingList list, int dataIndex) => RowHeight;

    public ListCell? GetCellView(RecyclingList list, int dataIndex)
    {
        var row = list.TakeCell(_CellViewTemplate);
        // Row 3 starts at place 15 and is named "Cell 15 to 19". Rows beyond the stored stacks are
        // still built, and SetData shows their places empty.
        var first = dataIndex * NUMBER_OF_CELLS_PER_ROW;
        row.Owner.Name = $"Cell {first} to {first + NUMBER_OF_CELLS_PER_ROW - 1}";
        row.SetData(this, first, _StorageItemIndexList);
        return row;
    }

    /// <summary>A stored item was clicked, at its place in the grid.</summary>
    public void NotifyItemListener(int slotIndex, ITEM_FACTOR itemFactor, bool isEquipInBag)
    {
        // Must come before the dialog is told, since that call ends in OnItemClicked, which
        // overwrites the previous place. Place 7 lies in row 1, and the initial -1 is raised to 0
        // so that it gives row 0.
        var previousRow = Math.Max(0, _PrevStorageSelectedItemIndex) / NUMBER_OF_CELLS_PER_ROW;
        (_Scroller.CellAt(previousRow) as VLUIStorageCellView)?.ItemBorderOff();
        _Owner?.OnStorageItemClick(slotIndex, itemFactor);
    }

    public void OnItemClicked(int slotIndex, ITEM_FACTOR itemFactor, E_ITEM_INFO_FROM isFrom)
    {
        if (isFrom == E_ITEM_INFO_FROM.STORAGE)
        {
            // A place outside the packed list is ignored, and the earlier selection stands.
            if (slotIndex < 0 || slotIndex >= _StorageItemIndexList.Count)
                return;

            // The place is kept before the next line turns slotIndex into the slot of the store. A
            // click in the bag skips both steps.
            _PrevStorageSelectedItemIndex = slotIndex;
            slotIndex = _StorageItemIndexList[slotIndex];
        }

        (_SelectedItemIndex, _ItemFactor, _IsFrom) = (slotIndex, itemFactor, isFrom);
        _ItemData = VLItemDataTable.TRY_GET_ITEM_DATA(itemFactor.mIndex, out var row) ? row : null;
    }

    public void OnGoToBagBtnClick()
    {
        if (_SelectedItemIndex < 0 || _IsFrom == E_ITEM_INFO_FROM.STORAGE_BAG)
        {
            Tell.Toast(StorageText.ChooseFromStorage);
            return;
        }
        // Room is sought for the whole stack, before the player has had the chance to type a
        // smaller count.
        if (VLInvenUtil.GetAvailableSlotIndexInInven(_ItemFactor.mIndex, _ItemFactor.mDuplication) == -1)
        {
            Tell.Toast(StorageText.BagFull);
            return;
        }

        // An item that does not stack goes at once as a single piece; for a stack the keypad opens
        // with the stack's size and calls GoToBag with the chosen count.
        if (!VLItemUtil.IsDuplicateItem(_ItemData))
        {
            GoToBag(1);
            return;
        }
        _VLUICalculater.SetActiveEx(true);
        _VLUICalculater.Initialize(_ItemFactor.mDuplication, VLUICalculater.E_CALCULATER_FROM.STORAGE, GoToBag);
    }

    /// <param name="count">0 from a keypad that was cancelled, which sends nothing.</param>
    public void GoToBag(int count)
    {
        if (count > 0)
            VL_NETWORK_OBJECT.Instance.T_STORE_TO_INVENTORY(_SelectedItemIndex, count, -1);
    }

    public void OnGoToStorageBtnClick()
    {
        // The tests run from selection to room to fee, and the first that fails gives the only
        // toast. The fee is the same for one piece as for a whole stack, so it can be tested
        // before the count is known.
        if (_SelectedItemIndex < 0 || _IsFrom == E_ITEM_INFO_FROM.STORAGE)
        {
            Tell.Toast(StorageText.ChooseFromBag);
            return;
        }
        if (GetValidStorageItemIndex() == -1)
        {
            Tell.Toast(StorageText.StorageFull);
            return;
        }
        if (!VLInvenUtil.HaveEnoughSilverMoney(Fee))
        {
            Tell.Toast(StorageText.FeeShort);
            return;
        }

        if (!VLItemUtil.IsDuplicateItem(_ItemData))
        {
            GoToStorage(1);
            return;
        }
        _VLUICalculater.SetActiveEx(true);
        _VLUICalculater.Initialize(_ItemFactor.mDuplication, VLUICalculater.E_CALCULATER_FROM.STORAGE, GoToStorage);
    }

    /// <param name="count">0 from a keypad that was cancelled, which sends nothing.</param>
    public void GoToStorage(int count)
    {
        if (count > 0)
            VL_NETWORK_OBJECT.Instance.T_INVENTORY_TO_STORE(_SelectedItemIndex, count, -1);
    }

    public void GoToBagOK()
    {
        // Without this the buttons would go on acting on a slot whose stack has just moved; now
        // they ask for a new choice until the next click.
        _SelectedItemIndex = -1;
        Tell.Toast(StorageText.TakenOut);
    }

    public void GoToStorageOK()
    {
        _SelectedItemIndex = -1;
        Tell.Toast(StorageText.Deposited);
    }

    /// <summary>
    /// Whether the selected stack would find room, tried with the whole stack even when less will move. The server
    /// chooses the slot itself.
    /// </summary>
    public int GetValidStorageItemIndex()
    {
        var store = VL_GLOBAL_DATA.CUR_AVATAR.mStoreInfo;
        if (VLItemUtil.IsDuplicateItem(_ItemData))
        {
            for (var slot = 0; slot < store.Length; slot++)
            {
                // The joined stack must stay below the limit: 600,000 and 399,999 fit, 600,000 and
                // 400,000 do not. Adding as long keeps large counts from wrapping round.
                if (
                    store[slot].mIndex == _ItemFactor.mIndex
                    && (long)store[slot].mDuplication + _ItemFactor.mDuplication < StackLimit
                )
                    return slot;
            }
        }
        // Reached by items that do not stack and by stacks that no slot can take in. FindIndex
        // gives -1 when no slot is empty, which the caller reads as a full warehouse.
        return Array.FindIndex(store, item => item.mIndex == 0);
    }

    protected override void OnCreate()
    {
        _GoToBagBtn.Clicked += OnGoToBagBtnClick;
        _GoToStorageBtn.Clicked += OnGoToStorageBtnClick;
    }
}
