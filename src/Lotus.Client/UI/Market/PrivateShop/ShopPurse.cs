namespace Lotus.Client.UI.Market;

/// <summary>What a purchase from a private shop costs me. A count times a price can pass what an int holds.</summary>
internal static class ShopPurse
{
    public static bool CanPay(int count, int silverPrice, int goldPrice)
    {
        var avatar = VL_GLOBAL_DATA.CUR_AVATAR;
        long silver = (long)count * silverPrice,
            gold = (long)count * goldPrice;
        return (silver <= 0 || silver <= avatar.mInventorySilverMoney) && (gold <= 0 || gold <= avatar.mGoldMoney);
    }
}
