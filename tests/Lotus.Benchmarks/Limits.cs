using System.Globalization;
using System.Text.RegularExpressions;

namespace Lotus.Benchmarks;

internal enum Bound
{
    AtMost,
    AtLeast,
}

/// <summary>What a figure must come to, as the table of limits says it.</summary>
internal sealed record Limit(string Figure, Bound Bound, double Value)
{
    public bool Admits(double figure) => Bound == Bound.AtMost ? figure <= Value : figure >= Value;

    public override string ToString() =>
        $"{(Bound == Bound.AtMost ? "at most" : "at least")} {Value.ToString(CultureInfo.InvariantCulture)}";
}

/// <summary>
/// The table of limits in the speed document: one row a figure, its name in backticks in the first cell and its limit,
/// "at most N" or "at least N", in the last. Other lines are prose.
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
            ["at", "most", _] => Bound.AtMost,
            ["at", "least", _] => Bound.AtLeast,
            _ => null,
        };
        if (
            bound is null
            || !double.TryParse(words[^1], NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            || !double.IsFinite(value)
        )
        {
            throw new FormatException(
                $"The limit of {figure} is \"{text}\"; a limit is \"at most\" or \"at least\" and a number."
            );
        }
        return new Limit(figure, bound.Value, value);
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
