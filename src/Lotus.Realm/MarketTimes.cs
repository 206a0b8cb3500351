namespace Lotus.Realm;

/// <param name="ListingHours">How long a listing runs before its item goes back to its seller.</param>
/// <param name="BuyerInterval">How often a scripted buyer looks over what players have listed.</param>
/// <param name="BuyerPatience">How long a listing must have stood before a scripted buyer takes it.</param>
/// <param name="BuyerChance">The chance that a look ends in a purchase.</param>
public sealed record MarketTimes(
    float ListingHours = 24,
    float BuyerInterval = 60,
    float BuyerPatience = 45,
    double BuyerChance = 0.5
);
