namespace Lotus.Realm.Features;

/// <summary>Puts each zone's NPCs where its land says.</summary>
internal sealed class Npcs(World world) : Feature(world)
{
    public override void OnOpened(Zone zone)
    {
        foreach ((int kind, Place place) in zone.Land.Npcs)
            Spawn(kind, place);
    }

    /// <param name="kind">An index of the NPC table.</param>
    /// <param name="place">Where it stands.</param>
    public Npc Spawn(int kind, Place place)
    {
        Zone zone = World.ZoneOf(place);
        return zone.Add(new Npc(zone, World.NextUniqueNumber(), kind, place));
    }
}
