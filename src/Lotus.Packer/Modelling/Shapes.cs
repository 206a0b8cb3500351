namespace Lotus.Packer.Modelling;

/// <summary>The solids that everything is modelled from. Upright ones stand on the origin.</summary>
public static partial class Shapes
{
    /// <summary>A box around the origin.</summary>
    public static MeshBuilder Box(Vector3 size, Color color) =>
        Prism(4, MathF.Sqrt(0.5f), 1, color).Move(0, -0.5f, 0).Scale(size);

    /// <summary>With an even number of sides, one of them faces +z.</summary>
    public static MeshBuilder Prism(int sides, float radius, float height, Color color) =>
        Taper(sides, radius, radius, height, color);

    public static MeshBuilder Cone(int sides, float radius, float height, Color color) =>
        Taper(sides, radius, 0, height, color);

    public static MeshBuilder Taper(int sides, float bottomRadius, float topRadius, float height, Color color) =>
        Loft([new Ring(0, bottomRadius, color), new Ring(height, topRadius, color)], sides);

    /// <summary>An ellipsoid around the origin. <see cref="MeshBuilder.Roughen"/> makes it a rock or a bush.</summary>
    public static MeshBuilder Blob(Vector3 radii, Color color, int sides = 6, int bands = 4)
    {
        var rings = Enumerable
            .Range(0, bands + 1)
            .Select(band => new Ring(-float.CosPi((float)band / bands), float.SinPi((float)band / bands), color));
        return Loft([.. rings], sides).Scale(radii);
    }

    /// <summary>
    /// A slab: an outline on the y-z plane, given as (z, y), thickened along x. The whole outline must be visible
    /// from the average of its corners. Without <paramref name="rim"/> it thins to an edge, as a blade does.
    /// </summary>
    public static MeshBuilder Slab(IReadOnlyList<Vector2> outline, float thickness, Color color, bool rim = true)
    {
        var corners = outline.Select(corner => new Vector3(rim ? thickness / 2 : 0, corner.Y, corner.X)).ToList();
        var middle = (corners.Aggregate(Vector3.Add) / corners.Count) with { X = thickness / 2 };
        if (Vector3.Cross(corners[0] - middle, corners[1] - middle).X < 0)
            corners.Reverse();

        var (side, edge) = (new MeshBuilder(), new MeshBuilder());
        var across = new Vector3(-1, 1, 1);
        for (int i = 0; i < corners.Count; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % corners.Count]);
            side.Triangle(middle, from, to, color);
            edge.Quad(to, from, from * across, to * across, color);
        }
        return side.Mirror().Add(edge);
    }
}
