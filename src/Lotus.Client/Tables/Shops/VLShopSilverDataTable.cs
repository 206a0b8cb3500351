/*
 * Reads shop_silver_info into VL_SHOP_SILVER_DATA records when Setup runs and serves them by
 * index; the result is false, with null data, when none is found.
 */
namespace Lotus.Client.Tables;

/// <summary>The silver store.</summary>
public static class VLShopSilverDataTable
{
    private static readonly KeyedTable<VL_SHOP_SILVER_DATA> _ShopSilverDataDic = new(
        nameof(VLShopSilverDataTable),
        "shop_silver_info",
        (index, row) => new(index, row)
    );

    public static void Setup() => _ShopSilverDataDic.Load();

    public static bool TRY_GET_SHOP_SILVER_DATA(int index, [NotNullWhen(true)] out VL_SHOP_SILVER_DATA? data) =>
        _ShopSilverDataDic.TryGetValue(index, out data);
}
