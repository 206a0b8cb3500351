using Lotus.Desktop.Hosting;

namespace Lotus.Desktop.Tests.Hosting;

/// <summary>Where the posed corners handed to the driver are cut into its lots.</summary>
public sealed class LotCounterTests
{
    /// <summary>
    /// Runs of pieces, given as their corners, handed over one run after another to lots of 10 corners; and the draws
    /// that they make, as the pieces of each and whether it ends a lot (an asterisk).
    /// </summary>
    public static TheoryData<int[][], string> Runs =>
        new()
        {
            {
                [
                    [3, 3, 3],
                ],
                "3"
            },
            {
                [
                    [4, 6, 2],
                ],
                "2* 1"
            },
            {
                [
                    [12, 1],
                ],
                "1* 1"
            },
            {
                [
                    [5, 5, 5, 5, 5],
                ],
                "2* 2* 1"
            },
            {
                [
                    [9],
                    [0, 1, 0, 3],
                    [7],
                ],
                "1 2* 2 1*"
            },
            {
                [
                    [0, 0],
                    [10],
                    [],
                ],
                "2 1*"
            },
        };

    [Theory]
    [MemberData(nameof(Runs))]
    public void EveryPieceGoesOnceInItsOrderAndALotEndsWithThePieceThatFillsIt(int[][] runs, string draws)
    {
        var counter = new LotCounter(10);
        List<string> made = [];
        foreach (var run in runs)
        {
            var (from, handed) = (0, 0);
            while (from < run.Length)
            {
                var (pieces, endsLot) = counter.Take(run.AsSpan(from));
                Assert.InRange(pieces, 1, run.Length - from);
                handed += run.AsSpan(from, pieces).ToArray().Sum();
                made.Add(endsLot ? $"{pieces}*" : $"{pieces}");
                from += pieces;
            }
            Assert.Equal(run.Sum(), handed);
        }
        Assert.Equal(draws, string.Join(' ', made));
    }
}
