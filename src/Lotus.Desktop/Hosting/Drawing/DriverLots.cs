namespace Lotus.Desktop.Hosting;

/// <summary>
/// Bounds how far the drawing runs ahead of software GL. The driver sorts the triangles that it is handed into the
/// tiles of the picture, a lot at a time, each lot holding its own room; and while its threads fill the pixels of one
/// lot, the thread that draws goes on handing it the next, which it sorts, until its room is full or several lots wait.
/// How far ahead that thread got was what the peak of memory amid a crowd followed from run to run, the furthest on a
/// busy machine. So each lot is ended once it holds so many corners, and handed over with a fence once the driver has
/// finished the lot before it: the driver's threads fill one lot while the next is sorted.
/// </summary>
internal sealed unsafe class DriverLots : IDisposable
{
    private const uint GpuCommandsComplete = 0x9117;
    private const uint FlushCommands = 0x1;
    private const ulong Forever = ulong.MaxValue;

    private readonly delegate* unmanaged<uint, uint, nint> fenceSync;
    private readonly delegate* unmanaged<nint, uint, ulong, uint> clientWaitSync;
    private readonly delegate* unmanaged<nint, void> deleteSync;
    private readonly nint[] fences;
    private LotCounter counter;
    private int next;

    /// <param name="cornersPerLot">The corners after which a lot ends.</param>
    /// <param name="lotsAhead">The lots that the driver may still be filling as another ends.</param>
    public DriverLots(int cornersPerLot, int lotsAhead)
    {
        counter = new LotCounter(cornersPerLot);
        fences = new nint[lotsAhead];
        fenceSync = (delegate* unmanaged<uint, uint, nint>)GlEntry.Find("glFenceSync");
        clientWaitSync = (delegate* unmanaged<nint, uint, ulong, uint>)GlEntry.Find("glClientWaitSync");
        deleteSync = (delegate* unmanaged<nint, void>)GlEntry.Find("glDeleteSync");
    }

    /// <inheritdoc cref="LotCounter.Take"/>
    public (int Pieces, bool EndsLot) Take(ReadOnlySpan<int> corners) => counter.Take(corners);

    /// <summary>
    /// Ends the lot once the driver has finished the lot that ended as many lots before as may wait, so that no more
    /// than those wait while this one is sorted.
    /// </summary>
    public void EndLot()
    {
        ref var oldest = ref fences[next];
        next = (next + 1) % fences.Length;
        if (oldest != 0)
        {
            _ = clientWaitSync(oldest, FlushCommands, Forever);
            deleteSync(oldest);
        }

        // Setting a fence hands the lot to the driver's threads.
        oldest = fenceSync(GpuCommandsComplete, 0);
    }

    public void Dispose()
    {
        foreach (var fence in fences)
        {
            if (fence != 0)
                deleteSync(fence);
        }
    }
}
