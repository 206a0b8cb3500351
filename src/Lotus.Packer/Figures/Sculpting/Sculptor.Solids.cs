/*
 * Builds the mesh for one element from its name and attributes, in the element's own space. Solid
 * picks the builder, and AddChildren then dresses and places what comes back. Group and Use lead
 * back into AddChildren, so shapes can nest. Shapes made of rows take colour and bones from Rings,
 * while the plain ones take the brush's colour and get their skin later, in Dress.
 */
using System.Xml.Linq;
using Lotus.Packer.Modelling;

namespace Lotus.Packer.Figures;

internal sealed partial class Sculptor
{
    private const int UsualSides = 6;

    private static readonly Quaternion LyingAlongZ = Rotations.FromAngles(90, 0, 0);

    private MeshBuilder Solid(XElement element, Brush brush) =>
        element.Name.LocalName switch
        {
            "Group" => Group(element, brush),
            "Use" => Group(ShapeOf(element), brush),
            "Loft" => Loft(element, brush),
            "Tube" => Shapes.Tube(Rings(element, brush), SidesOf(element), !element.Flag("open"), Twist(element)),
            "Ribbon" => Ribbon(element, brush),
            "Blob" => Blob(element, brush),
            "Box" => Shapes.Box(element.Vector("size"), brush.Color),
            "Cone" => Shapes.Cone(SidesOf(element), element.Number("radius"), element.Number("height"), brush.Color),
            "Slab" => Shapes.Slab(Outline(element), element.Number("thickness"), brush.Color, !element.Flag("sharp")),
            "Banner" => Banner(element.Vector("size"), brush.Color),
            _ => throw element.Fault($"<{element.Name}> is not a shape."),
        };

    private MeshBuilder Loft(XElement element, Brush brush)
    {
        var rings = Rings(element, brush);
        if (element.Text("along") == "z")
            rings = rings.ConvertAll(ring => ring with { Tilt = LyingAlongZ });
        // An arc counts only when it has exactly two numbers; otherwise the loft goes all the way
        // round. A shell may have a single side, and "open" and "twist" are not read for it.
        return element.Numbers("arc") is [var from, var to]
            ? Shapes.Shell(rings, SidesOf(element, least: 1), from, to)
            : Shapes.Loft(rings, SidesOf(element), !element.Flag("open"), Twist(element));
    }

    private MeshBuilder Blob(XElement element, Brush brush) =>
        Shapes.Blob(element.Vector("size"), brush.Color, SidesOf(element), isFar ? 2 : (int)element.Number("bands", 3));

    /// <summary>A strip with two faces. The radii of a row reach from its middle to one edge, along x and z.</summary>
    private MeshBuilder Ribbon(XElement element, Brush brush)
    {
        static Vertex Edge(Ring row, float side) =>
            row.Corner(0) with
            {
                Position = row.Center + side * new Vector3(row.Radii.X, 0, row.Radii.Y),
            };

        // Since the rows are not round, a missing second radius is 0: "0 1 0 0.2" gives edges at x
        // -0.2 and 0.2, both at z 0.
        var rows = Rings(element, brush, round: false).ConvertAll(row => new[] { Edge(row, -1), Edge(row, 1) });
        return Shapes.Sheet(rows).TwoSided();
    }

    /// <summary>An upright cloth on the y-z plane that shows a whole picture on each face.</summary>
    private static MeshBuilder Banner(Vector3 size, Color color)
    {
        // The cloth hangs down from the origin: size (0.4, 0.9, 0) puts the corner u 1, v 1 at (0,
        // -0.9, -0.4).
        Vertex Corner(float u, float v) => new(new Vector3(0, -v * size.Y, -u * size.X), color, Uv: new Vector2(u, v));

        return new MeshBuilder().Polygon([Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1)]).TwoSided();
    }

    private int SidesOf(XElement element, int least = 3)
    {
        var sides = element.Integers("sides") is [_, ..] given ? given : [UsualSides];
        // A far figure takes the second of exactly two numbers, or else half the first but no
        // fewer than the least: 6 becomes 3, and so does 5.
        return !isFar ? sides[0]
            : sides is [_, var far] ? far
            : Math.Max(sides[0] / 2, least);
    }

    private static float Twist(XElement element) => element.Number("twist", 0);
}
