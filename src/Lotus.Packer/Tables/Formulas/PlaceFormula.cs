using Lotus.Packer.Lands;

namespace Lotus.Packer.Tables;

/// <summary>Takes the sizes of maps from the lands, and turns the names of their places into positions.</summary>
internal static class PlaceFormula
{
    private const int MapHeight = 40;

    public static void Apply(TableSources sources, Gazetteer gazetteer)
    {
        foreach (var zone in sources["zone_info"])
        {
            var land = gazetteer.LandOf(zone);
            zone["terrain_size"] = $"{land.Size}|{MapHeight}|{land.Size}";
            zone["map_correction"] = $"{0 - land.Origin.X}|{0 - land.Origin.Z}";
            zone["loading_image"] = land.Name;
        }

        foreach (var row in sources["zone_move_info"])
        {
            row["position"] = gazetteer.PositionOf(row.Number("zone"), row.Take("place") ?? "", row);
            // Only the realm's table of places needs the size of a herd.
            row.Take("count");
        }

        foreach (var warp in sources["zone_teleport_info"])
        {
            var zone = warp.Number("destination");
            warp["destination"] = $"{zone} {gazetteer.PositionOf(zone, Place.Arrival, warp)}";
        }

        foreach (var valley in sources["predungeon_info"])
        {
            string Resolve(string word) =>
                char.IsLetter(word[0]) ? gazetteer.PositionOf(valley.Number("zone"), word, valley) : word;
            valley["summons"] = string.Join(' ', valley.Values("summons").Select(Resolve));
        }
    }
}
