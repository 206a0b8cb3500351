using Lotus.Client.UI.Hud;
using Lotus.Client.UI.Items;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Market;

/// <summary>
/// A page that trades with the player's bag beside it: the bag follows every change of an inventory slot, and the
/// details of whichever item was chosen last stand between them.
/// </summary>
public abstract class BagPageDlgBox : VLUIDlgBox, IVLUIBagOwner
{
    [Wired]
    private VLUIInventoryBag _InventoryBag = null!;

    [Wired]
    private SceneObject _ItemInfoPopupObj = null!;

    [Wired]
    private VLUIInventoryItemInfoPopup _ItemInfoPopup = null!;

    public override bool IsPage => true;

    protected VLUIInventoryBag InventoryBag => _InventoryBag;

    /// <summary>The string id of the page's title in the top menu bar.</summary>
    protected abstract int TitleText { get; }

    public abstract void OnBagItemClick(int slotIndex, ITEM_FACTOR itemFactor, bool isEquipInBag);

    public void InitializeOrResetBag() => _InventoryBag.InitializeOrReset(this, DlgID);

    public void ItemInfoPopupOn(int slotIndex, ITEM_FACTOR itemFactor, E_ITEM_INFO_FROM isFrom)
    {
        _ItemInfoPopupObj.SetActive(true);
        _ItemInfoPopup.SetInfo(slotIndex, itemFactor, isFrom);
    }

    public void ItemInfoPopupOff() => _ItemInfoPopupObj.SetActive(false);

    /// <summary>Fills the page's own side and the bag, as it opens.</summary>
    public abstract void Initialize();

    /// <summary>Adds or removes the page's own listeners, beside the bag's.</summary>
    protected abstract void RegisterPageListeners(VLMsnLRT mode);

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
        ItemInfoPopupOff();
        Initialize();
        VLUIGame.Instance?.OpenTopMenuBar(this, VLStringTable.Get(TitleText));
    }

    private void RegisterMsgListeners(VLMsnLRT mode)
    {
        VLRefMessenger1<int, int, ITEM_FACTOR>.RegisterListener(mode, VLMsgID.R_INVENTORY_INFO, R_INVENTORY_INFO);
        RegisterPageListeners(mode);
    }

    /// <summary>A slot of -1 carries money, which the bag does not show.</summary>
    private void R_INVENTORY_INFO(int inventoryIndex, int workSort, ref ITEM_FACTOR itemFactor)
    {
        if (inventoryIndex >= 0)
            InitializeOrResetBag();
    }
}
