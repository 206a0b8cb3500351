/*
 * Tests that the thread's clocks can be read without allocating, and that the time spent waiting
 * for a processor stays within the wall time.
 */
using System.Diagnostics;

namespace Lotus.Benchmarks.Tests;

public sealed class ThreadClockTests
{
    /// <summary>The trials read the clocks amid frames whose bytes are counted, so reading them must make none.</summary>
    [Fact]
    public void ReadingTheClocksAllocatesNothing()
    {
        // The first reading comes before the count starts, so that what is allocated only once, on
        // first use, is left out.
        var sum = ThreadClock.Milliseconds + ThreadClock.WaitedMilliseconds;
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var reading = 0; reading < 1000; reading++)
            sum += ThreadClock.Milliseconds + ThreadClock.WaitedMilliseconds;

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(sum > 0);
    }

    [Fact]
    public void WaitForAProcessorOnlyGrowsAndStaysBelowTheWallTime()
    {
        // The wall clock starts before the first reading and is read after the second, so its span
        // encloses theirs.
        var start = Stopwatch.GetTimestamp();
        var first = ThreadClock.WaitedMilliseconds;
        Thread.Sleep(20);
        var second = ThreadClock.WaitedMilliseconds;

        Assert.InRange(second - first, 0, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }
}
