namespace Lotus.Engine.Timing;

/// <summary>A call made after a delay of game time, once or repeatedly, whether or not its owner is active.</summary>
public sealed class TimedCall : Job
{
    private readonly Action call;
    private readonly float? interval;
    private double due;

    internal TimedCall(EngineObject owner, Action call, float delay, float? interval = null)
        : base(owner)
    {
        this.call = call;
        this.interval = interval;
        due = Clock.PreciseTime + delay;
    }

    private protected override void Advance()
    {
        if (Clock.PreciseTime < due)
            return;

        if (interval is { } seconds)
            due = Math.Max(due + seconds, Clock.PreciseTime);
        else
            Stop();
        call();
    }

    // One failed call does not end a repeating timer; a single call has stopped already.
    private protected override void OnFault() { }
}
