/*
 * Turns linear progress into eased progress; each curve runs from 0 at t = 0 to 1 at t = 1, within
 * rounding, and t is not clamped.
 */
namespace Lotus.Engine.Timing;

public static class Easing
{
    /// <summary>
    /// Makes OutBack pass its goal before settling: t = 0.5 gives 1 + 0.25 * 0.35079, about 1.088.
    /// </summary>
    private const float Overshoot = 1.70158f;

    public static float Apply(this Ease ease, float t)
    {
        var rest = 1 - t;
        return ease switch
        {
            Ease.InQuad => t * t,
            Ease.OutQuad => 1 - rest * rest,
            Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * rest * rest,
            Ease.OutCubic => 1 - rest * rest * rest,
            Ease.InCubic => t * t * t,
            Ease.InExpo => t <= 0 ? 0 : MathF.Pow(2, 10 * t - 10),
            Ease.InOutSine => (1 - MathF.Cos(MathF.PI * t)) / 2,
            Ease.OutBack => 1 + rest * rest * (Overshoot - (Overshoot + 1) * rest),
            Ease.OutExpo => t >= 1 ? 1 : 1 - MathF.Pow(2, -10 * t),
            Ease.InSine => 1 - MathF.Cos(MathF.PI * t / 2),
            _ => t,
        };
    }
}
