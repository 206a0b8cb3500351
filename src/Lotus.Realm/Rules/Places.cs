/*
 * Finds where a tribe arrives: its number, counted from 1, picks the home zone, whose land gives
 * the place.
 */
namespace Lotus.Realm.Rules;

/// <summary>Where characters arrive.</summary>
internal static class Places
{
    private static readonly int[] HomeZones = [1, 6, 11];

    public static Place Home(this GameData data, int tribe) => data.Entrance(HomeZones[tribe - 1], tribe);

    public static Place Entrance(this GameData data, int zone, int tribe) => data.LandOf(zone).Arrival(tribe);
}
