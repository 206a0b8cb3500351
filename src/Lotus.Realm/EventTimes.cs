namespace Lotus.Realm;

/// <param name="FirstFieldAuction">From the realm's start until a village holds its first field auction.</param>
/// <param name="FieldAuctionInterval">From the end of one field auction to the start of the next.</param>
/// <param name="LotSeconds">How long a lot waits for a higher bid.</param>
/// <param name="FriendlyLetterInterval">How often the veteran's friend writes.</param>
/// <param name="StallCustomerInterval">How often a shopkeeper of the market buys something from a player's stall.</param>
/// <param name="RankingPeriod">
/// How long a ranking period lasts, a month on a real server; at its end the rankings' rewards are sent by mail.
/// </param>
public sealed record EventTimes(
    float FirstFieldAuction = 60,
    float FieldAuctionInterval = 240,
    float LotSeconds = 30,
    float FriendlyLetterInterval = 300,
    float StallCustomerInterval = 45,
    float RankingPeriod = 480
);
