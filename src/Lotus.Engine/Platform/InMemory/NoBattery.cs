/*
 * Reports a constant level of -1, below any real charge.
 */
namespace Lotus.Engine.Platform;

public sealed class NoBattery : IBattery
{
    public float Level => -1;
}
