using System.Globalization;
using Lotus.Benchmarks.Trials;

namespace Lotus.Benchmarks;

/// <summary>One run of the client, and the figures that it yields.</summary>
/// <param name="Figures">Their names.</param>
/// <param name="Measure">Yields a value and a unit for each name.</param>
/// <param name="Pairs">
/// How many times it runs beside another build's. A trial that takes no turns within it, and so runs whole before the
/// other's, runs more than once where it is short, and each figure is the median of its runs.
/// </param>
internal sealed record Trial(string[] Figures, Func<RemoteRealm, (double Value, string Unit)[]> Measure, int Pairs = 1)
{
    public const string Role = "--trial";

    /// <summary>Names another build, whose timed trials take turns with this one's.</summary>
    public const string Against = "--against";

    public static readonly Trial[] All =
    [
        new(["crowd_ms", "crowd_p99_ratio", "crowd_growth", "crowd_alloc"], CrowdTrial.Measure),
        new(["zone_entry_s"], ZoneEntryTrial.Measure, Pairs: 3),
        new(
            [
                "field_ms",
                "power_save_ms",
                "field_alloc",
                "crowd_field_ms",
                "crowd_own_ms",
                "crowd_floor_ms",
                "crowd_field_ratio",
                "memory_mb",
            ],
            WindowTrial.Measure
        ),
        new(["start_s"], StartTrial.Measure),
        new(["leak_ratio", "leak_rss_ratio"], LeakTrial.Measure),
    ];

    /// <summary>Runs it in a fresh process, so that it inherits no compiled code and no memory from another.</summary>
    /// <returns>The lines that it printed, as it prints them.</returns>
    public IEnumerable<string> RunApart()
    {
        var start = ThisProgram.With(Role, Figures[0]);
        start.RedirectStandardOutput = true;
        using var process = Process.Start(start)!;
        while (process.StandardOutput.ReadLine() is { } line)
            yield return line;
        process.WaitForExit();
    }

    /// <summary>
    /// Runs it in a fresh process beside the same trial of another build, the two taking turns on the machine until
    /// both end; a build that cannot take turns yields nothing.
    /// </summary>
    /// <param name="program">The other build of the bench.</param>
    /// <returns>The lines that each printed.</returns>
    public (List<string> Ours, List<string> Theirs) RunByTurns(string program)
    {
        List<List<string>> ours = [];
        List<List<string>> theirs = [];
        for (var pair = 0; pair < Pairs; pair++)
        {
            var (one, other) = RunOnceByTurns(program, theyGoFirst: pair % 2 == 1);
            ours.Add(one);
            theirs.Add(other);
        }
        return (Medians(ours), Medians(theirs));
    }

    /// <summary>The lines of the first run but its figures, and then each figure's median over all the runs.</summary>
    public List<string> Medians(List<List<string>> runs)
    {
        if (runs is [var only])
            return only;

        List<string> lines = [.. runs[0].Where(line => !Figures.Contains(line.Split(' ')[0]))];
        foreach (var figure in Figures)
        {
            var found = runs.SelectMany(run => run)
                .Select(line => line.Split(' '))
                .Where(words => words is [_, _, ..] && words[0] == figure)
                .ToArray();
            if (found is [])
                continue;

            var values = found.Select(words =>
                double.TryParse(words[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
                    ? value
                    : double.NaN
            );
            var unit = found[0] is [_, _, var named, ..] ? named : "";
            lines.Add($"{figure} {values.Median().ToString("0.###", CultureInfo.InvariantCulture)} {unit}");
        }
        return lines;
    }

    private (List<string> Ours, List<string> Theirs) RunOnceByTurns(string program, bool theyGoFirst)
    {
        Side[] sides =
        [
            new(ThisProgram.With(Role, Figures[0], Turns.Option)),
            new(new ProcessStartInfo("dotnet", [program, Role, Figures[0], Turns.Option])),
        ];
        try
        {
            foreach (var side in sides)
                side.ReadTurn();
            for (var turn = theyGoFirst ? 1 : 0; sides.Any(side => !side.HasEnded); turn = 1 - turn)
            {
                if (!sides[turn].HasEnded)
                    sides[turn].Play();
            }
            return (sides[0].Lines, sides[1].Lines);
        }
        finally
        {
            foreach (var side in sides)
                side.Dispose();
        }
    }

    public void Run()
    {
        using var realm = new RemoteRealm();
        foreach (var (name, (value, unit)) in Figures.Zip(Measure(realm)))
            Console.WriteLine($"{name} {value:0.###} {unit}");
    }

    /// <summary>One build's trial among two that take turns: it runs only between the bench's go and its next turn.</summary>
    private sealed class Side : IDisposable
    {
        private readonly Process process;

        public Side(ProcessStartInfo start)
        {
            start.RedirectStandardOutput = start.RedirectStandardInput = true;
            process = Process.Start(start)!;
        }

        public List<string> Lines { get; } = [];

        public bool HasEnded { get; private set; }

        /// <summary>Gives it its turn and waits until it hands it on or ends.</summary>
        public void Play()
        {
            process.StandardInput.WriteLine(Turns.Go);
            process.StandardInput.Flush();
            ReadTurn();
        }

        /// <summary>Reads what it prints until it hands its turn on or ends.</summary>
        public void ReadTurn()
        {
            while (process.StandardOutput.ReadLine() is { } line)
            {
                if (line == Turns.Handed)
                    return;
                Lines.Add(line);
            }
            process.WaitForExit();
            HasEnded = true;
        }

        public void Dispose()
        {
            if (!process.HasExited)
                process.Kill(entireProcessTree: true);
            process.Dispose();
        }
    }
}
