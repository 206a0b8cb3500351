using Lotus.Client.Core;
using Lotus.Client.World;
using Lotus.Desktop.Hosting;
using Lotus.Engine.Input;
using Lotus.Screenshots;

namespace Lotus.Benchmarks.Trials;

/// <summary>The client in the real window, on a virtual screen and so on software GL.</summary>
internal static class WindowTrial
{
    public const int Width = 1280;
    public const int Height = 720;

    private const float SettlingSeconds = 3;
    private const int TimedFrames = 360;

    /// <summary>Under it no frame waits, and every frame is drawn; without any cap some would not be.</summary>
    private const int UnreachableCap = 10_000;

    public static (double, string)[] Measure(RemoteRealm realm)
    {
        VirtualScreen.Use(VirtualScreen.Start(Width, Height));
        using var window = new GameWindow(Width, Height, Environment.FailFast);
        using var loudspeaker = new Loudspeaker();
        using var client = new ClientRun(realm, services => new WindowHost(window, loudspeaker, services));
        client.SignIn(WayIn.Veteran);

        client.EnterGame();
        client.Travel(Cue.HomeField);
        client.Driver.Wait(SettlingSeconds);
        var field = TimeFrames(client).Median();
        return [(field, "ms"), (TimePowerSave(client).Median(), "ms")];
    }

    /// <summary>The milliseconds of each frame in power save, when only its panel is drawn.</summary>
    private static double[] TimePowerSave(ClientRun client)
    {
        client.Driver.Release(MouseButton.Right);
        VLGame.Instance!.EnterPowerSaveMode();
        client.Driver.Wait(SettlingSeconds);
        GameLoop.FrameCap = UnreachableCap;

        var times = new double[TimedFrames];
        for (var frame = 0; frame < times.Length; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            client.RunFrame();
            times[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        return times;
    }

    /// <summary>The milliseconds of each frame, while a drag turns the camera so that no one view decides.</summary>
    private static double[] TimeFrames(ClientRun client)
    {
        GameLoop.FrameCap = UnreachableCap;
        var left = new Vector2(Width * 0.25f, Height * 0.6f);
        var right = left with { X = Width - 1 };
        client.Driver.PressAt(left, MouseButton.Right);

        var times = new double[TimedFrames];
        for (var frame = 0; frame < times.Length; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            client.Driver.MoveTo(Vector2.Lerp(left, right, (float)frame / TimedFrames));
            times[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        return times;
    }
}
