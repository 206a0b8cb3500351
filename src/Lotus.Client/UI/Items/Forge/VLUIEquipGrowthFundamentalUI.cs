/*
 * Carries a panel from choice to result. The dialog calls Open and then passes bag taps to
 * OnInvenItemSelect, which puts the item in the material, ward or object slot and has the price
 * and buttons worked out again. Derived panels fill in the hooks, such as IsMaterialItem,
 * SetItemDetail and SetGrowthPrice, and send from OnRightButtonClick through AfterSend.
 * StartResult runs the routine that plays a reply, while SetResultItem and SetResultMaterialItem
 * read the slots back. ReSetUI is the common way back to an empty panel.
 */
using System.Collections;
using Lotus.Client.World;
using Lotus.Engine.Animation;
using Lotus.Engine.UI.Text;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Items;

/// <summary>
/// What every forge panel shares: the slots, the price and the buttons, and the way a reply is played out. A panel
/// decides nothing: it asks the rules whether its button may be pressed, sends, and reads the grown item back.
/// </summary>
public abstract class VLUIEquipGrowthFundamentalUI : Component
{
    protected const string SUCESS = "success";
    protected const string FAIL = "fail";

    [Wired]
    protected VLUIEquipGrowthObjItem _GrowthObjectItem = null!;

    [Wired(Optional = true)]
    protected VLUIEquipGrowthMaterialItem? _GrowthMaterialItem = null;

    [Wired(Optional = true)]
    protected VLUIEquipGrowthPreventItem? _GrowthDestoryPreventItem = null;

    [Wired(Optional = true)]
    protected VLUIEquipGrowthBottomFunc? _BottomFunc = null;

    [Wired]
    protected StateAnimator _ResultAnimator = null!;

    [Wired]
    protected Label _ContentScriptLabel = null!;

    /// <summary>
    /// The dialog while the panel is open, otherwise null; not to be confused with Owner, which
    /// Open and Close switch on and off.
    /// </summary>
    protected VLUIEquipGrowthDlg? _Owner;
    protected int _Price = -1;
    protected int _ResultIndex = -1;
    /// <summary>
    /// The item last tapped. The SetOn methods take the item from here and only its place from
    /// their arguments, so it must be set before they are called.
    /// </summary>
    protected ITEM_FACTOR _SelectItem;
    /// <summary>
    /// A panel that sets this to false keeps the prompt hidden after a reset too.
    /// </summary>
    protected bool _IsUseContentLabel = true;
    protected Routine? _ResultCo;

    public VLUIEquipGrowthObjItem ObjectSlot => _GrowthObjectItem;

    public VLUIEquipGrowthMaterialItem? MaterialSlot => _GrowthMaterialItem;

    public VLUIEquipGrowthPreventItem? PreventSlot => _GrowthDestoryPreventItem;

    public StateAnimator ResultAnimator => _ResultAnimator;

    public bool IsPlayingResult => _ResultCo is { IsDone: false };

    /// <summary>The animator trigger of the last result, or null for one that played none.</summary>
    public string? LastTrigger { get; private set; }

    public void Open(VLUIEquipGrowthDlg owner)
    {
        // Set before the reset, which refreshes the bag and lowers the touch block through it.
        _Owner = owner;
        ReSetUI();
        Owner.SetActive(true);
    }

    public virtual void Close()
    {
        // From here on bag refreshes and touch blocks do nothing, as each goes through the null
        // check on _Owner.
        _Owner = null;
        Owner.SetActive(false);
    }

    public virtual void OnRightButtonClick() { }

    public virtual void OnLeftButtonClick() => ReSetUI();

    public virtual void OnInvenItemSelect(int slot, ITEM_FACTOR item, bool isEquip)
    {
        var bag = VL_GLOBAL_DATA.CUR_AVATAR.mInventoryInfo;
        if (isEquip)
        {
            // For a worn piece only the index of the passed item is used: its sort leads to the
            // equipment slot, and the item is read afresh from there. For the bag it is the slot
            // that counts, not the passed item.
            if (!VLItemDataTable.TRY_GET_ITEM_DATA(item.mIndex, out var row))
                return;
            _SelectItem = VLItemUtil.GetEquipItemFactor(VLItemUtil.GetItemEquipmentSlotIndex(row.mSort));
        }
        else if (slot >= 0 && slot < bag.Length)
            _SelectItem = bag[slot];

        // The order decides. A material wins over a ward, and whatever is neither becomes the
        // piece to grow. The tap that clears the panel is reached only when IsMaterialItem turns
        // down the cell already in use, which it can tell by the slot number. A worn piece is
        // never taken as material.
        if (!isEquip && IsMaterialItem(_SelectItem, slot))
            SetOnMaterialItemInfo(slot);
        else if (IsPreventItem(_SelectItem))
            SetOnPreventItemInfo(slot);
        else if (!isEquip && _GrowthMaterialItem is { } material && slot == material.InvenIdx)
        {
            // The cell that fills the material slot was tapped again.
            ReSetUI();
            // ReSetUI has already cleared the price and checked the buttons.
            return;
        }
        else
            SetOnItemInfo(slot, isEquip);
        SetGrowthPrice();
        CheckButtonState();
    }

