/*
 * Finds the nearest point of a turned box by clamping in the box's own axes.
 */
namespace Lotus.Engine.Physics;

internal readonly record struct Box(Vector3 Center, Quaternion Rotation, Vector3 Extents) : IConvex
{
    public Vector3 ClosestPoint(Vector3 point)
    {
        var local = (point - Center).Rotated(Quaternion.Conjugate(Rotation));
        var clamped = Vector3.Clamp(local, -Extents, Extents);
        // A point that clamping leaves alone is inside, and comes back without rounding from the
        // rotations.
        return clamped == local ? point : Center + clamped.Rotated(Rotation);
    }
}
