namespace Lotus.Engine.Platform;

public interface IStoreListener
{
    void OnInitialized(IStore store);

    void OnInitializeFailed(StoreFailure reason, string? message = null);

    /// <param name="product">What was bought, with its receipt.</param>
    PurchaseState ProcessPurchase(StoreProduct? product);

    void OnPurchaseFailed(StoreProduct product, StoreFailure reason);
}
