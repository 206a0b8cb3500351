namespace Lotus.Client.UI.Market;

/// <summary>
/// One tab of the store: it asks for its stock, turns it into rows, names its shelves and hands the dialog a fresh
/// list for the shelf chosen. The dialog drives it; the engine does not.
/// </summary>
public abstract class VLUIStore
{
    protected int _LastSelectMenuIdx;
    protected bool _IsUpdated;
    protected VLUIStoreDlg? _Owner;
    protected List<VLUIDT.SHOP_ITEM_INFO> _ShopListInfo = [];
    protected VLEnum.E_SHOP_CLASS_TYPE _ShopType = VLEnum.E_SHOP_CLASS_TYPE.None;

    public int LastSelectMenuIdx => _LastSelectMenuIdx;

    public virtual void Open(VLUIStoreDlg owner)
    {
        OnShown();
        _Owner = owner;
    }

    public virtual void Close()
    {
        _IsUpdated = false;
        _LastSelectMenuIdx = 0;
        OnHidden();
    }

    public virtual void OnShown() => RegisterMsgListeners(VLMsnLRT.ADD_LISTENER);

    public virtual void OnHidden() => RegisterMsgListeners(VLMsnLRT.REMOVE_LISTENER);

    public void RegisterMsgListeners(VLMsnLRT mode)
    {
        VLMessenger<int>.RegisterListener(mode, VLMsgID.R_SHOP_INFO_OK, R_SHOP_INFO_OK);
        RegisterOwnListeners(mode);
    }

    public void R_SHOP_INFO_OK(int result)
    {
        if (result == 0)
            return;

        Tell.Toast(StoreText.CatalogueFailed);
        _Owner?.Close();
    }

    /// <summary>Until the first stock has been built, the shelves and the list stay hidden.</summary>
    public void CheckShopState(int lastIdx)
    {
        _Owner?.SetStoreUI(false);
        _LastSelectMenuIdx = lastIdx;
        if (_ShopListInfo.Count > 0 || _IsUpdated)
            _Owner?.SetStoreUI(true);
    }

    public List<VLUIDT.SHOP_ITEM_INFO> GetScrollerItem() => _ShopListInfo;

    /// <summary>The listeners of the tab's own replies, beside the one that all tabs share.</summary>
    protected virtual void RegisterOwnListeners(VLMsnLRT mode) { }

    /// <summary>Asks for the stock. A refusal ends the visit to the store.</summary>
    protected bool DemandStock()
    {
        if (VL_NETWORK_OBJECT.Instance.T_DEMAND_SHOP_INFO((int)_ShopType))
            return true;

        Tell.Toast(StoreText.CatalogueFailed);
        _Owner?.Close();
        return false;
    }

    protected void Show(int menu, Func<VLUIDT.SHOP_ITEM_INFO, bool> keeps, bool byIndex = true)
    {
        CheckShopState(menu);
        var rows = _ShopListInfo.Where(keeps);
        _Owner?.EnrollItemList([.. byIndex ? rows.OrderBy(row => row.ShopIndex) : rows]);
    }

    /// <summary>Whether an entry can be completed from the tables and is sold in the chosen world.</summary>
    protected static bool IsOnSale(
        int index,
        List<int>? worlds,
        int itemIndex,
        [NotNullWhen(true)] out VL_ITEM_DATA? item
    )
    {
        item = null;
        return index != 0
            && worlds is not null
            && worlds.Contains(VL_GLOBAL_DATA.SelectedServerNumber)
            && VLItemDataTable.TRY_GET_ITEM_DATA(itemIndex, out item);
    }

    /// <summary>A gift box lists what it may hold; anything else says what it is.</summary>
    protected static string DescribeItem(VL_ITEM_DATA item) =>
        item.mSort == VLEnum.E_ITEM_SORT.GACHA
            ? VLItemUtil.GetGachaBoxItemDescList_V2(item)
            : VLStringTable.Get(item.mDescribe);
}
