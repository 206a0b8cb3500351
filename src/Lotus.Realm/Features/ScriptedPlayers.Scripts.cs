/*
 * Holds the scripts that idle villagers and hunters follow, and the running and fighting steps
 * that other scripts share. A script is a lazy iterator: it starts an action, yields how long to
 * wait, and goes on from there when Tick next moves it. Tick does so only once the wait is over,
 * the player can act and its zone is watched, so what a script saw before a yield may have changed
 * after it. Engage is nested in a caller's loop, which passes its waits on and decides whether to
 * go another round.
 */
namespace Lotus.Realm.Features;

// Each script goes on for ever, and yields the seconds that what it has just started will take.
internal sealed partial class ScriptedPlayers
{
    private const float RunSpeed = 5;
    private const float SecondsDead = 8;
    private const float VillageRadius = 12;
    private const float HuntingRadius = 12;
    private const float SwingReach = 2;
    private const float GestureSeconds = 2.5f;
    private const float FramesPerSecond = 30;

    /// <summary>From the last blow of a swing to the end of its clip.</summary>
    private const float FollowThrough = 0.5f;

    private static readonly int[] Gestures = [PlayerAction.Bow, PlayerAction.Cheer, PlayerAction.Rest];

    /// <returns>The seconds that the run takes.</returns>
    private static float Run(Player player, Vector3 goal, bool isArmed = false)
    {
        // The run goes to the point that Approach gives, which need not be the goal, so the time
        // is reckoned to that point: 10 away at speed 5 takes 2 seconds.
        Vector3 leg = player.Zone.Ground.Approach(player.Position, goal);
        player.Act(player.Moving(PlayerAction.Run + (isArmed ? player.Avatar.mWeapon : 0), leg, RunSpeed));
        return player.DistanceTo(leg) / RunSpeed;
    }

    /// <summary>
    /// A monster with no foe is open to anyone; one that has a foe is left to that foe.
    /// </summary>
    private static bool IsFairGame(Player hunter, Monster monster) =>
        monster is { IsPresent: true, IsAlive: true } && (monster.Foe ?? hunter) == hunter;

    private IEnumerable<float> Roaming(Player player, Vector3 centre, float radius)
    {
        // The floor of half a second keeps a run of no length from yielding 0, which would start a
        // new run at every tick.
        while (true)
            yield return Math.Max(Run(player, Random.Around(centre, radius)), FollowThrough);
    }

    private IEnumerable<float> Strolling(Player player, Vector3 square)
    {
        while (true)
        {
            player.Act(player.Standing(PlayerAction.Idle));
            yield return Random.Between(2, 8);
            if (Random.Rolls(0.3f))
            {
                player.Act(player.Standing(Random.OneOf(Gestures)));
                yield return GestureSeconds + Random.Between(0, 5);
            }
            yield return Run(player, Random.Around(square, VillageRadius));
        }
    }

    private IEnumerable<float> Hunting(Player hunter, Vector3 ground, int preyKind)
    {
        while (true)
        {
            hunter.Act(hunter.AtTheReady());
            yield return Random.Between(4, 9);

            Monster? prey = hunter
                .Zone.Monsters.Where(monster => monster.Kind.Index == preyKind && IsFairGame(hunter, monster))
                .MinBy(hunter.DistanceTo);
            // Asked again after each run or swing, so the hunter gives up prey that died, turned
            // to another foe or strayed more than 12 from the hunting ground.
            while (prey is not null && IsFairGame(hunter, prey) && prey.DistanceTo(ground) <= HuntingRadius)
            {
                foreach (float wait in Engage(hunter, prey, () => IsFairGame(hunter, prey)))
                    yield return wait;
            }

            if (hunter.DistanceTo(ground) > HuntingRadius / 2)
                yield return Run(hunter, ground, isArmed: true);
        }
    }

    /// <summary>One run at the prey, or one swing with its blows on the frames at which the clip strikes.</summary>
    /// <param name="isFair">Whether a blow may still land on the prey.</param>
    private IEnumerable<float> Engage(Player hunter, Fighter prey, Func<bool> isFair)
    {
        if (hunter.DistanceTo(prey) > SwingReach)
        {
            // Aims 1 short of the prey, inside the reach of 2, so the next round can swing unless
            // the prey has moved off.
            float seconds = Run(hunter, hunter.Position.ShortOf(prey.Position, SwingReach / 2), isArmed: true);
            yield return Math.Max(seconds, 0.2f);
            yield break;
        }

        int weapon = hunter.Avatar.mWeapon;
        int blows = Random.Next(1, 4);
        hunter.Act(hunter.Standing(PlayerAction.Swing(weapon, blows), prey));
        // First throws if the table has no row for this tribe, weapon and number of blows.
        Row swing = Data["pc_normal_attack_hit_frame"]
            .Rows.First(row => row["tribe"] == hunter.Tribe && row["weapon"] == weapon && row["hits"] == blows);
        int played = 0;
        foreach (int frame in swing.List("frames"))
        {
            // Frames count from the start of the clip, so each wait covers only the gap since the
            // last blow: frames 12 and 27 give 0.4 and then 0.5 seconds. Fairness is asked after
            // the wait, as the prey may be gone by then.
            yield return (frame - played) / FramesPerSecond;
            played = frame;
            if (isFair())
                World.Get<Combat>().Strike(hunter, prey);
        }
        yield return FollowThrough;
    }
}
