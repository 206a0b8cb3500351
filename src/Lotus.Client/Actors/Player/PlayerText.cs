/*
 * Names the ids of messages to the player and shows them through the current UI scene, either as a
 * common message or as an error. CommandOutcome.Conclude passes its refusal reasons to Show and
 * takes 0 for a silent refusal, so an id used there must not be 0.
 */
namespace Lotus.Client.Actors;

/// <summary>The string ids of what the player actor tells its player.</summary>
internal static class PlayerText
{
    public const int ReturningHome = 10010;
    public const int CannotAttack = 10026;
    public const int PathBlocked = 10027;
    public const int SkillNotAllowedHere = 10030;
    public const int NotEnoughMana = 10031;
    public const int SkillHasNoAction = 10033;
    public const int NoLongJumpInZone = 10035;
    public const int CannotStun = 10038;
    public const int NoStunnedAlly = 10039;
    public const int NpcNotFound = 10040;
    public const int QuestAreaReached = 10041;
    public const int AskQuestTeleport = 11204;
    public const int LongJumpBlocked = 11211;
    public const int LongJumpTooFar = 11212;
    public const int LongJumpNotNow = 11213;
    public const int LongJumpNotLearned = 11214;
    public const int LongJumpTooNear = 11215;
    public const int QuestTeleportCost = 11216;
    public const int CannotGoThere = 12789;
    public const int ZoneHeldByOtherTribe = 12811;
    public const int QuestItemMissing = 12815;
    public const int RegionSkillRestricted = 96018;
    public const int NamelessFighter = 97111;
    public const int NoQuest = 100449;

    /// <summary>
    /// With no current scene the message is dropped, and the string table is not even read, since
    /// the null check skips the argument as well.
    /// </summary>
    public static void Show(int id) => VLUIScene.Current?.ShowCommonMsg(VLStringTable.Get(id));

    public static void ShowError(int id) => VLUIScene.Current?.ShowErrorMsg(VLStringTable.Get(id));
}
