/*
 * Keeps the shop_point_info rows as VL_SHOP_POINT_DATA records under their index; Setup loads
 * them, and a lookup returns false for an index without a row.
 */
namespace Lotus.Client.Tables;

/// <summary>The kill-point store.</summary>
public static class VLShopPointDataTable
{
    private static readonly KeyedTable<VL_SHOP_POINT_DATA> _ShopPointDataDic = new(
        nameof(VLShopPointDataTable),
        "shop_point_info",
        (index, row) => new(index, row)
    );

    public static void Setup() => _ShopPointDataDic.Load();

    public static bool TRY_GET_SHOP_POINT_DATA(int index, [NotNullWhen(true)] out VL_SHOP_POINT_DATA? data) =>
        _ShopPointDataDic.TryGetValue(index, out data);
}
