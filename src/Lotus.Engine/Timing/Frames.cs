/*
 * Turns engine operations into tasks that can be awaited. Each wait becomes a Promise, a job
 * without an owner, which the Scheduler polls once a frame. The Promise settles its task when the
 * operation is done, the token is cancelled or the poll throws.
 */
namespace Lotus.Engine.Timing;

/// <summary>Waits for asynchronous methods. They end on the main loop, and outlive the object that started them.</summary>
public static class Frames
{
    /// <summary>
    /// The condition holds at once, but a job is not advanced in the frame that adds it, so this
    /// ends in a later one.
    /// </summary>
    public static Task Next(CancellationToken cancellation = default) => Until(static () => true, cancellation);

    public static Task Delay(float seconds, CancellationToken cancellation = default) =>
        When(Wait.Seconds(seconds), cancellation);

    public static Task Until(Func<bool> condition, CancellationToken cancellation = default) =>
        When(Wait.Until(condition), cancellation);

    public static Task When(IOperation operation, CancellationToken cancellation = default) =>
        Scheduler.Add(new Promise(operation, cancellation)).Task;

    /// <summary>Lets a task run unobserved: a failure is logged, a cancellation is not.</summary>
    public static async void Forget(this Task task)
    {
        await task.ConfigureAwait(
            ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ContinueOnCapturedContext
        );
        if (task.Exception is { } failure)
            Log.Exception(failure.GetBaseException());
    }

    private sealed class Promise(IOperation operation, CancellationToken cancellation) : Job(null)
    {
        private readonly TaskCompletionSource source = new();

        public Task Task => source.Task;

        private protected override void Advance()
        {
            if (cancellation.IsCancellationRequested)
            {
                // Stopped before the task settles, because settling it may run the awaiting code
                // right here.
                Stop();
                source.SetCanceled(cancellation);
            }
            else if (operation.IsDone)
            {
                Stop();
                source.SetResult();
            }
        }

        private protected override void OnFault()
        {
            // Job has logged the exception by now; whoever awaits the task sees a cancellation
            // instead of hanging.
            Stop();
            source.TrySetCanceled(CancellationToken.None);
        }
    }
}
