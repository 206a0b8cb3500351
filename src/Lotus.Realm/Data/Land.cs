namespace Lotus.Realm.Data;

/// <summary>A zone's ground and the places on it; docs/lands.md lists the kinds of place.</summary>
internal sealed class Land(int zone, Ground ground, IEnumerable<Row> rows)
{
    private readonly ILookup<string, (int Number, Place Place)> places = rows.ToLookup(
        row => row.Word("kind"),
        row => (row["number"], new Place(zone, row.Point("position"), row.Real("facing")))
    );

    public Ground Ground => ground;

    /// <summary>Each with its index in the NPC table.</summary>
    public IEnumerable<(int Number, Place Place)> Npcs => All("npc");

    /// <summary>One spawn point for each monster that lives here, with its index in the monster table.</summary>
    public IEnumerable<(int Number, Place Place)> Monsters => All("monster");

    /// <summary>The side's own camp, where the map has one for it, or else the common arrival point.</summary>
    public Place Arrival(int side) =>
        Find("arrival", side) ?? Find("arrival") ?? throw new InvalidDataException($"Zone {zone} has no arrival.");

    /// <summary>Where one steps out of the portal that leads back to another zone, if there is one.</summary>
    public Place? EntryFrom(int otherZone) => Find("entry", otherZone);

    /// <summary>What the map calls "stone-2" is of the kind "stone" and has the number 2.</summary>
    public IEnumerable<(int Number, Place Place)> All(string kind) => places[kind];

    public Place? Find(string kind, int number = 0) =>
        places[kind].Where(each => each.Number == number).Select(each => (Place?)each.Place).FirstOrDefault();
}
