/*
 * Checks how VLIAPManager reports refused purchases and queues paid ones. SilentStore accepts
 * every request without answering, so the tests play the store's part by calling OnPurchaseFailed
 * and ProcessPurchase themselves. Buy records each code with its caller's name in errors, which
 * shows who was told what, and in which order.
 */
using System.Text.Json;
using Lotus.Client.Services;
using Lotus.Engine.Platform;

namespace Lotus.Client.Tests.Services;

public sealed class PurchaseTests : EngineTest
{
    private static readonly StoreProduct Gold = new("gold", "$1");

    private readonly List<string> errors = [];

    public PurchaseTests()
    {
        Host.Services = new() { Store = new SilentStore() };
        TestTables.Fill("shop_product_info", "index,product_id,gold", "1,gold,100");
    }

    private static VLIAPManager Purchases => VLIAPManager.Instance;

    [Fact]
    public void EachRefusalReachesItsOwnCallerOnce()
    {
        // Before Initialize there is no store to ask, hence -1.
        Buy("gold", "early");
        Purchases.Initialize();
        Buy("sold out", "sold out");
        Buy("gold", "first");
        // The first purchase is still open, so these two are refused with -2 at once and appear
        // ahead of it in the list.
        Buy("gold", "second");
        Buy("gold", "third");
        Purchases.OnPurchaseFailed(Gold, StoreFailure.Cancelled);
        // The first failure has used up the caller's callback, so this one reaches nobody.
        Purchases.OnPurchaseFailed(Gold, StoreFailure.Other);

        Assert.Equal(["early -1", "sold out -3", "second -2", "third -2", "first 4"], errors);
        Assert.False(Purchases.TRY_GET_PRODUCT_PRICE_STRING("sold out", out var price));
        Assert.Empty(price);
    }

    /// <summary>
    /// A missing order id is tolerated and read as empty, and an unlisted product counts as 0, but
    /// without a token nothing is queued and the buyer gets -5. Only text that is not JSON also
    /// logs an error.
    /// </summary>
    [Theory]
    [InlineData("gold", """{"purchaseToken":"t","orderId":"o"}""", "100 t o")]
    [InlineData("unlisted", """{"purchaseToken":"t"}""", "0 t ")]
    [InlineData("gold", """{"orderId":"o"}""", null)]
    [InlineData("gold", "[]", null)]
    [InlineData("gold", "not json", null)]
    public void OnlyAReceiptWithATokenIsQueued(string product, string purchase, string? expected)
    {
        Purchases.Initialize();
        Buy("gold", "buyer");

        var state = Purchases.ProcessPurchase(new StoreProduct(product, "", Receipt: ReceiptOf(purchase)));

        var queued = Purchases.DequePendingPurchase();
        Assert.Equal(expected, queued is null ? null : $"{queued.Amount} {queued.Token} {queued.OrderID}");
        Assert.Equal(expected is null ? PurchaseState.Complete : PurchaseState.Pending, state);
        Assert.Equal(expected is null ? ["buyer -5"] : [], errors);
        Assert.Equal(purchase == "not json" ? 1 : 0, TakeErrors().Length);
    }

    [Theory]
    [InlineData(StoreFailure.Other, "buyer -99")]
    [InlineData(StoreFailure.Cancelled, "buyer 4")]
    public void AFailureAfterAConfirmationIsToldApart(StoreFailure reason, string expected)
    {
        Purchases.Initialize();
        Buy("gold", "buyer");
        Purchases.ProcessPurchase(Gold with { Receipt = ReceiptOf("""{"purchaseToken":"t"}""") });
        Purchases.ConfirmPendingPurchase(Purchases.DequePendingPurchase());

        // The buyer's callback outlives the confirmation: a later failure arrives as -99, while a
        // cancellation keeps its usual 4.
        Purchases.OnPurchaseFailed(Gold, reason);

        Assert.Equal([expected], errors);
    }

    /// <summary>
    /// The receipt nests JSON as text twice: its Payload is a string that holds an object, whose
    /// json field is again a string with the purchase.
    /// </summary>
    private static string ReceiptOf(string purchase) =>
        JsonSerializer.Serialize(new { Payload = JsonSerializer.Serialize(new { json = purchase }) });

    private void Buy(string product, string caller) =>
        Purchases.Purchase(product, code => errors.Add($"{caller} {code}"));

    /// <summary>Leaves every answer to the test.</summary>
    private sealed class SilentStore : IStore
    {
        public void Initialize(IReadOnlyList<string> productIds, IStoreListener listener) =>
            listener.OnInitialized(this);

        /// <summary>
        /// Every id is found, but only "gold" is available, which is what earns "sold out" its -3.
        /// </summary>
        public StoreProduct? FindProduct(string id) => new(id, "$1", IsAvailable: id == Gold.Id);

        public void StartPurchase(StoreProduct product) { }

        public void ConfirmPurchase(StoreProduct product) { }
    }
}
