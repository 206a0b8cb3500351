using System.Globalization;
using System.Text.RegularExpressions;

namespace Lotus.Benchmarks;

internal enum Bound
{
    AtMost,
    AtLeast,
}

/// <summary>What draws the real window, as far as a figure's bound cares.</summary>
internal enum Drawing
{
    GraphicsCard,
    SoftwareGl,
}

/// <summary>A bound that a figure may be held to, as a cell of the table says it.</summary>
/// <param name="On">Where the bound holds: on one kind of drawing only, or everywhere.</param>
internal sealed record Limit(string Figure, Bound Bound, double Value, Drawing? On = null)
{
    public static readonly IReadOnlyDictionary<Drawing, string> Names = new Dictionary<Drawing, string>
    {
        [Drawing.GraphicsCard] = "a graphics card",
        [Drawing.SoftwareGl] = "software GL",
    };

    public bool Admits(double figure) => Bound == Bound.AtMost ? figure <= Value : figure >= Value;

    public override string ToString() =>
        $"{(Bound == Bound.AtMost ? "at most" : "at least")} {Value.ToString(CultureInfo.InvariantCulture)}"
        + (On is { } drawing ? $" on {Names[drawing]}" : "");
}

/// <summary>
/// A figure's row of the table: the goal that it is printed beside, met or not met on the machine that ran it; the
/// limit that holds on any machine and decides the run; and the most that it may come to, as a ratio of this build's
/// figure over another's timed by turns with it, under <c>--against</c>. Any of the three may be left out.
/// </summary>
internal sealed record Row(string Figure, Limit? Goal, Limit? Limit, Limit? Against);

/// <summary>
/// The table of limits in the speed document: one row a figure, its name in backticks in the first cell, and its goal,
/// its limit and its bound against another build in the last three, each empty or "at most N" or "at least N", which
/// may end "on software GL" or "on a graphics card" to hold only where the window is drawn so. Other lines are prose.
/// </summary>
internal static partial class Limits
{
    public const string ResourceName = "limits";

    public static IReadOnlyDictionary<string, Row> Shipped { get; } = ReadShipped();

    public static Dictionary<string, Row> Read(string document)
    {
        Dictionary<string, Row> rows = [];
        foreach (var line in document.Split('\n'))
        {
            var match = FigureRow().Match(line.Trim());
            if (!match.Success)
                continue;

            var figure = match.Groups["figure"].Value;
            Row row = new(
                figure,
                Parse(figure, "goal", match.Groups["goal"].Value),
                Parse(figure, "limit", match.Groups["limit"].Value),
                Parse(figure, "bound against another build", match.Groups["against"].Value)
            );
            if (!rows.TryAdd(figure, row))
                throw new FormatException($"The table of limits has two rows for {figure}.");
        }
        return rows;
    }

    private static Limit? Parse(string figure, string cell, string text)
    {
        var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (words is [])
            return null;

        Bound? bound = words switch
        {
            ["at", "most", _, ..] => Bound.AtMost,
            ["at", "least", _, ..] => Bound.AtLeast,
            _ => null,
        };
        Drawing? on = null;
        var isWhere = words is [_, _, _] || (words is [_, _, _, "on", .. var where] && IsDrawing(where, out on));
        if (
            bound is null
            || !isWhere
            || !double.TryParse(words[2], NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            || !double.IsFinite(value)
        )
        {
            throw new FormatException(
                $"The {cell} of {figure} is \"{text.Trim()}\"; a bound is \"at most\" or \"at least\" and a number, "
                    + $"then perhaps \"on software GL\" or \"on a graphics card\"."
            );
        }
        return new Limit(figure, bound.Value, value, on);
    }

    private static bool IsDrawing(string[] words, out Drawing? drawing)
    {
        var text = string.Join(' ', words);
        drawing = Limit.Names.Where(name => name.Value == text).Select(name => (Drawing?)name.Key).FirstOrDefault();
        return drawing is not null;
    }

    private static Dictionary<string, Row> ReadShipped()
    {
        using var stream = typeof(Limits).Assembly.GetManifestResourceStream(ResourceName)!;
        using var reader = new StreamReader(stream);
        return Read(reader.ReadToEnd());
    }

    [GeneratedRegex(@"^\|\s*`(?<figure>[a-z0-9_]+)`\s*\|.*\|(?<goal>[^|]*)\|(?<limit>[^|]*)\|(?<against>[^|]*)\|$")]
    private static partial Regex FigureRow();
}
