/*
 * Reads XML sources and their attributes as extension methods on files and elements. ReadXml must
 * be the way in: it keeps line numbers and ties the file's path to the document, from which Fault
 * and Origin later work out the place of any element. The typed readers build on Text, Required
 * and Words, and throw a fault at the element when a value does not parse.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Lotus.Packer.Packing;

/// <summary>Reads the XML sources of the generators. Every complaint names the file and the line.</summary>
internal static class SourceXml
{
    private const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    public static XElement ReadXml(this SourceFile file)
    {
        try
        {
            var document = XDocument.Parse(file.Text, LoadOptions.SetLineInfo);
            // An annotation on the document is reachable from every element in it, so elements can
            // be passed about without their file.
            document.AddAnnotation(file.Origin);
            return document.Root!;
        }
        catch (XmlException exception)
        {
            throw file.Fault(exception.LineNumber, exception.Message);
        }
    }

    /// <summary>
    /// Names must be unique in the sequence; the fault points at the second element, not the first.
    /// </summary>
    public static Dictionary<string, XElement> ByName(this IEnumerable<XElement> elements)
    {
        var named = new Dictionary<string, XElement>();
        foreach (var element in elements)
        {
            if (!named.TryAdd(element.Required("name"), element))
                throw element.Fault($"There is already a <{element.Name}> of this name.");
        }
        return named;
    }

    public static ContentException Fault(this XElement element, string message) =>
        new(FileOf(element), LineOf(element), message);

    /// <summary>The element's file and line, for a check that runs once the sources have been packed.</summary>
    public static string Origin(this XElement element) => $"{FileOf(element)}:{LineOf(element)}";

    public static string? Text(this XElement element, string name) => element.Attribute(name)?.Value;

    /// <summary>
    /// An attribute that is present but empty passes.
    /// </summary>
    public static string Required(this XElement element, string name) =>
        element.Text(name) ?? throw element.Fault($"<{element.Name}> needs '{name}'.");

    /// <summary>
    /// Anything but exactly "true" counts as false, "True" and "1" included.
    /// </summary>
    public static bool Flag(this XElement element, string name) => element.Text(name) == "true";

    public static string[] Words(this XElement element, string name) => Split(element.Text(name) ?? "");

    /// <summary>
    /// Without separators it splits at white space: " 1  2 " gives "1" and "2".
    /// </summary>
    public static string[] Split(string text, params char[] separators) => text.Split(separators, Tidy);

    public static float[] Numbers(this XElement element, string name) =>
        Array.ConvertAll(element.Words(name), element.ToNumber);

    public static int[] Integers(this XElement element, string name) =>
        Array.ConvertAll(
            element.Words(name),
            word =>
                int.TryParse(word, out var number) ? number : throw element.Fault($"'{word}' is not a whole number.")
        );

    /// <summary>
    /// The fallback covers a missing attribute alone; one that is present but malformed still
    /// throws.
    /// </summary>
    public static float Number(this XElement element, string name, float? otherwise = null) =>
        element.Text(name) is null && otherwise is { } fallback ? fallback : element.ToNumber(element.Required(name));

    /// <summary>One number stands for all three; a third that is left out is zero.</summary>
    public static Vector3 Vector(this XElement element, string name, float otherwise = 0) =>
        element.Numbers(name) switch
        {
            [] => new Vector3(otherwise),
            [var all] => new Vector3(all),
            [var x, var y] => new Vector3(x, y, 0),
            [var x, var y, var z] => new Vector3(x, y, z),
            _ => throw element.Fault($"'{name}' has more than three numbers."),
        };

    public static float ToNumber(this XElement element, string word) =>
        IsNumber(word, out var number) ? number : throw element.Fault($"'{word}' is not a number.");

    /// <summary>
    /// The invariant culture makes "0.5" read alike on every machine; "1,5" is refused.
    /// </summary>
    public static bool IsNumber(string word, out float number) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out number);

    private static string FileOf(XElement element) => element.Document?.Annotation<string>() ?? "";

    /// <summary>
    /// XElement implements this interface explicitly, so the parameter's type is what gives access
    /// to the number.
    /// </summary>
    private static int LineOf(IXmlLineInfo element) => element.LineNumber;
}
