/*
 * Loads shop_gold_info in Setup and finds entries by index; the table itself is public, so other
 * code can also reach it directly.
 */
namespace Lotus.Client.Tables;

/// <summary>The gold store.</summary>
public static class VLShopGoldDataTable
{
    public static KeyedTable<VL_SHOP_GOLD_DATA> ShopGoldDataDic { get; } =
        new(nameof(VLShopGoldDataTable), "shop_gold_info", (index, row) => new(index, row));

    public static void Setup() => ShopGoldDataDic.Load();

    public static bool TRY_GET_SHOP_GOLD_DATA(int index, [NotNullWhen(true)] out VL_SHOP_GOLD_DATA? data) =>
        ShopGoldDataDic.TryGetValue(index, out data);
}
