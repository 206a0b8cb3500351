/*
 * Turns the attributes and children of a plan's XML elements into points, colours, enum values and
 * required children. Text that does not parse is thrown as the element's Fault, so callers such as
 * Region.Of and LandPainter get a value or an exception. Point and Points both end in ToPoint,
 * which holds the rule for a pair of numbers.
 */
using System.Xml;
using System.Xml.Linq;

namespace Lotus.Packer.Lands;

/// <summary>Reads the kinds of value that only the files under content/lands hold.</summary>
internal static class LandXml
{
    public static string Kind(this XElement element) => element.Name.LocalName;

    /// <summary>Its file and line.</summary>
    public static string Origin(this XElement element) =>
        $"{element.Document?.Annotation<string>()}:{((IXmlLineInfo)element).LineNumber}";

    /// <summary>The children of some kinds, in the order of the file.</summary>
    public static IEnumerable<XElement> All(this XElement element, params string[] kinds) =>
        element.Elements().Where(child => kinds.Contains(child.Kind()));

    /// <summary>
    /// Returns the first such child and does not look for a second. LandPainter.View stops here if
    /// a plan has no view.
    /// </summary>
    public static XElement One(this XElement element, string kind) =>
        element.Element(kind) ?? throw element.Fault($"<{element.Name}> needs a <{kind}>.");

    public static bool Has(this XElement element, string name) => element.Attribute(name) is not null;

    /// <summary>An x and a z.</summary>
    public static Vector2 Point(this XElement element, string name) => element.ToPoint(element.Required(name));

    /// <summary>Points with commas between them.</summary>
    public static Vector2[] Points(this XElement element, string name) =>
        Array.ConvertAll(SourceXml.Split(element.Required(name), ','), element.ToPoint);

    public static Color Paint(this XElement element, string name) =>
        Color.TryParse(element.Required(name), out var color) ? color : throw element.Fault($"'{name}' is no colour.");

    /// <summary>
    /// A missing attribute gives the enum's zero value; only text that is present and fails to
    /// parse is a fault.
    /// </summary>
    public static T Choice<T>(this XElement element, string name)
        where T : struct, Enum =>
        !element.Has(name) ? default
        : Enum.TryParse<T>(element.Text(name), ignoreCase: true, out var choice) ? choice
        : throw element.Fault($"'{name}' is one of {string.Join(", ", Enum.GetNames<T>())}.");

    /// <summary>
    /// The list pattern takes exactly two pieces, so one or three are a fault.
    /// </summary>
    private static Vector2 ToPoint(this XElement element, string text) =>
        SourceXml.Split(text) is [var x, var z]
            ? new Vector2(element.ToNumber(x), element.ToNumber(z))
            : throw element.Fault($"'{text}' is not two numbers.");
}
