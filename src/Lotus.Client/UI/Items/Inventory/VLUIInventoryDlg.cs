using Lotus.Client.UI.Hud;
using Lotus.Client.World;
using Lotus.Engine.Timing;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Items;

/// <summary>
/// What the character wears and carries. The item pop-up's buttons send the requests; this hears the answers,
/// redraws, and runs the result pages and the sale.
/// </summary>
public sealed partial class VLUIInventoryDlg : VLUIDlgBox, IVLUIBagOwner
{
    private const int TitleText = 11359;
    private const float RenameDelay = 0.5f;

    /// <summary>The bag tab of each equipment slot.</summary>
    private static readonly int[] TabOfEquipSlot = [2, 1, 1, 2, 1, 0, 1, 2, 2, 2, 2, 2];

    [Wired]
    private VLUIInventoryEquipment _InventoryEquipment = null!;

    [Wired]
    private VLUIInventoryBag _InventoryBag = null!;

    [Wired]
    private SceneObject _ItemInfoPopupObj = null!;

    [Wired]
    private VLUIInventoryItemInfoPopup _ItemInfoPopup = null!;

    [Wired]
    private VLUIDisposeItemPopup _DisposeItemPopup = null!;

    [Wired]
    private VLUIButton _BulkDisposeBtn = null!;

    [Wired]
    private VLUIGachaResultPage _GachaResultPage = null!;

    [Wired]
    private VLUIInventoryJackPot _JackPotResultPage = null!;

    private readonly List<VLUIDT.AUCTION_INFO> _AuctionItemList = [];
    private bool _WasHidden;
    private int _CurBagMenuIndex = (int)VLUIInventoryBag.E_BAG_TYPE.ETC;
    private TimedCall? _RenameCall;

    public override bool IsPage => true;

    public bool isDisposePopupOn => _DisposeItemPopup.IsActiveSelf();

    public VLUIInventoryBag Bag => _InventoryBag;

    public VLUIInventoryEquipment Equipment => _InventoryEquipment;

    public VLUIGachaResultPage ResultPage => _GachaResultPage;

    public VLUIInventoryJackPot JackPot => _JackPotResultPage;

    public VLUIDisposeItemPopup Sale => _DisposeItemPopup;

    public void OnBagItemClick(int slotIndex, ITEM_FACTOR itemFactor, bool isEquipInBag)
    {
        ItemInfoPopupOn(slotIndex, itemFactor, E_ITEM_INFO_FROM.BAG);
        _InventoryEquipment.CompareItemStatusInfo(itemFactor);
        if (isDisposePopupOn)
            _DisposeItemPopup.AddDisposeItem(slotIndex, itemFactor);
    }

    /// <summary>
    /// Shows the tab of a worn piece's kind, as the tab on show: so a sale by grade sells what is seen, and is offered
    /// on that tab as on any other.
    /// </summary>
    public void OnEquipSlotItemClick(int slotIndex)
    {
        var tab = slotIndex is >= 0 and < VLGameDef.EQUIP_SLOT_COUNT ? TabOfEquipSlot[slotIndex] : 3;
        _InventoryBag.OnBagMenuBtnClick(tab, true);
        _CurBagMenuIndex = (int)_InventoryBag.CurrentTab;
        _BulkDisposeBtn.SetActiveEx(_CurBagMenuIndex < 3);
    }

    public void ItemInfoPopupOn(int slotIndex, ITEM_FACTOR itemFactor, E_ITEM_INFO_FROM isFrom)
    {
        _ItemInfoPopupObj.SetActive(true);
        _ItemInfoPopup.SetInfo(slotIndex, itemFactor, isFrom);
    }

    public void ItemInfoPopupOff()
    {
        _ItemInfoPopupObj.SetActive(false);
        _DisposeItemPopup.SetActiveEx(false);
        _InventoryEquipment.InitializeOrReset(this);
        _InventoryEquipment.ClickedBorderClear();
        _InventoryBag.ItemClickedBorderClear();
    }

    public void OnBagMenuBtnClick(int index)
    {
        _CurBagMenuIndex = index;
        _BulkDisposeBtn.SetActiveEx(index < 3);
        ItemInfoPopupOff();
    }

    public void OnBulkDisposeBtnClick() => _DisposeItemPopup.Initialize(true, _CurBagMenuIndex);

    public void InitializeOrResetEquip() => _InventoryEquipment.InitializeOrReset(this);

    public void InitializeOrResetBag() => _InventoryBag.InitializeOrReset(this, DlgID);

    /// <summary>
    /// The bag is drawn again once a sale is over, since the slots that it emptied were not redrawn while it ran;
    /// whatever is still chosen keeps its mark.
    /// </summary>
    public void AfterSale()
    {
        InitializeOrResetBag();
        foreach (var slot in _DisposeItemPopup.ChosenSlots)
            ItemDisposeImgOnOff(slot, true);

        var shown = _ItemInfoPopup.ItemFactor;
        var bag = VL_GLOBAL_DATA.CUR_AVATAR.mInventoryInfo;
        var slotShown = _ItemInfoPopup.SlotIndex;
        var isGone = slotShown >= 0 && slotShown < bag.Length && bag[slotShown].mIndex != shown.mIndex;
        if (_ItemInfoPopup.From == E_ITEM_INFO_FROM.BAG && isGone)
            _ItemInfoPopupObj.SetActive(false);
    }

    public void ItemDisposeImgOnOff(int slotIndex, bool isOn) => _InventoryBag.ItemDisposeImgOnOff(slotIndex, isOn);

    protected override void OnCreate()
    {
        _ItemInfoPopup.SetDisposeItemPopup(_DisposeItemPopup);
        _DisposeItemPopup.SetHost(this);
    }

    protected override void OnOpen()
    {
        _InventoryEquipment.InitializeOrReset(this);
        _InventoryBag.InitializeOrReset(this, E_DLG_ID.INVENTORY);
        VLUIGame.Instance?.OpenTopMenuBar(this, VLStringTable.Get(TitleText));
        _GachaResultPage.Initialize();
        _GachaResultPage.SetActiveEx(false);
        _JackPotResultPage.SetActiveEx(false);
        _BulkDisposeBtn.onClick = OnBulkDisposeBtnClick;
        _BulkDisposeBtn.SetActiveEx(_CurBagMenuIndex < 3);
        _ItemInfoPopupObj.SetActive(false);
        _DisposeItemPopup.SetActiveEx(false);
    }

    protected override void OnShown()
    {
        base.OnShown();
        RegisterMsgListeners(VLMsnLRT.ADD_LISTENER);

        // Hidden under another dialog, it heard nothing of the bag, which may have changed meanwhile.
        if (_WasHidden)
            _InventoryBag.InitializeOrReset(this, E_DLG_ID.INVENTORY);
        _WasHidden = false;
        _ItemInfoPopup.OnInfoPopupCloseAction += ItemInfoPopupOff;
        _ItemInfoPopup.OnDlgPopupCloseAction += Close;
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        _WasHidden = true;
        RegisterMsgListeners(VLMsnLRT.REMOVE_LISTENER);
        _ItemInfoPopup.OnInfoPopupCloseAction -= ItemInfoPopupOff;
        _ItemInfoPopup.OnDlgPopupCloseAction -= Close;
        _RenameCall?.Stop();
        _RenameCall = null;
    }
}
