/*
 * Turns the stock of kill-point goods into store rows and shows them on a single shelf. Open
 * registers the listeners and sends the request; the reply reaches R_SHOP_POINT_INFO_OK, and
 * UpdateStore rebuilds the inherited row list from it. Entries that the tables cannot complete, or
 * that the chosen world does not sell, are dropped on the way.
 */
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Market;

/// <summary>Goods for the kill points that fights against other players earn, on one shelf.</summary>
public sealed class VLUIKillPointStore : VLUIStore
{
    public override void Open(VLUIStoreDlg owner)
    {
        // The base comes first: it registers the reply listeners and sets _Owner, which
        // DemandStock closes when the request is refused. _ShopType must also be set before
        // DemandStock, which sends it.
        base.Open(owner);
        _ShopType = E_SHOP_CLASS_TYPE.KILL_POINT_SHOP;
        if (DemandStock())
            owner.AddMenuIdx(StoreText.All, SET_KILLPOINT_All);
    }

    public void R_SHOP_POINT_INFO_OK(ref G_SHOP_POINT_INFO stock) => UpdateStore(stock);

    public void UpdateStore(G_SHOP_POINT_INFO stock)
    {
        _ShopListInfo.Clear();
        // Set even when no entry survives, so that CheckShopState shows an empty shelf instead of
        // hiding it as if the stock were still awaited.
        _IsUpdated = true;
        foreach (var entry in stock.mSHOP_POINT_FACTOR)
        {
            VLShopPointDataTable.TRY_GET_SHOP_POINT_DATA(entry.sIndex, out var row);
            // A missing row gives a null world list, which IsOnSale refuses, so row and item are
            // both present below.
            if (!IsOnSale(entry.sIndex, row?.mServerInfo, entry.sItemIndex[0], out var item))
                continue;

            var description =
                item.mSort == E_ITEM_SORT.GACHA
                    ? VLItemUtil.GetGachaBoxItemDescList_V2(item)
                    : VLStringTable.Format(
                        row!.mDescribe,
                        $"{entry.sPrice}",
                        VLStringTable.Get(item.mNameID),
                        $"{entry.sItemIndex[1]}"
                    );
            // The second number of sItemIndex is the lot size: 5 gives ItemDuplication 5, and the
            // buying pop-up then looks for bag room for five.
            _ShopListInfo.Add(
                new VLUIDT.SHOP_ITEM_INFO
                {
                    ShopIndex = entry.sIndex,
                    ShopCategory = entry.sCategory,
                    ItemIndex = entry.sItemIndex[0],
                    DataNumber2D = row!.mDataNumber2D,
                    ItemDuplication = entry.sItemIndex[1],
                    Price = entry.sPrice,
                    ItemName = VLItemUtil.GetItemName(item),
                    Description = description,
                    ShopClassType = E_SHOP_CLASS_TYPE.KILL_POINT_SHOP,
                    CostType = E_SHOP_ITEM_COST_TYPE.POINT_ITEM,
                }
            );
        }
        SET_KILLPOINT_All();
    }

    public void SET_KILLPOINT_All() => Show(0, _ => true);

    protected override void RegisterOwnListeners(VLMsnLRT mode) =>
        VLRefMessenger1<G_SHOP_POINT_INFO>.RegisterListener(mode, VLMsgID.R_SHOP_POINT_INFO_OK, R_SHOP_POINT_INFO_OK);
}
