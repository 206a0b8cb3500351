namespace Lotus.Engine.Physics;

/// <summary>Triangles in nested boxes, so that a cast visits only those near its way.</summary>
internal sealed class TriangleTree
{
    private const int LeafSize = 4;

    private readonly Triangle[] triangles;
    private readonly TriangleTree? first;
    private readonly TriangleTree? second;
    private readonly Range range;

    public TriangleTree(Triangle[] triangles)
        : this(triangles, new float[triangles.Length], 0, triangles.Length) { }

    private TriangleTree(Triangle[] triangles, float[] sortKeys, int start, int end)
    {
        this.triangles = triangles;
        range = start..end;
        Bounds = end > start ? triangles[start].Bounds : default;
        foreach (ref readonly var triangle in triangles.AsSpan(range))
            Bounds = Bounds.Including(triangle.Bounds);
        if (end - start <= LeafSize)
            return;

        var size = Bounds.Size;
        var axis =
            size.X >= size.Y && size.X >= size.Z ? 0
            : size.Y >= size.Z ? 1
            : 2;
        for (var i = start; i < end; i++)
            sortKeys[i] = triangles[i].Bounds.Center[axis];
        sortKeys.AsSpan(range).Sort(triangles.AsSpan(range));

        var middle = (start + end) / 2;
        first = new TriangleTree(triangles, sortKeys, start, middle);
        second = new TriangleTree(triangles, sortKeys, middle, end);
    }

    public Bounds Bounds { get; }

    /// <summary>Shortens the sweep to the nearest hit, if there is one.</summary>
    public bool Cast(ref Sweep sweep, ref Vector3 point)
    {
        if (!sweep.MayReach(Bounds))
            return false;
        if (first is not null && second is not null)
            return first.Cast(ref sweep, ref point) | second.Cast(ref sweep, ref point);

        var found = false;
        foreach (ref readonly var triangle in triangles.AsSpan(range))
        {
            var isHit =
                sweep.Radius == 0
                    ? triangle.IsPiercedBy(sweep, out var at, out var distance)
                    : sweep.Meets(triangle, out at, out distance);
            if (isHit)
                (found, point, sweep) = (true, at, sweep with { Length = distance });
        }
        return found;
    }

    public Vector3 ClosestPoint(Vector3 point) =>
        triangles
            .Select(triangle => triangle.ClosestPoint(point))
            .DefaultIfEmpty(point)
            .MinBy(on => Vector3.DistanceSquared(on, point));
}
