/*
 * Reports itself ready within Initialize, finds no product, and answers a purchase with a failure
 * through the listener that Initialize kept.
 */
namespace Lotus.Engine.Platform;

/// <summary>A store that is open, and has nothing to sell.</summary>
public sealed class EmptyStore : IStore
{
    private IStoreListener? listener;

    public void Initialize(IReadOnlyList<string> productIds, IStoreListener listener)
    {
        this.listener = listener;
        listener.OnInitialized(this);
    }

    public StoreProduct? FindProduct(string id) => null;

    /// <summary>
    /// Before Initialize there is no listener, and the call does nothing.
    /// </summary>
    public void StartPurchase(StoreProduct product) =>
        listener?.OnPurchaseFailed(product, StoreFailure.ProductUnavailable);

    public void ConfirmPurchase(StoreProduct product) { }
}
