/*
 * Turns a table name or map number into parsed data, reading the file on first request and keeping
 * the result, so later callers share one instance. A land joins two tables: its places come from
 * zone_places, its map number from zone_info. Nothing is evicted, so a file changed after it was
 * read goes unnoticed.
 */
namespace Lotus.Realm.Data;

/// <summary>What the packer wrote for the realm. Each table is read when it is first needed.</summary>
internal sealed class GameData(string folder)
{
    private readonly Dictionary<string, Table> tables = [];
    private readonly Dictionary<int, Ground> grounds = [];
    private readonly Dictionary<int, Land> lands = [];

    public string Folder => folder;

    public Table Items => this["item_info"];
    public Table Levels => this["level_info"];
    public Table Monsters => this["monster_info"];
    public Table Skills => this["skill_info"];
    public Table Zones => this["zone_info"];

    /// <param name="name">As content/tables/schema.txt names it, with its columns.</param>
    public Table this[string name]
    {
        get
        {
            if (!tables.TryGetValue(name, out Table? table))
                tables[name] = table = new Table(name, File.ReadLines(Path.Combine(folder, "tables", $"{name}.csv")));
            return table;
        }
    }

    public Land LandOf(int zone)
    {
        if (!lands.TryGetValue(zone, out Land? land))
        {
            // Lazy, but Land turns it into a lookup while being built, so zone_places is scanned
            // once per zone.
            IEnumerable<Row> places = this["zone_places"].Rows.Where(row => row["zone"] == zone);
            lands[zone] = land = new Land(zone, GroundOf(Zones[zone]["map"]), places);
        }
        return land;
    }

    /// <summary>
    /// Cached by map rather than by zone, so zones with the same map share one grid.
    /// </summary>
    private Ground GroundOf(int map)
    {
        if (!grounds.TryGetValue(map, out Ground? ground))
            grounds[map] = ground = new Ground(File.OpenRead(Path.Combine(folder, "grounds", $"z{map:D3}.walk")));
        return ground;
    }
}
