/*
 * Names string-table ids, so that quest code asks VLStringTable for LevelTooLow and not for a bare
 * number. The numbers must match the table, since a wrong one still compiles and only shows
 * another text or none. They have gaps and lie in several ranges, so an id can't be worked out
 * from its neighbor.
 */
namespace Lotus.Client.UI.Character;

/// <summary>The ids of the texts that the quest panels show.</summary>
internal static class QuestText
{
    /// <summary>
    /// Shown by the quest dialog in place of an accept request when the avatar's level is below the
    /// quest's.
    /// </summary>
    public const int LevelTooLow = 11076;
    public const int KillGoal = 11086;
    public const int KillCount = 11087;
    public const int CollectGoal = 11088;
    public const int BossHint = 11089;
    public const int CollectCount = 11090;
    public const int CarryGoal = 11091;
    public const int BossGoal = 11093;
    public const int ExchangeGoal = 11094;
    public const int MeetGoal = 11096;
    public const int AskGiveUp = 12627;
    public const int GoBack = 12628;
    public const int GivenUp = 12629;
    public const int SpecialGoal = 12731;
    public const int CannotGoThere = 12789;
    public const int NoQuestTitle = 100448;
    public const int NoQuest = 100449;
    public const int NextQuestLevel = 100450;
    public const int NotAccepted = 100452;
    public const int Accepted = 100453;
    public const int Completed = 100454;
    public const int Talked = 100455;
    public const int NotTalked = 100456;
    public const int NotCompleted = 100457;
    public const int TimedQuestWarning = 100678;
    public const int DungeonGoal = 325002;
}
