/*
 * Tells apart the places that show an item, numbered 0 to 15 in a byte; there is no empty value,
 * so an unset one reads as EQUIP.
 */
namespace Lotus.Client.Core;

public static partial class VLEnum
{
    /// <summary>The place in which an item is shown.</summary>
    public enum E_ITEM_INFO_FROM : byte
    {
        EQUIP = 0,
        BAG = 1,
        STORAGE = 2,
        STORAGE_BAG = 3,
        PRIVATE_SHOP = 4,
        PRIVATE_SHOP_BAG = 5,
        PRIVATE_SHOP_BUY = 6,
        TRADE = 7,
        ENHANCED = 8,
        ITEM_COLLECT = 9,
        FIELD_AUCTION = 10,
        COMPOSE = 11,
        AUCTION_SALE = 12,
        AUCTION_BUY = 13,
        BATTLE_PASS = 14,
        CUMULATIVE = 15,
    }
}
