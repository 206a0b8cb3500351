using System.Net;

namespace Lotus.Realm.Features;

/// <summary>
/// Runs password checks on a few cores, taking the addresses that wait in turn: a crowd of log-ins from a few addresses
/// keeps a player from another waiting for one check of each, not for all of theirs. A check whose log-in has gone
/// leaves the queue at once. Any thread may call it.
/// </summary>
internal sealed class PasswordChecks(int workers)
{
    private readonly Lock gate = new();

    /// <summary>The checks that wait, by address. An address is in <see cref="turns"/> once while it is here.</summary>
    private readonly Dictionary<IPAddress, LinkedList<Check>> waiting = [];
    private readonly Queue<IPAddress> turns = new();
    private int running;

    /// <summary>Does the work in its address's turn, unless it is abandoned first; then the task is cancelled.</summary>
    public Task<string?> Run(IPAddress from, Func<string?> work, CancellationToken abandoned)
    {
        var check = new Check(work);
        bool start;
        lock (gate)
        {
            if (!waiting.TryGetValue(from, out LinkedList<Check>? own))
            {
                waiting[from] = own = new LinkedList<Check>();
                turns.Enqueue(from);
            }
            check.Node = own.AddLast(check);
            start = running < workers;
            if (start)
                running++;
        }
        check.Registration = abandoned.Register(() => Abandon(check));
        if (start)
            _ = Task.Run(Work, CancellationToken.None);
        return check.Done.Task;
    }

    private void Abandon(Check check)
    {
        lock (gate)
        {
            if (check.Node.List is not { } own)
                return;

            // An empty list stays until its address's turn comes, so that the address is never queued twice.
            own.Remove(check.Node);
        }
        check.Done.TrySetCanceled();
    }

    private void Work()
    {
        while (true)
        {
            Check check;
            lock (gate)
            {
                if (!TryTakeNext(out check!))
                {
                    running--;
                    return;
                }
            }

            check.Registration.Unregister();
            try
            {
                check.Done.TrySetResult(check.Work());
            }
            catch (Exception failure)
            {
                check.Done.TrySetException(failure);
            }
        }
    }

    private bool TryTakeNext(out Check? check)
    {
        while (turns.TryDequeue(out IPAddress? from))
        {
            LinkedList<Check> own = waiting[from];
            if (own.First is not { } first)
            {
                waiting.Remove(from);
                continue;
            }

            own.RemoveFirst();
            if (own.Count > 0)
                turns.Enqueue(from);
            else
                waiting.Remove(from);
            check = first.Value;
            return true;
        }

        check = null;
        return false;
    }

    private sealed class Check(Func<string?> work)
    {
        public Func<string?> Work => work;

        public TaskCompletionSource<string?> Done { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public LinkedListNode<Check> Node { get; set; } = null!;

        public CancellationTokenRegistration Registration { get; set; }
    }
}
