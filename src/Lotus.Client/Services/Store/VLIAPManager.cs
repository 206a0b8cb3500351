namespace Lotus.Client.Services;

/// <summary>
/// Buys products through the platform's store. A purchase waits in a queue until the game server has been told of
/// it, and stays unconsumed at the store until it is confirmed, so that a crash in between loses nothing.
/// </summary>
public sealed partial class VLIAPManager : VLSingletonObj<VLIAPManager>, IStoreListener
{
    private const int InitPending = 0;
    private const int InitSucceeded = 1;
    private const int InitNotStarted = -1;
    private const int InitRefused = -2;
    private const int InitRefusedWithMessage = -3;

    private readonly Queue<PurchaseInfo> _PendingPurchaseQueue = new();
    private IStore? _StoreController;
    private string _PurchaseProductID = "";
    private Action<int>? _PurchaseErrorCallback;
    private bool _IsConfirmingPendingPurchase;

    /// <summary>0 until the store has answered <see cref="Initialize"/>; then 1, or below 0 for a failure.</summary>
    public int InitResult { get; set; }

    public bool IsInitialized => _StoreController is not null;

    /// <summary>Offers the store the products of the table. Drops the queue, and any purchase in progress.</summary>
    public void Initialize()
    {
        _StoreController = null;
        InitResult = InitPending;
        _PendingPurchaseQueue.Clear();
        ClearPurchaseProductID();
        try
        {
            Device.Store.Initialize(
                [.. VLShopProductDataTable.ShopProductDataList.Select(row => row.mProductID)],
                this
            );
        }
        catch (Exception exception)
        {
            Debug.LogException(exception);
            InitResult = InitNotStarted;
        }
    }

    /// <summary>Starts a purchase, which joins the queue if it succeeds.</summary>
    /// <param name="purchaseErrorCallback">Receives a <see cref="PurchaseError"/> or a <see cref="StoreFailure"/>, once.</param>
    public void Purchase(string productId, Action<int>? purchaseErrorCallback)
    {
        if (IsInitialized && _PurchaseProductID.Length > 0)
        {
            // The purchase in progress keeps its product and its callback.
            purchaseErrorCallback?.Invoke(PurchaseError.InProgress);
            return;
        }

        _PurchaseErrorCallback = purchaseErrorCallback;
        if (GetProduct(productId) is not { IsAvailable: true } product)
        {
            OnPurchaseError(IsInitialized ? PurchaseError.NotForSale : PurchaseError.NotInitialized);
            return;
        }

        _IsConfirmingPendingPurchase = false;
        _PurchaseProductID = product.Id;
        _StoreController?.StartPurchase(product);
    }

    public int GetPendingPurchaseCount() => _PendingPurchaseQueue.Count;

    public PurchaseInfo? PeekPendingPurchase() => _PendingPurchaseQueue.TryPeek(out var oldest) ? oldest : null;

    public PurchaseInfo? DequePendingPurchase() => _PendingPurchaseQueue.TryDequeue(out var oldest) ? oldest : null;

    /// <summary>Tells the store that the game server has handed over the goods.</summary>
    public void ConfirmPendingPurchase(PurchaseInfo? pi)
    {
        if (pi is null || _StoreController is null)
            return;

        _IsConfirmingPendingPurchase = true;
        _StoreController.ConfirmPurchase(pi.Product);
    }

    public StoreProduct? GetProduct(string productId) => _StoreController?.FindProduct(productId);

    public bool TRY_GET_PRODUCT_PRICE_STRING(string productID, out string priceStr)
    {
        var product = GetProduct(productID);
        priceStr = product is { IsAvailable: true } ? product.PriceText : "";
        return product is { IsAvailable: true };
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        _StoreController = null;
    }

    private void ClearPurchaseProductID() => _PurchaseProductID = "";

    private void OnPurchaseError(int errNo)
    {
        ClearPurchaseProductID();
        if (_IsConfirmingPendingPurchase && errNo == (int)StoreFailure.Other)
            errNo = PurchaseError.ConfirmationFailed;
        _IsConfirmingPendingPurchase = false;

        var callback = _PurchaseErrorCallback;
        _PurchaseErrorCallback = null;
        callback?.Invoke(errNo);
    }
}
