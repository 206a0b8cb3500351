namespace Lotus.Engine.Platform;

/// <summary>Calls that repeat on real time, and go on while the game is paused. They run on the main thread.</summary>
public sealed class BackgroundTasks
{
    private readonly List<Entry> running = [];
    private int lastId;

    /// <returns>The task's id, which each call also receives.</returns>
    public int Start(TimeSpan interval, Action<int> invoke)
    {
        var seconds = (float)interval.TotalSeconds;
        running.Add(new Entry(++lastId, seconds, invoke) { DueTime = Clock.RealTime + seconds });
        return lastId;
    }

    public void Stop(int id) => running.RemoveAll(entry => entry.Id == id);

    public void StopAll() => running.Clear();

    /// <summary>Runs what is due. Every frame calls it; so must a host that runs no frames during a pause.</summary>
    public void Tick()
    {
        for (var i = 0; i < running.Count; i++)
        {
            var entry = running[i];
            if (Clock.RealTime < entry.DueTime)
                continue;

            entry.DueTime = Clock.RealTime + entry.Interval;
            entry.Invoke(entry.Id);
        }
    }

    private sealed record Entry(int Id, float Interval, Action<int> Invoke)
    {
        public float DueTime { get; set; }
    }
}
