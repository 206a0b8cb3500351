using System.Diagnostics;
using Lotus.Engine;
using Lotus.Engine.Hosting;
using Lotus.Engine.Platform;
using Lotus.Engine.Rendering;
using Lotus.Engine.Scenes;
using Raylib_cs;

namespace Lotus.Desktop.Hosting;

/// <summary>Runs the engine in a real window, on the real clock.</summary>
internal sealed class WindowHost(GameWindow window, Loudspeaker loudspeaker, PlatformServices services) : IHost
{
    /// <summary>Ripples start over after this many seconds, before a float gets too coarse for them.</summary>
    private const double RipplePeriod = 2000 * Math.PI;

    private const double UncappedPicturePeriod = 1.0 / 30;

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly WindowInput input = new(window.ToggleFullScreen);
    private double nextFrame;
    private int loadsSeen = Stage.LoadCount;
    private double lastPicture;

    public Vector2 ScreenSize { get; private set; } = GameWindow.Size;
    public double RealTime => clock.Elapsed.TotalSeconds;
    public TimeProvider Calendar => TimeProvider.System;
    public PlatformServices Services => services;

    /// <summary>The card keeps each picture until the picture dies, unless it can be uploaded again.</summary>
    public bool KeepsPictures => true;

    /// <summary>The cap is lifted to get through many short frames, which drawing each of them would hold up.</summary>
    private bool IsPictureDue => GameLoop.FrameCap > 0 || RealTime - lastPicture >= UncappedPicturePeriod;

    public void BeginFrame()
    {
        // What piled up while a screen loaded was typed at the screen before, if at any.
        input.Poll(isAfterALoad: loadsSeen != Stage.LoadCount);
        loadsSeen = Stage.LoadCount;
        window.Follow();
        ScreenSize = GameWindow.Size;
        Device.HasFocus = Raylib.IsWindowFocused();
        if (Raylib.WindowShouldClose())
            Device.AskToQuit();
    }

    public void EndFrame()
    {
        loudspeaker.Update();
        var draws = IsPictureDue && !Raylib.IsWindowMinimized();
        if (draws)
        {
            window.Draw(Graphics.Frame, ScreenSize, (float)(RealTime % RipplePeriod));
            window.Present();
            lastPicture = RealTime;
        }
        // A picture put off waits for the next frame that draws into the window, and is shown now where that is not
        // the next one, or where the next one is known to be long or never comes: the frame that changes scenes, and
        // the one after a scene's load.
        if (!draws || Stage.HasPendingChanges || Stage.LoadCount != loadsSeen || Device.IsQuitting)
            window.ShowOwedPicture();
        KeepToFrameCap();
    }

    private void KeepToFrameCap()
    {
        if (GameLoop.FrameCap <= 0)
            return;

        // Deadlines follow one another, so that oversleeping evens out; a slow frame is not made up for.
        nextFrame = Math.Max(nextFrame + 1.0 / GameLoop.FrameCap, RealTime);
        var spare = nextFrame - RealTime;
        if (spare > 0)
            Thread.Sleep(TimeSpan.FromSeconds(spare));
    }
}
