namespace Lotus.Realm.Saves;

/// <summary>A player's item on the world auction, held by the realm until it is bought, withdrawn or sent back.</summary>
/// <param name="Gold">The price of the whole stack.</param>
/// <param name="Ends">Unix seconds.</param>
internal sealed record MarketListing(int Id, string AccountId, string Seller, ITEM_FACTOR Item, int Gold, int Ends);
