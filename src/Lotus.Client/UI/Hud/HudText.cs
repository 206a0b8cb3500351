/*
 * Holds compile-time keys into the string table and not the wording itself, so a text is reworded
 * in the table, while a number here has to change only when the entry it points to gets another
 * id.
 */
namespace Lotus.Client.UI.Hud;

/// <summary>The ids of the texts that the HUD's code shows.</summary>
internal static class HudText
{
    public const int Seconds = 10260;
    public const int Experience = 10457;
    public const int NoDestination = 11201;
    public const int NoWarpScroll = 11209;
    public const int WarpQuestion = 11210;
    public const int Silver = 11597;
    public const int Stunned = 11988;
    public const int GuardCharms = 12722;
    public const int OnlyTribeMaster = 12906;
    public const int EventIsOver = 95645;
    public const int NotInThisZone = 96019;
    public const int NoWarpInStoneWar = 96020;
    public const int NamelessFighter = 97111;
    public const int NoWarpHere = 98101;
    public const int ComingSoon = 233100;
}
