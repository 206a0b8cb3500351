/*
 * Holds the numbers that the private shop dialogs pass to Tell or look up in VLStringTable, so
 * that no dialog carries a bare id.
 */
namespace Lotus.Client.UI.Market;

/// <summary>The string ids of the private shops, the owner's and the buyer's.</summary>
internal static class PrivateShopText
{
    public const int SetUpTitle = 12685;
    public const int Bound = 12788;
    public const int AlreadyStocked = 12730;
    public const int ShelvesFull = 12680;
    public const int NothingStocked = 12686;
    /// <summary>
    /// Formatted with the avatar's name, for a shop whose name was left empty.
    /// </summary>
    public const int DefaultName = 12690;
    public const int NameSaved = 12719;
    public const int NoRoom = 10301;
    public const int SpecialCharacters = 10587;
    public const int BannedWord = 10588;
    public const int CannotOpen = 10744;
    public const int CannotPay = 12654;
    public const int Bought = 12684;
    public const int ShopClosed = 12687;
    public const int SoldOut = 12688;
    /// <summary>
    /// Formatted with the item's name before it is asked.
    /// </summary>
    public const int ConfirmBuy = 12695;
    public const int PurchaseRefused = 10835;
    public const int RowChanged = 100380;
    public const int BoxOutdated = 94102;
}
