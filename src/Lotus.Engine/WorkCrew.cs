using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;

namespace Lotus.Engine;

/// <summary>
/// A few threads that share out the numbered pieces of one job with the thread that asks, and return when all are
/// done, or goes on with other work and joins the job later. It allocates nothing per job, so a steady frame may use it.
/// The thread that asks waits only for pieces that a helper has taken: a helper that wakes late, on a busy machine, finds
/// nothing left and sleeps again. One thread asks for the jobs of a crew, one at a time.
/// </summary>
/// <remarks>
/// The pieces are dealt out in shares, one for each helper, and for the thread that asks where it works at once: each
/// takes the pieces of its own share in order, then helps with the others'. A job that comes again every frame, such as
/// posing a crowd's figures, then gives each helper nearly the same pieces as the last time, whose data may still lie in
/// its processor's own cache; taken in turn by whoever came first, a piece went to another processor nearly every
/// frame, and its data with it.
/// </remarks>
public sealed class WorkCrew : IDisposable
{
    private readonly Thread[] threads;
    private readonly SemaphoreSlim start = new(0);

    // Released once a job, by whichever thread ends its last piece, and taken once by the thread that asked. Unlike an
    // event that is reset, it makes its lock as it is made, so that the first job that waits makes no garbage.
    private readonly SemaphoreSlim finished = new(0);
    private Action<int> piece = static _ => { };

    // One for each helper and one for the thread that asks; the job's shares are the first few.
    private readonly Share[] shares;
    private int shareCount;
    private int job;
    private int unfinished;
    private Exception? fault;

    // Whether a job has been started that its thread has not joined yet.
    private bool isUnderWay;
    private volatile bool isDisposed;

    /// <param name="helpers">Threads besides the one that asks.</param>
    public WorkCrew(int helpers)
    {
        threads = new Thread[Math.Max(helpers, 0)];
        shares = new Share[threads.Length + 1];
        for (var i = 0; i < threads.Length; i++)
        {
            var home = i;
            threads[i] = new Thread(() => Serve(home)) { IsBackground = true, Name = $"Work crew {i + 1}" };
            threads[i].Start();
        }
    }

    /// <summary>Calls the piece with every number below the count, in any order and on any of the threads.</summary>
    /// <remarks>
    /// A piece that throws stops no other; the first fault is thrown here once all have ended, as itself and with its
    /// own stack, as though the piece had been called here.
    /// </remarks>
    public void Run(Action<int> job, int count)
    {
        Begin(job, count, count - 1, asksAtOnce: true);
        Join();
    }

    /// <summary>
    /// Has the helpers call the piece with every number below the count, and returns at once, so that the thread that
    /// asks may go on with other work; <see cref="Join"/> then takes the pieces that are left and waits for the rest.
    /// A job started ends the one before it, if it was not joined.
    /// </summary>
    public void Start(Action<int> job, int count) => Begin(job, count, count, asksAtOnce: false);

    /// <summary>
    /// Does the pieces of the job started that no helper has taken, and returns once all are done, or at once where
    /// none is under way.
    /// </summary>
    /// <remarks>The first fault of a piece is thrown here, as itself and with its own stack.</remarks>
    public void Join()
    {
        if (!isUnderWay)
            return;

        isUnderWay = false;
        Work(Volatile.Read(ref shareCount) - 1);
        finished.Wait();
        if (fault is { } firstFault)
            ExceptionDispatchInfo.Throw(firstFault);
    }

    /// <summary>Ends the job under way, if any, keeping its fault to itself, and then the threads.</summary>
    public void Dispose()
    {
        if (isUnderWay)
        {
            isUnderWay = false;
            Work(Volatile.Read(ref shareCount) - 1);
            finished.Wait();
        }
        isDisposed = true;
        if (threads.Length > 0)
            start.Release(threads.Length);
        foreach (var thread in threads)
            thread.Join();
        start.Dispose();
        finished.Dispose();
    }

    /// <param name="asksAtOnce">
    /// Whether the thread that asks joins the job at once, and so takes a share of its own, the last; else it begins on
    /// the last helper's as it joins.
    /// </param>
    private void Begin(Action<int> job, int count, int helpersWanted, bool asksAtOnce)
    {
        ObjectDisposedException.ThrowIf(isDisposed, this);
        Join();
        if (count <= 0)
            return;

        (piece, fault, isUnderWay) = (job, null, true);
        var first = (long)++this.job << 32;
        Volatile.Write(ref unfinished, count);
        var helpers = Math.Clamp(helpersWanted, 0, threads.Length);
        var parts = asksAtOnce || helpers == 0 ? helpers + 1 : helpers;
        Volatile.Write(ref shareCount, parts);
        for (var i = 0; i < parts; i++)
        {
            Volatile.Write(ref shares[i].Limit, first + (long)count * (i + 1) / parts);
            Volatile.Write(ref shares[i].Next, first + (long)count * i / parts);
        }
        if (helpers > 0)
            start.Release(helpers);
    }

    private void Serve(int home)
    {
        while (true)
        {
            start.Wait();
            if (isDisposed)
                return;

            Work(home);
        }
    }

    /// <summary>Does the pieces left in its own share, then those left in the others', the next share first.</summary>
    private void Work(int home)
    {
        var parts = Volatile.Read(ref shareCount);
        for (var i = 0; i < parts; i++)
        {
            ref var share = ref shares[(home + i) % parts];
            while (true)
            {
                var (taken, limit) = (Interlocked.Increment(ref share.Next) - 1, Volatile.Read(ref share.Limit));
                if (taken >= limit || taken >> 32 != limit >> 32)
                    break;

                try
                {
                    piece((int)taken);
                }
                catch (Exception exception)
                {
                    Interlocked.CompareExchange(ref fault, exception, null);
                }

                if (Interlocked.Decrement(ref unfinished) == 0)
                    finished.Release();
            }
        }
    }

    /// <summary>
    /// The next piece of a share and the end of it, each with the job's number in its high half, so that a helper that
    /// wakes late takes no piece of another job. They lie on a cache line of their own whatever the array's alignment, so
    /// that the threads that take from one share do not slow those that take from another.
    /// </summary>
    [StructLayout(LayoutKind.Explicit, Size = 128)]
    private struct Share
    {
        [FieldOffset(64)]
        public long Next;

        [FieldOffset(72)]
        public long Limit;
    }
}
