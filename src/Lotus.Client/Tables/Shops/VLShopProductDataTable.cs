/*
 * Loads shop_product_info in Setup and offers its products as a list, by row index or by the text
 * of mProductID.
 */
namespace Lotus.Client.Tables;

/// <summary>The real-money products.</summary>
public static class VLShopProductDataTable
{
    private static readonly KeyedTable<VL_SHOP_PRODUCT_DATA> _ShopProductDataDic = new(
        nameof(VLShopProductDataTable),
        "shop_product_info",
        (index, row) => new(index, row)
    );

    public static IReadOnlyList<VL_SHOP_PRODUCT_DATA> ShopProductDataList => _ShopProductDataDic.Values;

    public static void Setup() => _ShopProductDataDic.Load();

    public static bool TRY_GET_SHOP_PRODUCT_DATA_BY_INDEX(
        int index,
        [NotNullWhen(true)] out VL_SHOP_PRODUCT_DATA? data
    ) => _ShopProductDataDic.TryGetValue(index, out data);

    /// <summary>
    /// Tests rows against the id instead of using the table's key, which is the index. The
    /// comparison is exact and case-sensitive; false means that no product matched.
    /// </summary>
    public static bool TRY_GET_SHOP_PRODUCT_DATA_BY_PRODUCT_ID(
        string? productID,
        [NotNullWhen(true)] out VL_SHOP_PRODUCT_DATA? data
    )
    {
        data = _ShopProductDataDic.Find(productID, static (row, id) => row.mProductID == id);
        return data != null;
    }
}
