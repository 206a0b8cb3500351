/*
 * Names the numeric text ids that the warehouse shows, one as the window's title and the others as
 * toasts answering the move buttons.
 */
namespace Lotus.Client.UI.Market;

/// <summary>What the warehouse tells the player.</summary>
internal static class StorageText
{
    public const int Title = 12600;
    public const int BagFull = 10301;
    public const int StorageFull = 12714;
    public const int TakenOut = 12716;
    public const int ChooseFromBag = 12717;
    public const int ChooseFromStorage = 12718;
    public const int Deposited = 12802;
    public const int FeeShort = 12803;
}
