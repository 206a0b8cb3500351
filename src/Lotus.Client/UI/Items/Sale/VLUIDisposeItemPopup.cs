/*
 * Keeps the chosen bag slots in a dictionary, each with its unit price and count, and works out
 * the silver total from it. Initialize resets this state; for a bulk sale it then lists the slots
 * that fit the bag tab and lets OnClickGradeBtns choose among them. AddDisposeItem toggles a slot,
 * and SetDisposeItemCount settles its count, directly or as the calculator's callback.
 * OnClickDisposeBtn starts a run: DisposeItem sends one slot, and UpdateDisposeItemList removes it
 * and sends the next until none is left or OnSaleRefused stops the run. SetHost must come first,
 * because marking a slot goes through the inventory dialog.
 */
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Items;

/// <summary>
/// Sells bag slots to the shop for silver: one from the item pop-up, or all of a grade of the bag tab on show. The
/// sale goes one slot a request, each after the server has confirmed the last.
/// </summary>
public sealed class VLUIDisposeItemPopup : Component
{
    /// <summary>
    /// A sale may bring the purse to exactly this sum but not past it.
    /// </summary>
    private const long LargestPurse = 2_000_000_000;
    private const int NothingChosen = 100368;
    private const int PurseOverflows = 10500;
    private const int HighGradeWarning = 13304;
    /// <summary>
    /// Lies outside the bag tabs 0 to 2, so DisposeBulkList would match no slot with it.
    /// </summary>
    private const int SingleSale = 3;

    private VLUIInventoryDlg _VLUIInventoryDlg = null!;

    [Wired]
    private VLUICalculater _VLUICalculater = null!;

    [Wired]
    private SceneObject _SingleDisTxt = null!;

    [Wired]
    private SceneObject _BulkDisTxt = null!;

    /// <summary>Button i chooses grade i + 1.</summary>
    [Wired]
    private Tab[] _GradeBtns = [];

    [Wired]
    private SceneObject _GradeBtnsObj = null!;

    [Wired]
    private Label _SilverCountTxt = null!;

    [Wired]
    private VLUIButton _DisposeBtn = null!;

    [Wired]
    private VLUIButton _CloseBtn = null!;

    /// <summary>
    /// Keyed by bag slot; a slot is chosen exactly while it has an entry here.
    /// </summary>
    private readonly Dictionary<int, DisposeItemPack> _DisposeItemPackDic = [];
    private readonly List<int> _BulkDisposeItemList = [];
    /// <summary>
    /// The slot whose count SetDisposeItemCount will set; -1 matches no entry.
    /// </summary>
    private int _CurrInventoryIndex = -1;
    private long _TotalSliverCost;
    private int _BagMenuType = SingleSale;
    /// <summary>
    /// The slot whose sale awaits the server's answer, or -1.
    /// </summary>
    private int _InFlight = -1;

    public IReadOnlyCollection<int> ChosenSlots => _DisposeItemPackDic.Keys;

    public long TotalSilver => _TotalSliverCost;

    /// <summary>For the inventory dialog that holds it, before it is first shown.</summary>
    public void SetHost(VLUIInventoryDlg host) => _VLUIInventoryDlg = host;

    public void Initialize(bool isBulk, int bagMenuIndex)
    {
        _DisposeItemPackDic.Clear();
        _InFlight = -1;
        (_TotalSliverCost, _CurrInventoryIndex, _BagMenuType) = (0, -1, bagMenuIndex);
        _SilverCountTxt.Text = "0";
        // A run may have left the button disabled.
        _DisposeBtn.SetInteractable(true);
        Owner.SetActive(true);
        _VLUICalculater.SetActiveEx(false);
        _SingleDisTxt.SetActive(!isBulk);
        _BulkDisTxt.SetActive(isBulk);
        _GradeBtnsObj.SetActive(isBulk);
        if (!isBulk)
            return;

        // The list must be filled before a grade is chosen, since OnClickGradeBtns picks from it,
        // and it depends on the tab stored above.
        DisposeBulkList();
        OnClickGradeBtns(0);
    }

