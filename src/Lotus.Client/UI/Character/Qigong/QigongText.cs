/*
 * Names the string-table ids for the qigong dialog's captions, questions and refusals, some of
 * which are formats: PageNumber and PointsWon take one number, OpensAtLevel a level and a grade
 * name.
 */
namespace Lotus.Client.UI.Character;

/// <summary>The ids of the texts that the qigong dialog shows.</summary>
internal static class QigongText
{
    public const int Title = 200162;
    public const int PageNumber = 95603;
    public const int PointsWon = 95607;
    public const int ClearQuestion = 95610;
    public const int TooFewMaterials = 95611;
    public const int PageComplete = 95612;
    public const int NoTriesLeft = 95613;
    public const int OpensAtLevel = 95614;
    /// <summary>
    /// The First texts serve positions below FirstLaterPage, the Later ones the rest.
    /// </summary>
    public const int FirstSpecialQuestion = 95618;
    public const int LaterSpecialQuestion = 95648;
    public const int FirstSpecialTry = 201295;
    public const int LaterSpecialTry = 201587;
    public const int Lacking = 10301;
    public const int TooLittleGold = 10527;
    public const int TooLittleSilver = 10528;
}
