/*
 * Switches between the compose tabs and passes items between them and the shared bag. OpenUI is
 * the centre: it records the type, closes the other tabs, starts the chosen one and has the bag
 * rebuilt if that tab was new. A click in the bag comes back through OnBagItemClick to the current
 * tab, whose answer decides how the cell looks. OnOpen does the one-time setup of bag and buttons
 * before it opens the tab named by DlgValue.
 */
using Lotus.Client.UI.Hud;
using Lotus.Engine.UI;
using static Lotus.Client.Core.VLEnum;
using static Lotus.Client.Core.VLEnum.E_UI_COMBINE_TYPE;

namespace Lotus.Client.UI.Items;

/// <summary>
/// Composing: six tabs over one bag, which lists only what the current tab takes. A click in the bag goes to that
/// tab; the dialog offers the tabs its bag, its item information and its touch block.
/// </summary>
public sealed class VLUIComposeDlg : VLUIDlgBox, IVLUIIntegratedBagOwner
{
    private const int ComposeTitle = 92002;

    [Wired]
    private VLUIComposeBag _Bag = null!;

    [Wired(Optional = true)]
    private VLUIEquipCombine? _EquipCombine = null;

    [Wired(Optional = true)]
    private VLUIPetCombine? _PetCombine = null;

    [Wired(Optional = true)]
    private VLUIMaterialCombine? _MaterialCombine = null;

    [Wired(Optional = true)]
    private VLUISkillCombine? _SkillCombine = null;

    [Wired(Optional = true)]
    private VLUIJewelCombine? _JewelCombine = null;

    [Wired(Optional = true)]
    private VLUIEventCombine? _EventCombine = null;

    [Wired]
    private Widget _TopMenuRect = null!;

    [Wired]
    private VLUIForgeEffectButton _PetCombineBtn = null!;

    [Wired]
    private VLUIForgeEffectButton _EquipCombineBtn = null!;

    [Wired]
    private VLUIForgeEffectButton _MaterialCombineBtn = null!;

    [Wired]
    private VLUIForgeEffectButton _SkillCombineBtn = null!;

    [Wired]
    private VLUIForgeEffectButton _JewelComposeBtn = null!;

    [Wired]
    private VLUIForgeEffectButton _EventComposeBtn = null!;

    [Wired]
    private VLUIInventoryItemInfoPopup _ItemInfoPopup = null!;

    private VLUIEffectButtonGroup? _ButtonGroup;
    /// <summary>
    /// Decides which tab gets bag clicks and what the bag lists. None means no tab is open, and
    /// clicks are then ignored.
    /// </summary>
    private E_UI_COMBINE_TYPE _CurUIType = None;
    /// <summary>
    /// Guards the setup in OnOpen, so that opening the dialog again does not register the buttons
    /// twice.
    /// </summary>
    private bool _Isinit;

    public override bool IsPage => true;

    public E_UI_COMBINE_TYPE CurUIType => _CurUIType;

    public VLUIComposeBag Bag => _Bag;

    public VLUIInventoryItemInfoPopup ItemInfoPopup => _ItemInfoPopup;

    public VLUICombineTab? CurrentTab => TabOf(_CurUIType);

    public void OnBagItemClick(int slotIndex, ITEM_FACTOR itemFactor)
    {
        if (TabOf(_CurUIType) is not { } tab)
            return;

        // The tab's answer steers the cell: a refused item is redrawn, which also takes it out of
        // the bag's selection. An accepted one is marked here only for materials; the other tabs
        // are left to handle their own cells.
        var isTaken = tab.SetOnObjectItem(slotIndex, itemFactor);
        if (isTaken && _CurUIType == Material_Combine)
            _Bag.SetClickEffect(slotIndex, true);
        else if (!isTaken)
            OnRestBagItem(slotIndex, itemFactor);
    }

    public void OnRestBagItem(int slotIndex, ITEM_FACTOR itemFactor) => _Bag.RefreshItem(slotIndex, itemFactor);

    /// <summary>
    /// Rebuilds the bag for the current type, so _CurUIType must already be set when it is called.
    /// </summary>
    public void OnClearBag() => _Bag.RefreshBagUIByType(_CurUIType);

    public void SetClickEffect(int slotIndex, bool isOn)
    {
        // Tabs may pass a slot that stands for no bag cell, such as -1; it is ignored.
        if (slotIndex is >= 0 and < VLUIIntegratedBag.CellCount)
            _Bag.SetClickEffect(slotIndex, isOn);
    }

    public void SetOnItemInfoPopup(ITEM_FACTOR itemFactor)
    {
        _ItemInfoPopup.Owner.SetActive(true);
        // There is only the item to go by here and no bag slot, hence -1.
        _ItemInfoPopup.SetInfo(-1, itemFactor, E_ITEM_INFO_FROM.COMPOSE);
    }

    public void SetOffItemInfoPopup() => _ItemInfoPopup.Owner.SetActive(false);

    /// <summary>The tabs raise the touch block through the dialog, which lowers it whenever it is hidden.</summary>
    public void Block(bool isOn) => BlockTouch(isOn);

    public void OpenPetCombine() => OpenUI(Pet_Combine);

    public void OpenEquipCombine() => OpenUI(Equip_Combine);

    public void OpenMaterialCombine() => OpenUI(Material_Combine);

