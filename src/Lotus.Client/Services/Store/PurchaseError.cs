namespace Lotus.Client.Services;

/// <summary>The game's own reasons for a failed purchase. Those from 0 up are the store's: <see cref="StoreFailure"/>.</summary>
public static class PurchaseError
{
    public const int NotInitialized = -1;
    public const int InProgress = -2;
    public const int NotForSale = -3;
    public const int NoProduct = -4;
    public const int NoToken = -5;

    /// <summary>The failure belongs to the confirmation of an earlier purchase.</summary>
    public const int ConfirmationFailed = -99;
}
