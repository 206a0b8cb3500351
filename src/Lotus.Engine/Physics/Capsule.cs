/*
 * Finds a capsule's nearest point by way of its axis.
 */
namespace Lotus.Engine.Physics;

/// <summary>Everything within a radius of a segment.</summary>
internal readonly record struct Capsule(Vector3 From, Vector3 To, float Radius) : IConvex
{
    public static Vector3 ClosestOnSegment(Vector3 from, Vector3 to, Vector3 point)
    {
        var along = to - from;
        var lengthSquared = along.LengthSquared();
        // Clamping stops at the ends; a segment without length would divide zero by zero.
        return lengthSquared == 0
            ? from
            : from + along * Scalar.Clamp01(Vector3.Dot(point - from, along) / lengthSquared);
    }

    /// <summary>
    /// Goes outwards by at most Radius, so a point inside is its own nearest.
    /// </summary>
    public Vector3 ClosestPoint(Vector3 point) => ClosestOnSegment(From, To, point).MoveTowards(point, Radius);
}
