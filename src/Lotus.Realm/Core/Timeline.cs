namespace Lotus.Realm.Core;

/// <summary>The seconds that the world has run, and what is to happen later. A stall does not count.</summary>
internal sealed class Timeline
{
    private readonly PriorityQueue<Action, double> pending = new();

    public double Now { get; private set; }

    public void After(float seconds, Action action) => pending.Enqueue(action, Now + seconds);

    public void Every(float seconds, Action action) =>
        After(
            seconds,
            () =>
            {
                Every(seconds, action);
                action();
            }
        );

    /// <summary>Each action runs at its own time, so that a repeated one does not drift with the ticks.</summary>
    public void Advance(float seconds)
    {
        double end = Now + seconds;
        while (pending.TryPeek(out _, out double due) && due <= end)
        {
            Now = due;
            pending.Dequeue()();
        }
        Now = end;
    }
}
