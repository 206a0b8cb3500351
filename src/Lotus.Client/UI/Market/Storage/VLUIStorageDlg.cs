/*
 * Joins the warehouse grid to the bag page and passes clicks and server answers between them. A
 * click on either side opens the item's details and then hands the selection to VLUIStorage,
 * marked with the side it came from. VLUIStorage sends the move requests, and their results arrive
 * here as messages.
 */
using Lotus.Client.UI.Items;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Market;

/// <summary>
/// The warehouse window: the stored stacks beside the bag, and the details of whichever item was chosen last on
/// either side. The window never changes what it shows: the server's slot messages rebuild both sides.
/// </summary>
public sealed class VLUIStorageDlg : BagPageDlgBox
{
    [Wired]
    private VLUIStorage _Storage = null!;

    public VLUIStorage Storage => _Storage;

    protected override int TitleText => StorageText.Title;

    public override void Initialize()
    {
        InitializeOrResetStorage(0);
        InitializeOrResetBag();
    }

    public void InitializeOrResetStorage(int storeIndex) => _Storage.InitializeOrReset(this, storeIndex);

    /// <summary>
    /// slotIndex is a place in the packed grid here, not a slot of the store; OnItemClicked does
    /// the translation.
    /// </summary>
    public void OnStorageItemClick(int slotIndex, ITEM_FACTOR itemFactor)
    {
        ItemInfoPopupOn(slotIndex, itemFactor, E_ITEM_INFO_FROM.STORAGE);
        _Storage.OnItemClicked(slotIndex, itemFactor, E_ITEM_INFO_FROM.STORAGE);
    }

    public override void OnBagItemClick(int slotIndex, ITEM_FACTOR itemFactor, bool isEquipInBag)
    {
        ItemInfoPopupOn(slotIndex, itemFactor, E_ITEM_INFO_FROM.STORAGE_BAG);
        _Storage.OnItemClicked(slotIndex, itemFactor, E_ITEM_INFO_FROM.STORAGE_BAG);
    }

    protected override void RegisterPageListeners(VLMsnLRT mode)
    {
        VLMessenger<int>.RegisterListener(mode, VLMsgID.R_STORE_INFO, R_STORE_INFO);
        VLMessenger<int>.RegisterListener(mode, VLMsgID.R_STORE_TO_INVENTORY_OK, R_STORE_TO_INVENTORY_OK);
        VLMessenger<int>.RegisterListener(mode, VLMsgID.R_INVENTORY_TO_STORE_OK, R_INVENTORY_TO_STORE_OK);
    }

    private void R_STORE_INFO(int storeIndex) => InitializeOrResetStorage(storeIndex);

    private void R_STORE_TO_INVENTORY_OK(int result)
    {
        // The details close whatever the result. Only 0 counts as success, which clears the
        // selection and shows the toast; after any other result the item stays selected.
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
