namespace Lotus.Client.Core;

public static partial class VLDT
{
    /// <summary>The goods of a nearby player's private shop, with the price of each slot.</summary>
    public sealed class OBJECT_SHOP_INVEN_INFO
    {
        public int mObjectSort;
        public int mObjectIndex;
        public int mUniqueNumber;
        public ITEM_FACTOR[] mShopInvenInfo = [];
        public int[] mShopInvenSilverMoneyInfo = [];
        public int[] mShopInvenGoldMoneyInfo = [];
    }
}
