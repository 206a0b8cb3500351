using System.Globalization;
using System.Text.RegularExpressions;

namespace Lotus.Benchmarks;

internal enum Bound
{
    AtMost,
    AtLeast,
}

/// <summary>What draws the real window, as far as a figure's limit cares.</summary>
internal enum Drawing
{
    GraphicsCard,
    SoftwareGl,
}

/// <summary>What a figure must come to, as the table of limits says it.</summary>
/// <param name="On">Where the limit holds: on one kind of drawing only, or everywhere.</param>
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
/// The table of limits in the speed document: one row a figure, its name in backticks in the first cell and its limit,
/// "at most N" or "at least N", in the last, which may end "on software GL" or "on a graphics card" to hold only where
/// the window is drawn so. Other lines are prose.
/// </summary>
internal static partial class Limits
{
    public const string ResourceName = "limits";

    public static IReadOnlyDictionary<string, Limit> Shipped { get; } = ReadShipped();

    public static Dictionary<string, Limit> Read(string document)
    {
        Dictionary<string, Limit> limits = [];
        foreach (var line in document.Split('\n'))
        {
            var row = FigureRow().Match(line.Trim());
            if (!row.Success)
                continue;

            var figure = row.Groups["figure"].Value;
            var limit = Parse(figure, row.Groups["limit"].Value.Trim());
            if (!limits.TryAdd(figure, limit))
                throw new FormatException($"The table of limits has two rows for {figure}.");
        }
        return limits;
    }

    private static Limit Parse(string figure, string text)
    {
        var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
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
                $"The limit of {figure} is \"{text}\"; a limit is \"at most\" or \"at least\" and a number, "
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

    private static Dictionary<string, Limit> ReadShipped()
    {
        using var stream = typeof(Limits).Assembly.GetManifestResourceStream(ResourceName)!;
        using var reader = new StreamReader(stream);
        return Read(reader.ReadToEnd());
    }

    [GeneratedRegex(@"^\|\s*`(?<figure>[a-z0-9_]+)`\s*\|.*\|(?<limit>[^|]*)\|$")]
    private static partial Regex FigureRow();
}
