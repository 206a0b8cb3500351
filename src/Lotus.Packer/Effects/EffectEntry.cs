using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Lotus.Packer.Effects;

/// <summary>An element of one of the lists under content/effects.</summary>
internal sealed record EffectEntry(XElement Xml, SourceFile Source)
{
    /// <summary>These say where an effect goes; the template loader must not see them.</summary>
    private static readonly string[] ListAttributes = ["id", "numbers"];

    public string Kind => Xml.Name.LocalName;

    public IEnumerable<EffectEntry> Children => Xml.Elements().Select(child => this with { Xml = child });

    private int Line => ((IXmlLineInfo)Xml).LineNumber;

    public static EffectEntry RootOf(SourceFile source)
    {
        try
        {
            return new EffectEntry(XElement.Parse(source.Text, LoadOptions.SetLineInfo), source);
        }
        catch (XmlException exception)
        {
            throw source.Fault(exception.LineNumber, exception.Message);
        }
    }

    public string Text(string attribute) =>
        Xml.Attribute(attribute)?.Value ?? throw Fault($"<{Kind}> needs the attribute '{attribute}'.");

    public string[] Words(string attribute) => Text(attribute).Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public int Number(string attribute) => Parse(Text(attribute));

    public int[] Numbers(string attribute) => Array.ConvertAll(Words(attribute), Parse);

    /// <summary>
    /// The element as a template of its own. It keeps its line, so that a fault in it is reported there.
    /// </summary>
    public BundleFile AsTemplate(string name, string? color = null)
    {
        var template = new XElement(Xml);
        template.Attributes().Where(attribute => ListAttributes.Contains(attribute.Name.LocalName)).Remove();
        if (color is not null)
            template.SetAttributeValue("color", color);

        var text = new string('\n', Line - 1) + template.ToString(SaveOptions.DisableFormatting);
        return new BundleFile($"{name}.xml", text, Source.Origin);
    }

    public ContentException Fault(string problem) => Source.Fault(Line, problem);

    private int Parse(string word) =>
        int.TryParse(word, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw Fault($"'{word}' is no number.");
}
