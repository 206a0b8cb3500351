namespace Lotus.Engine.Platform;

/// <param name="PriceText">In the player's own currency.</param>
/// <param name="Receipt">JSON. Only a product that is being delivered has one.</param>
public sealed record StoreProduct(string Id, string PriceText, bool IsAvailable = true, string? Receipt = null);
