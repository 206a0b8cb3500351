namespace Lotus.Realm.Features;

/// <summary>
/// Blows and wounds. A client reports the moment at which something connects, and the realm judges it.
/// </summary>
internal sealed class Combat(World world) : Feature(world)
{
    /// <summary>The state of a report about a monster's projectile, which names the monster.</summary>
    private const int StruckByProjectile = 2;

    /// <summary>The reach of a plain blow with the longest weapon, the staff's; the others reach no further than this.</summary>
    private const float StaffReach = 2.5f;

    private const float OtherWeaponsReach = 2;
    private const int Staff = 2;

    /// <summary>A client hunting in place strikes from further off than it would walk up to.</summary>
    private const float InPlaceFactor = 1.5f;

    /// <summary>The target's body, and what it and the striker move while a blow or a projectile is on its way.</summary>
    private const float Slack = 4;

    private const float Tenths = 0.1f;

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

        // A blow is judged from where the realm last had the striker, not from where its report claims to be.
        Vector3 accepted = player.Position;
        World.Get<Actions>().Locate(player, request.Read<Vector3>());
        ZoneObject? other = player.Zone.Find((ObjectSort)request.ReadInt32(), request.ReadInt32(), request.ReadInt32());
        (int action, int skill) = (request.ReadInt32(), request.ReadInt32());

        if (state == StruckByProjectile)
            TakeShot(player, other as Monster);
        else if (player.CanAct && other is GroundItem item)
            World.Get<Loot>().PickUp(player, item);
        else if (player.CanAct && other is Fighter target && target.DistanceTo(accepted) <= ReachOf(player, skill))
            Connect(player, target, action, skill);
    }

    /// <summary>How far from the striker a blow, or the skill that it casts, may land.</summary>
    private static float ReachOf(Player player, int skillIndex)
    {
        float reach =
            skillIndex == 0 ? (player.Avatar.mWeapon == Staff ? StaffReach : OtherWeaponsReach)
            : player.LastCast is { } skill && skill.Index == skillIndex ? skill["reach"] * Tenths
            : 0;
        return reach * InPlaceFactor + Slack;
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
