/*
 * Gives the reasons passed to an IStoreListener when initialization or a purchase fails.
 */
namespace Lotus.Engine.Platform;

public enum StoreFailure
{
    StoreUnavailable = 0,
    EarlierPurchasePending = 1,
    ProductUnavailable = 2,
    BadSignature = 3,
    Cancelled = 4,
    PaymentDeclined = 5,
    Duplicate = 6,
    Other = 7,
}
