namespace Lotus.Protocol;

/// <summary>One offer of the kill-point store.</summary>
public struct SHOP_POINT_FACTOR
{
    public const int Size = 20;

    /// <summary>The key of the store's table; 0 in an empty row.</summary>
    public int sIndex;

    public int sCategory;

    /// <summary>The item, and how many of it the buyer receives.</summary>
    public Ints2 sItemIndex;

    public int sPrice;

    public void Initialize()
    {
        sIndex = 0;
        sItemIndex = default;
    }

    public void Assign(in SHOP_POINT_FACTOR source) => this = source;
}
