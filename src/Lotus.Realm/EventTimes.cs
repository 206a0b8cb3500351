namespace Lotus.Realm;

/// <param name="FirstFieldAuction">
/// How long a village must have had a visitor before it holds a field auction, at the first and after it stood empty.
/// </param>
/// <param name="FieldAuctionInterval">
/// From the end of one field auction to the start of the next, counted while someone is in a village.
/// </param>
/// <param name="LotSeconds">How long a lot waits for a higher bid.</param>
/// <param name="FriendlyLetterInterval">How often the veteran's friend writes.</param>
/// <param name="StallCustomerInterval">How often a shopkeeper of the market buys something from a player's stall.</param>
/// <param name="RankingPeriod">
/// How long a ranking period lasts, a month on a real server; at its end the rankings' rewards are sent by mail.
/// </param>
public sealed record EventTimes(
    float FirstFieldAuction = 90,
    float FieldAuctionInterval = 300,
    float LotSeconds = 30,
    float FriendlyLetterInterval = 300,
    float StallCustomerInterval = 45,
    float RankingPeriod = 480
);
