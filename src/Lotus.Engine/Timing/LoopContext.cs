using System.Collections.Concurrent;

namespace Lotus.Engine.Timing;

/// <summary>Brings every awaited task back to the main loop, whichever thread finished it.</summary>
internal sealed class LoopContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = new();

    public static LoopContext Instance { get; private set; } = new();

    /// <summary>Abandons the tasks of a stopped loop, so that none resumes in the next.</summary>
    public static void Renew() => Instance = new LoopContext();

    public override void Post(SendOrPostCallback callback, object? state) => posted.Enqueue((callback, state));

    public override SynchronizationContext CreateCopy() => this;

    public void RunPosted()
    {
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var work); left--)
        {
            try
            {
                work.Callback(work.State);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
