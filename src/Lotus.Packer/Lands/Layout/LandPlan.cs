using System.Xml.Linq;

namespace Lotus.Packer.Lands;

/// <summary>One map as its file under content/lands/maps lays it out; docs/lands.md has the grammar.</summary>
public sealed class LandPlan
{
    public const string Folder = "lands/maps";

    private static readonly string[] Kinds =
    [
        "Hill",
        "Flat",
        "Water",
        "Path",
        "Paving",
        "Soil",
        "Clearing",
        "Place",
        "Stand",
        "Put",
        "Row",
        "Scatter",
        "View",
    ];

    public LandPlan(SourceFile file)
    {
        Root = file.ReadXml();
        if (Root.Elements().FirstOrDefault(child => !Kinds.Contains(child.Kind())) is { } stray)
            throw stray.Fault($"A land holds no <{stray.Kind()}>.");

        Name = file.Name;
        Size = Root.Number("size");
        Seed = (int)Root.Number("seed");
        Origin = Root.Vector("origin");
        Paths = Regions("Path");
        Pavings = Regions("Paving");
        Soils = Regions("Soil");
        foreach (var element in Root.All("Place", "Stand"))
        {
            if (!Places.TryAdd(element.Required("name"), Place.Of(element)))
                throw element.Fault("Another place has this name.");
        }
        Terrain = new Terrain(this);
    }

    /// <summary>What a step that reads the plans must count among its inputs.</summary>
    public static IReadOnlyList<string> Inputs { get; } = [$"content/{Folder}", "src/Lotus.Packer/Lands/Layout"];

    public XElement Root { get; }

    /// <summary>"z" and the map's number.</summary>
    public string Name { get; }

    /// <summary>The side of its square.</summary>
    public float Size { get; }

    public int Seed { get; }

    /// <summary>Where its centre lies in the world. All else is measured from there.</summary>
    public Vector3 Origin { get; }

    public IReadOnlyList<Region> Paths { get; }

    public IReadOnlyList<Region> Pavings { get; }

    public IReadOnlyList<Region> Soils { get; }

    public OrderedDictionary<string, Place> Places { get; } = [];

    public Terrain Terrain { get; }

    public static IEnumerable<LandPlan> ReadAll(PackContext pack) =>
        pack.Sources(Folder, "*.xml").Select(file => new LandPlan(file));

    public List<Region> Regions(string kind) => [.. Root.All(kind).Select(Region.Of)];

    /// <summary>The ground at a point of the plan, in the world.</summary>
    public Vector3 ToWorld(Vector2 point) => Origin + point.AtHeight(Terrain.HeightAt(point));
}
