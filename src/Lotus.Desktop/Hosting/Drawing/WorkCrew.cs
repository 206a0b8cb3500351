namespace Lotus.Desktop.Hosting;

/// <summary>
/// A few threads that share out the numbered pieces of one job with the thread that asks, and return when all are
/// done. It allocates nothing per job, so a steady frame may use it.
/// </summary>
internal sealed class WorkCrew : IDisposable
{
    private readonly Thread[] threads;
    private readonly SemaphoreSlim start = new(0);
    private readonly ManualResetEventSlim finished = new(false);
    private Action<int> piece = static _ => { };
    private int pieceCount;
    private int nextPiece;
    private int busyThreads;
    private Exception? fault;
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
        ObjectDisposedException.ThrowIf(isDisposed, this);
        (piece, pieceCount, nextPiece, fault) = (job, count, 0, null);
        var helpers = Math.Min(threads.Length, count - 1);
        if (helpers > 0)
        {
            finished.Reset();
            Volatile.Write(ref busyThreads, helpers);
            start.Release(helpers);
        }

        Work();
        if (helpers > 0)
            finished.Wait();
        if (fault is { } first)
            throw new AggregateException(first);
    }

    public void Dispose()
    {
        isDisposed = true;
        if (threads.Length > 0)
            start.Release(threads.Length);
        foreach (var thread in threads)
            thread.Join();
        start.Dispose();
        finished.Dispose();
    }

    private void Serve()
    {
        while (true)
        {
            start.Wait();
            if (isDisposed)
                return;

            Work();
            if (Interlocked.Decrement(ref busyThreads) == 0)
                finished.Set();
        }
    }

    private void Work()
    {
        int number;
        while ((number = Interlocked.Increment(ref nextPiece) - 1) < pieceCount)
        {
            try
            {
                piece(number);
            }
            catch (Exception exception)
            {
                Interlocked.CompareExchange(ref fault, exception, null);
            }
        }
    }
}
