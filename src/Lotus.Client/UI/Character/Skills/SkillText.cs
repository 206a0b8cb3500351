/*
 * Holds the string-table ids that the skill dialog's classes hand to VLStringTable.Get for
 * captions and to Tell.Error for refusals, so that a number is changed in one place.
 */
namespace Lotus.Client.UI.Character;

/// <summary>The ids of the texts that the skill dialog shows.</summary>
internal static class SkillText
{
    public const int Title = 11314;
    public const int Level = 11423;
    public const int OnAButton = 11900;
    public const int PutOnAButton = 11904;
    public const int TooFewPoints = 100335;
    public const int AtItsHighest = 100336;
    public const int NotForAButton = 100338;
    public const int AlreadyOnAButton = 100339;
    public const int Highest = 100353;
    public const int NoFormation = 881109;
    public const int NoneOfThisKind = 881110;
}