    public virtual void SetOnItemInfo(int slot, bool isEquip)
    {
        _ContentScriptLabel.SetActiveEx(false);
        _GrowthObjectItem.MyItem = _SelectItem;
        if (!VLItemDataTable.TRY_GET_ITEM_DATA(_SelectItem.mIndex, out var row))
        {
            ReSetUI();
            return;
        }

        // Exactly one of the two places is set, the other being -1: bag slot 12 gives InvenIdx 12
        // and EquipIdx -1. RefreshItem and IsEquip rely on this to tell worn from carried.
        _GrowthObjectItem.InvenIdx = isEquip ? -1 : slot;
        _GrowthObjectItem.EquipIdx = isEquip ? VLItemUtil.GetItemEquipmentSlotIndex(row.mSort) : -1;
        SetItemDetail(row);
    }

    public virtual void SetItemDetail(VL_ITEM_DATA data) { }

    public virtual void SetOnMaterialItemInfo(int slot)
    {
        if (_GrowthMaterialItem is null || !VLItemDataTable.TRY_GET_ITEM_DATA(_SelectItem.mIndex, out _))
            return;

        // Item and slot go in before SetItem, which draws the picture from the one and the name
        // and count from the other.
        _GrowthMaterialItem.MyItem = _SelectItem;
        _GrowthMaterialItem.InvenIdx = slot;
        _GrowthMaterialItem.SetItem();
    }

    public virtual void SetOnPreventItemInfo(int slot)
    {
        if (_GrowthDestoryPreventItem is null || !VLItemDataTable.TRY_GET_ITEM_DATA(_SelectItem.mIndex, out _))
            return;

        _GrowthDestoryPreventItem.MyItem = _SelectItem;
        _GrowthDestoryPreventItem.InvenIdx = slot;
        _GrowthDestoryPreventItem.SetItem();
    }

    /// <summary>
    /// Runs after the slot has emptied itself, so the price and buttons are worked out from what
    /// remains; the other slots keep their items.
    /// </summary>
    public virtual void SetOffObjectItem()
    {
        SetGrowthPrice();
        CheckButtonState();
    }

    public virtual void SetOffMaterialItem()
    {
        SetGrowthPrice();
        CheckButtonState();
    }

    public virtual void SetOffPreventItem()
    {
        SetGrowthPrice();
        CheckButtonState();
    }

    /// <summary>The panels' own checks come after this one: the reset is live whenever something has been chosen.</summary>
    public virtual void CheckButtonState() =>
        LeftBtnAvaiable(
            _GrowthObjectItem.IsValidItem
                || _GrowthMaterialItem is { IsValidItem: true }
                || _GrowthDestoryPreventItem is { IsValidItem: true }
        );

    /// <summary>
    /// Called ahead of CheckButtonState after a selection, an emptied slot or a result, so a
    /// panel's button check may rely on the price set here. A reset skips it and leaves _Price at
    /// -1.
    /// </summary>
    public virtual void SetGrowthPrice() { }

    /// <summary>
    /// Runs inside ReSetUI once the slots are empty and before the bag is refreshed, so an override
    /// finds no item left.
    /// </summary>
    public virtual void ResetAdditionalUI() { }

    /// <summary>
    /// With this default nothing goes to the material slot. The slot number lets an override judge
    /// the cell as well as the item.
    /// </summary>
    public virtual bool IsMaterialItem(ITEM_FACTOR item, int invenIdx) => false;

    public virtual bool IsPreventItem(ITEM_FACTOR item) => false;

    public virtual void CheckCeleBration() { }

    public virtual void RefreshBagUI() => _Owner?.BagRefresh();

    /// <summary>
    /// Also the way out when an item has no table row. The slots are emptied before the buttons are
    /// checked, which is what turns the reset button off, and the touch block is lowered last.
    /// </summary>
    public void ReSetUI()
    {
        _Price = -1;
        _SelectItem = default;
        _SelectItem.Initialize();
        _GrowthObjectItem.ResetItem();
        _GrowthMaterialItem?.ResetItem();
        _GrowthDestoryPreventItem?.ResetItem();
        _ContentScriptLabel.SetActiveEx(_IsUseContentLabel);
        ResetAdditionalUI();
        RefreshBagUI();
        CheckButtonState();
        _Owner?.Block(false);
    }

