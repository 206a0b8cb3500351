/*
 * Reads the embedded glyph list into a dictionary when the class is first used. Read removes
 * comments, joins continued lines and splits each entry at the bars into a name and its steps.
 * ReadGlyph runs those steps in order, collecting strokes and building up a transform. ReadPath,
 * which also serves callers outside, expands the shorthands before Skia parses the path.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Lotus.Engine.UI.Theming;

/// <summary>The vector glyphs by name, read from <c>Glyphs.txt</c>, whose head describes the format.</summary>
public static partial class GlyphLibrary
{
    private const float Centre = VectorGlyph.GridSize / 2;

    /// <summary>
    /// A mistake in the list throws during static initialization, so it surfaces as a
    /// TypeInitializationException at the first use.
    /// </summary>
    public static IReadOnlyDictionary<string, VectorGlyph> All { get; } = Read();

    private static Dictionary<string, VectorGlyph> Read()
    {
        using var reader = new StreamReader(typeof(GlyphLibrary).Assembly.GetManifestResourceStream("Glyphs.txt")!);
        // Comments must go first: once lines are joined, a comment would swallow the continued
        // lines behind it.
        string source = Continuation().Replace(Comment().Replace(reader.ReadToEnd(), ""), " ");

        var glyphs = new Dictionary<string, VectorGlyph>();
        foreach (string entry in source.Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            string[] steps = entry.Split('|', StringSplitOptions.TrimEntries);
            // Entries are added in the order of the list, so "like" can only name a glyph further
            // up. A repeated name throws.
            glyphs.Add(steps[0], ReadGlyph(steps[1..], glyphs));
        }
        return glyphs;
    }

    private static VectorGlyph ReadGlyph(string[] steps, Dictionary<string, VectorGlyph> earlier)
    {
        var strokes = new List<GlyphStroke>();
        // Applies only to the strokes that follow a transform step. A later step acts on the
        // points before the earlier ones: after "move 3 0" and "scale 2", the centre still moves
        // by 3, not 6.
        var transform = SKMatrix.Identity;
        foreach (string step in steps)
        {
            // Each step needs an argument, which is everything behind the first space.
            string[] words = step.Split(' ', 2);
            var (verb, argument) = (words[0], words[1]);
            if (verb == "like")
                strokes.AddRange(earlier[argument].Strokes.Select(stroke => Transformed(stroke, transform)));
            else if (Enum.TryParse(verb, ignoreCase: true, out GlyphInk ink))
                strokes.Add(Transformed(new GlyphStroke(ink, ReadPath(argument)), transform));
            else
                transform = transform.PreConcat(ReadTransform(verb, Numbers(argument)));
        }
        return new VectorGlyph(strokes);
    }

    /// <summary>
    /// The list patterns check the count of numbers too, so "move 3" fails just as an unknown verb
    /// does.
    /// </summary>
    private static SKMatrix ReadTransform(string verb, float[] numbers) =>
        (verb, numbers) switch
        {
            ("turn", [var degrees]) => SKMatrix.CreateRotationDegrees(degrees, Centre, Centre),
            ("scale", [var factor]) => SKMatrix.CreateScale(factor, factor, Centre, Centre),
            ("move", [var x, var y]) => SKMatrix.CreateTranslation(x, y),
            _ => throw new FormatException($"'{verb}' is not a step of a glyph."),
        };

    private static GlyphStroke Transformed(GlyphStroke stroke, SKMatrix transform)
    {
        // Transform changes a path in place, so it works on a copy; otherwise "like" would alter
        // the earlier glyph.
        var path = new SKPath(stroke.Path);
        path.Transform(transform);
        return stroke with { Path = path };
    }

    /// <summary>Reads SVG path data, with the shorthands for circles and rounded rectangles.</summary>
    public static SKPath ReadPath(string data) =>
        SKPath.ParseSvgPathData(Shorthand().Replace(data, ExpandShorthand))
        ?? throw new FormatException($"'{data}' is not path data.");

    /// <summary>
    /// A circle is a rounded rectangle whose radius is half its side: "O12 12 5" becomes a square
    /// from 7 to 17 with a radius of 5.
    /// </summary>
    private static string ExpandShorthand(Match match) =>
        (match.Groups[1].Value, Numbers(match.Groups[2].Value)) switch
        {
            ("O", [var x, var y, var radius]) => RoundedRectangle(
                x - radius,
                y - radius,
                2 * radius,
                2 * radius,
                radius
            ),
            ("R", [var x, var y, var width, var height, var radius]) => RoundedRectangle(x, y, width, height, radius),
            _ => throw new FormatException($"'{match.Value}' has the wrong count of numbers."),
        };

    /// <summary>
    /// Goes clockwise from the end of the top left corner. For a circle the straight runs have no
    /// length.
    /// </summary>
    private static string RoundedRectangle(float left, float top, float width, float height, float radius)
    {
        var (right, bottom) = (left + width, top + height);
        string arc = $"A{radius} {radius} 0 0 1";
        return $"M{left + radius} {top}H{right - radius}{arc} {right} {top + radius}"
            + $"V{bottom - radius}{arc} {right - radius} {bottom}"
            + $"H{left + radius}{arc} {left} {bottom - radius}"
            + $"V{top + radius}{arc} {left + radius} {top}Z";
    }

    /// <summary>
    /// Only spaces separate numbers, and the invariant culture reads "0.5" alike under any system
    /// language.
    /// </summary>
    private static float[] Numbers(string text) =>
        [
            .. text.Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select(number => float.Parse(number, CultureInfo.InvariantCulture)),
        ];

    [GeneratedRegex("#.*")]
    private static partial Regex Comment();

    [GeneratedRegex(@"\n +")]
    private static partial Regex Continuation();

    /// <summary>
    /// Neither O nor R is a command of SVG paths, so they cannot clash. The numbers run up to the
    /// next letter.
    /// </summary>
    [GeneratedRegex(@"([OR])([-.\d ]+)")]
    private static partial Regex Shorthand();
}
