/*
 * Turns a built land into bundle files: one model for each mesh and, last, the XML template that
 * places them. Of creates a writer, whose Model method both stores a model's file and returns the
 * element that refers to it, so the template and the files grow together. Ground and peaks are
 * split into chunks, water and solids become colliders, and props are only referred to in their
 * shared bundle. Everything hangs below a root at the plan's origin, so other positions are
 * relative to it.
 */
using System.Xml.Linq;
using Lotus.Client.Actors;
using Lotus.Client.World;
using Lotus.Packer.Modelling;

namespace Lotus.Packer.Lands;

/// <summary>Writes a land as the template "land", with the models that only it uses.</summary>
public sealed class LandFiles
{
    public const string Template = "land";
    public const string WalkName = "walk";

    /// <summary>The ground is cut into squares of this side, so that those out of sight are not drawn.</summary>
    private const float ChunkSize = 25;
    private const float PeakChunkSize = 130;

    /// <summary>A prop is drawn up to this distance, and further by its height: small things are not missed.</summary>
    private const float LeastRange = 50;
    private const float RangePerHeight = 10;

    /// <summary>Corners are rounded to this, which makes the files pack far smaller.</summary>
    private const float Grain = 1 / 128f;

    /// <summary>
    /// Filled by Model as a side effect while the template is built, so it is complete only once
    /// the root is.
    /// </summary>
    private readonly List<BundleFile> files = [];

    private LandFiles() { }

    public static List<BundleFile> Of(Land land)
    {
        var writer = new LandFiles();
        var root = Element("Object", ("position", Text(land.Plan.Origin)));
        // The walk surface is named only; the list returned holds no file for it.
        root.Add(land.Season.Atmosphere, Element("WalkSurface", ("grid", WalkName)));
        root.Add(writer.Model(Chunked("Ground", land.Ground, ChunkSize)));
        root.Add(writer.Model(Chunked("Peaks", land.Peaks, PeakChunkSize, "materials/distant")));
        if (!land.Water.IsEmpty)
            root.Add(
                writer.Collider(
                    new ModelNode("Water") { Mesh = land.Water, Material = "materials/water" },
                    VLLayer.WATER
                )
            );
        // The layer is part of the model's name, which keeps the solids' files apart.
        foreach (var (layer, solid) in Solids.Of(land))
            root.Add(writer.Collider(new ModelNode($"Solid{layer}") { Mesh = solid }, layer, ("materials", "")));
        root.Add(
            new XElement(
                "Object",
                new XAttribute("name", "Props"),
                new XAttribute("script", nameof(MergedCover)),
                land.Placements.Select(Instance)
            )
        );

        return [.. writer.files, new BundleFile($"{Template}.xml", root.ToString(SaveOptions.DisableFormatting))];
    }

    private static ModelNode Chunked(string name, MeshBuilder whole, float side, string? material = null)
    {
        var model = new ModelNode(name);
        // A facet goes whole to the square nearest its centre, so chunks may jut out a little but
        // no facet is cut or doubled. Squares are centred on multiples of the side: with 25, a
        // centre at x = 12 falls in square 0 and one at 13 in square 1.
        foreach (var facets in whole.Facets.GroupBy(facet => Vector2.Round(facet.Center.XZ() / side)))
        {
            var mesh = facets.Aggregate(new MeshBuilder(), (chunk, facet) => chunk.Add(facet.Map(Rounded)));
            // Chunks are numbered in the order in which their first facet turns up.
            model.Children.Add(new ModelNode($"Chunk{model.Children.Count}") { Mesh = mesh, Material = material });
        }
        return model;
    }

    /// <summary>
    /// Equal positions round to equal results, so neighbouring chunks still meet. For example, 0.1
    /// is 12.8 grains and becomes 13 / 128, about 0.1016.
    /// </summary>
    private static Vertex Rounded(Vertex vertex) =>
        vertex with
        {
            Position = Vector3.Round(vertex.Position / Grain) * Grain,
        };

    private static XElement Instance(Placement placement)
    {
        // A range set on the prop is taken as it is, without regard to scale. Otherwise a prop of
        // height 4 at scale 1.5 is drawn up to 50 + 10 * 4 * 1.5 = 110.
        var instance = Element(
            "Object",
            ("src", $"{LandStep.PropBundle}:{placement.Asset}"),
            ("position", Text(placement.Position)),
            ("angles", Text(placement.Rotation.ToAngles())),
            ("scale", Text(placement.Scale)),
            (
                "range",
                MathF.Round(
                    placement.Prop.Range ?? LeastRange + RangePerHeight * placement.Prop.Height * placement.Scale.Y
                )
            )
        );
        if (placement.Prop.IsCover)
            instance.Add(new XAttribute("casts-shadows", false));
        // The pattern fails on null, so props without particles get no child element.
        if (placement.Prop.Particles is var (template, at, color))
            instance.Add(Element(template, ("position", Text(at)), ("color", color.WithAlpha(1))));
        return instance;
    }

    private static XElement Element(string name, params IEnumerable<(string Name, object Value)> attributes) =>
        new(name, attributes.Select(attribute => new XAttribute(attribute.Name, attribute.Value)));

    /// <summary>
    /// Keeps at most two decimals and drops trailing zeros, which shortens the template but limits
    /// placement to hundredths.
    /// </summary>
    private static string Text(Vector3 vector) => $"{vector.X:0.##} {vector.Y:0.##} {vector.Z:0.##}";

    /// <summary>
    /// The model's name becomes both the file's path and the reference to it, so it must be unique
    /// within a land.
    /// </summary>
    private XElement Model(ModelNode model, params IEnumerable<(string, object)> attributes)
    {
        files.Add(new BundleFile($"models/{model.Name}.glb", GltfWriter.Write(model)));
        return Element("Object", [("src", $"models/{model.Name}"), .. attributes]);
    }

    /// <summary>
    /// Further attributes must not repeat 'layer', 'script' or 'src', because an XElement throws on
    /// a duplicate attribute.
    /// </summary>
    private XElement Collider(ModelNode model, int layer, params IEnumerable<(string, object)> attributes) =>
        Model(model, [("layer", layer), ("script", "MeshCollider"), .. attributes]);
}
