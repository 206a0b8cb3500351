/*
 * Numbers the shops from 0, so an unset value is IAP_SHOP, not None.
 */
namespace Lotus.Client.Core;

public static partial class VLEnum
{
    public enum E_SHOP_CLASS_TYPE
    {
        None = -1,
        IAP_SHOP = 0,
        SILVER_SHOP = 1,
        GOLD_SHOP = 2,
        KILL_POINT_SHOP = 3,
        EVENT_SHOP = 4,
    }
}
