namespace Lotus.Client.Core;

public static partial class VLEnum
{
    /// <summary>How the market browser orders its rows; 0 keeps them as they came.</summary>
    public enum E_AUCTION_ORDER_TYPE
    {
        NONE = 0,
        GOLD_UPPER = 1,
        GOLD_DONWNER = 2,
        SILVER_UPPER = 3,
        SILVER_DOWNER = 4,
    }
}
