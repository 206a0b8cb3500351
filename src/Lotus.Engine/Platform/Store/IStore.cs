namespace Lotus.Engine.Platform;

/// <summary>Sells consumable products. Whatever it has to say reaches the listener, on the main loop.</summary>
public interface IStore
{
    /// <summary>Once ready, the store delivers again every purchase that was never confirmed.</summary>
    void Initialize(IReadOnlyList<string> productIds, IStoreListener listener);

    StoreProduct? FindProduct(string id);

    void StartPurchase(StoreProduct product);

    /// <summary>The goods have been handed over, and the product can be bought again.</summary>
    void ConfirmPurchase(StoreProduct product);
}
