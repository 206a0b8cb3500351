namespace Lotus.Engine;

/// <summary>
/// A few threads that share out the numbered pieces of one job with the thread that asks, and return when all are
/// done, or goes on with other work and joins the job later. It allocates nothing per job, so a steady frame may use it.
/// The thread that asks waits only for pieces that a helper has taken: a helper that wakes late, on a busy machine, finds
/// nothing left and sleeps again. One thread asks for the jobs of a crew, one at a time.
/// </summary>
public sealed class WorkCrew : IDisposable
{
    private readonly Thread[] threads;
    private readonly SemaphoreSlim start = new(0);

    // Released once a job, by whichever thread ends its last piece, and taken once by the thread that asked. Unlike an
    // event that is reset, it makes its lock as it is made, so that the first job that waits makes no garbage.
    private readonly SemaphoreSlim finished = new(0);
    private Action<int> piece = static _ => { };

    // The job's number is in the high half of each, so that a helper that wakes late takes no piece of another job.
    private long nextPiece;
    private long pieceLimit;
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
        for (var i = 0; i < threads.Length; i++)
        {
            threads[i] = new Thread(Serve) { IsBackground = true, Name = $"Work crew {i + 1}" };
            threads[i].Start();
        }
    }

    /// <summary>Calls the piece with every number below the count, in any order and on any of the threads.</summary>
    /// <remarks>A piece that throws stops no other; the first fault is thrown here once all have ended.</remarks>
    public void Run(Action<int> job, int count)
    {
        Begin(job, count, count - 1);
        Join();
    }

    /// <summary>
    /// Has the helpers call the piece with every number below the count, and returns at once, so that the thread that
    /// asks may go on with other work; <see cref="Join"/> then takes the pieces that are left and waits for the rest.
    /// A job started ends the one before it, if it was not joined.
    /// </summary>
    public void Start(Action<int> job, int count) => Begin(job, count, count);

    /// <summary>
    /// Does the pieces of the job started that no helper has taken, and returns once all are done, or at once where
    /// none is under way.
    /// </summary>
    /// <remarks>The first fault of a piece is thrown here.</remarks>
    public void Join()
    {
        if (!isUnderWay)
            return;

        isUnderWay = false;
        Work();
        finished.Wait();
        if (fault is { } firstFault)
            throw new AggregateException(firstFault);
    }

    /// <summary>Ends the job under way, if any, keeping its fault to itself, and then the threads.</summary>
    public void Dispose()
    {
        if (isUnderWay)
        {
            isUnderWay = false;
            Work();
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

    private void Begin(Action<int> job, int count, int helpersWanted)
    {
        ObjectDisposedException.ThrowIf(isDisposed, this);
        Join();
        if (count <= 0)
            return;

        (piece, fault, isUnderWay) = (job, null, true);
        var first = (long)++this.job << 32;
        Volatile.Write(ref unfinished, count);
        Volatile.Write(ref pieceLimit, first + count);
        Volatile.Write(ref nextPiece, first);
        var helpers = Math.Min(threads.Length, helpersWanted);
        if (helpers > 0)
            start.Release(helpers);
    }

    private void Serve()
    {
        while (true)
        {
            start.Wait();
            if (isDisposed)
                return;

            Work();
        }
    }

    private void Work()
    {
        while (true)
        {
            var (taken, limit) = (Interlocked.Increment(ref nextPiece) - 1, Volatile.Read(ref pieceLimit));
            if (taken >= limit || taken >> 32 != limit >> 32)
                return;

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
