using System.Globalization;

namespace Lotus.Benchmarks;

/// <summary>Weighs each figure that a trial prints against its limit, and keeps those that fall short.</summary>
internal sealed class Scorecard(IReadOnlyDictionary<string, Limit> limits)
{
    private const string RendererLabel = "renderer:";

    private readonly List<string> shortfalls = [];

    public IReadOnlyList<string> Shortfalls => shortfalls;

    /// <summary>The figures that the table has no limit for, and the limits that no trial yields a figure for.</summary>
    public static IEnumerable<string> Unmatched(IReadOnlyDictionary<string, Limit> limits, IEnumerable<string> figures)
    {
        HashSet<string> known = [.. figures];
        foreach (var figure in known.Where(figure => !limits.ContainsKey(figure)))
            yield return $"{figure} has no row in the table of limits.";
        foreach (var figure in limits.Keys.Where(figure => !known.Contains(figure)))
            yield return $"The table of limits has a row for {figure}, which no trial measures.";
    }

    /// <summary>The line with which a trial names what drew its window, before the figures that it drew.</summary>
    /// <param name="renderer">The driver's own name for it.</param>
    public static string RendererLine(string renderer, Drawing drawing) =>
        $"{RendererLabel} {renderer}, {Limit.Names[drawing]}";

    /// <summary>
    /// Reads a trial's figures from its lines ("name value unit"), and says how each one fares. A limit that holds on
    /// one kind of drawing only is weighed against the renderer that the trial named before the figure.
    /// </summary>
    /// <returns>The lines to print: each figure with its limit, any other line as it was.</returns>
    public IEnumerable<string> Weigh(IReadOnlyCollection<string> figures, IEnumerable<string> lines)
    {
        HashSet<string> missing = [.. figures];
        Drawing? drawing = null;
        foreach (var line in lines)
        {
            if (line.StartsWith(RendererLabel + " ", StringComparison.Ordinal))
                drawing = DrawingNamedIn(line);
            if (line.Split(' ') is not [var name, var text, ..] || !missing.Remove(name))
            {
                yield return line;
                continue;
            }

            var limit = limits[name];
            if (limit.On is { } on && drawing is { } drawn && on != drawn)
            {
                yield return $"{line} ({limit}): not judged on {Limit.Names[drawn]}";
                continue;
            }
            if (limit.On is not null && drawing is null)
            {
                shortfalls.Add(name);
                yield return $"{line} ({limit}; no renderer was named): short";
                continue;
            }
            if (
                double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
                && limit.Admits(value)
            )
            {
                yield return $"{line} ({limit})";
                continue;
            }
            shortfalls.Add(name);
            yield return $"{line} ({limit}): short";
        }

        foreach (var name in figures.Where(missing.Contains))
        {
            shortfalls.Add(name);
            yield return $"{name}: no figure ({limits[name]}): short";
        }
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

    public string Summary() =>
        shortfalls is []
            ? "Every figure is within its limit."
            : $"Short of their limits: {string.Join(' ', shortfalls)}.";
}
