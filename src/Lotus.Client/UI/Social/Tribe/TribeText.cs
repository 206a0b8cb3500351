/*
 * Holds the string ids of the tribe's dialogs. VLUITribeInfo formats RegularBattle, TotalBattle
 * and MountainBattle with an hour and a minute, and MountainHolder with a tribe's name, so those
 * texts need matching placeholders; it fetches the vote states as they are.
 */
namespace Lotus.Client.UI.Social;

/// <summary>The texts of the tribe's dialogs.</summary>
internal static class TribeText
{
    public const int NoVoteNow = 12893;
    public const int RegularBattle = 12922;
    public const int TotalBattle = 99912;
    public const int MountainBattle = 12923;
    public const int MountainHolder = 12924;
    public const int Unknown = 12936;
    public const int Registering = 12925;
    public const int Voting = 12926;
    public const int Counted = 12927;
    public const int NoElection = 12937;
    public const int NoMaster = 12929;
    public const int NoSubMaster = 12938;
    public const int NoMonsterStone = 96009;
    public const int Score = 99726;
    public const int Rank = 10554;
    public const int ExperienceBonus = 94007;
    public const int MonsterBonus = 99957;
    public const int DropBonus = 99727;
    public const int SilverBonus = 99958;
}
