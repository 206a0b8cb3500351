/*
 * Offers the gold articles, asking for the stock once when the tab opens. Open requests it and
 * fills the strip; the answer comes to UpdateStore, which rebuilds the list and shows the shelf
 * held in _LastSelectMenuIdx. That field holds a category value here, not a button's position.
 */
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Market;

/// <summary>Goods for gold, on five shelves. The products bought with real money belong to the purchase tab.</summary>
public sealed class VLUIGoldStore : VLUIStore
{
    public override void Open(VLUIStoreDlg owner)
    {
        base.Open(owner);
        _ShopType = E_SHOP_CLASS_TYPE.GOLD_SHOP;
        // When the request cannot be made, Open stops here and adds no shelves to the strip.
        if (!DemandStock())
            return;

        // The first shelf shown is the first category, whichever strip button is lit.
        _LastSelectMenuIdx = (int)E_GOLD_ITEM_SHOP_ITEM_CATEGORY.TAB_1;
        // Each entry pairs a label's text id with the category its button shows, so the two must
        // be changed together.
        owner.AddMenuIdx(99000, () => SET_GOLD_TAB(E_GOLD_ITEM_SHOP_ITEM_CATEGORY.TAB_1));
        owner.AddMenuIdx(99001, () => SET_GOLD_TAB(E_GOLD_ITEM_SHOP_ITEM_CATEGORY.TAB_2));
        owner.AddMenuIdx(99002, () => SET_GOLD_TAB(E_GOLD_ITEM_SHOP_ITEM_CATEGORY.PASS));
        owner.AddMenuIdx(99003, () => SET_GOLD_TAB(E_GOLD_ITEM_SHOP_ITEM_CATEGORY.TAB_4));
        owner.AddMenuIdx(99004, () => SET_GOLD_TAB(E_GOLD_ITEM_SHOP_ITEM_CATEGORY.TAB_5));
    }

    public void R_SHOP_GOLD_INFO_OK(ref G_SHOP_GOLD_INFO stock) => UpdateStore(stock);

    public void UpdateStore(G_SHOP_GOLD_INFO stock)
    {
        _ShopListInfo.Clear();
        _IsUpdated = true;
        foreach (var entry in stock.mSHOP_GOLD_FACTOR)
        {
            VLShopGoldDataTable.TRY_GET_SHOP_GOLD_DATA(entry.sIndex, out var row);
            // The order of the tests matters: row is null for an index the table lacks, and its
            // category is read only once IsOnSale has accepted the entry. Rows of category 0 are
            // left out.
            if (!IsOnSale(entry.sIndex, row?.mServerInfo, entry.sGetItem[0], out var item) || row!.mCategory == 0)
                continue;

            // The shelf comes from the server's category, while the table's own category served
            // only for the test above. The table also gives the label, whose number
            // VLUIGoldStoreItem prints as the discount: 30 becomes "30%".
            _ShopListInfo.Add(
                new VLUIDT.SHOP_ITEM_INFO
                {
                    ShopIndex = entry.sIndex,
                    ShopCategory = entry.sCategory,
                    ItemIndex = entry.sGetItem[0],
                    DataNumber2D = row.mDataNumber2D,
                    ItemDuplication = entry.sGetItem[1],
                    Price = entry.sPrice,
                    PurchaseLimitLv = entry.sPurchaseLimitLv,
                    ItemName = VLItemUtil.GetItemName(item),
                    Description = DescribeItem(item),
                    ShopClassType = E_SHOP_CLASS_TYPE.GOLD_SHOP,
                    CostType = E_SHOP_ITEM_COST_TYPE.GOLD_ITEM,
                    LabelType = (E_SHOP_LABEL_TYPE)row.mLabelType,
                }
            );
        }
        // On the first answer this is TAB_1, set by Open before the answer is handled.
        SET_GOLD_TAB((E_GOLD_ITEM_SHOP_ITEM_CATEGORY)_LastSelectMenuIdx);
    }

    public void SET_GOLD_TAB(E_GOLD_ITEM_SHOP_ITEM_CATEGORY category) =>
        Show((int)category, row => row.ShopCategory == (int)category);

    protected override void RegisterOwnListeners(VLMsnLRT mode) =>
        VLRefMessenger1<G_SHOP_GOLD_INFO>.RegisterListener(mode, VLMsgID.R_SHOP_GOLD_INFO_OK, R_SHOP_GOLD_INFO_OK);
}
