/*
 * Tests how Trial.Medians merges the printed lines of several runs into one list: declared figures
 * become medians, and other lines come from the first run.
 */
namespace Lotus.Benchmarks.Tests;

public sealed class TrialTests
{
    /// <summary>
    /// The trial's own work yields no lines, since these tests call only Medians.
    /// </summary>
    private static readonly Trial Entry = new(["entry_s", "rss_mb"], _ => [], Pairs: 3);

    [Fact]
    public void FiguresOfSeveralRunsAreTheirMediansAndOtherLinesThoseOfTheFirst()
    {
        List<List<string>> runs =
        [
            ["renderer: one", "entry_s 1.5 s", "rss_mb 300 MB"],
            ["renderer: two", "entry_s 4.9 s"],
            ["renderer: three", "entry_s 1.25 s", "rss_mb 200 MB"],
        ];

        // Of two, the lower.
        Assert.Equal(["renderer: one", "entry_s 1.5 s", "rss_mb 200 MB"], Entry.Medians(runs));
    }

    [Fact]
    public void OneRunIsKeptAsItIsAndAFigureThatNoRunYieldsStaysMissing()
    {
        List<string> only = ["entry_s 2 s"];

        Assert.Same(only, Entry.Medians([only]));
        // Neither a missing rss_mb nor the later run's "warming" enters the result.
        Assert.Equal(["entry_s 2 s"], Entry.Medians([only, ["entry_s 2 s"], ["warming"]]));
    }
}
