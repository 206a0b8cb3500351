/*
 * Keeps a box as two corners and works out its centre, size and half-size from them on each call.
 * The tests for points and overlap rely on Min being no greater than Max on each axis, which the
 * constructor does not check. Growing a box returns a new one.
 */
namespace Lotus.Engine.Mathematics;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;
    public Vector3 Extents => Size / 2;

    public static Bounds Around(Vector3 center, Vector3 extents) => new(center - extents, center + extents);

    public static Bounds Of(ReadOnlySpan<Vector3> points)
    {
        // The first point seeds the box, so that the origin is not drawn into it; no points give a
        // box of zero size at the origin.
        var bounds = points.IsEmpty ? default : new Bounds(points[0], points[0]);
        foreach (var point in points)
            bounds = bounds.Including(point);
        return bounds;
    }

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Inflated(float margin) => Around(Center, Extents + new Vector3(margin));

    public Vector3 ClosestPoint(Vector3 point) => Vector3.Clamp(point, Min, Max);

    public bool Contains(Vector3 point) => ClosestPoint(point) == point;

    /// <summary>
    /// Boxes that only touch count as overlapping.
    /// </summary>
    public bool Overlaps(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>The smallest box along the axes that holds this one once it is transformed.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var extents = Extents;
        // Absolute values add up the furthest reach on each axis, whatever way the box turns:
        // half-sizes of 1, 1, 0 turned 45 degrees about z reach 0.707 + 0.707 = 1.414 along x and
        // y.
        var reach =
            Vector3.Abs(new Vector3(matrix.M11, matrix.M12, matrix.M13)) * extents.X
            + Vector3.Abs(new Vector3(matrix.M21, matrix.M22, matrix.M23)) * extents.Y
            + Vector3.Abs(new Vector3(matrix.M31, matrix.M32, matrix.M33)) * extents.Z;
        return Around(Vector3.Transform(Center, matrix), reach);
    }
}