    /// <summary>Reads the grown piece back after a reply that left it in place.</summary>
    public void SetResultItem()
    {
        // The item is fetched again from its worn or bag place, since the reply may have changed
        // it. If the place is empty the slot resets itself and the index becomes 0.
        _GrowthObjectItem.RefreshItem();
        _SelectItem = _GrowthObjectItem.MyItem;
        if (!VLItemDataTable.TRY_GET_ITEM_DATA(_SelectItem.mIndex, out var row))
        {
            ReSetUI();
            return;
        }

        var slot = VLItemUtil.GetItemEquipmentSlotIndex(row.mSort);
        // Only a worn weapon or worn clothes have an effect on the player to renew; a piece in the
        // bag changes nothing there.
        if (_GrowthObjectItem.IsEquip && VLGame.Instance?.MyPlayer is { } me)
        {
            if (slot == VLDT.EquipSlotID._05_WEAPON)
                me.SetWeaponEffect();
            else if (slot == VLDT.EquipSlotID._02_CLOTHES)
                me.SetClothesEffect();
        }

        SetItemDetail(row);
        CheckCeleBration();
        SetGrowthPrice();
        CheckButtonState();
        RefreshBagUI();
    }

    /// <summary>
    /// The two numbers are the strings to show as prompts in slots whose stack has been used up.
    /// </summary>
    public void SetResultMaterialItem(int materialStrID, int preventStrID)
    {
        Reread(_GrowthMaterialItem, materialStrID);
        Reread(_GrowthDestoryPreventItem, preventStrID);
    }

    public void SetCostTitleLabel(string title) => _BottomFunc?.SetRightTitle(title);

    public void SetCostValueLabel(string value) => _BottomFunc?.SetRightValueLabel(value);

    public void EnhanceButtonAvailable(bool isavaiable) => _BottomFunc?.SetRightBtnAvailable(isavaiable);

    public void LeftBtnAvaiable(bool isavaiable) => _BottomFunc?.SetLeftBtnAvailable(isavaiable);

    public void SetLeftButtonValueLabel(string value) => _BottomFunc?.SetLeftValueLabel(value);

    public void SetBottomFunc(bool isOn) => _BottomFunc.SetActiveEx(false);

    /// <summary>Replaces the running result with a new one, if the panel is on show to play it.</summary>
    protected void StartResult(int result, IEnumerator routine)
    {
        _ResultIndex = result;
        // Cleared so that it never reports the trigger of an earlier result; Fire sets it again if
        // this one plays any.
        LastTrigger = null;
        // Two routines would otherwise drive the same animator and slots at once.
        _ResultCo?.Stop();
        _ResultCo = StartRoutine(routine);
    }

    protected void Fire(string trigger)
    {
        LastTrigger = trigger;
        _ResultAnimator.Fire(trigger);
    }

    /// <summary>How many a bag slot holds; none for a slot outside the bag.</summary>
    protected static int StackAt(int invenidx)
    {
        var bag = VL_GLOBAL_DATA.CUR_AVATAR.mInventoryInfo;
        return invenidx >= 0 && invenidx < bag.Length ? bag[invenidx].mDuplication : 0;
    }

    protected static void PlaySound(E_EXTRA_SOUND_TYPE sound) => VLSoundManager.Instance.PLAY_EXTRA_SOUND(sound, 1.0f);

    /// <summary>After a send: the button is out of use and the touch blocked until the result has played.</summary>
    protected bool AfterSend(bool sent)
    {
        // A failed send leaves the button live, so the player can press again.
        if (sent)
        {
            EnhanceButtonAvailable(false);
            _Owner?.Block(true);
        }
        return sent;
    }

    /// <summary>The panel's replies, heard only while it is on show.</summary>
    protected virtual void RegisterListeners(VLMsnLRT mode) { }

    protected override void OnShown()
    {
        base.OnShown();
        RegisterListeners(VLMsnLRT.ADD_LISTENER);
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        RegisterListeners(VLMsnLRT.REMOVE_LISTENER);
        // A stopped routine can no longer lower the touch block. The dialog does so when it
        // closes, and the next panel does so in its ReSetUI when the work is changed.
        _ResultCo?.Stop();
    }

    protected override void OnCreate()
    {
        // Each slot empties itself on a tap and then calls the method given here. These methods
        // are virtual, so a panel's override is what runs.
        _GrowthObjectItem.AddButtonListener(SetOffObjectItem);
        _GrowthMaterialItem?.AddButtonListener(SetOffMaterialItem);
        _GrowthDestoryPreventItem?.AddButtonListener(SetOffPreventItem);
        _BottomFunc?.AddButtonsListener(OnLeftButtonClick, OnRightButtonClick);
    }

    private static void Reread(VLUIEquipGrowthItem? slot, int promptId)
    {
        // An empty slot has InvenIdx -1 and keeps the label it has.
        if (slot is null || slot.InvenIdx < 0)
            return;

        var bag = VL_GLOBAL_DATA.CUR_AVATAR.mInventoryInfo;
        var index = slot.InvenIdx;
        slot.SetItemLabel(VLUIEquipGrowthItem.NameAndCount(index));
        if (index >= bag.Length || bag[index].mIndex == 0)
        {
            // ResetItem blanks the label, so the prompt has to be written after it. When the last
            // stone of slot 7 is used, the slot goes to -1 with an empty label, and then shows the
            // prompt.
            slot.ResetItem();
            slot.SetItemLabel(VLStringTable.Get(promptId));
        }
    }
}
