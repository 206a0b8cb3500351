using Lotus.Protocol;
using Lotus.Realm.Core;
using Lotus.Realm.Features;
using Lotus.Realm.Rules;

namespace Lotus.Benchmarks.Staging;

/// <summary>Players, monsters, NPCs and dropped items of all kinds, close around one place and never at rest.</summary>
internal sealed class Crowd
{
    private const int PlayerSlots = 300;
    private const int MonsterSlots = 300;
    private const int NpcSlots = 100;
    private const int ItemSlots = 100;

    private const int TribeCount = 3;
    private const int HighestLevel = 150;

    // A busy field: a blow lands every few frames and somebody speaks every half second or so.
    private const int TicksPerHit = 3;
    private const int TicksPerLine = 30;
    private const int DamagePerHit = 1;

    private static readonly string[] Lines =
    [
        "Anyone for the boar at the ford?",
        "Selling a jade pendant, cheap.",
        "Watch out, it bites harder than it looks.",
        "Group up by the well!",
    ];

    // Together they keep everyone where the client shows shadows, name bars and the finest detail.
    private const float Radius = 8;
    private const float RoamingRadius = 6;

    // A share of the crowd stands on that share of the ground, as densely as the whole, so that each actor has as
    // many neighbours whatever the share: the sizes then differ only in how many there are to serve, which is what
    // their growth is taken for, and not in how crowded each one's few metres are.
    private readonly float radius;
    private readonly float roamingRadius;

    private readonly World world;
    private readonly Place centre;
    private readonly Zone zone;
    private int ticks;

    /// <param name="world">The realm's world.</param>
    /// <param name="centre">Where the client's own player stands, who takes one of the slots.</param>
    /// <param name="share">Of the client's slots.</param>
    public Crowd(World world, Place centre, float share)
    {
        (this.world, this.centre, zone) = (world, centre, world.ZoneOf(centre));
        (radius, roamingRadius) = (Radius * MathF.Sqrt(share), RoamingRadius * MathF.Sqrt(share));
        ClearZone();
        Repeat(Count(PlayerSlots) - 1, AddPlayer);
        Repeat(Count(MonsterSlots), AddMonster);
        Repeat(Count(NpcSlots), AddNpc);
        Repeat(Count(ItemSlots), AddItem);

        int Count(int slots) => (int)MathF.Round(slots * share);
    }

    /// <summary>Keeps the monsters walking and the field as lively as in play, with blows and chatter.</summary>
    public void KeepBusy()
    {
        KeepMoving();
        ticks++;
        var players = zone.Players.Where(player => player.IsScripted).ToList();
        if (players.Count == 0 || zone.Monsters.Count == 0)
            return;

        var speaker = players[world.Random.Next(players.Count)];
        if (ticks % TicksPerHit == 0)
        {
            // Only the report: a monster that lost life would die, and the crowd would thin out.
            var target = zone.Monsters[world.Random.Next(zone.Monsters.Count)];
            zone.Broadcast(Hits.Report(target, HitResult.Hit, speaker, DamagePerHit));
        }
        if (ticks % TicksPerLine == 0)
            Chat.Say(speaker, Lines[world.Random.Next(Lines.Length)]);
    }

    private void KeepMoving()
    {
        foreach (var monster in zone.Monsters.Where(monster => !monster.IsMoving))
        {
            var goal = zone.Ground.Walk(monster.Position, world.Random.Around(monster.Home.Position, roamingRadius));
            monster.Act(monster.Moving(MonsterAction.Walk, goal, monster.Speed));
        }
    }

    private static void Repeat(int count, Action<int> add)
    {
        for (var number = 0; number < count; number++)
            add(number);
    }

    private void ClearZone()
    {
        world.Get<ScriptedPlayers>().Clear(zone);
        world.Get<Monsters>().Clear(zone);
        Array.ForEach<ZoneObject>([.. zone.Npcs, .. zone.Items], zone.Remove);
    }

    private void AddPlayer(int number)
    {
        var players = world.Get<ScriptedPlayers>();
        var player = players.Add($"Extra{number}", number % TribeCount + 1, number % HighestLevel + 1, Spot());
        players.Roam(player, roamingRadius);
    }

    private void AddMonster(int number)
    {
        var kinds = world.Data.Monsters.Rows.Where(kind => kind["move_speed"] > 0).ToList();
        var monster = world.Get<Monsters>().Spawn(kinds[number % kinds.Count].Index, Spot());

        // One that thinks would stop to fight.
        monster.NextThought = double.MaxValue;
    }

    private void AddNpc(int number)
    {
        var kinds = world.Data["npc_info"].Rows;
        world.Get<Npcs>().Spawn(kinds[number % kinds.Count].Index, Spot());
    }

    private void AddItem(int number)
    {
        var kinds = world.Data.Items.Rows;
        var item = new ITEM_FACTOR { mIndex = kinds[number * kinds.Count / ItemSlots].Index, mDuplication = 1 };

        // Somebody else's for good, or the client's player would pick it up.
        zone.Add(new GroundItem(zone, world.NextUniqueNumber(), item, Spot(), owner: zone.Players[^1])).Land();
    }

    private Place Spot() =>
        zone.Near(centre, world.Random.Between(0, 360), radius * MathF.Sqrt(world.Random.NextSingle()));
}
