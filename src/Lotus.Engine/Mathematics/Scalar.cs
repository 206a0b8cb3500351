namespace Lotus.Engine.Mathematics;

/// <summary>Arithmetic on single numbers. Angles are in degrees.</summary>
public static class Scalar
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Unlike <see cref="float.Lerp"/>, never leaves the range.</summary>
    public static float LerpClamped(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>How far, from 0 to 1, a value lies between two others.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float from, float to, float value)
    {
        var t = InverseLerp(from, to, value);
        return t * t * (3 - 2 * t);
    }

    public static float MoveTowards(float current, float target, float step) =>
        MathF.Abs(target - current) <= step ? target : current + MathF.CopySign(1, target - current) * step;

    /// <summary>Wraps a value, negative ones too, into the range from 0 to <paramref name="length"/>.</summary>
    public static float Wrap(float value, float length) =>
        Math.Clamp(value - MathF.Floor(value / length) * length, 0, length);

    public static float PingPong(float value, float length) => length - MathF.Abs(Wrap(value, 2 * length) - length);

    /// <summary>The shortest turn from one angle to another: above -180, at most 180.</summary>
    public static float AngleBetween(float from, float to)
    {
        var turn = Wrap(to - from, 360);
        return turn > 180 ? turn - 360 : turn;
    }

    public static float LerpAngle(float from, float to, float t) => from + AngleBetween(from, to) * Clamp01(t);
}
