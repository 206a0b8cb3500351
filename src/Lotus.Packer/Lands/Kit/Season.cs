using System.Xml.Linq;

namespace Lotus.Packer.Lands;

/// <summary>The colours, the light and the wild growth of a land, from content/lands/seasons.xml.</summary>
public sealed class Season(XElement element)
{
    public string Name { get; } = element.Required("name");

    public Color Ground { get; } = element.Paint("ground");

    /// <summary>The lighter patches of the ground.</summary>
    public Color Meadow { get; } = element.Paint("meadow");

    public Color Path { get; } = element.Paint("path");

    public Color Soil { get; } = element.Paint("soil");

    public Color Shore { get; } = element.Paint("shore");

    public Color Rock { get; } = element.Paint("rock");

    public Color Paving { get; } = element.Paint("paving");

    public Color Shallows { get; } = element.Paint("shallows");

    public Color Deeps { get; } = element.Paint("deeps");

    public Color Peaks { get; } = element.Paint("peaks");

    public Color Grass { get; } = element.Paint("grass");

    public Color Leaves { get; } = element.Paint("leaves");

    public Color Needles { get; } = element.Paint("needles");

    public Color Blossom { get; } = element.Paint("blossom");

    public Color Roof { get; } = element.Paint("roof");

    public Color Lacquer { get; } = element.Paint("lacquer");

    public Color Plaster { get; } = element.Paint("plaster");

    public Color Cloth { get; } = element.Paint("cloth");

    /// <summary>What lies on roofs and boughs, if anything does.</summary>
    public Color? Snow { get; } = element.Has("snow") ? element.Paint("snow") : null;

    /// <summary>Goes into each scene as it stands.</summary>
    public XElement Atmosphere { get; } = element.One("Atmosphere");

    public Color Horizon => Atmosphere.Paint("horizon");

    /// <summary>What grows wild in each of its lands, wherever the plan leaves room.</summary>
    public IEnumerable<XElement> Growth => element.All("Scatter");
}
