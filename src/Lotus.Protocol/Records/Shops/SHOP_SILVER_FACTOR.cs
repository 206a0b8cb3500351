namespace Lotus.Protocol;

/// <summary>One offer of the silver store.</summary>
public struct SHOP_SILVER_FACTOR
{
    public const int Size = 12;

    /// <summary>The key of the store's table; 0 in an empty row.</summary>
    public int sIndex;

    public int sCategory;
    public int sItemIndex;

    public void Initialize() => sIndex = 0;

    public void Assign(in SHOP_SILVER_FACTOR source) => this = source;
}
