namespace Lotus.Client.Core;

public static partial class VLEnum
{
    /// <summary>The shelves of the gold store. The products of <see cref="PAY"/> are bought with real money.</summary>
    public enum E_GOLD_ITEM_SHOP_ITEM_CATEGORY
    {
        PAY = 0,
        TAB_1 = 1,
        TAB_2 = 2,
        PASS = 3,
        TAB_4 = 4,
        TAB_5 = 5,
    }
}
