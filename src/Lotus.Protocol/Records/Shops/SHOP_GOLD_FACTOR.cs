namespace Lotus.Protocol;

/// <summary>One offer of the gold store.</summary>
public struct SHOP_GOLD_FACTOR
{
    public const int Size = 24;

    /// <summary>The key of the store's table; 0 in an empty row.</summary>
    public int sIndex;

    public int sCategory;

    /// <summary>The item, and how many of it the buyer receives.</summary>
    public Ints2 sGetItem;

    public int sPrice;
    public int sPurchaseLimitLv;

    public void Initialize()
    {
        sIndex = 0;
        sGetItem = default;
    }

    public void Assign(in SHOP_GOLD_FACTOR source) => this = source;
}
