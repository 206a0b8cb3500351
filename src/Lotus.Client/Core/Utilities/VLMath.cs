namespace Lotus.Client.Core;

public static class VLMath
{
    /// <summary>The cap on amounts of money.</summary>
    public const int MAX_INTEGER_NUMBER = 2_000_000_000;

    /// <summary>Degrees per 16-bit angle step.</summary>
    public const float NAP1 = 360f / 65536;

    /// <summary>Steps per degree; slightly short of the inverse of <see cref="NAP1"/>.</summary>
    public const float NAP2 = 182.0444f;

    private const float SameRotationDot = 0.9999996f;

    /// <summary>The line through two points at <paramref name="x"/>, which may lie outside them.</summary>
    public static float LinearInterpolation(int x1, int x2, int y1, int y2, int x) =>
        y1 + (float)(x - x1) / (x2 - x1) * (y2 - y1);

    /// <summary>Wraps into [0, 360) in 16-bit steps, so 360 gives 359.9945. Angles in range stay exact.</summary>
    public static float NormalizeAngle(float angle)
    {
        if (angle is >= 0 and < 360)
            return angle;

        return float.IsFinite(angle) ? unchecked((ushort)(int)(angle * NAP2)) * NAP1 : 0;
    }

    public static bool IsApproximate(Quaternion q1, Quaternion q2) =>
        MathF.Abs(Quaternion.Dot(q1, q2)) > SameRotationDot;

    /// <summary>The shorter way between two headings, from 0 to 180 degrees.</summary>
    public static float AbsAngle(float a, float b)
    {
        var turn = b - a;
        turn = Math.Clamp(turn - MathF.Floor(turn / 360) * 360, 0, 360);
        return turn > 180 ? 360 - turn : turn;
    }
}
