/*
 * Fills a keyed table with one VL_SHOP_EVENT_DATA per shop_event_info row when Setup runs, and
 * finds an entry by its index, returning false if absent.
 */
namespace Lotus.Client.Tables;

/// <summary>The event store.</summary>
public static class VLShopEventDataTable
{
    private static readonly KeyedTable<VL_SHOP_EVENT_DATA> _ShopEventDataDic = new(
        nameof(VLShopEventDataTable),
        "shop_event_info",
        (index, row) => new(index, row)
    );

    public static void Setup() => _ShopEventDataDic.Load();

    public static bool TRY_GET_SHOP_EVENT_DATA(int index, [NotNullWhen(true)] out VL_SHOP_EVENT_DATA? data) =>
        _ShopEventDataDic.TryGetValue(index, out data);
}
