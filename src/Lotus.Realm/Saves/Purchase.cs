namespace Lotus.Realm.Saves;

/// <summary>What a purchase token has been redeemed for.</summary>
internal sealed record Purchase(string AccountId, string ProductId);
