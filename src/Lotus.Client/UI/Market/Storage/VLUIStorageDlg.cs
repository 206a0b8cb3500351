using Lotus.Client.UI.Hud;
using Lotus.Client.UI.Items;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Market;

/// <summary>
/// The warehouse window: the stored stacks beside the bag, and the details of whichever item was chosen last on
/// either side. The window never changes what it shows: the server's slot messages rebuild both sides.
/// </summary>
public sealed class VLUIStorageDlg : VLUIDlgBox, IVLUIBagOwner
{
    [Wired]
    private VLUIStorage _Storage = null!;

    [Wired]
    private VLUIInventoryBag _InventoryBag = null!;

    [Wired]
    private SceneObject _ItemInfoPopupObj = null!;

    [Wired]
    private VLUIInventoryItemInfoPopup _ItemInfoPopup = null!;

    public override bool IsPage => true;

    public VLUIStorage Storage => _Storage;

    public void InitializeOrResetStorage(int storeIndex) => _Storage.InitializeOrReset(this, storeIndex);

    public void InitializeOrResetBag() => _InventoryBag.InitializeOrReset(this, E_DLG_ID.INVENTORY_STORAGE);

    public void OnStorageItemClick(int slotIndex, ITEM_FACTOR itemFactor)
    {
        ItemInfoPopupOn(slotIndex, itemFactor, E_ITEM_INFO_FROM.STORAGE);
        _Storage.OnItemClicked(slotIndex, itemFactor, E_ITEM_INFO_FROM.STORAGE);
    }

    public void OnBagItemClick(int slotIndex, ITEM_FACTOR itemFactor, bool isEquipInBag)
    {
        ItemInfoPopupOn(slotIndex, itemFactor, E_ITEM_INFO_FROM.STORAGE_BAG);
        _Storage.OnItemClicked(slotIndex, itemFactor, E_ITEM_INFO_FROM.STORAGE_BAG);
    }

    public void ItemInfoPopupOn(int slotIndex, ITEM_FACTOR itemFactor, E_ITEM_INFO_FROM isFrom)
    {
        _ItemInfoPopupObj.SetActive(true);
        _ItemInfoPopup.SetInfo(slotIndex, itemFactor, isFrom);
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
        InitializeOrResetStorage(0);
        InitializeOrResetBag();
        VLUIGame.Instance?.OpenTopMenuBar(this, VLStringTable.Get(StorageText.Title));
    }

    private void RegisterMsgListeners(VLMsnLRT val)
    {
        VLRefMessenger1<int, int, ITEM_FACTOR>.RegisterListener(val, VLMsgID.R_INVENTORY_INFO, R_INVENTORY_INFO);
        VLMessenger<int>.RegisterListener(val, VLMsgID.R_STORE_INFO, R_STORE_INFO);
        VLMessenger<int>.RegisterListener(val, VLMsgID.R_STORE_TO_INVENTORY_OK, R_STORE_TO_INVENTORY_OK);
        VLMessenger<int>.RegisterListener(val, VLMsgID.R_INVENTORY_TO_STORE_OK, R_INVENTORY_TO_STORE_OK);
    }

    /// <summary>A slot of -1 carries money, which the bag does not show.</summary>
    private void R_INVENTORY_INFO(int inventoryIndex, int workSort, ref ITEM_FACTOR itemFactor)
    {
        if (inventoryIndex >= 0)
            InitializeOrResetBag();
    }

    private void R_STORE_INFO(int storeIndex) => InitializeOrResetStorage(storeIndex);

    private void R_STORE_TO_INVENTORY_OK(int result)
    {
        ItemInfoPopupOff();
        if (result == 0)
            _Storage.GoToBagOK();
    }

    private void R_INVENTORY_TO_STORE_OK(int result)
    {
        ItemInfoPopupOff();
        if (result == 0)
            _Storage.GoToStorageOK();
    }
}
