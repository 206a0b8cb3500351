/*
 * Keys that the surprise store hands to VLStringTable for captions and to Tell.Toast for notices;
 * Ends and LevelLine are formats, so their callers must pass the arguments in order.
 */
namespace Lotus.Client.UI.Market;

/// <summary>The texts of the surprise store.</summary>
internal static class SurpriseText
{
    public const int Title = 201321;
    public const int Ends = 233123;
    public const int TooFew = 10829;
    public const int NoEmptySlot = 10301;
    public const int StackTooLarge = 96032;
    public const int EventOver = 233128;
    public const int NoCurrency = 10557;
    public const int Exchanged = 10339;
    public const int Failed = 10340;
    public const int BagFull = 100541;
    public const int LevelLine = 95998;
    public const int StatTitle = 11278;
    public const int DescriptionTitle = 11824;
}
