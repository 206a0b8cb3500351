/*
 * Keeps the text ids for the dialog's labels, toasts and questions, and builds the log line for a
 * mastery without a table row.
 */
namespace Lotus.Client.UI.Character;

/// <summary>The ids of the texts that the five-elements dialog shows.</summary>
internal static class FiveEleText
{
    public const int Title = 95651;
    public const int FirstCategory = 95657;
    public const int Step = 98121;
    public const int Bought = 95616;
    public const int NotBought = 95617;
    public const int NothingChosen = 95665;
    public const int ResetQuestion = 95669;
    public const int TooFewPoints = 95670;
    public const int OpensAtLevel = 95671;
    public const int TooFewMaterials = 96025;
    public const int TooLittleGold = 10527;
    public const int TooLittleSilver = 10528;

    /// <summary>
    /// Takes the table index, which is one above the list position.
    /// </summary>
    public static string BadMastery(int index) => $"##### [mIndex:[{index}]]-통달 데이터가 잘못되었습니다.";
}
