using System.Xml.Linq;

namespace Lotus.Packer.Figures;

/// <summary>Everything under content/figures. Which file an element stands in makes no difference.</summary>
internal sealed class FigureLibrary
{
    private readonly List<XElement> elements;
    private readonly Dictionary<(string Kind, string Name), XElement> named = [];

    public FigureLibrary(IEnumerable<SourceFile> files)
    {
        elements = [.. files.Select(file => file.ReadXml()).Elements()];
        foreach (var element in elements)
        {
            if (element.Text("name") is { } name && !named.TryAdd((element.Name.LocalName, name), element))
                throw element.Fault($"There is another <{element.Name}> named '{name}'.");
        }
    }

    public IEnumerable<XElement> All(string kind) => elements.Where(element => element.Name == kind);

    /// <param name="user">The element that asks, and is blamed if there is no such thing.</param>
    public XElement Get(string kind, string name, XElement user) =>
        named.GetValueOrDefault((kind, name)) ?? throw user.Fault($"There is no <{kind}> named '{name}'.");

    /// <summary>The elements that an attribute lists, each after those that it is built "from".</summary>
    public IEnumerable<XElement> Listed(string kind, XElement user, string attribute) =>
        user.Words(attribute)
            .Select(name => Get(kind, name, user))
            .SelectMany(element => Listed(kind, element, "from").Append(element));
}
