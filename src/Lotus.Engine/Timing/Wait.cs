namespace Lotus.Engine.Timing;

/// <summary>Things for a routine to yield. Each counts from the moment it is made.</summary>
public static class Wait
{
    /// <summary>Waits on game time.</summary>
    public static IOperation Seconds(float seconds)
    {
        var end = Clock.PreciseTime + seconds;
        return Until(() => Clock.PreciseTime >= end);
    }

    /// <summary>Waits on time that neither the time scale nor a hitch slows down.</summary>
    public static IOperation UnscaledSeconds(float seconds)
    {
        var end = Clock.PreciseUnscaledTime + seconds;
        return Until(() => Clock.PreciseUnscaledTime >= end);
    }

    public static IOperation Until(Func<bool> condition) => new Condition(condition);

    private sealed class Condition(Func<bool> holds) : IOperation
    {
        public bool IsDone => holds();
    }
}
