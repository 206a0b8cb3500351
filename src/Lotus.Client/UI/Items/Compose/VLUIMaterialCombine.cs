/*
 * Runs the merge tab, where one bag stack is chosen and shown beside the material that it turns
 * into. SetOnObjectItem puts the stack in _CurCombineList, OnCombine compares it with the bag and
 * sends its slot, and R_INVENTORY_INFO looks at what is left and either refreshes the choice or
 * drops it. _SlotList holds the sent slots, so that a stack used up in some other way doesn't drop
 * the choice there. Empty _CurCombineList before calling ResetObjectItem unless the bag is to be
 * cleared too, because that method otherwise goes on to ResetData.
 */
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Items;

/// <summary>
/// Merges four of a stack of growth materials into one of the next material. One stack is chosen at a time, and it
/// stays chosen while it still holds four, so that the player can merge again.
/// </summary>
public sealed class VLUIMaterialCombine : VLUICombineTab
{
    private const int NotAMaterialText = 96560;
    private const int TooFewText = 96025;
    private const int BagFullText = 10227;
    private const int ItemsChangedText = 11213;
    private const int MergeUse = 2;
    private const int UsedWork = 6;
    private const int LeastStack = 4;

    [Wired]
    private VLUIMaterialComposeShowingItem _CombineObjectItems = null!;

    [Wired]
    private VLUIMaterialComposeShowingItem _CombineNextItems = null!;

    [Wired]
    private VLUIButton _CombinebBtn = null!;

    [Wired(Optional = true)]
    private VLUIButton? _ResetBtn = null;

    [Wired]
    private Label _ContentScriptLabel = null!;

    [Wired]
    private Label _CombinResultLabel = null!;

    /// <summary>
    /// Holds no entry or one, and the list patterns below match exactly one. The item is as it was
    /// when chosen or last reported, which OnCombine compares with the bag.
    /// </summary>
    private readonly List<(int Slot, ITEM_FACTOR Item)> _CurCombineList = new(1);
    private readonly List<int> _SlotList = new(1);

    public IReadOnlyList<(int Slot, ITEM_FACTOR Item)> Chosen => _CurCombineList;

    public VLUIMaterialComposeShowingItem Shown => _CombineObjectItems;

    public VLUIMaterialComposeShowingItem Next => _CombineNextItems;

    public override void Close()
    {
        // Emptied first, so that ResetObjectItem doesn't go through ResetData and clear the bag as
        // well.
        _CurCombineList.Clear();
        ResetObjectItem();
        _SlotList.Clear();
        Owner.SetActive(false);
        _isInit = false;
    }

    /// <summary>
    /// Returns true only when the given stack becomes the choice; a refusal, or a second call for
    /// the chosen stack, returns false.
    /// </summary>
    public override bool SetOnObjectItem(int slotIndex, ITEM_FACTOR itemFactor)
    {
        if (itemFactor.mIndex == 0 || VLItemUtil.Find(itemFactor.mIndex) is null)
            return false;

        if (
            !VLComposeUtil.IsMaterialCombineItem(itemFactor.mIndex)
            || VLComposeUtil.IsMaterialCombineResultItem(itemFactor.mIndex)
        )
        {
            Tell.Toast(NotAMaterialText);
            return false;
        }
        if (itemFactor.mDuplication < LeastStack)
        {
            Tell.Toast(TooFewText);
            return false;
        }

        var taken = false;
        var place = _CurCombineList.FindIndex(entry => entry.Slot == slotIndex);
        if (place >= 0)
        {
            // If the slot is chosen already but its item no longer matches, the choice stays as it
            // is.
            if (_CurCombineList[place].Item.IsAuctionEqualItem(itemFactor))
            {
                _CurCombineList.RemoveAt(place);
                ResetObjectItem();
            }
        }
        else
        {
            // Takes the click mark off the stack that is being replaced, as only one may be
            // chosen.
            if (_CurCombineList is [var (oldSlot, _)] && oldSlot is >= 0 and < VLUIIntegratedBag.CellCount)
                _Owner?.SetClickEffect(oldSlot, false);
            _CurCombineList.Clear();
            _CurCombineList.Add((slotIndex, itemFactor));
            RefreshObjectItem();
            taken = true;
        }
        ShowExplanation();
        return taken;
    }

    public void ResetData()
    {
        // ResetObjectItem calls back here while the list has an entry, so clearing it first keeps
        // the two from calling each other endlessly.
        _CurCombineList.Clear();
        ResetObjectItem();
        _Owner?.OnClearBag();
        _SlotList.Clear();
        ShowExplanation();
    }

