using System.Collections;

namespace Lotus.Realm.Core;

/// <summary>One zone and all that is in it. Zones are small, so everyone there is told of everything.</summary>
internal sealed class Zone(int number, Row row, Land land)
{
    private readonly Dictionary<(ObjectSort, int), ZoneObject> objects = [];
    private readonly List<Player> players = [];
    private readonly List<Player> audience = [];
    private readonly List<Npc> npcs = [];
    private readonly List<Monster> monsters = [];
    private readonly List<GroundItem> items = [];

    public int Number => number;

    /// <summary>The zone's row of the zone table.</summary>
    public Row Row => row;

    public Land Land => land;
    public Ground Ground => land.Ground;

    // Each in the order of arrival.
    public IReadOnlyList<Player> Players => players;
    public IReadOnlyList<Npc> Npcs => npcs;
    public IReadOnlyList<Monster> Monsters => monsters;
    public IReadOnlyList<GroundItem> Items => items;

    /// <summary>Whether any client is here. If not, monsters and scripted players stand still.</summary>
    public bool IsWatched => audience.Count > 0;

    /// <summary>The lowest index that no object of the sort holds. Never 0, which a client takes for "none".</summary>
    public int FreeIndex(ObjectSort sort) =>
        Enumerable.Range(1, objects.Count + 1).First(index => !objects.ContainsKey((sort, index)));

    public ZoneObject? Find(ObjectSort sort, int index, int uniqueNumber) =>
        objects.TryGetValue((sort, index), out ZoneObject? found) && found.UniqueNumber == uniqueNumber ? found : null;

    /// <summary>As far from a place as one gets on foot in a straight line, facing back to it.</summary>
    public Place Near(Place place, float bearing, float distance) =>
        new Place(number, Ground.Walk(place.Position, place.Position.Ahead(bearing, distance))).Towards(place.Position);

    /// <summary>Shows the newcomer to those who are here. A player comes through <see cref="World.Enter"/>.</summary>
    public T Add<T>(T newcomer)
        where T : ZoneObject
    {
        Broadcast(newcomer.Insertion());
        objects.Add((newcomer.Sort, newcomer.Index), newcomer);
        ListOf(newcomer.Sort).Add(newcomer);
        if (newcomer is Player { IsScripted: false } client)
            audience.Add(client);
        return newcomer;
    }

    /// <summary>
    /// Puts back what a request that is undone took away, whose removal no client has heard of, since the undo takes
    /// back what the request sent.
    /// </summary>
    public void PutBack(GroundItem item)
    {
        if (objects.TryAdd((item.Sort, item.Index), item))
            items.Add(item);
    }

    /// <summary>Does nothing if it has gone already. A player goes through <see cref="World.Leave"/>.</summary>
    public void Remove(ZoneObject leaver)
    {
        if (!leaver.IsPresent)
            return;

        objects.Remove((leaver.Sort, leaver.Index));
        ListOf(leaver.Sort).Remove(leaver);
        audience.RemoveAll(client => client == leaver);
        Broadcast(leaver.Removal());
    }

    public void Broadcast(Frame frame, Player? except = null)
    {
        foreach (Player player in audience)
        {
            if (player != except)
                player.Send(frame);
        }
    }

    private IList ListOf(ObjectSort sort) =>
        sort switch
        {
            ObjectSort.Player => players,
            ObjectSort.Npc => npcs,
            ObjectSort.Monster => monsters,
            _ => items,
        };
}
