using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Market;

/// <summary>
/// The packages of gold that are bought with real money. The list is made here, from the tables and the running
/// gold sale: during a sale its products take the place of the regular ones.
/// </summary>
public sealed class VLUIIAPStore : VLUIStore
{
    public override void Open(VLUIStoreDlg owner)
    {
        base.Open(owner);
        UpdateStore();
        SET_IAP_STORE();
    }

    public void UpdateStore()
    {
        _ShopListInfo.Clear();
        _IsUpdated = true;
        var discount = CurrentDiscountSort();
        foreach (var row in VLShopGoldDataTable.ShopGoldDataDic.Values)
        {
            if (row.mCategory != (int)E_GOLD_ITEM_SHOP_ITEM_CATEGORY.PAY)
                continue;
            if (!VLShopProductDataTable.TRY_GET_SHOP_PRODUCT_DATA_BY_INDEX(row.mIndex, out var product))
                continue;
            if (product.mDiscountSort != discount || !product.mNation.Contains((int)VL_GLOBAL_DATA.SERVER_CODE))
                continue;

            var name = $"{product.mAmount} {VLStringTable.Get(StoreText.Gold)}";
            _ShopListInfo.Add(
                new VLUIDT.SHOP_ITEM_INFO
                {
                    ShopIndex = 0,
                    DataNumber2D = row.mDataNumber2D,
                    ItemName = name,
                    Description = VLShopUtil.GetIAPDescription(name),
                    GooglePrice = PriceOf(product),
                    GoogleProductName = product.mProductID,
                    ShopClassType = E_SHOP_CLASS_TYPE.IAP_SHOP,
                    CostType = E_SHOP_ITEM_COST_TYPE.PAY_ITEM,
                    LabelType = (E_SHOP_LABEL_TYPE)row.mLabelType,
                }
            );
        }
    }

    public void SET_IAP_STORE() => Show(0, row => row.ShopClassType == E_SHOP_CLASS_TYPE.IAP_SHOP, byIndex: false);

    public void SetScrollData() => SET_IAP_STORE();

    protected override void RegisterOwnListeners(VLMsnLRT mode) =>
        VLMessenger.RegisterListener(mode, VLMsgID.UI_GOLD_DISCOUNT_CHANGE, OnGoldSaleChanged);

    /// <summary>The sale's kind while it runs, and 0 before it starts and after it ends.</summary>
    private static int CurrentDiscountSort()
    {
        var sort = VL_GLOBAL_DATA.GOLD_DISCOUNT_SORT;
        var started = VLTimeUtil.GetRemainTime(VL_GLOBAL_DATA.GOLD_START_HOUR) <= TimeSpan.Zero;
        var notEnded = VLTimeUtil.GetRemainTime(VL_GLOBAL_DATA.GOLD_END_HOUR) >= TimeSpan.Zero;
        return sort != 0 && started && notEnded ? sort : 0;
    }

    /// <summary>The store's own price when it sells the product, else the table's second text.</summary>
    private static string PriceOf(VL_SHOP_PRODUCT_DATA product)
    {
        if (
            VLIAPManager.IsValid
            && VLIAPManager.Instance.TRY_GET_PRODUCT_PRICE_STRING(product.mProductID, out var price)
        )
            return price;
        return product.mPriceStr.ElementAtOrDefault(1) ?? product.mPriceStr.ElementAtOrDefault(0) ?? "";
    }

    private void OnGoldSaleChanged()
    {
        UpdateStore();
        SET_IAP_STORE();
    }
}
