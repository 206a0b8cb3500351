namespace Lotus.Client.Services;

public sealed partial class VLIAPManager
{
    /// <summary>A purchase that the store has completed, and that the game server has yet to hear of.</summary>
    /// <param name="Amount">The gold that it grants; 0 for a product that the table lacks.</param>
    /// <param name="OrderID">Empty if the receipt has none.</param>
    public sealed record PurchaseInfo(StoreProduct Product, int Amount, string Token, string OrderID);
}