    public void OpenSkillCombine() => OpenUI(Skill_Combine);

    public void OpenJewelCombine()
    {
        // Only a row that is present and switched off blocks the tab; a missing row lets it open.
        if (VLContentDataTable.TRY_GET_CONTENT_DATA(VL_CONTENT_KEY.USE_COMBINE_JEWEL, out var row) && !row.mActive)
            return;

        OpenUI(Jewel_Combine);
    }

    public void OnEventCombine() => OpenUI(Event_Combine);

    /// <summary>
    /// The entry point for the tab buttons as well as for OnOpen. Pressing the button of a tab that
    /// is already running leaves its chosen items alone, since Init then returns false and the bag
    /// is not rebuilt.
    /// </summary>
    public void OpenUI(E_UI_COMBINE_TYPE type)
    {
        SetOffItemInfoPopup();
        // A number outside the tab range closes the dialog. The type is set to None first, so no
        // tab counts as current while it closes.
        if (type is < Pet_Combine or > Event_Combine)
        {
            _CurUIType = None;
            Close(0);
            return;
        }

        // Set before the bag is rebuilt below, because OnClearBag filters by it.
        _CurUIType = type;
        // The last case, Event_Combine, also lists itself, so that tab is closed before its Init,
        // while the other types leave their own tab out.
        E_UI_COMBINE_TYPE[] closed = type switch
        {
            Pet_Combine => [Equip_Combine, Material_Combine, Skill_Combine, Jewel_Combine, Event_Combine],
            Equip_Combine => [Pet_Combine, Material_Combine, Skill_Combine, Jewel_Combine, Event_Combine],
            Material_Combine => [Equip_Combine, Pet_Combine, Skill_Combine, Jewel_Combine, Event_Combine],
            Skill_Combine => [Equip_Combine, Pet_Combine, Material_Combine, Jewel_Combine, Event_Combine],
            Jewel_Combine => [Equip_Combine, Pet_Combine, Material_Combine, Skill_Combine, Event_Combine],
            _ => [Equip_Combine, Pet_Combine, Material_Combine, Skill_Combine, Event_Combine, Jewel_Combine],
        };
        // The others are closed before the chosen tab starts, so that two tabs do not hold items
        // from the one bag. Tabs that are not wired are skipped.
        foreach (var other in closed)
            TabOf(other)?.Close();
        if (TabOf(type)?.Init(this) == true)
            OnClearBag();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // These tabs start hidden; VLUICombineTab.Init shows a tab when it is chosen.
        _EquipCombine.SetActiveEx(false);
        _PetCombine.SetActiveEx(false);
        _MaterialCombine.SetActiveEx(false);
        _SkillCombine.SetActiveEx(false);
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        // DlgValue names the tab to start with. Without a number it becomes None.
        var value = DlgValue is int number ? number : (int)None;
        if (!_Isinit)
        {
            _Bag.Init(this);
            EnrollButtons();
            _Isinit = true;
        }

        // The button group exists by now, as the first opening ran EnrollButtons. It gets the same
        // number as OpenUI, so that the lit button and the open tab agree.
        _ButtonGroup!.RefreshGroupUI(value);
        OpenUI((E_UI_COMBINE_TYPE)value);
        // OpenUI may have closed the dialog because of an unusable number; the top bar must not
        // open over a closed dialog.
        if (!IsOpened)
            return;

        // Shows or hides the jewel button by the same switch that OpenJewelCombine checks. Without
        // a row the button stays as it is.
        if (VLContentDataTable.TRY_GET_CONTENT_DATA(VL_CONTENT_KEY.USE_COMBINE_JEWEL, out var row))
            _JewelComposeBtn.SetActiveEx(row.mActive);
        VLUIGame.Instance?.OpenTopMenuBar(this, VLStringTable.Get(ComposeTitle), parent: _TopMenuRect);
    }

    /// <summary>
    /// Each button joins the group before it is given the group and its action. A new tab needs an
    /// entry here, in TabOf, in the closing lists of OpenUI and in the bag's Shows.
    /// </summary>
    private void EnrollButtons()
    {
        _ButtonGroup ??= new VLUIEffectButtonGroup();
        (VLUIForgeEffectButton Button, Action Open)[] tabs =
        [
            (_PetCombineBtn, OpenPetCombine),
            (_EquipCombineBtn, OpenEquipCombine),
            (_MaterialCombineBtn, OpenMaterialCombine),
            (_SkillCombineBtn, OpenSkillCombine),
            (_JewelComposeBtn, OpenJewelCombine),
            (_EventComposeBtn, OnEventCombine),
        ];
        foreach (var (button, open) in tabs)
        {
            _ButtonGroup.RegisterButtonGroup(button);
            button.SetButton(_ButtonGroup, open);
        }
    }

    /// <summary>
    /// Null for None and for an optional tab that is not wired, so callers must allow for it.
    /// </summary>
    private VLUICombineTab? TabOf(E_UI_COMBINE_TYPE type) =>
        type switch
        {
            Pet_Combine => _PetCombine,
            Equip_Combine => _EquipCombine,
            Material_Combine => _MaterialCombine,
            Skill_Combine => _SkillCombine,
            Jewel_Combine => _JewelCombine,
            Event_Combine => _EventCombine,
            _ => null,
        };
}