    /// <summary>Chooses a slot, or drops it if it was chosen.</summary>
    public void AddDisposeItem(int inventoryIndex, ITEM_FACTOR itemFactor)
    {
        if (_DisposeItemPackDic.Remove(inventoryIndex))
        {
            _VLUIInventoryDlg.ItemDisposeImgOnOff(inventoryIndex, false);
            RefreshSliverCost();
            return;
        }

        // An item that the table lacks counts as worth 0 silver.
        var cost = VLItemDataTable.TRY_GET_ITEM_DATA(itemFactor.mIndex, out var row) ? row.mSellCost : 0;
        _DisposeItemPackDic[inventoryIndex] = new DisposeItemPack { SellCost = cost };
        // Must be set before the calculator opens or the count is set, because SetDisposeItemCount
        // finds its entry through it.
        _CurrInventoryIndex = inventoryIndex;
        // A stack asks the player how many to sell; its entry already exists with a count of 1,
        // but the mark and the total wait for the callback.
        if (itemFactor.mDuplication > 1)
        {
            _VLUICalculater.SetActiveEx(true);
            _VLUICalculater.Initialize(
                itemFactor.mDuplication,
                VLUICalculater.E_CALCULATER_FROM.DISPOSE,
                SetDisposeItemCount
            );
        }
        else
        {
            SetDisposeItemCount(1);
        }
    }

    public void SetDisposeItemCount(int disposeCount)
    {
        if (_DisposeItemPackDic.TryGetValue(_CurrInventoryIndex, out var pack))
        {
            // A count below 1 takes the choice back.
            if (disposeCount < 1)
            {
                _DisposeItemPackDic.Remove(_CurrInventoryIndex);
                _VLUIInventoryDlg.ItemDisposeImgOnOff(_CurrInventoryIndex, false);
                _CurrInventoryIndex = -1;
            }
            else
            {
                pack.SellCount = disposeCount;
                _VLUIInventoryDlg.ItemDisposeImgOnOff(_CurrInventoryIndex, true);
            }
        }
        RefreshSliverCost();
    }

    /// <summary>The last sale went through: the next one goes out, or the run is over.</summary>
    public void UpdateDisposeItemList()
    {
        // Removes the confirmed slot only now; with -1 in flight this removes nothing.
        _DisposeItemPackDic.Remove(_InFlight);
        _InFlight = -1;
        if (_DisposeItemPackDic.Count > 0)
        {
            DisposeItem();
            return;
        }

        _DisposeBtn.SetInteractable(true);
        RefreshSliverCost();
        _VLUIInventoryDlg.AfterSale();
    }

    /// <summary>The server refused a sale: what is still chosen stays, and may be offered again.</summary>
    public void OnSaleRefused()
    {
        _InFlight = -1;
        _DisposeBtn.SetInteractable(true);
        RefreshSliverCost();
        _VLUIInventoryDlg.AfterSale();
    }

    public void OnClickGradeBtns(int index)
    {
        foreach (var (place, tab) in _GradeBtns.Index())
            tab.IsSelected = place == index;

        var bag = VL_GLOBAL_DATA.CUR_AVATAR.mInventoryInfo;
        // Each chosen slot is toggled off, so grades don't add up. The keys are copied first
        // because AddDisposeItem changes the dictionary.
        foreach (var slot in _DisposeItemPackDic.Keys.ToArray())
            AddDisposeItem(slot, bag[slot]);

        // Tabs count from 0 and grades from 1: index 3 chooses GRADE_4, the one that brings the
        // warning below.
        var grade = (E_ITEM_GRADE)(index + 1);
        foreach (var slot in _BulkDisposeItemList)
        {
            if (VLItemDataTable.TRY_GET_ITEM_DATA(bag[slot].mIndex, out var row) && row.mType == grade)
                AddDisposeItem(slot, bag[slot]);
        }

        if (grade == E_ITEM_GRADE.GRADE_4 && _DisposeItemPackDic.Count > 0)
            VLUIScene.Current?.OpenOKMsgBox(VLStringTable.Get(HighGradeWarning));
    }

