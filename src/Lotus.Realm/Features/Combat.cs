namespace Lotus.Realm.Features;

/// <summary>
/// Blows and wounds. A client reports the moment at which something connects, and the realm judges it.
/// </summary>
internal sealed class Combat(World world) : Feature(world)
{
    /// <summary>The state of a report about a monster's projectile, which names the monster.</summary>
    private const int StruckByProjectile = 2;

    /// <summary>Well beyond any skill's reach, since a target may run from a projectile.</summary>
    private const float LongestReach = 25;

    private const float CriticalFactor = 1.6f;
    private const float Spread = 0.1f;

    public override void Register(RequestTable requests) => requests.FromPlayer(T_HIT, Report);

    /// <summary>One blow, which may miss.</summary>
    public void Strike(Fighter attacker, Fighter target, Skill? skill = null)
    {
        if (!target.IsAlive || !attacker.MayFight(target))
            return;

        attacker.LastFought = target.LastFought = Time.Now;
        if (target is Monster monster && attacker is Player provoker)
            World.Get<Monsters>().Provoke(monster, provoker);

        (Prowess offence, Prowess defence) = (Prowess.Of(Data, attacker), Prowess.Of(Data, target));
        if (!Random.Rolls(offence.ChanceToHit(defence)))
        {
            target.Zone.Broadcast(Hits.Report(target, HitResult.Miss, attacker));
            return;
        }

        bool isCritical = Random.Rolls(offence.CriticalChance);
        float force = offence.DamageTo(defence, skill) * Random.Between(1 - Spread, 1 + Spread);
        force *= (isCritical ? CriticalFactor : 1) * Buffs.SpendCharge(attacker);
        Land(attacker, target, Math.Max(1, (int)MathF.Round(force)), isCritical ? HitResult.Critical : HitResult.Hit);
    }

    /// <summary>Takes life whatever the defence, and kills if there is none left.</summary>
    public void Wound(Fighter target, int damage, Fighter? by = null, HitResult result = HitResult.Hit)
    {
        if (!target.IsAlive)
            return;

        target.LastFought = Time.Now;
        damage = World.Get<Duels>().Spare(target, damage, by);
        target.Zone.Broadcast(Hits.Report(target, result, by, damage));
        target.SetLife(target.Life - damage);
        if (!target.IsAlive)
            World.ReportDeath(target, by);
        else if (target is Monster monster && by is not null)
            World.Get<Monsters>().Flinch(monster, by, isHeavy: result == HitResult.Critical);
    }

    public void Kill(Fighter target, Fighter? by = null) => Wound(target, target.Life, by);

    private void Land(Fighter attacker, Fighter target, int damage, HitResult result)
    {
        if (target is not Player defender)
        {
            Wound(target, damage, attacker, result);
            return;
        }

        if (Triggers(attacker, Buff.BreakBuffs))
            Buffs.EndAll(defender);

        // A client has a mark for the reflection of a player's blow only.
        bool isReflected = Triggers(defender, Buff.Reflect);
        HitResult shown = isReflected && attacker is Player ? HitResult.Reflected : result;
        Wound(defender, Buffs.Absorb(defender, damage), attacker, shown);
        if (isReflected && defender.IsAlive)
            Wound(attacker, damage, defender);
    }

    private bool Triggers(Fighter fighter, Buff buff) =>
        fighter is Player player && Random.Rolls(player.SizeOf(buff) / 1000f);

    private void Report(Player player, WireReader request)
    {
        int state = request.ReadInt32();
        World.Get<Actions>().Locate(player, request.Read<Vector3>());
        ZoneObject? other = player.Zone.Find((ObjectSort)request.ReadInt32(), request.ReadInt32(), request.ReadInt32());
        (int action, int skill) = (request.ReadInt32(), request.ReadInt32());

        if (state == StruckByProjectile)
            TakeShot(player, other as Monster);
        else if (player.CanAct && other is GroundItem item)
            World.Get<Loot>().PickUp(player, item);
        else if (player.CanAct && other is Fighter target && player.DistanceTo(target) <= LongestReach)
            Connect(player, target, action, skill);
    }

    private void TakeShot(Player player, Monster? shooter)
    {
        if (shooter?.ShotAt != player)
            return;

        shooter.ShotAt = null;
        Strike(shooter, player);
    }

    private void Connect(Player player, Fighter target, int action, int skillIndex)
    {
        if (skillIndex == 0)
            Strike(player, target);
        else if (player.LastCast is not { } skill || skill.Index != skillIndex)
            return;
        else if (action == PlayerAction.Lock)
            World.Get<Stuns>().Lock(player, target, skill);
        else if (action == PlayerAction.Free)
            World.Get<Stuns>().Free(player, target, skill);
        else
            Strike(player, target, skill);
    }
}
