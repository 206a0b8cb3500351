using System.Runtime.CompilerServices;

namespace Lotus.Engine.Physics;

internal readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C) : IConvex
{
    // Neighbours overlap by this share of their size, so that no ray slips through the edge between them.
    private const float Seam = 1e-4f;

    public Bounds Bounds => new Bounds(A, A).Including(B).Including(C);

    public Vector3 ClosestPoint(Vector3 point)
    {
        var normal = Vector3.Cross(B - A, C - A);
        if (IsInside(A, B) && IsInside(B, C) && IsInside(C, A))
            return point - normal * (Vector3.Dot(point - A, normal) / normal.LengthSquared());

        var nearest = Nearer(Capsule.ClosestOnSegment(A, B, point), Capsule.ClosestOnSegment(B, C, point));
        return Nearer(nearest, Capsule.ClosestOnSegment(C, A, point));

        bool IsInside(Vector3 from, Vector3 to) => Vector3.Dot(Vector3.Cross(to - from, point - from), normal) > 0;

        Vector3 Nearer(Vector3 a, Vector3 b) =>
            Vector3.DistanceSquared(a, point) <= Vector3.DistanceSquared(b, point) ? a : b;
    }

    /// <summary>Shortens the sweep to where it meets this, if it reaches it sooner, and says whether it did.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Shortens(ref Sweep sweep, ref Vector3 point)
    {
        // A leaf's box holds all of its triangles, but the sweep may pass by most of them.
        if (!sweep.MayReach(Bounds))
            return false;

        var isHit =
            sweep.Radius == 0
                ? IsPiercedBy(sweep, out var at, out var distance)
                : sweep.Meets(this, out at, out distance);
        if (isHit)
            (point, sweep) = (at, sweep with { Length = distance });
        return isHit;
    }

    /// <summary>Hits from either side. The point is taken from the corners, so it is exact however long the ray.</summary>
    public bool IsPiercedBy(in Sweep ray, out Vector3 point, out float distance)
    {
        var (ab, ac, offset) = (B - A, C - A, ray.Ray.Origin - A);
        var across = Vector3.Cross(ray.Ray.Direction, ac);
        var along = Vector3.Cross(offset, ab);
        var scale = 1 / Vector3.Dot(ab, across);
        var (u, v) = (Vector3.Dot(offset, across) * scale, Vector3.Dot(ray.Ray.Direction, along) * scale);
        distance = Vector3.Dot(ac, along) * scale;
        point = A + ab * u + ac * v;
        return u >= -Seam && v >= -Seam && u + v <= 1 + Seam && distance >= 0 && distance <= ray.Length;
    }
}
