/*
 * Rolls the skills that stun or free a fighter, and keeps the time at which each stun runs out.
 * Lock and Free both go through Attempt, which rolls and tells the zone the outcome; on success
 * Lock calls Stun and Free calls End. Tick also calls End once a stun's time has come.
 */
namespace Lotus.Realm.Features;

/// <summary>The skills that stun a foe and free a friend. A stun lasts until the realm ends it.</summary>
internal sealed class Stuns(World world) : Feature(world)
{
    private readonly Dictionary<Fighter, double> ends = [];

    public override void Tick(float elapsed)
    {
        foreach ((Fighter fighter, double end) in ends)
        {
            // End removes the entry being visited, which Dictionary allows during enumeration.
            if (Time.Now >= end)
                End(fighter);
        }
    }

    public void Stun(Fighter fighter, float seconds)
    {
        // A new stun replaces the old end, even with an earlier one: 2 seconds given with 5 left
        // ends in 2.
        ends[fighter] = Time.Now + seconds;
        fighter.Act(fighter.Standing(fighter is Player ? PlayerAction.Stunned : MonsterAction.Dazed));
    }

    public void Lock(Player player, Fighter target, Skill skill)
    {
        if (!target.IsAlive || !player.MayFight(target))
            return;

        if (target is Monster monster)
            World.Get<Monsters>().Provoke(monster, player);

        // Only players resist. An attack of 600 against 150 leaves 450 thousandths, a chance of
        // 0.45.
        int resistance = (target as Player)?.SizeOf(Buff.StunDefence) ?? 0;
        if (Attempt(player, target, skill["stun_attack"] - resistance, HitResult.Stunned))
            Stun(target, skill["duration"]);
    }

    public void Free(Player player, Fighter target, Skill skill)
    {
        bool needsHelp = target is Player { IsStunned: true } && target.Tribe == player.Tribe;
        if (needsHelp && Attempt(player, target, skill["stun_defense"], HitResult.Freed))
            End(target);
    }

    private bool Attempt(Player player, Fighter target, float thousandths, HitResult success)
    {
        bool succeeds = Random.Rolls(thousandths / 1000);
        player.Zone.Broadcast(Hits.Report(target, succeeds ? success : HitResult.Miss, player));
        return succeeds;
    }

    private void End(Fighter fighter)
    {
        ends.Remove(fighter);
        // A fighter who has left or is no longer stunned keeps its present action.
        if (fighter is { IsPresent: true, IsStunned: true })
            fighter.Act(fighter is Player player ? player.AtTheReady() : fighter.Standing(MonsterAction.Idle));
    }
}
