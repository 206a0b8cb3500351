namespace Lotus.Realm.Rules;

/// <summary>Where characters arrive.</summary>
internal static class Places
{
    private static readonly int[] HomeZones = [1, 6, 11];

    public static Place Home(this GameData data, int tribe) => data.Entrance(HomeZones[tribe - 1], tribe);

    /// <summary>The point that the tribe's warp list names for a zone, or else the middle of the zone's map.</summary>
    public static Place Entrance(this GameData data, int zone, int tribe)
    {
        Row? warp = data["zone_teleport_info"]
            .Rows.FirstOrDefault(row => row["tribe"] == tribe && row["destination"] == zone);
        Vector3 named = warp?.Point("destination", 1) ?? Vector3.Zero;
        return new Place(zone, named == Vector3.Zero ? MiddleOf(data.Zones[zone]) : named);
    }

    private static Vector3 MiddleOf(Row zone) =>
        zone.Point("terrain_size") with { Y = 0 } / 2
        - new Vector3(zone.Real("map_correction", 0), 0, zone.Real("map_correction", 1));
}
