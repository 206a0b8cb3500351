/*
 * Gathers the text ids that the warp checks, toasts and list rows share. Some are passed to Tell
 * as bare ids, others are first turned into text by VLStringTable.Get, so each value must match an
 * entry of the string table.
 */
namespace Lotus.Client.UI.Hud;

/// <summary>The ids of the texts that the zone map and its dialogs show.</summary>
internal static class ZoneMapText
{
    public const int NoDestinationChosen = 1015;
    public const int NoWarpDestination = 11201;
    public const int TeleportFailed = 11202;
    public const int OnlyWarpToOtherZones = 11207;
    public const int NoWarpScroll = 11209;
    public const int WarpQuestion = 11210;
    public const int Stunned = 11988;
    public const int CanGuide = 12600;
    public const int CannotGoThere = 12789;
    public const int NoBlessingOfTheIsles = 12851;
    public const int Levels = 13301;
    public const int NoDungeonTime = 94500;
    public const int NotInThisZone = 96019;
    public const int NoWarpInStoneWar = 96020;
    public const int NoWarpHere = 98101;
    public const int NoSuchZone = 99929;
    public const int NoWarpToHuntingGround = 99996;
    public const int LevelTooLow = 100505;
}
