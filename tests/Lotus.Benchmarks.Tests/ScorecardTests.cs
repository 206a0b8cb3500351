/*
 * Tests how a Scorecard judges the lines that a trial prints. Weigh takes the figures that the
 * trial owes and its lines, gives back the lines to print, and gathers met goals, missed goals and
 * shortfalls on the card. WeighAgainst then sets another build's lines against the figures of the
 * earlier Weigh, so it has to come second. The tests run each result to its end before they read
 * the card, and pick the printed lines apart with the small helpers at the bottom.
 */
namespace Lotus.Benchmarks.Tests;

public sealed class ScorecardTests
{
    /// <summary>
    /// Between them the rows hold a goal and a limit for any drawing, and a goal, a limit and a
    /// comparison that each hold for one kind only. Changing a number here shifts the edges that
    /// the cases below stand on.
    /// </summary>
    private const string Table = """
        | `crowd_ms` | a frame | at most 4 | | at most 1.1 |
        | `fps` | frames a second | | at least 30.5 | |
        | `window_ms` | a crowded frame in the window | at most 60 on software GL | | at most 1.1 |
        | `own_ms` | its own work | | | at most 1.2 on software GL |
        | `window_ratio` | that over a bare one | | at most 8 on a graphics card | |
        """;

    /// <summary>
    /// The figures that each of two trials owes; one that is listed here but missing from the lines
    /// counts as lost.
    /// </summary>
    private static readonly string[] Crowd = ["crowd_ms", "fps"];
    private static readonly string[] Window = ["window_ms", "own_ms", "window_ratio"];

    /// <summary>A goal is printed met or not met here, and never fails the run; a limit does, as does a lost figure.</summary>
    [Theory]
    [InlineData("crowd_ms 4 ms", "fps 30.5 fps", "crowd_ms", "", "")]
    [InlineData("crowd_ms 4.001 ms", "fps 31 fps", "", "crowd_ms", "")]
    [InlineData("crowd_ms 3 ms", "fps 12 fps", "crowd_ms", "", "fps")]
    [InlineData("crowd_ms NaN ms", "fps NaN fps", "", "crowd_ms", "fps")]
    [InlineData("crowd_ms 1 ms", "", "crowd_ms", "", "fps")]
    [InlineData("", "", "", "", "crowd_ms fps")]
    public void GoalsArePrintedAndOnlyLimitsFallShort(
        string crowd,
        string fps,
        string met,
        string missed,
        string shortfalls
    )
    {
        // The bounds include their own number: 4 meets "at most 4" and 30.5 meets "at least 30.5",
        // while 4.001 misses. NaN meets no bound, so it misses the goal and falls short of the
        // limit. A lost figure falls short even if it has only a goal, as crowd_ms does in the
        // last case, and is not listed as a missed goal.
        var scorecard = new Scorecard(Limits.Read(Table));

        // An empty string stands for a figure that was not printed. The line "warming up" is no
        // figure and has to come through unchanged.
        var printed = scorecard.Weigh(Crowd, ["warming up", crowd, fps]).ToArray();

        Assert.Equal(Words(met), scorecard.GoalsMet);
        Assert.Equal(Words(missed), scorecard.GoalsMissed);
        Assert.Equal(Words(shortfalls), scorecard.Shortfalls);
        Assert.Equal("warming up", printed[0]);
        Assert.Equal(Words(shortfalls), printed.Where(IsShort).Select(Name));
        Assert.Equal(Words(met), printed.Where(line => line.Contains(": met here")).Select(Name));
        Assert.Equal(Words(missed), printed.Where(line => line.Contains(": not met here")).Select(Name));
    }

    [Fact]
    public void SummaryNamesTheMachineAndTheGoalsMetAndNotMetThere()
    {
        var scorecard = new Scorecard(Limits.Read(Table));
        // The renderer's line stands before the figures, because the goal for window_ms holds on
        // software GL only.
        string[] lines = [Scorecard.RendererLine("llvmpipe", Drawing.SoftwareGl), "window_ms 70 ms", "own_ms 9 ms"];
        // Two trials are weighed on one card, so the summary covers both. The line for
        // window_ratio is left out on purpose, which makes it the one shortfall; own_ms has
        // neither goal nor limit and appears nowhere.
        _ = scorecard.Weigh(Crowd, ["crowd_ms 3 ms", "fps 40 fps"]).Concat(scorecard.Weigh(Window, lines)).ToArray();

        var summary = scorecard.Summary("15 processors, Some Model").ToArray();

        Assert.Equal(
            "Goals met here (15 processors, Some Model, renderer llvmpipe, software GL): crowd_ms.",
            summary[0]
        );
        Assert.StartsWith("Goals not met here: window_ms.", summary[1]);
        Assert.Equal("Short of their limits: window_ratio.", summary[2]);
    }

