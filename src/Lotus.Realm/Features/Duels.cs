/*
 * Runs fights between two players, from the accepted challenge to the result. Start lists a bout
 * and sets the timers of the countdown, which lead to Begin and its time limit. A felling blow
 * held back by Spare, a death, a departure or the time limit leads to End. The list of bouts is
 * the shared state: the timers are not cancelled, so what they call checks that the bout is still
 * listed before it acts.
 */
namespace Lotus.Realm.Features;

/// <summary>
/// A duel: five seconds counted down, then a fight that ends with the first to fall, or in a draw after two minutes.
/// </summary>
internal sealed class Duels(World world) : Feature(world)
{
    private const int Accepted = 1;
    private const int AnswerTaken = 0;
    private const int FirstCountdown = 7;
    private const int Begins = 12;
    private const int Ends = 13;
    private const float ScriptedBlowSeconds = 2;
    private const int ScriptedBlowsToWin = 40;
    private const int Duelling = 3;
    private const float LongestSeconds = 120;

    private readonly List<Bout> bouts = [];

    public void Start(Player asker, Player target)
    {
        target.Send(Community.Reply(CommunitySort.AnswerDuel, AnswerTaken, asker));
        asker.Send(Community.Reply(CommunitySort.AnswerDuel, Accepted, target));
        var bout = new Bout(asker, target);
        bouts.Add(bout);
        // Begins - FirstCountdown is 12 - 7 = 5, so results 7 to 11 are set for 0 to 4 seconds and
        // Begin for 5.
        for (int step = 0; step < Begins - FirstCountdown; step++)
        {
            int result = FirstCountdown + step;
            Time.After(step, () => Tell(bout, result));
        }
        Time.After(Begins - FirstCountdown, () => Begin(bout));
    }

    /// <summary>A blow that would fell a duellist leaves it standing, and wins the duel for whoever struck it.</summary>
    /// <returns>The damage that the blow may do.</returns>
    public int Spare(Fighter target, int damage, Fighter? by)
    {
        // A blow from outside the bout, or from nobody, keeps its full damage even when it fells
        // the duellist.
        if (damage < target.Life || bouts.Find(bout => bout.Has(target)) is not { } bout || by is null || !bout.Has(by))
            return damage;

        // With 30 life left and a blow of 45 from the opponent, the result is 29 and 1 life
        // remains. The end is handed to the timer because the damage returned below has yet to be
        // dealt.
        Time.After(0, () => End(bout, winner: bout.Other(target)));
        return target.Life - 1;
    }

    public override void OnDied(Fighter victim, Fighter? killer)
    {
        if (bouts.Find(bout => bout.Has(victim)) is { } bout)
            End(bout, winner: bout.Other(victim));
    }

    public override void OnLeft(Player player)
    {
        if (bouts.Find(bout => bout.Has(player)) is { } bout)
            End(bout, winner: bout.Other(player));
    }

    private void Tell(Bout bout, int result)
    {
        if (!bouts.Contains(bout))
            return;

        bout.One.Send(Community.Reply(CommunitySort.AnswerDuel, result, bout.Two));
        bout.Two.Send(Community.Reply(CommunitySort.AnswerDuel, result, bout.One));
    }

    private void Begin(Bout bout)
    {
        if (!bouts.Contains(bout))
            return;

        Community.Occupy(bout.One, Duelling, bout.Two);
        Community.Occupy(bout.Two, Duelling, bout.One);
        Tell(bout, Begins);
        // The limit counts from the start of the fight, not of the countdown.
        Time.After(LongestSeconds, () => End(bout, winner: null));
        foreach (Player fighter in (Player[])[bout.One, bout.Two])
        {
            if (fighter.IsScripted)
                FightBack(bout, fighter);
        }
    }

    /// <summary>A scripted duellist strikes back, hard enough to win a long fight.</summary>
    private void FightBack(Bout bout, Player fighter)
    {
        if (!bouts.Contains(bout) || !fighter.CanAct)
            return;

        Player foe = bout.Other(fighter);
        fighter.Act(fighter.AtTheReady());
        // The division is of integers: 2000 life gives blows of 50, and the floor of 1 keeps a foe
        // with less than 40 life from taking none. Forty blows two seconds apart, the first at
        // once, span 78 seconds, inside the 120 allowed.
        World.Get<Combat>().Wound(foe, Math.Max(1, foe.MaxLife / ScriptedBlowsToWin), by: fighter);
        Time.After(ScriptedBlowSeconds, () => FightBack(bout, fighter));
    }

    private void End(Bout bout, Player? winner)
    {
        // Removal doubles as the guard against ending twice: a later cause finds the bout gone and
        // sends nothing.
        if (!bouts.Remove(bout))
            return;

        Frame news = Community.Reply(CommunitySort.AnswerDuel, Ends, winner);
        foreach (Player fighter in (Player[])[bout.One, bout.Two])
        {
            if (!fighter.IsPresent)
                continue;

            fighter.Send(news);
            Community.Occupy(fighter, 0);
        }
    }

    private sealed record Bout(Player One, Player Two)
    {
        public bool Has(Fighter fighter) => fighter == One || fighter == Two;

        public Player Other(Fighter fighter) => fighter == One ? Two : One;
    }
}
