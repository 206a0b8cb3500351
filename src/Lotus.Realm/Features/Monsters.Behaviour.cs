/*
 * Live is one monster's turn: it first advances the monster along its current action and then,
 * once NextThought has come, picks one thing to do. Foe and DueHome carry the state between turns.
 * Fight drops a lost foe and sets DueHome, GoHome clears DueHome on arrival, and Provoke sets a
 * foe and clears DueHome. Chasing, strolling and walking home all start their legs through Head.
 */
namespace Lotus.Realm.Features;

// A client moves a monster along its action's straight line by itself, and the realm keeps step without a word.
internal sealed partial class Monsters
{
    private const float ThoughtSeconds = 0.3f;
    /// <summary>
    /// An average, not a fixed wait: each idle thought strolls with a chance of 0.3 / 7, about 4
    /// percent.
    /// </summary>
    private const float SecondsBetweenStrolls = 7;
    private const float StrollRadius = 3.5f;
    private const float StrollPace = 0.4f;

    /// <summary>
    /// Must stay longer than SecondsToLandABlow: the next thought puts the monster back to Idle,
    /// and LandBlow only strikes while the action is still Attack.
    /// </summary>
    private const float SwingSeconds = 1.1f;
    private const float SecondsToLandABlow = 0.5f;
    private const float SecondsBetweenBlows = 2;

    /// <summary>How far a foe can have stepped out of reach and still be struck.</summary>
    private const float Lunge = 1.5f;

    /// <summary>The share of its reach to which a monster closes in.</summary>
    private const float Closeness = 0.85f;

    private const float Leash = 22;
    private const float PatienceSeconds = 12;

    private void Live(Monster monster, float elapsed)
    {
        // Movement comes before the early return, so a monster keeps step on every tick, not only
        // when it thinks.
        if (monster.IsMoving)
            Advance(monster, elapsed);
        if (!monster.IsAlive || monster.IsStunned || Time.Now < monster.NextThought)
            return;

        monster.NextThought = Time.Now + ThoughtSeconds;
        if (!monster.IsMoving)
            monster.Action = monster.Standing(MonsterAction.Idle);

        // The order is the priority. A monster on its way home does not look for intruders; only
        // Provoke can turn it round.
        if (monster.Foe is { } foe)
            Fight(monster, foe);
        else if (monster.DueHome is { } due)
            GoHome(monster, due);
        else if (Notice(monster) is { } intruder)
            Provoke(monster, intruder);
        else if (!monster.IsMoving && Random.Rolls(ThoughtSeconds / SecondsBetweenStrolls))
            Stroll(monster);
    }

    private static void Advance(Monster monster, float elapsed)
    {
        (Vector3 goal, float step) = (monster.Action.mCoord_2, monster.Action.mSpeed * elapsed);
        float distance = monster.DistanceTo(goal);
        // With a speed of 4 and 0.1 seconds elapsed the step is 0.4; at a distance of 2 that is a
        // fifth of the way. A distance of zero fails this test, so the division below never meets
        // it.
        if (step < distance)
        {
            Vector3 next = Vector3.Lerp(monster.Position, goal, step / distance);
            monster.Position = monster.Zone.Ground.Settle(next) ?? next;
            return;
        }

        monster.Position = goal;
        monster.Action = monster.Standing(MonsterAction.Idle);
    }

    /// <summary>
    /// Picks the nearest player in sight that it may fight, or null if there is none.
    /// </summary>
    private static Player? Notice(Monster monster) =>
        monster is { Fights: true, Sight: > 0 }
            ? monster
                .Zone.Players.Where(player => player is { IsScripted: false, IsAlive: true })
                .Where(player => monster.DistanceTo(player) <= monster.Sight && monster.MayFight(player))
                .MinBy(monster.DistanceTo)
            : null;

    private static void Head(Monster monster, int action, Vector3 goal, float speed)
    {
        Vector3 leg = monster.Zone.Ground.Approach(monster.Position, goal);
        // A leg that ends within 0.5 of the current one counts as the same, so a thought does not
        // restart a run that is already going there.
        bool isUnderWay = monster.Action.mIndex == action && monster.Action.mCoord_2.DistanceTo(leg) < 0.5f;
        if (speed > 0 && !isUnderWay && leg != monster.Position)
            monster.Act(monster.Moving(action, leg, speed));
    }

    private void Stroll(Monster monster) =>
        Head(
            monster,
            MonsterAction.Walk,
            Random.Around(monster.Home.Position, StrollRadius),
            monster.Speed * StrollPace
        );

    private void Fight(Monster monster, Player foe)
    {
        // The leash is measured from home, not from the foe. Patience runs from LastFought, which
        // Provoke renews.
        bool hasLostInterest =
            monster.DistanceTo(monster.Home.Position) > Leash || Time.Now > monster.LastFought + PatienceSeconds;
        if (!foe.IsPresent || !foe.IsAlive || hasLostInterest)
            (monster.Foe, monster.DueHome) = (null, Time.Now + PatienceSeconds);
        else if (monster.DistanceTo(foe) > monster.Reach)
            Chase(monster, foe);
        else if (Time.Now >= monster.NextBlow)
            Attack(monster, foe);
    }

    private static void Chase(Monster monster, Player foe)
    {
        // Stopping inside the reach leaves slack: with a reach of 2 the goal is 1.7 from the foe,
        // which can then step 0.3 away before the chase resumes.
        Vector3 withinReach = monster.Position.ShortOf(foe.Position, monster.Reach * Closeness);
        Head(monster, MonsterAction.Run, withinReach, monster.Speed);
    }

    private void Attack(Monster monster, Player foe)
    {
        monster.Act(monster.Standing(MonsterAction.Attack, foe));
        monster.NextThought = Time.Now + SwingSeconds;
        monster.NextBlow = Time.Now + SecondsBetweenBlows;

        // A projectile flies in its target's client, which reports the hit.
        if (monster.Shoots && !foe.IsScripted)
            monster.ShotAt = foe;
        else
            Time.After(SecondsToLandABlow, () => LandBlow(monster, foe));
    }

    private void LandBlow(Monster monster, Player foe)
    {
        // Half a second has passed since the swing began, so everything is checked again: either
        // may have gone, and another action may have replaced the attack.
        bool isStillSwinging = monster.IsPresent && monster.Action.mIndex == MonsterAction.Attack;
        if (isStillSwinging && foe.IsPresent && monster.DistanceTo(foe) <= monster.Reach + Lunge)
            World.Get<Combat>().Strike(monster, foe);
    }

    private void GoHome(Monster monster, double due)
    {
        // DueHome is a deadline: a monster that has not walked home by then appears there instead.
        if (Time.Now > due)
            monster.Act(monster.Home.Standing(MonsterAction.Appear));

        if (monster.DistanceTo(monster.Home.Position) <= StrollRadius)
        {
            monster.DueHome = null;
            monster.SetLife(monster.MaxLife);
        }
        else if (!monster.IsMoving)
        {
            Head(monster, MonsterAction.Run, monster.Home.Position, monster.Speed);
        }
    }
}
