using System.Xml.Linq;

namespace Lotus.Packer.Figures;

/// <summary>
/// One thing to model or to move, as a stack of descriptions (a tribe, a gender, a part, a grade). Each may add
/// tags, shapes, palettes, builds and styles, and a later one overrules an earlier.
/// </summary>
internal sealed class Figure
{
    private const int DeepestAlias = 16;

    private readonly XElement[] layers;
    private readonly HashSet<string> tags;
    private readonly Dictionary<string, string> colors = [];

    public Figure(FigureLibrary library, params XElement[] layers)
    {
        (Library, this.layers) = (library, layers);
        tags = [.. layers.SelectMany(layer => layer.Words("tags"))];
        var palettes = layers.SelectMany(layer =>
            library.Listed("Palette", layer, "palette").Concat(layer.Elements("Colors"))
        );
        foreach (var color in palettes.Attributes())
            colors[color.Name.LocalName] = color.Value;
    }

    public FigureLibrary Library { get; }

    public XElement Source => layers[^1];

    /// <summary>Null for a thing that does not move.</summary>
    public Skeleton? Skeleton =>
        field ??= Listed("Skeleton", "skeleton").LastOrDefault() is { } bones
            ? new Skeleton(bones, [.. Listed("Build", "build")])
            : null;

    /// <summary>The skeleton of a figure that must have one.</summary>
    public Skeleton Bones => Skeleton ?? throw Source.Fault("A figure that moves needs a skeleton.");

    /// <summary>The figure that an element describes, on top of the kinds that it names.</summary>
    public static Figure Of(FigureLibrary library, XElement source) =>
        new(library, [.. library.Listed("Kind", source, "kind"), source]);

    public Figure With(params XElement[] more) => new(Library, [.. layers, .. more]);

    public Figure Tagged(string tag) => new(Library, [new XElement("Tag", new XAttribute("tags", tag)), .. layers]);

    /// <summary>The value that the latest description gives an attribute.</summary>
    public string? Setting(string attribute) =>
        layers.Select(layer => layer.Text(attribute)).LastOrDefault(value => value is not null);

    public IEnumerable<XElement> Listed(string kind, string attribute) =>
        layers.SelectMany(layer => Library.Listed(kind, layer, attribute));

    /// <summary>Whether every word of the element's "when" holds.</summary>
    public bool Admits(XElement element) => element.Words("when").All(Holds);

    /// <summary>Tests "tag", "!tag" or "either|or".</summary>
    public bool Holds(string condition) =>
        condition is ['!', .. var opposite] ? !Holds(opposite) : condition.Split('|').Any(tags.Contains);

    /// <summary>Reads "#RRGGBB", a palette's name for a colour, or either with a brightness: "robe*0.8".</summary>
    public Color ColorOf(string text, XElement user, int depth = 0)
    {
        if (text.LastIndexOf('*') is > 0 and var star)
            return ColorOf(text[..star], user, depth).Shaded(user.ToNumber(text[(star + 1)..]));
        if (Color.TryParse(text, out var color))
            return color;
        return depth < DeepestAlias && colors.TryGetValue(text, out var meaning)
            ? ColorOf(meaning, user, depth + 1)
            : throw user.Fault($"No palette gives '{text}' a colour.");
    }
}
