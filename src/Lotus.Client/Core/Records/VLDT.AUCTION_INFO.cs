namespace Lotus.Client.Core;

public static partial class VLDT
{
    /// <summary>One item on offer in a nearby private shop.</summary>
    public sealed class AUCTION_INFO
    {
        public int mObjectIndex;
        public int mUniqueNumber;
        public int mSlotIndex;
        public string mSellAvatarName = "";
        public ITEM_FACTOR mShopItem;
        public int mShopSilverPrice;
        public int mShopGoldPrice;
    }
}
