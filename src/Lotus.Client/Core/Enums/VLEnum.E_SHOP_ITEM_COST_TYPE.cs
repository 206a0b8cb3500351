/*
 * Numbers the kinds of cost differently from E_SHOP_CLASS_TYPE: silver is 0 here, 1 there.
 */
namespace Lotus.Client.Core;

public static partial class VLEnum
{
    public enum E_SHOP_ITEM_COST_TYPE
    {
        SILVER_ITEM = 0,
        PAY_ITEM = 1,
        GOLD_ITEM = 2,
        POINT_ITEM = 4,
    }
}
