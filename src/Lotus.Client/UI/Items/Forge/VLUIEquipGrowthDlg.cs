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
    private const int BagSlots = 100;

    [Wired]
    private VLUIInventoryBag _Bag = null!;

    [Wired]
    private VLUIEquipEnhance _EquipEnhance = null!;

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
            if (value == _CurrForgeUIType)
                return;

            _CurrForgeUIType?.Close();
            _CurrForgeUIType = value;
            VLUIInventoryBag.Bagflags.ForgeType = _CurForgeType;
            _Bag.InitializeOrReset(this, DlgID);
            value?.Open(this);
        }
    }

    public void OnBagItemClick(int slotIndex, ITEM_FACTOR itemFactor, bool isEquipInBag) =>
        _CurrForgeUIType?.OnInvenItemSelect(slotIndex, itemFactor, isEquipInBag);

    public void BagRefresh() => _Bag.InitializeOrReset(this, DlgID);

    public void OnEquipEnhanceClick()
    {
        _CurForgeType = E_FORGE_TYPE.ENHANCE;
        CurrForgeUIType = _EquipEnhance;
    }

    /// <summary>The panels raise the touch block through their dialog, which lowers it whenever it is hidden.</summary>
    public void Block(bool isOn) => BlockTouch(isOn);

    public void SetUpUI()
    {
        foreach (var (index, button) in _ForgeBtns.Index())
            button.SetActiveEx(index <= (int)E_FORGE_TYPE.JEWEL);
        VLUIGame.Instance?.OpenTopMenuBar(this, VLStringTable.Get(ForgeTitle));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _EquipEnhance.SetActiveEx(false);
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        if (!_Isinit)
            Init();
    }

    protected override void OnClose(int param)
    {
        _CurrForgeUIType?.Close();
        _CurrForgeUIType = null;
        BlockTouch(false);
        base.OnClose(param);
    }

    private void Init()
    {
        _ButtonGroup ??= new VLUIEffectButtonGroup();
        Action[] handlers = [OnEquipEnhanceClick];
        foreach (var (index, button) in _ForgeBtns.Index().Take(handlers.Length))
        {
            _ButtonGroup.RegisterButtonGroup(button);
            button.SetButton(_ButtonGroup, handlers[index]);
        }

        var (tab, menu, slot, item) = DlgValue switch
        {
            ValueTuple<int, int, int, ITEM_FACTOR> chosen => (chosen.Item1, chosen.Item2, chosen.Item3, chosen.Item4),
            int only => (only, 0, -1, default(ITEM_FACTOR)),
            _ => (0, 0, -1, default),
        };
        var fromItem = DlgValue is ValueTuple<int, int, int, ITEM_FACTOR>;
        _Bag.OnBagMenuBtnClickByEquip(menu);
        if (tab >= 0 && tab < _ButtonGroup.Count)
            _ButtonGroup.RefreshGroupUI(tab);
        else
            _ButtonGroup.RefreshGroupUI(0);
        OnEquipEnhanceClick();

        if (fromItem && slot is >= 0 and < BagSlots && _CurrForgeUIType is { } panel)
            SelectChosen(panel, slot, item);

        SetUpUI();
        _Isinit = true;
    }

    /// <summary>Chooses the item that the information pop-up showed, if it is still where it was.</summary>
    private static void SelectChosen(VLUIEquipGrowthFundamentalUI panel, int slot, ITEM_FACTOR item)
    {
        var avatar = VL_GLOBAL_DATA.CUR_AVATAR;
        if (slot < avatar.mInventoryInfo.Length && avatar.mInventoryInfo[slot].IsAuctionEqualItem(item))
        {
            panel.OnInvenItemSelect(slot, item, false);
            return;
        }

        if (!VLItemDataTable.TRY_GET_ITEM_DATA(item.mIndex, out var row))
            return;

        var equip = VLItemUtil.GetItemEquipmentSlotIndex(row.mSort);
        if (equip is >= 0 and < VLGameDef.EQUIP_SLOT_COUNT && avatar.mEquipInfo[equip].IsAuctionEqualItem(item))
            panel.OnInvenItemSelect(equip, item, true);
    }
}
