using Lotus.Benchmarks.Trials;

namespace Lotus.Benchmarks;

/// <summary>One run of the client, and the figures that it yields.</summary>
/// <param name="Figures">Their names.</param>
/// <param name="Measure">Yields a value and a unit for each name.</param>
internal sealed record Trial(string[] Figures, Func<RemoteRealm, (double Value, string Unit)[]> Measure)
{
    public const string Role = "--trial";

    /// <summary>Names another build, whose timed trials take turns with this one's.</summary>
    public const string Against = "--against";

    public static readonly Trial[] All =
    [
        new(["crowd_ms", "crowd_p99_ratio", "crowd_growth", "crowd_alloc"], CrowdTrial.Measure),
        new(["zone_entry_s"], ZoneEntryTrial.Measure),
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
    /// <param name="program">Another build of the bench, which runs its own trial of the same name, if not this one.</param>
    /// <returns>The lines that it printed, as it prints them.</returns>
    public IEnumerable<string> RunApart(string? program = null)
    {
        var start = program is null
            ? ThisProgram.With(Role, Figures[0])
            : new ProcessStartInfo("dotnet", [program, Role, Figures[0]]);
        start.RedirectStandardOutput = true;
        using var process = Process.Start(start)!;
        while (process.StandardOutput.ReadLine() is { } line)
            yield return line;
        process.WaitForExit();
    }

    public void Run()
    {
        using var realm = new RemoteRealm();
        foreach (var (name, (value, unit)) in Figures.Zip(Measure(realm)))
            Console.WriteLine($"{name} {value:0.###} {unit}");
    }
}
