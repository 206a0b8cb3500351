using System.Xml.Linq;
using Lotus.Client.Actors;
using Lotus.Packer.Modelling;

namespace Lotus.Packer.Lands;

/// <summary>Writes a land as the template "land", with the models that only it uses.</summary>
public sealed class LandFiles
{
    public const string Template = "land";
    public const string WalkName = "walk";

    /// <summary>The ground is cut into squares of this side, so that those out of sight are not drawn.</summary>
    private const float ChunkSize = 25;
    private const float CoverRange = 62;

    /// <summary>Corners are rounded to this, which makes the files pack far smaller.</summary>
    private const float Grain = 1 / 128f;

    private readonly List<BundleFile> files = [];

    private LandFiles() { }

    public static List<BundleFile> Of(Land land)
    {
        var writer = new LandFiles();
        var root = Element("Object", ("position", Text(land.Plan.Origin)));
        root.Add(land.Season.Atmosphere.Xml, Element("WalkSurface", ("grid", WalkName)));
        root.Add(writer.Model(new ModelNode("Ground") { Children = Chunks(land.Ground) }));
        root.Add(
            writer.Model(
                new ModelNode("Peaks") { Mesh = land.Peaks, Material = "materials/distant" },
                ("casts-shadows", false),
                ("receives-shadows", false)
            )
        );
        if (!land.Water.IsEmpty)
            root.Add(
                writer.Collider(
                    new ModelNode("Water") { Mesh = land.Water, Material = "materials/water" },
                    VLLayer.WATER
                )
            );
        foreach (var (layer, solid) in Solids.Of(land))
            root.Add(writer.Collider(new ModelNode($"Solid{layer}") { Mesh = solid }, layer, ("materials", "")));
        root.Add(new XElement("Object", new XAttribute("name", "Props"), land.Placements.Select(Instance)));

        return [.. writer.files, new BundleFile($"{Template}.xml", root.ToString(SaveOptions.DisableFormatting))];
    }

    private static List<ModelNode> Chunks(MeshBuilder ground) =>
        [
            .. ground
                .Facets.GroupBy(facet =>
                    Vector2.Round(facet.Center.XZ() / ChunkSize, MidpointRounding.ToNegativeInfinity)
                )
                .Select(
                    (chunk, index) =>
                        new ModelNode($"Chunk{index}")
                        {
                            Mesh = chunk.Aggregate(new MeshBuilder(), (mesh, facet) => mesh.Add(facet.Map(Rounded))),
                        }
                ),
        ];

    private static Vertex Rounded(Vertex vertex) =>
        vertex with
        {
            Position = Vector3.Round(vertex.Position / Grain) * Grain,
        };

    private static XElement Instance(Placement placement)
    {
        var instance = Element(
            "Object",
            ("src", $"{LandStep.PropBundle}:{placement.Asset}"),
            ("position", Text(placement.Position)),
            ("angles", Text(placement.Rotation.ToAngles())),
            ("scale", Text(placement.Scale))
        );
        if (placement.Prop.IsCover)
            instance.Add(new XAttribute("casts-shadows", false), new XAttribute("range", CoverRange));
        if (placement.Prop.Particles is var (template, at, color))
            instance.Add(Element(template, ("position", Text(at)), ("color", color.WithAlpha(1))));
        return instance;
    }

    private static XElement Element(string name, params IEnumerable<(string Name, object Value)> attributes) =>
        new(name, attributes.Select(attribute => new XAttribute(attribute.Name, attribute.Value)));

    private static string Text(Vector3 vector) => $"{vector.X:0.##} {vector.Y:0.##} {vector.Z:0.##}";

    private XElement Model(ModelNode model, params IEnumerable<(string, object)> attributes)
    {
        files.Add(new BundleFile($"models/{model.Name}.glb", GltfWriter.Write(model)));
        return Element("Object", [("src", $"models/{model.Name}"), .. attributes]);
    }

    private XElement Collider(ModelNode model, int layer, params IEnumerable<(string, object)> attributes) =>
        Model(model, [("layer", layer), ("script", "MeshCollider"), .. attributes]);
}
