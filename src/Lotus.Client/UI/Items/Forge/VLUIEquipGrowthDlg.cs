/*
 * Switches between the forge panels and feeds them the bag's taps. Choosing a work, by its button
 * or by the opening value, goes through Show, which records the work and hands its panel to
 * CurrForgeUIType; that setter closes the old panel, resets the bag and opens the new one. Later
 * taps reach the current panel through OnBagItemClick, or go nowhere if none is open. Panels, the
 * handlers in Init and the wired buttons share one numbering, so a new work must take the same
 * position in all three.
 */
using Lotus.Client.UI.Hud;
using Lotus.Client.World;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Items;

/// <summary>
/// The forge: the bag, filtered for the work at hand, beside the panel of that work. Opened on a tab, or from an
/// item's information with the item already chosen.
/// </summary>
public sealed class VLUIEquipGrowthDlg : VLUIDlgBox, IVLUIBagOwner
{
    private const int ForgeTitle = 11318;
    private const int TranscendenceTitle = 96105;
    /// <summary>
    /// Limit for the slot that comes with a chosen item: Init selects nothing, not even a worn
    /// piece, for a slot outside 0 to 99.
    /// </summary>
    private const int BagSlots = 100;

    [Wired]
    private VLUIInventoryBag _Bag = null!;

    [Wired]
    private VLUIEquipEnhance _EquipEnhance = null!;

    [Wired]
    private VLUIEquipMelt _EquipMelt = null!;

    [Wired]
    private VLUIEquipGrowthUpWard _EquipUpWard = null!;

    [Wired]
    private VLUIEquipGrowthDownWard _EquipDownWard = null!;

    /// <summary>The socket panel, a panel like the others.</summary>
    [Wired]
    private VLUIEquipGrowthFundamentalUI _EquipJewel = null!;

    [Wired]
    private VLUIEquipTranscendence _EquipGrowthTranscendence = null!;

    [Wired]
    private VLUIEquipGrowthWakeUp _EquipGrowthWakeUp = null!;

    /// <summary>One a work, in the order of the works' numbers.</summary>
    [Wired]
    private VLUIForgeEffectButton[] _ForgeBtns = [];

    private VLUIEffectButtonGroup? _ButtonGroup;
    private VLUIEquipGrowthFundamentalUI? _CurrForgeUIType;
    private E_FORGE_TYPE _CurForgeType;
    private bool _Isinit;

    public override bool IsPage => true;

    public VLUIInventoryBag Bag => _Bag;

    public VLUIEquipEnhance Enhance => _EquipEnhance;

    public E_FORGE_TYPE CurForgeType => _CurForgeType;

    public VLUIEquipGrowthFundamentalUI? CurrForgeUIType
    {
        get => _CurrForgeUIType;
        set
        {
            // Choosing the open panel again does nothing, so the items already in its slots stay.
            if (value == _CurrForgeUIType)
                return;

            _CurrForgeUIType?.Close();
            _CurrForgeUIType = value;
            // The flag is static and has to be written before the bag is reset, so that the reset
            // already finds the new work. The panel opens last, and its own ReSetUI resets the bag
            // once more.
            VLUIInventoryBag.Bagflags.ForgeType = _CurForgeType;
            _Bag.InitializeOrReset(this, DlgID);
            value?.Open(this);
        }
    }

    /// <summary>Every panel, by the number of its work; the socket panel may be missing.</summary>
    private VLUIEquipGrowthFundamentalUI?[] Panels =>
        [
            _EquipEnhance,
            _EquipMelt,
            _EquipUpWard,
            _EquipDownWard,
            _EquipJewel,
            _EquipGrowthTranscendence,
            _EquipGrowthWakeUp,
        ];

    /// <summary>
    /// The number is used as an index unchecked: one outside the array throws.
    /// </summary>
    public VLUIEquipGrowthFundamentalUI? PanelOf(E_FORGE_TYPE work) => Panels[(int)work];

    public void OnBagItemClick(int slotIndex, ITEM_FACTOR itemFactor, bool isEquipInBag) =>
        _CurrForgeUIType?.OnInvenItemSelect(slotIndex, itemFactor, isEquipInBag);

    public void BagRefresh() => _Bag.InitializeOrReset(this, DlgID);

    public void OnEquipEnhanceClick() => Show(E_FORGE_TYPE.ENHANCE);

    public void OnEquipMeltClick() => Show(E_FORGE_TYPE.MELT);

    public void OnUpWardClick() => Show(E_FORGE_TYPE.UpWard);

    public void OnDownWardClick() => Show(E_FORGE_TYPE.DownWard);

    public void OnJewelClick()
    {
        // With the sockets switched off the current panel and work stay as they are; during Init
        // that can mean no panel at all.
        if (IsSwitchedOff(VL_CONTENT_KEY.USE_ADD_SOCKET))
            return;

        Show(E_FORGE_TYPE.JEWEL);
    }

    public void OnTranscendenceClick() => Show(E_FORGE_TYPE.TRANSCENDENCE);

    public void OnWakeUpClick() => Show(E_FORGE_TYPE.WAKEUP);

    /// <summary>The panels raise the touch block through their dialog, which lowers it whenever it is hidden.</summary>
    public void Block(bool isOn) => BlockTouch(isOn);

