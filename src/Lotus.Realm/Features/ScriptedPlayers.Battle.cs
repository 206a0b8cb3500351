namespace Lotus.Realm.Features;

// A fighter of a war, who makes for its goal and fights whatever foe comes within sight on the way: a player of
// another tribe, or a stone that its side may break.
internal sealed partial class ScriptedPlayers
{
    private const float BattleSight = 14;
    private const float GoalSpread = 4;

    /// <param name="goal">Where it makes for now; asked again after each fight and each run.</param>
    /// <param name="stones">The monsters of the war that it may break, besides the players it meets.</param>
    public void Battle(Player fighter, Func<Vector3> goal, Func<IEnumerable<Monster>> stones) =>
        Cast(fighter, Battling(fighter, goal, stones));

    private IEnumerable<float> Battling(Player fighter, Func<Vector3> goal, Func<IEnumerable<Monster>> stones)
    {
        while (true)
        {
            fighter.Act(fighter.AtTheReady());
            yield return Random.Between(0.5f, 2);

            Fighter? foe = FoeOf(fighter, stones());
            while (foe is not null && IsFoe(fighter, foe) && fighter.DistanceTo(foe) <= BattleSight)
            {
                foreach (float wait in Engage(fighter, foe, () => IsFoe(fighter, foe)))
                    yield return wait;
            }
            if (foe is not null)
                continue;

            Vector3 point = goal();
            if (fighter.DistanceTo(point) > GoalSpread)
                yield return Math.Max(Run(fighter, Random.Around(point, GoalSpread / 2), isArmed: true), 0.2f);
            else
                yield return Random.Between(2, 4);
        }
    }

    /// <summary>The nearest foe in sight: a player before a stone, since players strike back.</summary>
    private static Fighter? FoeOf(Player fighter, IEnumerable<Monster> stones) =>
        (Fighter?)
            fighter
                .Zone.Players.Where(player => IsFoe(fighter, player) && fighter.DistanceTo(player) <= BattleSight)
                .MinBy(fighter.DistanceTo)
        ?? stones
            .Where(stone => IsFoe(fighter, stone) && fighter.DistanceTo(stone) <= BattleSight)
            .MinBy(fighter.DistanceTo);

    private static bool IsFoe(Player fighter, Fighter foe) =>
        foe is { IsPresent: true, IsAlive: true } && foe.Zone == fighter.Zone && fighter.MayFight(foe);
}
