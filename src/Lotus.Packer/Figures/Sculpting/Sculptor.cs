/*
 * Walks the shapes of a figure in document order and gathers their facets in a Workpiece, while a
 * Brush hands colour and bones down from each element to those inside it. Order matters: Patch and
 * Paint act on the surface built before them. Each solid is built, dressed and placed in drafted
 * space, and only the finished mesh is fitted to the skeleton.
 */
using System.Xml.Linq;
using Lotus.Packer.Modelling;

namespace Lotus.Packer.Figures;

/// <summary>Turns a figure's shapes into a mesh. docs/figures.md describes the elements.</summary>
internal sealed partial class Sculptor
{
    private readonly Figure figure;
    private readonly bool isFar;

    private Sculptor(Figure figure)
    {
        this.figure = figure;
        isFar = figure.Holds("far");
    }

    public static MeshBuilder Sculpt(Figure figure)
    {
        var sculptor = new Sculptor(figure);
        var whole = new Workpiece();
        // The shapes share one workpiece, so a later shape can patch or paint an earlier one, but
        // each starts again with a white brush and no bones.
        foreach (var shape in figure.Listed("Shape", "shapes"))
            sculptor.AddChildren(shape, whole, new Brush(Color.White, null));

        var mesh = whole.Finish();
        return figure.Skeleton is { } skeleton ? mesh.Map(skeleton.Fit) : mesh;
    }

    private void AddChildren(XElement group, Workpiece piece, Brush outer)
    {
        // A colour or bone on a shape itself overrules that of the Include or Use which calls for
        // it, as it is dipped last.
        outer = Dip(outer, group);
        foreach (var element in group.Elements().Where(figure.Admits))
        {
            var brush = Dip(outer, element);
            switch (element.Name.LocalName)
            {
                case "Patch":
                    piece.Patches.Add(Patch(element, piece, brush));
                    break;
                case "Paint":
                    Paint(element, piece.Surface, brush);
                    break;
                // The included shape works on this same piece, so its patches and paints reach
                // what already stands here. It skips Dress and Place, unlike Use.
                case "Include":
                    AddChildren(ShapeOf(element), piece, brush);
                    break;
                default:
                    piece.Surface.Add(Place(element, Dress(element, Solid(element, brush), brush)));
                    break;
            }
        }
    }

    /// <summary>
    /// Patches in a group see only the group's own surface. Once finished they are ordinary facets
    /// of the outer piece, which a later patch can cover.
    /// </summary>
    private MeshBuilder Group(XElement group, Brush brush)
    {
        var piece = new Workpiece();
        AddChildren(group, piece, brush);
        return piece.Finish();
    }

    private XElement ShapeOf(XElement user) => figure.Library.Get("Shape", user.Required("shape"), user);

    /// <summary>
    /// "bone" wins over "on" for the skin, but Place reads only "on", which must therefore name a
    /// single bone.
    /// </summary>
    private Brush Dip(Brush brush, XElement element) =>
        new(
            element.Text("color") is { } color ? figure.ColorOf(color, element) : brush.Color,
            (element.Text("bone") ?? element.Text("on")) is { } bones ? Binding(bones, element) : brush.Skin
        );

    private MeshBuilder Dress(XElement element, MeshBuilder mesh, Brush brush)
    {
        // Vertices that got their skin from a row or an inner group keep it. The rest share the
        // binding at 0 degrees, where "Skirt" gives all its weight to SkirtFront.
        if (brush.Skin?.Invoke(0) is { } skin)
            mesh.Map(vertex => vertex.Skin is null ? vertex with { Skin = skin } : vertex);
        if (element.Number("rough", 0) is > 0 and var roughness)
            mesh.Roughen(roughness);
        if (element.Number("mottle", 0) is > 0 and var mottling)
            mesh.Mottle(mottling);
        // Copied after the roughening, so that the lining follows the same uneven surface.
        if (element.Text("lining") is { } lining)
            mesh.Add(mesh.Copy().Flip().Paint(figure.ColorOf(lining, element)));
        return mesh;
    }

    private MeshBuilder Place(XElement element, MeshBuilder mesh)
    {
        var turn = element.Vector("turn");
        mesh.Scale(element.Vector("scale", 1)).Rotate(turn.X, turn.Y, turn.Z).Move(element.Vector("at"));
        mesh.Radiate((int)element.Number("around", 1));
        // Uses the drafted place and not the rest, because Fit later carries the mesh from one to
        // the other.
        if (element.Text("on") is { } bone && figure.Skeleton is { } skeleton)
            mesh.Move(skeleton[bone].Drafted);
        // Mirrored last, so that the image crosses the middle of the body: a mesh on a bone at x
        // 0.2 gets its image around x -0.2.
        return Mirrored(element, mesh);
    }

    private static MeshBuilder Mirrored(XElement element, MeshBuilder mesh)
    {
        if (!element.Flag("mirror"))
            return mesh;

        // The builder changes in place, hence the copy. The skins are renamed too, so that the
        // image follows the bones of its own side.
        var image = mesh.Copy().Scale(new Vector3(-1, 1, 1));
        return mesh.Add(image.Map(vertex => vertex with { Skin = vertex.Skin?.Renamed(Sides.Opposite) }));
    }

    /// <summary>What an element takes from the one around it.</summary>
    private readonly record struct Brush(Color Color, Func<float, SkinWeights>? Skin);

    /// <summary>
    /// Patches are kept apart, so that one is never laid on another, and the surface keeps every facet while it is
    /// built, so that each patch is projected onto the whole of it.
    /// </summary>
    private sealed class Workpiece
    {
        private readonly HashSet<int> hidden = [];

        public MeshBuilder Surface { get; } = new();

        public MeshBuilder Patches { get; } = new();

        /// <summary>Leaves facets of the surface out of the finished piece. A negative index stands for none.</summary>
        public void Hide(IEnumerable<int> facets) => hidden.UnionWith(facets.Where(facet => facet >= 0));

        /// <summary>
        /// The hidden indices count facets of the surface alone, so these are removed before the
        /// patches join.
        /// </summary>
        public MeshBuilder Finish() => Surface.RemoveAt(hidden).Add(Patches);
    }
}
