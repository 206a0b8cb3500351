namespace Lotus.Client.Net;

public static partial class VL_GLOBAL_DATA
{
    /// <summary>The size of the discount on gold, 1 to 8; 0 while there is no sale.</summary>
    public static int GOLD_DISCOUNT_SORT { get; set; }

    /// <summary>In Unix seconds, despite its name.</summary>
    public static int GOLD_START_HOUR { get; set; }

    /// <summary>In Unix seconds, despite its name.</summary>
    public static int GOLD_END_HOUR { get; set; }

    public static void SetInstShopInfo(int goldDiscountSort, int startHour, int endHour)
    {
        GOLD_DISCOUNT_SORT = goldDiscountSort;
        GOLD_START_HOUR = startHour;
        GOLD_END_HOUR = endHour;
    }

    /// <summary>A sale outlives a reset, so there is nothing to forget.</summary>
    public static void InitShopInfo() { }
}
