/*
 * Keeps two running totals, game time and unscaled time, which Advance moves on from the host's
 * clock once per call. Reset has to come first, since it sets the origin that the host's time is
 * counted from. The totals are doubles, so that small steps are not lost in a long run, and
 * callers read them as floats.
 */
namespace Lotus.Engine.Timing;

/// <summary>Time, in seconds since the loop started. Only <see cref="RealTime"/> moves within a frame.</summary>
public static class Clock
{
    /// <summary>After a hitch the game slows down instead of leaping, so that nothing walks through a wall.</summary>
    internal const double LongestStep = 1.0 / 3;

    private static double origin;

    public static float Time => (float)PreciseTime;
    public static float DeltaTime { get; private set; }
    public static float UnscaledTime => (float)PreciseUnscaledTime;
    public static float UnscaledDeltaTime { get; private set; }
    public static float RealTime => (float)(GameLoop.Host.RealTime - origin);
    public static float TimeScale { get; set; } = 1;
    public static int FrameCount { get; private set; }

    public static DateTime UtcNow => Calendar.GetUtcNow().UtcDateTime;
    public static DateTime Now => Calendar.GetLocalNow().DateTime;

    internal static double PreciseTime { get; private set; }
    internal static double PreciseUnscaledTime { get; private set; }

    private static TimeProvider Calendar => GameLoop.IsRunning ? GameLoop.Host.Calendar : TimeProvider.System;

    internal static void Reset()
    {
        origin = GameLoop.Host.RealTime;
        PreciseTime = PreciseUnscaledTime = DeltaTime = UnscaledDeltaTime = FrameCount = 0;
        TimeScale = 1;
    }

    internal static void Advance()
    {
        // Measured against the running total, so the steps add up to the host's time since the
        // origin.
        var elapsed = GameLoop.Host.RealTime - origin - PreciseUnscaledTime;
        // The cap comes before the scale: a 0.5 s hitch at scale 2 gives 2/3 s of game time.
        var scaled = Math.Min(elapsed, LongestStep) * TimeScale;
        PreciseUnscaledTime += elapsed;
        PreciseTime += scaled;
        UnscaledDeltaTime = (float)elapsed;
        DeltaTime = (float)scaled;
        FrameCount++;
    }
}
