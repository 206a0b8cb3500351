/*
 * Receives the store's answers for VLIAPManager: the outcome of initialization, and then purchases
 * that completed or failed. A completed purchase has its token and order ID read out of the
 * receipt and joins the queue, staying open at the store until ConfirmPendingPurchase. Failures go
 * to OnPurchaseError, which ends the purchase in progress and calls the buyer's callback.
 */
using System.Text.Json;

namespace Lotus.Client.Services;

public sealed partial class VLIAPManager
{
    public void OnInitialized(IStore store)
    {
        _StoreController = store;
        InitResult = InitSucceeded;
    }

    public void OnInitializeFailed(StoreFailure reason, string? message = null)
    {
        Debug.LogError(message is null ? $"IAP 초기화 실패 - {reason}" : $"IAP 초기화 실패 - {reason}, {message}");
        InitResult = message is null ? InitRefused : InitRefusedWithMessage;
    }

    public PurchaseState ProcessPurchase(StoreProduct? product)
    {
        // Done on every path, so that Purchase stops answering InProgress.
        ClearPurchaseProductID();
        var token = GetPurchaseTokenAndOrderID(product?.Receipt, out var orderID);
        if (product is null || token.Length == 0)
        {
            OnPurchaseError(product is null ? PurchaseError.NoProduct : PurchaseError.NoToken);
            // Nothing was queued, so no later confirmation would come for this purchase; the store
            // is told that it is complete.
            return PurchaseState.Complete;
        }

        _PendingPurchaseQueue.Enqueue(new PurchaseInfo(product, GetProductAmount(product.Id), token, orderID));
        return PurchaseState.Pending;
    }

    public void OnPurchaseFailed(StoreProduct product, StoreFailure reason) => OnPurchaseError((int)reason);

    private static int GetProductAmount(string productID) =>
        VLShopProductDataTable.TRY_GET_SHOP_PRODUCT_DATA_BY_PRODUCT_ID(productID, out var row) ? row.mAmount : 0;

    /// <summary>A receipt is JSON within a string within JSON within a string within JSON.</summary>
    private static string GetPurchaseTokenAndOrderID(string? receipt, out string orderid)
    {
        orderid = "";
        try
        {
            // MemberOf passes null on, so a receipt without one of these levels ends as an empty
            // token, not as an exception.
            var purchase = MemberOf(MemberOf(receipt, "Payload"), "json");
            if (MemberOf(purchase, "purchaseToken") is not { } token)
                return "";

            orderid = MemberOf(purchase, "orderId") ?? "";
            return token;
        }
        catch (JsonException exception)
        {
            Debug.LogException(exception);
            return "";
        }
    }

    private static string? MemberOf(string? json, string name)
    {
        if (json is null)
            return null;

        using var document = JsonDocument.Parse(json);
        var root = document.RootElement;
        // TryGetProperty throws on anything but an object, and the caller catches only
        // JsonException, hence the check of the kind. A text member comes back unquoted, ready to
        // be parsed again.
        return root.ValueKind == JsonValueKind.Object && root.TryGetProperty(name, out var member)
            ? member.ToString()
            : null;
    }
}
