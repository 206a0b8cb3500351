/*
 * Tests how Limits.Read turns the rows of a Markdown table into a goal, a limit and a bound
 * against another build for each figure, and which tables it refuses. The tests on made-up text
 * pin the format; those on Limits.Shipped check the real table against the figures that the trials
 * declare, so a change to a trial's figures needs a matching change to the table.
 */
namespace Lotus.Benchmarks.Tests;

public sealed class LimitsTests
{
    /// <summary>
    /// Holds what a reader could trip over: prose with a bar in it, the heading and its rule, a bar
    /// inside backquotes that must not split the cell, and empty cells, which mean no bound.
    /// </summary>
    private const string Document = """
        # Speed

        Prose that names `crowd_ms` | in passing is no row.

        | Figure | What | Goal | Limit | Against |
        |---|---|---|---|---|
        | `crowd_ms` | a frame, with a `|` in its text | at most 4 | | at most 1.1 |
        | `fps` | frames a second | | at least 30.5 | |
        | `floor_ms` | printed only | | | |
        """;

    /// <summary>
    /// The rows are sorted by figure before the comparison, so the order in which Read returns them
    /// is not part of the test.
    /// </summary>
    [Fact]
    public void RowsGiveEachFigureItsGoalLimitAndBoundAgainstAnotherBuild() =>
        Assert.Equal(
            [
                new Row("crowd_ms", new("crowd_ms", Bound.AtMost, 4), null, new("crowd_ms", Bound.AtMost, 1.1)),
                new Row("floor_ms", null, null, null),
                new Row("fps", null, new("fps", Bound.AtLeast, 30.5), null),
            ],
            Limits.Read(Document).Values.OrderBy(row => row.Figure)
        );

    /// <summary>
    /// The words after the number limit a bound to one kind of drawing, and each cell carries its
    /// own: here the goal is for software GL and the limit for a graphics card.
    /// </summary>
    [Fact]
    public void BoundMayHoldOnOneKindOfDrawingOnly() =>
        Assert.Equal(
            new Row(
                "window_ms",
                new("window_ms", Bound.AtMost, 60, Drawing.SoftwareGl),
                new("window_ms", Bound.AtMost, 8, Drawing.GraphicsCard),
                new("window_ms", Bound.AtMost, 1.1, Drawing.SoftwareGl)
            ),
            Limits
                .Read(
                    "| `window_ms` | x | at most 60 on software GL | at most 8 on a graphics card "
                        + "| at most 1.1 on software GL |"
                )
                .Single()
                .Value
        );

    [Theory]
    [InlineData("4")]
    [InlineData("at most")]
    [InlineData("under 4")]
    [InlineData("at most four")]
    [InlineData("at most 4 ms")]
    [InlineData("at least NaN")]
    [InlineData("at most 4 on")]
    [InlineData("at most 4 on a card")]
    [InlineData("at most 4 software GL")]
    public void BoundThatIsNotABoundAndANumberIsAnErrorInAnyCell(string bound)
    {
        // Puts the same bad text into the goal, the limit and the comparison in turn, with the
        // other two left empty, so that no cell is read less strictly than another.
        foreach (
            var row in new[]
            {
                $"| `crowd_ms` | a frame | {bound} | | |",
                $"| `crowd_ms` | a frame | | {bound} | |",
            }.Append($"| `crowd_ms` | a frame | | | {bound} |")
        )
        {
            var error = Assert.Throws<FormatException>(() => Limits.Read(row));
            // The message has to name the figure, or whoever edits the table could not tell which
            // row is wrong.
            Assert.Contains("crowd_ms", error.Message);
        }
    }

    [Fact]
    public void FigureWithTwoRowsIsAnError() =>
        Assert.Throws<FormatException>(() => Limits.Read("| `a` | x | at most 1 | | |\n| `a` | y | at most 2 | | |"));

    /// <summary>
    /// Unmatched works both ways, so this fails for a figure without a row as well as for a row
    /// whose figure no trial yields.
    /// </summary>
    [Fact]
    public void ShippedTableHasARowForEveryFigureAndNoOther() =>
        Assert.Empty(Scorecard.Unmatched(Limits.Shipped, Trial.All.SelectMany(trial => trial.Figures)));

    /// <summary>
    /// Only a bound that holds on any machine may decide the run: every absolute time is a goal, and each of them is
    /// weighed against another build's.
    /// </summary>
    [Fact]
    public void ShippedTableJudgesTimesOnlyAgainstAnotherBuild()
    {
        // The unit is taken from the end of the name. Both endings are needed, since "crowd_ms"
        // does not end in "_s".
        var times = Limits.Shipped.Values.Where(row => row.Figure.EndsWith("_ms") || row.Figure.EndsWith("_s"));

        Assert.All(times, row => Assert.Null(row.Limit));
        Assert.All(times.Where(row => row.Goal is not null), row => Assert.NotNull(row.Against));
    }

    [Fact]
    public void UnmatchedNamesFiguresWithoutRowsAndRowsWithoutFigures()
    {
        // The names crowd_ms and floor_ms are in both. That leaves start_s, a figure without a
        // row, and fps, a row without a figure: two lines.
        var unmatched = Scorecard.Unmatched(Limits.Read(Document), ["crowd_ms", "floor_ms", "start_s"]).ToArray();

        Assert.Equal(2, unmatched.Length);
        Assert.Contains(unmatched, line => line.StartsWith("start_s", StringComparison.Ordinal));
        Assert.Contains(unmatched, line => line.Contains("fps", StringComparison.Ordinal));
    }
}
