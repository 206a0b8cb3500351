namespace Lotus.Client.Rules;

/// <summary>One item's way to its goal at the forge, attempt by attempt.</summary>
internal abstract class GrowthRun
{
    public GrowthTally Tally { get; } = new();
    public int Level { get; private set; }

    /// <summary>The goal is reached, or the table has no row for the next step.</summary>
    public abstract bool IsOver { get; }

    /// <summary>The tables' chances are millionths.</summary>
    public static int Draw() => Dice.Range(0, 1_000_000);

    public abstract void Attempt();

    /// <summary>Pays for an attempt, and rises a level if it succeeds.</summary>
    protected bool TryToRise(int chance, int price)
    {
        Tally.Attempts++;
        Tally.Silver += (ulong)price;
        if (Draw() >= chance)
            return false;

        Tally.Successes++;
        Level++;
        return true;
    }

    protected void Fall() => Level = Math.Max(Level - 1, 0);

    /// <summary>
    /// The rows up to a goal or to the first gap, looked up once since a run may take billions of attempts.
    /// </summary>
    protected static TStep[] StepsUpTo<TStep>(int goal, Func<int, TStep?> stepAt)
        where TStep : class =>
        [.. Enumerable.Range(0, goal).Select(stepAt).TakeWhile(step => step is not null).OfType<TStep>()];
}
