/*
 * Builds the text shown for a product, picks the icon for a kind of price and turns the running
 * gold sale into a percentage. It keeps no state: the sale is read from the global data at each
 * call, so two calls can give different rates.
 */
namespace Lotus.Client.Rules;

/// <summary>The small rules that all stores share.</summary>
public static class VLShopUtil
{
    /// <summary>The most units of one purchase.</summary>
    public const int MAX_AMOUNT = 10_000;

    private const int ProductText = 92000;
    private const int PurchaseTermsText = 95725;

    private const int GoldIcon = 600001;
    private const int SilverIcon = 600002;
    private const int KillPointIcon = 600003;

    private static ReadOnlySpan<int> DiscountBySort => [0, 5, 10, 15, 20, 25, 30, 40, 50];

    public static string GetIAPDescription(string itemName) =>
        $"{VLStringTable.Format(ProductText, itemName)}\n\n{VLStringTable.Get(PurchaseTermsText)}";

    public static int GetIconIdFromPointType(VLEnum.E_SHOP_ITEM_COST_TYPE costType) =>
        costType switch
        {
            VLEnum.E_SHOP_ITEM_COST_TYPE.POINT_ITEM => KillPointIcon,
            VLEnum.E_SHOP_ITEM_COST_TYPE.GOLD_ITEM => GoldIcon,
            _ => SilverIcon,
        };

    /// <summary>The discount of the running gold sale, in percent.</summary>
    public static int GetDiscountRate()
    {
        var sort = VL_GLOBAL_DATA.GOLD_DISCOUNT_SORT;
        // The sort is a position in the table: 3 gives 15 percent and 8 gives 50. Any number
        // outside the table counts as no discount instead of throwing.
        return sort >= 0 && sort < DiscountBySort.Length ? DiscountBySort[sort] : 0;
    }
}
