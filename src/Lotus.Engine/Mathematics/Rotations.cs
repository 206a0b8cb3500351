namespace Lotus.Engine.Mathematics;

/// <summary>
/// Rotations in degrees. Positive pitch looks down, yaw 90 faces +x; roll applies first, then pitch, then yaw.
/// The product <c>a * b</c> applies b first.
/// </summary>
public static class Rotations
{
    public static Quaternion FromAngles(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(yaw),
            float.DegreesToRadians(pitch),
            float.DegreesToRadians(roll)
        );

    public static Quaternion FromAngles(Vector3 angles) => FromAngles(angles.X, angles.Y, angles.Z);

    public static Quaternion FromYaw(float yaw) => FromAngles(0, yaw, 0);

    public static Quaternion Around(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Normalized(), float.DegreesToRadians(degrees));

    /// <summary>The upright rotation that turns +z to a direction; none for a direction without length.</summary>
    public static Quaternion Facing(Vector3 direction) =>
        direction.Normalized() == Vector3.Zero ? Quaternion.Identity : FromAngles(Pitch(direction), direction.Yaw(), 0);

    /// <summary>Pitch, yaw and roll, each from 0 to 360.</summary>
    public static Vector3 ToAngles(this Quaternion rotation)
    {
        var forward = Vector3.UnitZ.Rotated(rotation);
        var (pitch, yaw) = (Pitch(forward), forward.Yaw());
        var right = Vector3.UnitX.Rotated(Quaternion.Conjugate(FromAngles(pitch, yaw, 0)) * rotation);
        var roll = float.RadiansToDegrees(MathF.Atan2(right.Y, right.X));
        return new Vector3(Wrap(pitch), Wrap(yaw), Wrap(roll));
    }

    public static float AngleTo(this Quaternion from, Quaternion to) =>
        float.RadiansToDegrees(2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(from, to)), 1)));

    public static Quaternion TurnTowards(this Quaternion from, Quaternion to, float degrees) =>
        from.AngleTo(to) is var angle && angle <= degrees ? to : Quaternion.Slerp(from, to, degrees / angle);

    private static float Pitch(Vector3 direction) =>
        float.RadiansToDegrees(MathF.Atan2(-direction.Y, direction.XZ().Length()));

    // Rounding leaves a hair below zero, which must not read as 360.
    private static float Wrap(float degrees) => MathF.Abs(degrees) < 0.001f ? 0 : Scalar.Wrap(degrees, 360);
}
