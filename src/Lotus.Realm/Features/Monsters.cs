namespace Lotus.Realm.Features;

/// <summary>
/// Monsters' lives: they appear, are hurt, die and return. What they do in between is in the other part.
/// </summary>
internal sealed partial class Monsters(World world) : Feature(world)
{
    private const float AppearingSeconds = 1;
    private const float FlinchSeconds = 0.4f;

    /// <summary>The slide, the fall and the second that the body takes to dissolve.</summary>
    private const float DyingSeconds = 3;

    private const float SlideDistance = 0.7f;
    private const float SlideSpeed = 4;
    private const int SlideDeceleration = 10;

    private readonly HashSet<Monster> awaited = [];

    public override void OnOpened(Zone zone)
    {
        foreach ((int kind, Place place) in zone.Land.Monsters)
            Settle(kind, place with { Facing = Random.Between(0, 360) });
    }

    public override void Tick(float elapsed)
    {
        foreach (Zone zone in World.Zones.Where(zone => zone.IsWatched))
        {
            foreach (Monster monster in zone.Monsters)
                Live(monster, elapsed);
        }
    }

    public override void OnDied(Fighter victim, Fighter? killer)
    {
        if (victim is not Monster monster)
            return;

        monster.Foe = null;
        Reel(monster, MonsterAction.Die, killer);
        Time.After(DyingSeconds, () => monster.Zone.Remove(monster));
        if (monster.Returns && awaited.Add(monster))
            Time.After(Math.Max(DyingSeconds + 1, monster.Kind["respawn_seconds"]), () => Return(monster));
    }

    /// <summary>Makes a monster appear before everyone's eyes.</summary>
    /// <param name="kind">An index of the monster table.</param>
    /// <param name="home">Where it appears, and what it keeps near to.</param>
    /// <param name="returns">Whether another takes its place when it has died.</param>
    public Monster Spawn(int kind, Place home, bool returns = false)
    {
        Zone zone = World.ZoneOf(home);
        return zone.Add(
            new Monster(zone, World.NextUniqueNumber(), Data.Monsters[kind], home)
            {
                Returns = returns,
                NextThought = Time.Now + AppearingSeconds,
            }
        );
    }

    /// <summary>Adds one of a zone's own monsters, as if it had always been there.</summary>
    public void Settle(int kind, Place home) => Spawn(kind, home, returns: true).Action.mIndex = MonsterAction.Idle;

    /// <summary>Takes all monsters out of a zone, for good.</summary>
    public void Clear(Zone zone)
    {
        awaited.RemoveWhere(monster => monster.Zone == zone);
        Array.ForEach([.. zone.Monsters], zone.Remove);
    }

    /// <summary>Sets a monster on a player. It keeps to its first foe, unless that one is only scripted.</summary>
    public void Provoke(Monster monster, Player player)
    {
        monster.LastFought = Time.Now;
        if (!monster.Fights || monster.Foe is { IsScripted: false })
            return;

        (monster.Foe, monster.DueHome) = (player, null);
        monster.NextBlow = Math.Max(monster.NextBlow, Time.Now + FlinchSeconds);
        if (monster.Action.mIndex is not (MonsterAction.Appear or MonsterAction.Attack))
            monster.NextThought = Time.Now;
    }

    /// <summary>
    /// Shows that a blow has told, without breaking off the monster's own. A heavy one drives it back.
    /// </summary>
    public void Flinch(Monster monster, Fighter hitter, bool isHeavy)
    {
        if (monster.Speed == 0 || monster.Action.mIndex is MonsterAction.Attack or MonsterAction.Dazed)
            return;

        Reel(monster, MonsterAction.Flinch, isHeavy ? hitter : null);

        // Never past the time of its next blow, or a flurry would keep it from ever striking back.
        monster.NextThought = Math.Min(Time.Now + FlinchSeconds, monster.NextBlow);
    }

    private static void Reel(Monster monster, int action, Fighter? awayFrom)
    {
        if (awayFrom is null || monster.Speed == 0)
        {
            monster.Act(monster.Standing(action));
            return;
        }

        G_ACTION_INFO reeling = monster.Standing(action, awayFrom);
        Vector3 rest = monster.Zone.Ground.Walk(
            monster.Position,
            monster.Position.Ahead(reeling.mFront, -SlideDistance)
        );

        // The skill field of a slide holds its deceleration.
        monster.Act(reeling with { mCoord_2 = rest, mSpeed = SlideSpeed, mSkillIndex = SlideDeceleration });
        monster.Action = reeling with { mCoord_1 = rest, mCoord_2 = rest };
    }

    private void Return(Monster dead)
    {
        if (awaited.Remove(dead))
            Spawn(dead.Kind.Index, dead.Home, returns: true);
    }
}
