/*
 * Suggests a selling price for the items and an icon for the store entries. It reads item_info and
 * the shop tables as they stand, so formulas that add rows to them must run earlier.
 */
namespace Lotus.Packer.Tables;

/// <summary>Prices what the player sells, and gives each store entry its item's picture.</summary>
internal static class ShopFormula
{
    private static readonly string[] Shops =
    [
        "shop_gold_info",
        "shop_silver_info",
        "shop_point_info",
        "shop_event_info",
    ];

    public static void Apply(TableSources sources)
    {
        foreach (var item in sources["item_info"])
            item.Suggest("sell_cost", item.Number("buy_cost") / 5);

        foreach (var entry in Shops.SelectMany(shop => sources[shop]))
        {
            if (entry.Numbers("item") is [var item, ..])
                entry.Suggest("icon", sources.Find("item_info", item, entry).Text("icon"));
        }
    }
}
