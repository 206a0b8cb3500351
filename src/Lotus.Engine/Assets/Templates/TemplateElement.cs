using System.Xml;
using System.Xml.Linq;

namespace Lotus.Engine.Assets;

/// <summary>An element of a template file, with the arguments of that inclusion of the file filled in.</summary>
internal sealed class TemplateElement
{
    private const string ParameterPrefix = "param.";

    private readonly IReadOnlyDictionary<string, TemplateAttribute> arguments;

    private TemplateElement(XElement xml, AssetFile file, IReadOnlyDictionary<string, TemplateAttribute> arguments)
    {
        Xml = xml;
        File = file;
        this.arguments = arguments;
        Attributes =
        [
            .. xml.Attributes().Where(attribute => !IsParameter(attribute)).Select(Resolve).OfType<TemplateAttribute>(),
        ];
    }

    public XElement Xml { get; }
    public AssetFile File { get; }
    public string Name => Xml.Name.LocalName;

    /// <summary>The attributes that have not been taken yet.</summary>
    public List<TemplateAttribute> Attributes { get; }

    public IEnumerable<TemplateElement> Children =>
        Xml.Elements().Select(child => new TemplateElement(child, File, arguments));

    /// <summary>The root of a file. Its parameters are taken from the element that includes it, if one does.</summary>
    public static TemplateElement RootOf(AssetFile file, TemplateElement? includer = null)
    {
        var root = Parse(file);
        var arguments = new Dictionary<string, TemplateAttribute>();
        foreach (var parameter in root.Attributes().Where(IsParameter))
        {
            var name = parameter.Name.LocalName[ParameterPrefix.Length..];
            arguments[name] =
                includer?.Take(name) ?? new TemplateAttribute(name, parameter.Value, file, LineOf(parameter));
        }
        return new TemplateElement(root, file, arguments);
    }

    public TemplateAttribute? Take(string name)
    {
        var attribute = Attributes.Find(attribute => attribute.Name == name);
        Attributes.Remove(attribute!);
        return attribute;
    }

    public TemplateAttribute Require(string name) =>
        Take(name) ?? throw Fault($"<{Name}> needs the attribute '{name}'.");

    public ContentException Fault(string problem, Exception? cause = null) =>
        new(File.Origin, LineOf(Xml), problem, cause);

    private static XElement Parse(AssetFile file)
    {
        try
        {
            // The default settings refuse document types, and with them entity expansion.
            using var reader = XmlReader.Create(new StringReader(file.Text));
            return XElement.Load(reader, LoadOptions.SetLineInfo);
        }
        catch (XmlException exception)
        {
            throw new ContentException(file.Origin, exception.LineNumber, exception.Message);
        }
    }

    private static bool IsParameter(XAttribute attribute) =>
        attribute.Name.LocalName.StartsWith(ParameterPrefix, StringComparison.Ordinal);

    private static int LineOf(IXmlLineInfo node) => node.LineNumber;

    /// <summary>"$name" stands for an argument; an empty argument leaves the attribute out.</summary>
    private TemplateAttribute? Resolve(XAttribute attribute)
    {
        var name = attribute.Name.LocalName;
        if (attribute.Value is not ['$', .. var parameter] || !arguments.TryGetValue(parameter, out var argument))
            return new TemplateAttribute(name, attribute.Value, File, LineOf(attribute));

        return argument.Value.Length == 0 ? null : argument with { Name = name };
    }
}
