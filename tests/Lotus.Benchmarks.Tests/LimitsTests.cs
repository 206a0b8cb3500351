namespace Lotus.Benchmarks.Tests;

public sealed class LimitsTests
{
    private const string Document = """
        # Speed

        Prose that names `crowd_ms` | in passing is no row.

        | Figure | What | Limit |
        |---|---|---|
        | `crowd_ms` | a frame, with a `|` in its text | at most 4 |
        | `fps` | frames a second | at least 30.5 |
        """;

    private const string Crowded = """
        | `window_ms` | a crowded frame in the window | at most 60 on software GL |
        | `window_ratio` | that over a bare one | at most 8 on a graphics card |
        """;

    [Fact]
    public void RowsGiveEachFigureItsBound()
    {
        var limits = Limits.Read(Document);

        Assert.Equal(
            [new Limit("crowd_ms", Bound.AtMost, 4), new Limit("fps", Bound.AtLeast, 30.5)],
            limits.Values.OrderBy(limit => limit.Figure)
        );
    }

    [Fact]
    public void RowMayHoldItsLimitToOneKindOfDrawing() =>
        Assert.Equal(
            [
                new Limit("window_ms", Bound.AtMost, 60, Drawing.SoftwareGl),
                new Limit("window_ratio", Bound.AtMost, 8, Drawing.GraphicsCard),
            ],
            Limits.Read(Crowded).Values.OrderBy(limit => limit.Figure)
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
    public void LimitThatIsNotABoundAndANumberIsAnError(string limit)
    {
        var error = Assert.Throws<FormatException>(() => Limits.Read($"| `crowd_ms` | a frame | {limit} |"));

        Assert.Contains("crowd_ms", error.Message);
    }

    [Fact]
    public void FigureWithTwoRowsIsAnError() =>
        Assert.Throws<FormatException>(() => Limits.Read("| `a` | x | at most 1 |\n| `a` | y | at most 2 |"));

    [Fact]
    public void ShippedTableHasARowForEveryFigureAndNoOther() =>
        Assert.Empty(Scorecard.Unmatched(Limits.Shipped, Trial.All.SelectMany(trial => trial.Figures)));

    [Fact]
    public void UnmatchedNamesFiguresWithoutRowsAndRowsWithoutFigures()
    {
        var unmatched = Scorecard.Unmatched(Limits.Read(Document), ["crowd_ms", "start_s"]).ToArray();

        Assert.Equal(2, unmatched.Length);
        Assert.Contains(unmatched, line => line.StartsWith("start_s", StringComparison.Ordinal));
        Assert.Contains(unmatched, line => line.Contains("fps", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("crowd_ms 4 ms", "fps 30.5 fps", "")]
    [InlineData("crowd_ms 4.001 ms", "fps 31 fps", "crowd_ms")]
    [InlineData("crowd_ms 3 ms", "fps 12 fps", "fps")]
    [InlineData("crowd_ms NaN ms", "fps 40 fps", "crowd_ms")]
    [InlineData("crowd_ms 1 ms", "", "fps")]
    [InlineData("", "", "crowd_ms fps")]
    public void FigureFallsShortOutsideItsLimitOrWhenItIsMissing(string crowd, string fps, string shortfalls)
    {
        var scorecard = new Scorecard(Limits.Read(Document));

        var printed = scorecard.Weigh(["crowd_ms", "fps"], ["warming up", crowd, fps]).ToArray();

        Assert.Equal(shortfalls.Split(' ', StringSplitOptions.RemoveEmptyEntries), scorecard.Shortfalls);
        Assert.Equal("warming up", printed[0]);
        Assert.Equal(
            scorecard.Shortfalls,
            printed
                .Where(line => line.EndsWith(": short", StringComparison.Ordinal))
                .Select(line => line.Split(' ')[0].TrimEnd(':'))
        );
    }

    /// <summary>
    /// What drew the window, as the trial named it before its figures (none where it named nothing), the two figures,
    /// which of them fall short, and which were left unjudged.
    /// </summary>
    [Theory]
    [InlineData(nameof(Drawing.SoftwareGl), "window_ms 59 ms", "window_ratio 64 ratio", "", "window_ratio")]
    [InlineData(nameof(Drawing.SoftwareGl), "window_ms 61 ms", "window_ratio 5 ratio", "window_ms", "window_ratio")]
    [InlineData(nameof(Drawing.GraphicsCard), "window_ms 90 ms", "window_ratio 7 ratio", "", "window_ms")]
    [InlineData(nameof(Drawing.GraphicsCard), "window_ms 5 ms", "window_ratio 9 ratio", "window_ratio", "window_ms")]
    [InlineData("", "window_ms 5 ms", "window_ratio 1 ratio", "window_ms window_ratio", "")]
    public void LimitForOneKindOfDrawingHoldsOnlyWhereTheTrialDrewSo(
        string drawing,
        string window,
        string ratio,
        string shortfalls,
        string unjudged
    )
    {
        var scorecard = new Scorecard(Limits.Read(Crowded));
        string[] named = Enum.TryParse<Drawing>(drawing, out var drawn)
            ? [Scorecard.RendererLine("llvmpipe (LLVM 15.0.6, 256 bits)", drawn)]
            : [];

        var printed = scorecard.Weigh(["window_ms", "window_ratio"], [.. named, window, ratio]).ToArray();

        Assert.Equal(shortfalls.Split(' ', StringSplitOptions.RemoveEmptyEntries), scorecard.Shortfalls);
        Assert.Equal(named, printed[..named.Length]);
        Assert.Equal(
            unjudged.Split(' ', StringSplitOptions.RemoveEmptyEntries),
            printed
                .Where(line => line.Contains("): not judged on ", StringComparison.Ordinal))
                .Select(line => line.Split(' ')[0])
        );
    }
}