    public void OnClickCombineBtn()
    {
        if (_CurCombineList.Count == 0)
            Tell.Toast(TooFewText);
        else if (VLInvenUtil.GetEmptySlotCountInInven() == 0)
            Tell.Toast(BagFullText);
        else
            OnCombine();
    }

    /// <returns>Whether a request went out.</returns>
    public bool OnCombine()
    {
        if (_CurCombineList is not [var (slot, item)])
            return false;

        if (item.mDuplication < LeastStack)
        {
            Tell.Toast(TooFewText);
            return false;
        }

        var bag = VL_GLOBAL_DATA.CUR_AVATAR.mInventoryInfo;
        if (slot is >= 0 and < VLUIIntegratedBag.CellCount && slot < bag.Length && !bag[slot].IsAuctionEqualItem(item))
        {
            Tell.Toast(ItemsChangedText);
            ResetData();
            return false;
        }

        if (!VL_NETWORK_OBJECT.Instance.T_USE_INVENTORY_ITEM(slot, -1, -1, MergeUse))
            return false;

        // The stack stays chosen; its slot is noted so that R_INVENTORY_INFO can tell a merge sent
        // from here.
        _SlotList.Add(slot);
        return true;
    }

    protected override void Reset()
    {
        Owner.SetActive(false);
        _CombineObjectItems.Init(null);
        _CombineNextItems.Init(null);
        _CurCombineList.Clear();
        ShowExplanation();
    }

    protected override void OnCreate()
    {
        _ResetBtn?.onClick = ResetData;
        _ResetBtn.SetActiveEx(false);
        _CombinebBtn.onClick = OnClickCombineBtn;
        _SlotList.Clear();
        ShowExplanation();
    }

    protected override void OnShown() => RegisterMsgListeners(VLMsnLRT.ADD_LISTENER);

    protected override void OnHidden() => RegisterMsgListeners(VLMsnLRT.REMOVE_LISTENER);

    private void RegisterMsgListeners(VLMsnLRT mode)
    {
        VLRefMessenger1<int, int, ITEM_FACTOR>.RegisterListener(mode, VLMsgID.R_INVENTORY_INFO, R_INVENTORY_INFO);
        VLMessenger<int, int, int, int>.RegisterListener(
            mode,
            VLMsgID.R_USE_INVENTORY_ITEM_OK,
            R_USE_INVENTORY_ITEM_OK
        );
    }

    private void RefreshObjectItem()
    {
        if (_CurCombineList is not [var (slot, item)])
        {
            ResetObjectItem();
            return;
        }

        _CombineObjectItems.SetItem(slot, item);
        // The next material is a preview that lies in no bag slot, hence -1.
        _CombineNextItems.SetItem(-1, VLComposeUtil.GetMaterialNextItemFactor(item.mIndex));
    }

    private void ResetObjectItem()
    {
        EmptyCells();
        _SlotList.Clear();
        if (_CurCombineList.Count > 0)
            ResetData();
    }

    private void EmptyCells()
    {
        _CombineObjectItems.ResetObjectItem();
        _CombineNextItems.ResetObjectItem();
    }

    private void ShowExplanation()
    {
        _ContentScriptLabel.SetActiveEx(true);
        _CombinResultLabel.SetActiveEx(false);
    }

    /// <summary>
    /// Marks the chosen stack again after a use. The result isn't looked at, and a slot other than
    /// the chosen one is ignored.
    /// </summary>
    private void R_USE_INVENTORY_ITEM_OK(int result, int slot, int secondSlot, int equipSlot)
    {
        if (slot is >= 0 and < VLUIIntegratedBag.CellCount && _CurCombineList is [var (chosen, _)] && chosen == slot)
            _Owner?.SetClickEffect(slot, true);
    }

    private void R_INVENTORY_INFO(int slot, int workSort, ref ITEM_FACTOR item)
    {
        if (slot is < 0 or >= VLUIIntegratedBag.CellCount || workSort != UsedWork)
            return;

        // The amount comes from the bag, the new entry from the message. With 9 in the stack, a
        // merge leaves 5 and the entry is replaced, so that the next comparison in OnCombine meets
        // the new amount; another merge leaves 1, and the choice is dropped through
        // ResetObjectItem and ResetData.
        if (VL_GLOBAL_DATA.CUR_AVATAR.mInventoryInfo[slot].mDuplication >= LeastStack)
        {
            var place = _CurCombineList.FindIndex(entry => entry.Slot == slot);
            if (place >= 0)
                _CurCombineList[place] = (slot, item);
            RefreshObjectItem();
        }
        else if (_SlotList.Contains(slot))
        {
            ResetObjectItem();
        }
    }
}
