/*
 * Keeps the numeric text ids of the stores together. VLStringTable turns an id into words for
 * shelf labels and article rows, while Tell.Toast is given the id itself.
 */
namespace Lotus.Client.UI.Market;

/// <summary>The texts of the stores and their pop-ups.</summary>
internal static class StoreText
{
    public const int Title = 11353;
    public const int CatalogueFailed = 12787;
    public const int Bought = 10339;
    public const int Failed = 10340;
    public const int Refused = 100380;
    public const int FirstPurchaseError = 11039;
    public const int LastKnownPurchaseError = 6;
    public const int OtherPurchaseError = 11046;
    /// <summary>
    /// Used as a format string, with the number of pieces left as its argument.
    /// </summary>
    public const int Remaining = 11150;
    /// <summary>
    /// Labels the event store's gold shelf and also follows the amount in a gold package's name.
    /// </summary>
    public const int Gold = 11151;
    public const int Silver = 11597;
    public const int KillPoints = 10220;
    public const int All = 11758;
    public const int BuyQuestionTitle = 10998;
    public const int BuyQuestion = 11002;
    public const int BuyWarning = 11020;
    public const int GoToGoldStore = 12111;
    public const int OnlyTribeLeaders = 12945;
    public const int NoRoom = 10830;
    public const int TooFewKillPoints = 10555;
    public const int TooLittleSilver = 10528;
    public const int PassHeld = 98130;
    public const int LevelLine = 95998;
    public const int StatTitle = 11278;
    public const int DescriptionTitle = 11824;
}
