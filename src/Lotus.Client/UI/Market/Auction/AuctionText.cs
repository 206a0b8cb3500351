/*
 * Holds string table numbers, which the filter resolves through VLStringTable.Get and the sale
 * panel hands to Tell.Toast.
 */
namespace Lotus.Client.UI.Market;

/// <summary>What the world auction tells the player.</summary>
internal static class AuctionText
{
    public const int Title = 2258;
    public const int Days = 10344;
    public const int Hours = 10351;
    public const int Minutes = 10346;
    public const int OneMinute = 94000;
    public const int Ended = 2544;
    public const int ConfirmBuy = 2488;
    public const int ConfirmWithdraw = 2467;
    public const int AlreadyEnded = 2508;
    public const int PurchaseFailed = 10340;
    public const int GoldShort = 10527;
    /// <summary>
    /// Shown both when the panel's own limit stops a listing and when the server answers 2.
    /// </summary>
    public const int TooMany = 98505;
    /// <summary>
    /// Covers every answer to a listing other than 0, 1 and 2.
    /// </summary>
    public const int ListingFailed = 98506;
    public const int Listed = 98507;
    public const int CannotList = 98508;
    public const int Withdrawn = 98509;
    public const int WithdrawFailed = 2477;
    public const int NoPrice = 10903;
    public const int ChooseSort = 2483;
    public const int NoMatch = 827023;
    public const int ChooseSortToBrowse = 827025;
    /// <summary>
    /// Stands in for the general type name of LUCKY_TICKET.
    /// </summary>
    public const int LuckyTicket = 200081;
    public const int AnyGrade = 11483;
    public const int Ascending = 710007;
    public const int Descending = 710008;
}