    public void SetUpUI()
    {
        // The works fall into two groups, split at TRANSCENDENCE, and only the current work's
        // group shows its buttons. By the order of Panels, opening on 6 shows buttons 5 and 6 and
        // hides 0 to 4; opening on 1 does the reverse. The socket and transcendence buttons also
        // need their content not to be switched off.
        var transcendence = _CurForgeType >= E_FORGE_TYPE.TRANSCENDENCE;
        foreach (var (index, button) in _ForgeBtns.Index())
        {
            var shown = (index >= (int)E_FORGE_TYPE.TRANSCENDENCE) == transcendence;
            if (index == (int)E_FORGE_TYPE.JEWEL)
                shown &= !IsSwitchedOff(VL_CONTENT_KEY.USE_ADD_SOCKET);
            if (index == (int)E_FORGE_TYPE.TRANSCENDENCE)
                shown &= !IsSwitchedOff(VL_CONTENT_KEY.USE_TRANSCENDENCE);
            button.SetActiveEx(shown);
        }

        var title = VLStringTable.Get(transcendence ? TranscendenceTitle : ForgeTitle);
        VLUIGame.Instance?.OpenTopMenuBar(this, title);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var panel in Panels)
            panel.SetActiveEx(false);
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        if (!_Isinit)
            Init();
    }

    protected override void OnClose(int param)
    {
        // The field is cleared directly because the property's setter would also reset the bag of
        // a closing dialog. The closed panel has let go of this dialog and can no longer lower a
        // touch block it raised after a send, so that is done here.
        _CurrForgeUIType?.Close();
        _CurrForgeUIType = null;
        BlockTouch(false);
        base.OnClose(param);
    }

    /// <summary>A content that the table lists but has switched off; one that it does not list is on.</summary>
    private static bool IsSwitchedOff(int content) =>
        VLContentDataTable.TRY_GET_CONTENT_DATA(content, out var row) && !row.mActive;

    private void Show(E_FORGE_TYPE work)
    {
        // Must come first: the setter below copies this value into the bag's flags.
        _CurForgeType = work;
        CurrForgeUIType = PanelOf(work);
    }

    private void Init()
    {
        _ButtonGroup ??= new VLUIEffectButtonGroup();
        Action[] handlers =
        [
            OnEquipEnhanceClick,
            OnEquipMeltClick,
            OnUpWardClick,
            OnDownWardClick,
            OnJewelClick,
            OnTranscendenceClick,
            OnWakeUpClick,
        ];
        // Take keeps the index inside handlers if more buttons are wired than there are works.
        foreach (var (index, button) in _ForgeBtns.Index().Take(handlers.Length))
        {
            _ButtonGroup.RegisterButtonGroup(button);
            button.SetButton(_ButtonGroup, handlers[index]);
        }

        // A tuple carries tab, bag menu, slot and item; a bare number is a tab alone; anything
        // else opens tab 0. The value 3, for example, becomes (3, 0, -1, default), and slot -1
        // means that no item is selected below.
        var (tab, menu, slot, item) = DlgValue switch
        {
            ValueTuple<int, int, int, ITEM_FACTOR> chosen => (chosen.Item1, chosen.Item2, chosen.Item3, chosen.Item4),
            int only => (only, 0, -1, default(ITEM_FACTOR)),
            _ => (0, 0, -1, default),
        };
        var fromItem = DlgValue is ValueTuple<int, int, int, ITEM_FACTOR>;
        _Bag.OnBagMenuBtnClickByEquip(menu);
        // An unknown tab lights no button here, yet still opens the enhancement panel through the
        // default case below.
        if (tab >= 0 && tab < _ButtonGroup.Count)
            _ButtonGroup.RefreshGroupUI(tab);
        switch ((E_FORGE_TYPE)tab)
        {
            case E_FORGE_TYPE.MELT:
                OnEquipMeltClick();
                break;
            case E_FORGE_TYPE.UpWard:
                OnUpWardClick();
                break;
            case E_FORGE_TYPE.DownWard:
                OnDownWardClick();
                break;
            case E_FORGE_TYPE.JEWEL:
                OnJewelClick();
                break;
            case E_FORGE_TYPE.TRANSCENDENCE:
                OnTranscendenceClick();
                break;
            case E_FORGE_TYPE.WAKEUP:
                OnWakeUpClick();
                break;
            default:
                OnEquipEnhanceClick();
                break;
        }

        // Has to follow the switch, because opening a panel empties its slots and would wipe the
        // choice. The panel is null if the socket work was refused.
        if (fromItem && slot is >= 0 and < BagSlots && _CurrForgeUIType is { } panel)
            SelectChosen(panel, slot, item);

        // Reads _CurForgeType for the buttons and the title, so it runs after the tab has been
        // chosen.
        SetUpUI();
        _Isinit = true;
    }

    /// <summary>Chooses the item that the information pop-up showed, if it is still where it was.</summary>
    private static void SelectChosen(VLUIEquipGrowthFundamentalUI panel, int slot, ITEM_FACTOR item)
    {
        var avatar = VL_GLOBAL_DATA.CUR_AVATAR;
        // The slot may hold something else by now, so the item itself is compared before it is
        // selected. The caller has already ruled out a negative slot.
        if (slot < avatar.mInventoryInfo.Length && avatar.mInventoryInfo[slot].IsAuctionEqualItem(item))
        {
            panel.OnInvenItemSelect(slot, item, false);
            return;
        }

        if (!VLItemDataTable.TRY_GET_ITEM_DATA(item.mIndex, out var row))
            return;

        // Not in the bag slot, so it may be worn: the item's sort gives the one equipment slot to
        // compare. If that differs too, nothing is selected.
        var equip = VLItemUtil.GetItemEquipmentSlotIndex(row.mSort);
        if (equip is >= 0 and < VLGameDef.EQUIP_SLOT_COUNT && avatar.mEquipInfo[equip].IsAuctionEqualItem(item))
            panel.OnInvenItemSelect(equip, item, true);
    }
}
