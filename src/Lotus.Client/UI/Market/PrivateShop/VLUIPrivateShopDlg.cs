using Lotus.Client.UI.Hud;
using Lotus.Client.UI.Items;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Market;

/// <summary>My private shop while it is closed, beside my bag: stock it, name it and open it.</summary>
public sealed class VLUIPrivateShopDlg : VLUIDlgBox, IVLUIBagOwner
{
    [Wired]
    private VLUIPrivateShop _PrivateShop = null!;

    [Wired]
    private VLUIInventoryBag _InventoryBag = null!;

    [Wired]
    private SceneObject _ItemInfoPopupObj = null!;

    [Wired]
    private VLUIInventoryItemInfoPopup _ItemInfoPopup = null!;

    public override bool IsPage => true;

    public VLUIPrivateShop PrivateShop => _PrivateShop;

    public void Initialize()
    {
        InitializeOrResetPrivateShop();
        InitializeOrResetBag();
    }

    public void InitializeOrResetPrivateShop() => _PrivateShop.InitializeOrReset(this);

    public void InitializeOrResetBag() => _InventoryBag.InitializeOrReset(this, E_DLG_ID.INVENTORY_PRIVATE_SHOP_SELL);

    public void OnPrivateShopItemClick(int slot, ITEM_FACTOR item)
    {
        _InventoryBag.ItemClickedBorderClear();
        ItemInfoPopupOn(slot, item, E_ITEM_INFO_FROM.PRIVATE_SHOP);
    }

    void IVLUIBagOwner.OnBagItemClick(int slotIndex, ITEM_FACTOR itemFactor, bool isEquipInBag) =>
        OnBagItemClick(slotIndex, itemFactor, false);

    public void OnBagItemClick(int slot, ITEM_FACTOR item, bool isEquipInBag)
    {
        ItemInfoPopupOn(slot, item, E_ITEM_INFO_FROM.PRIVATE_SHOP_BAG);
        _PrivateShop.OnItemClicked(slot, item);
    }

    public void ItemInfoPopupOn(int slot, ITEM_FACTOR item, E_ITEM_INFO_FROM source)
    {
        _ItemInfoPopupObj.SetActive(true);
        _ItemInfoPopup.SetInfo(slot, item, source);
    }

    public void ItemInfoPopupOff() => _ItemInfoPopupObj.SetActive(false);

    protected override void OnShown()
    {
        base.OnShown();
        RegisterMsgListeners(VLMsnLRT.ADD_LISTENER);
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        RegisterMsgListeners(VLMsnLRT.REMOVE_LISTENER);
    }

    protected override void OnOpen()
    {
        _ItemInfoPopupObj.SetActive(false);
        Initialize();
        VLUIGame.Instance?.OpenTopMenuBar(this, VLStringTable.Get(PrivateShopText.SetUpTitle));
    }

    private void RegisterMsgListeners(VLMsnLRT mode)
    {
        VLRefMessenger1<int, int, ITEM_FACTOR>.RegisterListener(mode, VLMsgID.R_INVENTORY_INFO, R_INVENTORY_INFO);
        VLMessenger.RegisterListener(mode, VLMsgID.R_SHOP_INVEN_INFO, InitializeOrResetPrivateShop);
        VLMessenger<int>.RegisterListener(mode, VLMsgID.R_INVENTORY_TO_SHOP_INVEN_OK, HidePopup);
        VLMessenger<int>.RegisterListener(mode, VLMsgID.R_SHOP_INVEN_TO_INVENTORY_OK, HidePopup);
        VLRefMessenger1<VLDT.OBJECT_SHOP_STATE_INFO>.RegisterListener(
            mode,
            VLMsgID.R_OBJECT_SHOP_STATE_INFO,
            _PrivateShop.OnShopStateChage
        );
    }

    private void R_INVENTORY_INFO(int slot, int workSort, ref ITEM_FACTOR item)
    {
        if (slot >= 0)
            InitializeOrResetBag();
    }

    private void HidePopup(int result) => ItemInfoPopupOff();
}
