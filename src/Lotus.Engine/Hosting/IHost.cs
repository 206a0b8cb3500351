namespace Lotus.Engine.Hosting;

/// <summary>All that the engine knows of the machine: a real window, or its headless twin.</summary>
public interface IHost
{
    /// <summary>The size of the drawing surface, in pixels.</summary>
    Vector2 ScreenSize { get; }

    /// <summary>Seconds on a clock that never goes back and keeps running within a frame.</summary>
    double RealTime { get; }

    /// <summary>The date and the time of day.</summary>
    TimeProvider Calendar { get; }

    /// <summary>Gathers the frame's input.</summary>
    void BeginFrame();

    /// <summary>Presents the frame and keeps to <see cref="GameLoop.FrameCap"/>.</summary>
    void EndFrame();
}
