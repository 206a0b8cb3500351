namespace Lotus.Engine.UI;

internal static class Fraction
{
    /// <summary>Holds a value between 0 and 1. Nothing out of nothing, as an empty gauge computes it, is 0.</summary>
    public static float Clamp(float value) => float.IsNaN(value) ? 0 : Scalar.Clamp01(value);
}
