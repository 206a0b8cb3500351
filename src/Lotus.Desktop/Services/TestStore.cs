/*
 * Sells products against receipts held in the device preferences, one key per product id.
 * Initialize builds the product list and offers again any receipt left from an earlier run.
 * StartPurchase asks the player, stores a receipt and hands the product to the listener. The
 * receipt goes once the listener answers Complete or ConfirmPurchase is called, and until then it
 * blocks another purchase of that product.
 */
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Lotus.Client.Tables;
using Lotus.Client.UI.Framework;
using Lotus.Engine.Platform;
using Lotus.Engine.Timing;

namespace Lotus.Desktop.Services;

/// <summary>
/// Stands in for a phone's store. It asks first, takes no money, and keeps each receipt in the preferences until its
/// purchase is confirmed.
/// </summary>
internal sealed class TestStore : IStore
{
    // A resolver of our own keeps these options from sharing the runtime's default cache, which would hold our receipt
    // types, and with them this assembly, for as long as the process lives.
    private static readonly JsonSerializerOptions Json = new() { TypeInfoResolver = new DefaultJsonTypeInfoResolver() };

    private List<StoreProduct> products = [];
    private IStoreListener? listener;

    public void Initialize(IReadOnlyList<string> productIds, IStoreListener listener)
    {
        this.listener = listener;
        products = [.. productIds.Distinct().Select(id => new StoreProduct(id, ListPriceOf(id)))];
        // The list is filled before this call, so the listener can already find products in it,
        // and leftover receipts follow only after it.
        listener.OnInitialized(this);
        products.ForEach(DeliverIfUnconfirmed);
    }

    public StoreProduct? FindProduct(string id) => products.Find(product => product.Id == id);

    public void StartPurchase(StoreProduct product) => Sell(product).Forget();

    public void ConfirmPurchase(StoreProduct product)
    {
        Device.Preferences.Remove(ReceiptKey(product));
        Device.Preferences.Flush();
    }

    private static string ReceiptKey(StoreProduct product) => $"testStore.receipt.{product.Id}";

    private static VL_SHOP_PRODUCT_DATA? RowOf(string id) =>
        VLShopProductDataTable.TRY_GET_SHOP_PRODUCT_DATA_BY_PRODUCT_ID(id, out var row) ? row : null;

    /// <summary>
    /// The second price string of the product's row, or empty text where the table has no row for
    /// the id.
    /// </summary>
    private static string ListPriceOf(string id) => RowOf(id)?.mPriceStr[1] ?? "";

    private static async Task<bool> PlayerAgreesToBuy(StoreProduct product)
    {
        // A row with an amount of 2500 reads as "2,500 gold" in an English culture; without a row
        // or a positive amount, the id itself is shown.
        var goods = RowOf(product.Id) is { mAmount: > 0 } row ? $"{row.mAmount:N0} gold" : product.Id;
        var answer = await PlatformPrompt.Ask(
            "Test store",
            "This is a test purchase. No money moves, and nothing leaves this computer.",
            new PromptChoice("ingot", $"Buy {goods}", $"Listed at {product.PriceText}. You pay nothing.")
        );
        return answer is not null;
    }

    /// <summary>
    /// JSON nested as strings: the purchase is the text in "json", and that object is the text in
    /// "Payload", so a reader must parse three times. The order number is padded to twelve digits:
    /// 42 gives TEST.000000000042.
    /// </summary>
    private static string NewReceipt(StoreProduct product)
    {
        var purchase = new
        {
            productId = product.Id,
            orderId = $"TEST.{Random.Shared.NextInt64(1_000_000_000_000):D12}",
            purchaseToken = Guid.NewGuid().ToString("N"),
        };
        var payload = new { json = JsonSerializer.Serialize(purchase, Json) };
        return JsonSerializer.Serialize(new { Payload = JsonSerializer.Serialize(payload, Json) }, Json);
    }

    private async Task Sell(StoreProduct product)
    {
        if (Device.Preferences.Get(ReceiptKey(product)) is not null)
        {
            listener?.OnPurchaseFailed(product, StoreFailure.EarlierPurchasePending);
        }
        else if (await PlayerAgreesToBuy(product))
        {
            Device.Preferences.Set(ReceiptKey(product), NewReceipt(product));
            // Flushed before delivery, so that if the game ends in between, the next Initialize
            // finds the receipt and delivers it.
            Device.Preferences.Flush();
            DeliverIfUnconfirmed(product);
        }
        else
        {
            listener?.OnPurchaseFailed(product, StoreFailure.Cancelled);
        }
    }

    private void DeliverIfUnconfirmed(StoreProduct product)
    {
        // The listener gets a copy that carries the receipt; the listed product stays without one.
        // Any answer but Complete keeps the receipt for a later ConfirmPurchase.
        if (
            Device.Preferences.Get(ReceiptKey(product)) is { } receipt
            && listener?.ProcessPurchase(product with { Receipt = receipt }) == PurchaseState.Complete
        )
            ConfirmPurchase(product);
    }
}
