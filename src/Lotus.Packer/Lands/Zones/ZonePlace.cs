using System.Globalization;

namespace Lotus.Packer.Lands;

/// <summary>A row of the realm's table of places.</summary>
/// <param name="Zone">The zone's index.</param>
/// <param name="Kind">What is there.</param>
/// <param name="Number">Which one: an NPC, a monster, a zone, a side.</param>
/// <param name="Position">In the world.</param>
/// <param name="Facing">A yaw.</param>
/// <param name="Land">The name of the zone's map.</param>
/// <param name="Source">The file and line that put it there.</param>
public sealed record ZonePlace(
    int Zone,
    string Kind,
    int Number,
    Vector3 Position,
    float Facing,
    string Land,
    string Source
)
{
    public const string FileName = "tables/zone_places.csv";
    public const string Header = "zone,kind,number,position,facing,land,source";
    public const string Npc = "npc";
    public const string Monster = "monster";
    public const string Portal = "portal";
    public const string Entry = "entry";

    public static IEnumerable<ZonePlace> ReadAll(PackedContent content) =>
        File.ReadLines(Path.Combine(content.RealmFolder, FileName)).Skip(1).Select(Parse);

    public override string ToString() =>
        $"{Zone},{Kind},{Number},{Position.X:0.##}|{Position.Y:0.##}|{Position.Z:0.##},{Facing:0},{Land},{Source}";

    private static ZonePlace Parse(string line)
    {
        var cells = line.Split(',');
        var position = new Vector3(Array.ConvertAll(cells[3].Split('|'), Real));
        return new(int.Parse(cells[0]), cells[1], int.Parse(cells[2]), position, Real(cells[4]), cells[5], cells[6]);

        static float Real(string text) => float.Parse(text, CultureInfo.InvariantCulture);
    }
}