    public void OnClickDisposeBtn()
    {
        if (_DisposeItemPackDic.Count == 0)
        {
            Tell.Error(NothingChosen);
            return;
        }
        // With 1,999,999,000 silver in the purse, a sale of 1,000 passes and one of 1,001 is
        // refused. The sum is made in long, so it does not wrap at the int limit.
        if (_TotalSliverCost + VL_GLOBAL_DATA.CUR_AVATAR.mInventorySilverMoney > LargestPurse)
        {
            Tell.Error(PurseOverflows);
            return;
        }

        // Disabled before sending: if the request fails at once, OnSaleRefused enables the button
        // again, and the reverse order would leave it disabled.
        _DisposeBtn.SetInteractable(false);
        DisposeItem();
    }

    public void OnClickCloseBtn()
    {
        Owner.SetActive(false);
        _VLUIInventoryDlg.InitializeOrResetBag();
    }

    protected override void OnCreate()
    {
        foreach (var (index, tab) in _GradeBtns.Index())
            tab.Clicked += () => OnClickGradeBtns(index);
        _DisposeBtn.onClick = OnClickDisposeBtn;
        _CloseBtn.onClick = OnClickCloseBtn;
    }

    /// <summary>
    /// Collects candidates by kind alone; the grade is checked later. Costumes and slots without a
    /// table row are left out, and a tab other than 0, 1 or 2 gives an empty list.
    /// </summary>
    private void DisposeBulkList()
    {
        _BulkDisposeItemList.Clear();
        var bag = VL_GLOBAL_DATA.CUR_AVATAR.mInventoryInfo;
        for (var slot = 0; slot < bag.Length; slot++)
        {
            if (!VLItemDataTable.TRY_GET_ITEM_DATA(bag[slot].mIndex, out var row) || row.mSort == E_ITEM_SORT.COSTUME)
                continue;

            var fits = _BagMenuType switch
            {
                0 => VLItemUtil.IsWeaponItem(row.mSort),
                1 => VLItemUtil.IsArmorItem(row.mSort),
                2 => VLItemUtil.IsAccessorieItem(row.mSort),
                _ => false,
            };
            if (fits)
                _BulkDisposeItemList.Add(slot);
        }
    }

    /// <summary>
    /// Sums all entries afresh, so the total cannot drift from the choice; call it after any change
    /// to an entry.
    /// </summary>
    private void RefreshSliverCost()
    {
        _TotalSliverCost = _DisposeItemPackDic.Values.Sum(pack => pack.TotalCost);
        _SilverCountTxt.Text = $"{_TotalSliverCost:N0}";
    }

    /// <summary>
    /// Sends the first chosen slot. It stays chosen until the server confirms it, so that a refusal loses nothing
    /// that the player still sees marked.
    /// </summary>
    private void DisposeItem()
    {
        // First throws on an empty dictionary, so callers check the count beforehand.
        var (slot, pack) = _DisposeItemPackDic.First();
        // A request that could not be sent ends the run just as a refusal by the server does.
        if (VL_NETWORK_OBJECT.Instance.T_INVENTORY_TO_SHOP(slot, pack.SellCount))
            _InFlight = slot;
        else
            OnSaleRefused();
    }

    /// <summary>
    /// A class, so SetDisposeItemCount can change the count of the entry in place.
    /// </summary>
    private sealed class DisposeItemPack
    {
        public int SellCost { get; init; }

        public int SellCount { get; set; } = 1;

        /// <summary>
        /// Widened before multiplying: 3,000,000 silver times 1,000 pieces is 3,000,000,000, more
        /// than an int holds.
        /// </summary>
        public long TotalCost => (long)SellCost * SellCount;
    }
}
