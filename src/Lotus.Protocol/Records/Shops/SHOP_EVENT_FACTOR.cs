namespace Lotus.Protocol;

/// <summary>One offer of the event store.</summary>
public struct SHOP_EVENT_FACTOR
{
    public const int Size = 28;

    /// <summary>The key of the store's table; 0 in an empty row.</summary>
    public int sIndex;

    public int sCategory;

    /// <summary>The item, and how many of it the buyer receives.</summary>
    public Ints2 sItemIndex;

    public int sPrice;
    public int sPurchaseLimitLv;

    /// <summary>How many are still for sale.</summary>
    public int mRemainNum;

    public void Initialize()
    {
        sIndex = 0;
        sItemIndex = default;
        mRemainNum = 0;
    }

    public void Assign(in SHOP_EVENT_FACTOR source) => this = source;
}
