/*
 * Checks that WorkCrew.Run calls its action once for each piece index, even when one piece throws,
 * and that a crew can be run again afterwards.
 */
using Lotus.Desktop.Hosting;

namespace Lotus.Desktop.Tests.Hosting;

public sealed class WorkCrewTests
{
    [Theory]
    [InlineData(0, 5)]
    [InlineData(3, 1)]
    [InlineData(3, 1000)]
    public void EveryPieceIsDoneOnceWhateverTheCrew(int helpers, int pieces)
    {
        using var crew = new WorkCrew(helpers);
        var done = new int[pieces];
        // The same crew runs three times, so each piece's count must end at exactly 3; a skipped
        // or doubled piece shows as another number.
        for (var round = 0; round < 3; round++)
            crew.Run(piece => Interlocked.Increment(ref done[piece]), pieces);

        Assert.All(done, count => Assert.Equal(3, count));
    }

    [Fact]
    public void AFaultyPieceStopsNoOtherAndIsThrownAtTheEnd()
    {
        using var crew = new WorkCrew(2);
        var done = 0;

        var fault = Assert.Throws<AggregateException>(() =>
            crew.Run(
                piece =>
                {
                    // Counted before the throw, so the faulty piece is among the 100.
                    Interlocked.Increment(ref done);
                    if (piece == 7)
                        throw new InvalidOperationException("piece 7");
                },
                100
            )
        );

        Assert.Equal(100, done);
        Assert.Equal("piece 7", fault.InnerException!.Message);
        crew.Run(_ => Interlocked.Increment(ref done), 10);
        Assert.Equal(110, done);
    }
}
