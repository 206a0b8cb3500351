namespace Lotus.Engine.Mathematics;

/// <summary>Space is left-handed: x to the right, y up, z forward.</summary>
public static class Vectors
{
    private const float Negligible = 0.00001f;

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 vector) =>
        vector.Length() is > Negligible and var length ? vector / length : Vector3.Zero;

    /// <inheritdoc cref="Normalized(Vector3)"/>
    public static Vector2 Normalized(this Vector2 vector) =>
        vector.Length() is > Negligible and var length ? vector / length : Vector2.Zero;

    public static Vector3 WithY(this Vector3 vector, float y) => vector with { Y = y };

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector2 XZ(this Vector3 vector) => new(vector.X, vector.Z);

    public static bool IsFinite(this Vector3 vector) =>
        float.IsFinite(vector.X) && float.IsFinite(vector.Y) && float.IsFinite(vector.Z);

    public static Vector3 Rotated(this Vector3 vector, Quaternion rotation) => Vector3.Transform(vector, rotation);

    public static Vector3 MoveTowards(this Vector3 current, Vector3 target, float step)
    {
        var distance = Vector3.Distance(current, target);
        return distance <= step || distance == 0 ? target : current + (target - current) / distance * step;
    }

    /// <summary>The angle between two directions, from 0 to 180 degrees; 0 if either has no length.</summary>
    public static float AngleTo(this Vector3 from, Vector3 to)
    {
        var sine = Vector3.Cross(from, to).Length();
        return float.RadiansToDegrees(MathF.Atan2(sine, Vector3.Dot(from, to) + 0f));
    }

    /// <summary>The heading of a direction, in degrees from -180 to 180: 0 along +z, 90 along +x.</summary>
    public static float Yaw(this Vector3 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z));
}
