/*
 * Checks three easing curves at their start, middle and end; the cubic, for one, gives 0.5 cubed,
 * 0.125, halfway.
 */
using Lotus.Engine.Timing;

namespace Lotus.Engine.Tests.Timing;

public sealed class EasingTests
{
    [Theory]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.InExpo, 0.5f, 0.03125f)]
    [InlineData(Ease.InSine, 0.5f, 0.29289f)]
    public void EveryCurveRunsFromNoughtToOne(Ease ease, float half, float atHalf)
    {
        // A bare power of two would give 2^-10 here for InExpo, about 0.001, and fail.
        Assert.Equal(0, ease.Apply(0), 4);
        Assert.Equal(atHalf, ease.Apply(half), 4);
        Assert.Equal(1, ease.Apply(1), 4);
    }
}
