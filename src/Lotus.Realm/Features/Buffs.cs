namespace Lotus.Realm.Features;

/// <summary>The blessings of skills. A client counts nothing down, so their owner hears of them every second.</summary>
internal sealed class Buffs(World world) : Feature(world)
{
    /// <summary>A formation's members stand at its reach, give or take a step.</summary>
    private const float FormationSlack = 1.5f;

    /// <summary>The skill table's column for each buff's size.</summary>
    private static readonly Dictionary<Buff, string> Effects = new()
    {
        [Buff.Charge] = "charging_damage",
        [Buff.Attack] = "attack_up",
        [Buff.Defence] = "defense_up",
        [Buff.Hit] = "attack_success_up",
        [Buff.Block] = "attack_block_up",
        [Buff.ElementAttack] = "element_attack_up",
        [Buff.ElementDefence] = "element_defense_up",
        [Buff.Critical] = "critical_up",
        [Buff.RunSpeed] = "run_speed_up",
        [Buff.Shield] = "shield_life",
        [Buff.BreakBuffs] = "destroy_chance",
        [Buff.Reflect] = "return_chance",
        [Buff.StunDefence] = "stun_defense_up",
    };

    public static void EndAll(Player player)
    {
        foreach (Buff buff in Running(player))
            player.SetBuff(buff, 0, 0);
    }

    /// <returns>The factor for the blow that uses up a charge; 1 without one.</returns>
    public static float SpendCharge(Fighter fighter)
    {
        if (fighter is not Player player || player.SizeOf(Buff.Charge) is not (> 0 and var percent))
            return 1;

        player.SetBuff(Buff.Charge, 0, 0);
        return percent / 100f;
    }

    /// <summary>A shield holds thousandths of its bearer's life, and wears away.</summary>
    /// <returns>The damage that gets through.</returns>
    public static int Absorb(Player player, int damage)
    {
        long strength = (long)player.MaxLife * player.SizeOf(Buff.Shield) / 1000;
        if (strength == 0)
            return damage;

        player.SetBuff(Buff.Shield, (int)((strength - damage) * 1000 / player.MaxLife), player.SecondsOf(Buff.Shield));
        return (int)Math.Max(0, damage - strength);
    }

    public override void EachSecond()
    {
        foreach (Player player in World.Players)
        {
            foreach (Buff buff in Running(player))
                player.SetBuff(buff, player.SizeOf(buff), player.SecondsOf(buff) - 1);
        }
    }

    public override void OnEntered(Player player)
    {
        foreach ((Buff buff, int size, int seconds) in player.Character.CarriedBuffs)
            player.SetBuff(buff, size, seconds);
    }

    public override void OnLeft(Player player) =>
        player.Character.CarriedBuffs = [
            .. Running(player).Select(buff => (buff, player.SizeOf(buff), player.SecondsOf(buff))),
        ];

    public override void OnDied(Fighter victim, Fighter? killer)
    {
        if (victim is Player player)
            EndAll(player);
    }

    /// <summary>Lets the skill that the player is casting take hold, once for each time that it was paid for.</summary>
    public void Release(Player caster)
    {
        if (caster.LastCast is not { } skill || skill.Index != caster.Action.mSkillIndex)
            return;

        caster.LastCast = null;
        bool isFormation = caster.Action.mIndex == PlayerAction.ReleaseFormation;
        foreach (Player player in isFormation ? Formation(caster, skill) : [caster])
        {
            foreach ((Buff buff, string effect) in Effects.Where(each => skill[each.Value] > 0))
                player.SetBuff(buff, (int)skill[effect], (int)skill["duration"]);
        }
    }

    private static IEnumerable<Buff> Running(Player player) => Effects.Keys.Where(buff => player.SecondsOf(buff) > 0);

    private static IEnumerable<Player> Formation(Player caster, Skill skill) =>
        caster.Zone.Players.Where(player =>
            player.Tribe == caster.Tribe
            && player.Action.mIndex is PlayerAction.HoldFormation or PlayerAction.ReleaseFormation
            && player.DistanceTo(caster) <= skill["reach"] / 10 + FormationSlack
        );
}
