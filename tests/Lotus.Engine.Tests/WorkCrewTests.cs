namespace Lotus.Engine.Tests;

public sealed class WorkCrewTests
{
    /// <summary>
    /// Helpers and pieces: no helper at all, more helpers than pieces, shares of unequal size, and many pieces for each.
    /// </summary>
    public static TheoryData<int, int> Crews =>
        new()
        {
            { 0, 5 },
            { 3, 1 },
            { 7, 3 },
            { 3, 11 },
            { 3, 1000 },
        };

    [Theory]
    [MemberData(nameof(Crews))]
    public void EveryPieceIsDoneOnceWhateverTheCrew(int helpers, int pieces)
    {
        using var crew = new WorkCrew(helpers);
        var done = new int[pieces];
        for (var round = 0; round < 3; round++)
            crew.Run(piece => Interlocked.Increment(ref done[piece]), pieces);

        Assert.All(done, count => Assert.Equal(3, count));
    }

    [Theory]
    [MemberData(nameof(Crews))]
    public void AJobStartedIsDoneOnceWhenJoinedOrWhenTheNextIsStarted(int helpers, int pieces)
    {
        using var crew = new WorkCrew(helpers);
        var (first, second) = (new int[pieces], new int[pieces]);

        crew.Start(piece => Interlocked.Increment(ref first[piece]), pieces);
        crew.Start(piece => Interlocked.Increment(ref second[piece]), pieces);
        Assert.All(first, count => Assert.Equal(1, count));
        crew.Join();
        crew.Join();

        Assert.All(second, count => Assert.Equal(1, count));
    }

    [Fact]
    public void AHelperThatWakesAfterItsJobTakesNoPieceOfTheNext()
    {
        using var crew = new WorkCrew(3);
        for (var round = 0; round < 3000; round++)
        {
            // Short jobs end before most helpers wake, which then meet the next.
            var done = new int[1 + round % 5];
            crew.Run(piece => Interlocked.Increment(ref done[piece]), done.Length);
            Assert.All(done, count => Assert.Equal(1, count));
        }
    }

    [Fact]
    public void AFaultyPieceStopsNoOtherAndIsThrownAtTheEnd()
    {
        using var crew = new WorkCrew(2);
        var done = 0;

        var fault = Assert.Throws<InvalidOperationException>(() =>
            crew.Run(
                piece =>
                {
                    Interlocked.Increment(ref done);
                    if (piece == 7)
                        throw new InvalidOperationException("piece 7");
                },
                100
            )
        );

        Assert.Equal(100, done);
        Assert.Equal("piece 7", fault.Message);
        Assert.Contains(nameof(AFaultyPieceStopsNoOtherAndIsThrownAtTheEnd), fault.StackTrace);
        crew.Start(_ => throw new InvalidOperationException("started"), 3);
        Assert.Equal("started", Assert.Throws<InvalidOperationException>(crew.Join).Message);
        crew.Run(_ => Interlocked.Increment(ref done), 10);
        Assert.Equal(110, done);
    }

    [Fact]
    public void ARunOrAJobStartedAndJoinedAllocatesNothing()
    {
        using var crew = new WorkCrew(3);
        var sums = new long[64];
        Action<int> piece = number => sums[number] += number;

        for (var round = 0; round < 20; round++)
            crew.Run(piece, sums.Length);

        // The count is the whole process's, and the test host's own threads allocate now and then; a crew that
        // allocated would do so in every stretch, so one clean stretch of ten shows that it does not.
        var cleanStretches = 0;
        for (var stretch = 0; stretch < 10; stretch++)
        {
            var before = GC.GetTotalAllocatedBytes(precise: true);
            for (var round = 0; round < 100; round++)
            {
                crew.Run(piece, sums.Length);
                crew.Start(piece, sums.Length);
                crew.Join();
            }
            if (GC.GetTotalAllocatedBytes(precise: true) == before)
                cleanStretches++;
        }

        Assert.NotEqual(0, cleanStretches);
    }

    [Fact]
    public void TheFirstRunThatWaitsForAHelperMakesNothingOnTheThreadThatAsks()
    {
        using var crew = new WorkCrew(1);
        var asking = Environment.CurrentManagedThreadId;

        // The thread that asks ends its piece only once the helper is busy with the other, so that it must wait for it
        // however late the helper wakes.
        var helperStarted = new int[1];
        Action<int> piece = _ =>
        {
            if (Environment.CurrentManagedThreadId != asking)
            {
                Volatile.Write(ref helperStarted[0], 1);
                Thread.Sleep(200);
                return;
            }
            while (Volatile.Read(ref helperStarted[0]) == 0)
                Thread.Yield();
        };
        crew.Run(_ => { }, 1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        crew.Run(piece, 2);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
