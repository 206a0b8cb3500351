using Lotus.Engine.Hosting;
using Lotus.Engine.Input;

namespace Lotus.Benchmarks.Trials;

/// <summary>
/// A drag with the right button that sweeps the pointer across the screen and back, so that the camera turns in every
/// frame that it steps, as a player's does who looks around while walking and fighting.
/// </summary>
internal sealed class CameraTurn(Driver driver, Vector2 screen)
{
    private const int FramesPerSweep = 240;

    private readonly Vector2 left = new(screen.X * 0.25f, screen.Y * 0.6f);
    private readonly Vector2 right = new(screen.X - 1, screen.Y * 0.6f);
    private int frame;

    public void Begin() => driver.PressAt(left, MouseButton.Right);

    /// <summary>Runs one frame, the pointer a step further on.</summary>
    public void Step()
    {
        frame++;
        var phase = frame % FramesPerSweep / (float)FramesPerSweep;
        driver.MoveTo(Vector2.Lerp(left, right, phase < 0.5f ? phase * 2 : 2 - phase * 2));
    }

    public void End() => driver.Release(MouseButton.Right);
}
