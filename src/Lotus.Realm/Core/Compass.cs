namespace Lotus.Realm.Core;

/// <summary>Geometry on the ground, where heights do not count. Bearing 0 is +z and 90 is +x.</summary>
internal static class Compass
{
    public static float DistanceTo(this Vector3 from, Vector3 point) =>
        Vector3.Distance(from, point with { Y = from.Y });

    public static float BearingOf(this Vector3 from, Vector3 point) =>
        (float.RadiansToDegrees(MathF.Atan2(point.X - from.X, point.Z - from.Z)) + 360) % 360;

    public static Vector3 Ahead(this Vector3 from, float bearing, float distance)
    {
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(bearing));
        return from + new Vector3(sin, 0, cos) * distance;
    }

    /// <summary>The point on the way to a goal that lies a gap short of it.</summary>
    public static Vector3 ShortOf(this Vector3 from, Vector3 goal, float gap) =>
        from.Ahead(from.BearingOf(goal), Math.Max(0, from.DistanceTo(goal) - gap));

    public static bool IsFinite(this Vector3 point) => float.IsFinite(point.LengthSquared());
}