    /// <summary>
    /// What drew the window, as the trial named it before its figures (none where it named nothing), the two figures,
    /// which of them fall short, and which were left unjudged.
    /// </summary>
    [Theory]
    [InlineData(
        nameof(Drawing.SoftwareGl),
        "window_ms 59 ms",
        "window_ratio 64 ratio",
        "window_ms",
        "",
        "window_ratio"
    )]
    [InlineData(nameof(Drawing.SoftwareGl), "window_ms 61 ms", "window_ratio 5 ratio", "", "", "window_ratio")]
    [InlineData(nameof(Drawing.GraphicsCard), "window_ms 90 ms", "window_ratio 7 ratio", "", "", "window_ms")]
    [InlineData(
        nameof(Drawing.GraphicsCard),
        "window_ms 5 ms",
        "window_ratio 9 ratio",
        "",
        "window_ratio",
        "window_ms"
    )]
    [InlineData("", "window_ms 5 ms", "window_ratio 1 ratio", "", "window_ratio", "")]
    public void BoundForOneKindOfDrawingHoldsOnlyWhereTheTrialDrewSo(
        string drawing,
        string window,
        string ratio,
        string met,
        string shortfalls,
        string unjudged
    )
    {
        var scorecard = new Scorecard(Limits.Read(Table));
        // An empty name does not parse, so no renderer's line is given. Then a limit for one kind
        // of drawing is not waived: window_ratio falls short at 1, though 1 is well under 8.
        string[] named = Enum.TryParse<Drawing>(drawing, out var drawn)
            ? [Scorecard.RendererLine("llvmpipe (LLVM 15.0.6, 256 bits)", drawn)]
            : [];

        // Here own_ms is given only because the trial owes it. It is bound only against another
        // build, so Weigh neither judges it nor lists it as unjudged.
        var printed = scorecard.Weigh(Window, [.. named, window, "own_ms 9 ms", ratio]).ToArray();

        Assert.Equal(Words(met), scorecard.GoalsMet);
        Assert.Equal(Words(shortfalls), scorecard.Shortfalls);
        Assert.Equal(named, printed[..named.Length]);
        Assert.Equal(Words(unjudged), printed.Where(line => line.Contains(": not judged on ")).Select(Name));
    }

    /// <summary>
    /// This build's figure over the other's, against the most that the table allows; a figure that the other build
    /// does not yield, as one that is new, is not judged.
    /// </summary>
    [Theory]
    [InlineData("crowd_ms 4.4 ms", "crowd_ms 4 ms", "1.1", false)]
    [InlineData("crowd_ms 4.41 ms", "crowd_ms 4 ms", "1.103", true)]
    [InlineData("crowd_ms 9 ms", "crowd_ms 12 ms", "0.75", false)]
    [InlineData("crowd_ms 4 ms", "crowd_ms 0 ms", "Infinity", true)]
    [InlineData("crowd_ms 4 ms", "crowd_ms NaN ms", "NaN", true)]
    [InlineData("crowd_ms 4 ms", "fps 12 fps", null, false)]
    public void TimeFallsShortWhenItIsSlowerThanTheOtherBuildsByMoreThanItsBound(
        string ours,
        string theirs,
        string? ratio,
        bool isShort
    )
    {
        // The ratio is ours over theirs: 4.4 over 4 is 1.1 and just passes, while 4.41 over 4 is
        // 1.1025, printed as 1.103, and falls short. A zero or NaN from the other build gives
        // Infinity or NaN, and both fall short.
        var scorecard = new Scorecard(Limits.Read(Table));
        // Gives the card this build's figures to compare later. At 40, fps keeps its limit, so a
        // shortfall found below can come only from crowd_ms.
        _ = scorecard.Weigh(Crowd, [ours, "fps 40 fps"]).ToArray();

        // Single also checks that fps, which has no bound against another build, and the line
        // "warming up" yield nothing here.
        var printed = scorecard.WeighAgainst(Crowd, "HEAD~1", ["warming up", theirs]).Single();

        Assert.StartsWith("crowd_ms against HEAD~1: ", printed);
        Assert.Equal(isShort ? ["crowd_ms"] : [], scorecard.Shortfalls);
        Assert.Equal(isShort, IsShort(printed));
        if (ratio is null)
            Assert.EndsWith("not judged", printed);
        else
            Assert.Contains($": {ratio} (", printed);
    }

    [Fact]
    public void OwnWorkIsJudgedAgainstTheOtherBuildOnlyOnSoftwareGl()
    {
        var scorecard = new Scorecard(Limits.Read(Table));
        string[] card = [Scorecard.RendererLine("a card", Drawing.GraphicsCard), "window_ms 9 ms", "own_ms 9 ms"];
        // A ratio of 2 keeps the limit of 8 on a graphics card, so this step adds no shortfall of
        // its own.
        _ = scorecard.Weigh(Window, [.. card, "window_ratio 2 ratio"]).ToArray();

        // At 9 over 8.5, window_ms is about 1.06 and within 1.1. At 9 over 1, own_ms is far beyond
        // 1.2, yet it is not judged, because its bound is for software GL and a graphics card
        // drew.
        var printed = scorecard.WeighAgainst(Window, "main", ["window_ms 8.5 ms", "own_ms 1 ms"]).ToArray();

        Assert.Equal(2, printed.Length);
        Assert.Contains(": not judged on a graphics card", printed[1]);
        Assert.Empty(scorecard.Shortfalls);
    }

    [Fact]
    public void TrialIsTimedWhereAnyOfItsFiguresIsBoundAgainstAnotherBuild()
    {
        var rows = Limits.Read(Table);

        Assert.True(Scorecard.IsTimed(rows, Crowd));
        // Both of these figures have limits, but none against another build, and only that kind of
        // bound calls for timing.
        Assert.False(Scorecard.IsTimed(rows, ["fps", "window_ratio"]));
    }

    /// <summary>
    /// Empty entries are dropped so that "" means no names at all, not one empty name.
    /// </summary>
    private static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private static bool IsShort(string line) => line.EndsWith(": short", StringComparison.Ordinal);

    /// <summary>
    /// The colon is trimmed because some lines put it straight after the figure's name.
    /// </summary>
    private static string Name(string line) => line.Split(' ')[0].TrimEnd(':');
}
