/*
 * Reads typed values from the attributes of an XML element and turns whatever is missing or
 * malformed into a fault at the element's line. RootOf parses a file, and Children and All wrap
 * the elements below with the same File, so that faults deep in the tree can still name it. The
 * numeric readers all go through Numbers, which checks count and format.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Lotus.Packer.Lands;

/// <summary>An element of a file under content/lands, whose faults name its line.</summary>
public sealed record LandElement(SourceFile File, XElement Xml)
{
    public string Kind => Xml.Name.LocalName;

    public string Origin => $"{File.Origin}:{Line}";

    public IEnumerable<LandElement> Children => Xml.Elements().Select(child => this with { Xml = child });

    /// <summary>
    /// Depends on RootOf parsing with SetLineInfo; without it the number would be 0.
    /// </summary>
    private int Line => ((IXmlLineInfo)Xml).LineNumber;

    public static LandElement RootOf(SourceFile file)
    {
        try
        {
            return new LandElement(file, XElement.Parse(file.Text, LoadOptions.SetLineInfo));
        }
        catch (XmlException exception)
        {
            // There is no element to blame yet, so the line comes from the parser.
            throw file.Fault(exception.LineNumber, exception.Message);
        }
    }

    public IEnumerable<LandElement> All(params string[] kinds) => Children.Where(child => kinds.Contains(child.Kind));

    /// <summary>
    /// Takes the first if there are several, and does not complain about the rest.
    /// </summary>
    public LandElement One(string kind) => All(kind).FirstOrDefault() ?? throw Fault($"<{Kind}> needs a <{kind}>.");

    public bool Has(string name) => Xml.Attribute(name) is not null;

    public string Text(string name) => (string?)Xml.Attribute(name) ?? throw Fault($"<{Kind}> needs '{name}'.");

    public float Number(string name) => Numbers(Text(name), 1)[0];

    /// <summary>
    /// The fallback is only for an absent attribute; one that is there but malformed still faults.
    /// </summary>
    public float Number(string name, float fallback) => Has(name) ? Number(name) : fallback;

    /// <summary>An x and a z.</summary>
    public Vector2 Point(string name) => new(Numbers(Text(name), 2));

    /// <summary>Points with commas between them.</summary>
    public Vector2[] Points(string name) => [.. Text(name).Split(',').Select(point => new Vector2(Numbers(point, 2)))];

    public Vector3 Vector(string name) => new(Numbers(Text(name), 3));

    public Color Paint(string name) =>
        Color.TryParse(Text(name), out var color) ? color : throw Fault($"'{Text(name)}' is not a colour.");

    /// <summary>
    /// An absent attribute gives the enum's zero value, so for a Seat that is Upright. Case does
    /// not matter, and an unknown word faults with the list of names.
    /// </summary>
    public T Choice<T>(string name)
        where T : struct, Enum =>
        !Has(name) ? default
        : Enum.TryParse<T>(Text(name), ignoreCase: true, out var choice) ? choice
        : throw Fault($"'{name}' is one of {string.Join(", ", Enum.GetNames<T>())}.");

    public ContentException Fault(string problem) => File.Fault(Line, problem);

    /// <summary>
    /// Repeated spaces do not count, but the number of words must match: "3 4.5" is a point, "3"
    /// alone is a fault. The invariant culture keeps the decimal point the same on every machine.
    /// </summary>
    private float[] Numbers(string text, int count)
    {
        var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (words.Length != count)
            throw Fault($"'{text}' should be {count} number(s).");

        return Array.ConvertAll(
            words,
            word =>
                float.TryParse(word, CultureInfo.InvariantCulture, out var number)
                    ? number
                    : throw Fault($"'{word}' is not a number.")
        );
    }
}
