using System.Globalization;

namespace Lotus.Benchmarks;

/// <summary>
/// Weighs each figure that a trial prints: beside its goal, met or not met on this machine, which never fails the run;
/// against its limit, which holds on any machine; and, where another build's trial was timed by turns with it, as a
/// ratio of this build's figure over that build's. It keeps the figures that fall short of a limit or a ratio.
/// </summary>
internal sealed class Scorecard(IReadOnlyDictionary<string, Row> rows)
{
    private const string RendererLabel = "renderer:";

    private readonly List<string> shortfalls = [];
    private readonly List<string> goalsMet = [];
    private readonly List<string> goalsMissed = [];
    private readonly Dictionary<string, (double Value, string Unit, Drawing? Drawing)> figures = [];
    private string? renderer;

    public IReadOnlyList<string> Shortfalls => shortfalls;

    public IReadOnlyList<string> GoalsMet => goalsMet;

    public IReadOnlyList<string> GoalsMissed => goalsMissed;

    /// <summary>The figures that the table has no row for, and the rows that no trial yields a figure for.</summary>
    public static IEnumerable<string> Unmatched(IReadOnlyDictionary<string, Row> rows, IEnumerable<string> figures)
    {
        HashSet<string> known = [.. figures];
        foreach (var figure in known.Where(figure => !rows.ContainsKey(figure)))
            yield return $"{figure} has no row in the table of limits.";
        foreach (var figure in rows.Keys.Where(figure => !known.Contains(figure)))
            yield return $"The table of limits has a row for {figure}, which no trial measures.";
    }

    /// <summary>The figures of a trial that are timed, and so are weighed against another build's.</summary>
    public static bool IsTimed(IReadOnlyDictionary<string, Row> rows, IEnumerable<string> figures) =>
        figures.Any(figure => rows[figure].Against is not null);

    /// <summary>The line with which a trial names what drew its window, before the figures that it drew.</summary>
    /// <param name="renderer">The driver's own name for it.</param>
    public static string RendererLine(string renderer, Drawing drawing) =>
        $"{RendererLabel} {renderer}, {Limit.Names[drawing]}";

    /// <summary>
    /// Reads a trial's figures from its lines ("name value unit"), and says how each one fares. A bound that holds on
    /// one kind of drawing only is weighed against the renderer that the trial named before the figure.
    /// </summary>
    /// <returns>The lines to print: each figure with its goal and limit, any other line as it was.</returns>
    public IEnumerable<string> Weigh(IReadOnlyCollection<string> names, IEnumerable<string> lines)
    {
        HashSet<string> missing = [.. names];
        Drawing? drawing = null;
        foreach (var line in lines)
        {
            if (line.StartsWith(RendererLabel + " ", StringComparison.Ordinal))
            {
                drawing = DrawingNamedIn(line);
                renderer = line[(RendererLabel.Length + 1)..];
            }
            if (!TryRead(line, out var name, out var value, out var unit) || !missing.Remove(name))
            {
                yield return line;
                continue;
            }

            figures[name] = (value, unit, drawing);
            var row = rows[name];
            List<string> verdicts = [];
            if (row.Goal is { } goal)
                verdicts.Add($"goal {goal}: {Goal(name, goal, value, drawing)}");
            var isShort = false;
            if (row.Limit is { } limit)
            {
                var (verdict, fails) = Judge(limit, value, drawing);
                verdicts.Add(verdict);
                isShort = fails;
            }
            if (isShort)
                shortfalls.Add(name);
            yield return $"{line}{(verdicts is [] ? "" : $" ({string.Join("; ", verdicts)})")}{(isShort ? ": short" : "")}";
        }

        foreach (var name in names.Where(missing.Contains))
        {
            shortfalls.Add(name);
            yield return $"{name}: no figure: short";
        }
    }

    /// <summary>
    /// Weighs each timed figure of a trial as the ratio of this build's, which <see cref="Weigh"/> read, over that
    /// of another build's trial, timed by turns with it on this machine.
    /// </summary>
    /// <param name="build">What the other build is called, as the command line named it.</param>
    /// <param name="lines">What the other build's trial printed.</param>
    public IEnumerable<string> WeighAgainst(IReadOnlyCollection<string> names, string build, IEnumerable<string> lines)
    {
        Dictionary<string, double> theirs = [];
        foreach (var line in lines)
        {
            if (TryRead(line, out var name, out var value, out _))
                theirs.TryAdd(name, value);
        }

        foreach (var name in names)
        {
            if (rows[name].Against is not { } bound || !figures.TryGetValue(name, out var ours))
                continue;

            var prefix = $"{name} against {build}:";
            if (!theirs.TryGetValue(name, out var their))
            {
                yield return $"{prefix} {build} yields no such figure, so it is not judged";
                continue;
            }

            var ratio = their == 0 ? double.PositiveInfinity : ours.Value / their;
            var both = $"{Number(ours.Value)} {ours.Unit} against {Number(their)}";
            var (verdict, fails) = Judge(bound, ratio, ours.Drawing);
            if (fails)
                shortfalls.Add(name);
            yield return $"{prefix} {Number(ratio)} ({both}; {verdict}){(fails ? ": short" : "")}";
        }
    }

    /// <summary>The goals met and not met, and what they were measured on; then the figures that fell short.</summary>
    /// <param name="machine">The processors that ran the trials, as <see cref="Machine.Describe"/> names them.</param>
    public IEnumerable<string> Summary(string machine)
    {
        var where = renderer is null ? machine : $"{machine}, renderer {renderer}";
        yield return $"Goals met here ({where}): {Names(goalsMet)}.";
        yield return $"Goals not met here: {Names(goalsMissed)}. Goals do not decide the run.";
        yield return shortfalls is []
            ? "Every figure is within its limits."
            : $"Short of their limits: {string.Join(' ', shortfalls)}.";
    }

    private string Goal(string name, Limit goal, double value, Drawing? drawing)
    {
        if (goal.On is { } on && drawing is { } drawn && on != drawn)
            return $"not judged on {Limit.Names[drawn]}";

        var isMet = (goal.On is null || drawing is not null) && goal.Admits(value);
        (isMet ? goalsMet : goalsMissed).Add(name);
        return isMet ? "met here" : "not met here";
    }

    /// <summary>A bound that holds on one kind of drawing only falls short where no renderer was named.</summary>
    private static (string Verdict, bool Fails) Judge(Limit limit, double value, Drawing? drawing)
    {
        if (limit.On is { } on && drawing is { } drawn && on != drawn)
            return ($"{limit}: not judged on {Limit.Names[drawn]}", false);
        if (limit.On is not null && drawing is null)
            return ($"{limit}; no renderer was named", true);
        return ($"{limit}", !limit.Admits(value));
    }

    private static bool TryRead(string line, out string name, out double value, out string unit)
    {
        (name, value, unit) = ("", double.NaN, "");
        if (line.Split(' ') is not [var first, var text, .. var rest])
            return false;

        (name, unit) = (first, rest is [var named, ..] ? named : "");
        if (!double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value))
            value = double.NaN;
        return true;
    }

    private static Drawing? DrawingNamedIn(string line)
    {
        foreach (var (drawing, name) in Limit.Names)
        {
            if (line.EndsWith($", {name}", StringComparison.Ordinal))
                return drawing;
        }
        return null;
    }

    private static string Number(double value) => value.ToString("0.###", CultureInfo.InvariantCulture);

    private static string Names(IReadOnlyList<string> names) => names is [] ? "none" : string.Join(' ', names);
}
