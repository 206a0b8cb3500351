/*
 * Names the curves that Easing.Apply computes; Linear leaves progress as it is.
 */
namespace Lotus.Engine.Timing;

public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    OutCubic,
    InCubic,
    InExpo,
    InOutSine,
    OutBack,
    OutExpo,
    InSine,
}
