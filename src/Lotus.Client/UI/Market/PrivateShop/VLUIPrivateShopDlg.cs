/*
 * Joins the shop being set up with the bag page it inherits from. A click on a bag item shows its
 * details and goes on to VLUIPrivateShop, which may open the keypad to stock it; a click on a
 * stocked item comes back from there to show its details. Server messages refill the shop, hide
 * the details or report that the shop has opened.
 */
using Lotus.Client.UI.Items;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Market;

/// <summary>My private shop while it is closed, beside my bag: stock it, name it and open it.</summary>
public sealed class VLUIPrivateShopDlg : BagPageDlgBox
{
    [Wired]
    private VLUIPrivateShop _PrivateShop = null!;

    public VLUIPrivateShop PrivateShop => _PrivateShop;

    protected override int TitleText => PrivateShopText.SetUpTitle;

    public override void Initialize()
    {
        InitializeOrResetPrivateShop();
        InitializeOrResetBag();
    }

    public void InitializeOrResetPrivateShop() => _PrivateShop.InitializeOrReset(this);

    public void OnPrivateShopItemClick(int slot, ITEM_FACTOR item)
    {
        // The popup now describes a shop item, so the bag's highlight must not point at another
        // one.
        InventoryBag.ItemClickedBorderClear();
        ItemInfoPopupOn(slot, item, E_ITEM_INFO_FROM.PRIVATE_SHOP);
    }

    public override void OnBagItemClick(int slot, ITEM_FACTOR item, bool isEquipInBag)
    {
        // The details appear even when the shop then refuses the item with a toast.
        ItemInfoPopupOn(slot, item, E_ITEM_INFO_FROM.PRIVATE_SHOP_BAG);
        _PrivateShop.OnItemClicked(slot, item);
    }

    /// <summary>The back key cancels an open keypad before it closes the dialog.</summary>
    public override bool OnABB() => _PrivateShop.CancelKeypad() || base.OnABB();

    protected override void RegisterPageListeners(VLMsnLRT mode)
    {
        VLMessenger.RegisterListener(mode, VLMsgID.R_SHOP_INVEN_INFO, InitializeOrResetPrivateShop);
        VLMessenger<int>.RegisterListener(mode, VLMsgID.R_INVENTORY_TO_SHOP_INVEN_OK, HidePopup);
        VLMessenger<int>.RegisterListener(mode, VLMsgID.R_SHOP_INVEN_TO_INVENTORY_OK, HidePopup);
        VLRefMessenger1<VLDT.OBJECT_SHOP_STATE_INFO>.RegisterListener(
            mode,
            VLMsgID.R_OBJECT_SHOP_STATE_INFO,
            _PrivateShop.OnShopStateChage
        );
    }

    /// <summary>
    /// The result is ignored: once the item has moved, the slot the popup describes may no longer
    /// hold it.
    /// </summary>
    private void HidePopup(int result) => ItemInfoPopupOff();
}
