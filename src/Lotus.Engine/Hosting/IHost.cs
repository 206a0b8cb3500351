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

    /// <summary>
    /// The preferences, keyring and other facilities that the game reaches through <see cref="Device"/>.
    /// </summary>
    PlatformServices Services { get; }

    /// <summary>The part of the screen, in pixels, that is clear of notches and rounded corners.</summary>
    Rect SafeArea => new(0, 0, ScreenSize.X, ScreenSize.Y);

    /// <summary>
    /// Asks a full-screen host to draw at another size. A window keeps the size that its user gives it.
    /// </summary>
    bool TrySetResolution(Vector2 size) => false;

    /// <summary>
    /// Whether the host keeps a copy of every picture that it draws for as long as the picture lives, so that one
    /// written at run time need keep no pixels of its own.
    /// </summary>
    bool KeepsPictures => false;

    /// <summary>Gathers the frame's input.</summary>
    void BeginFrame();

    /// <summary>Presents the frame and keeps to <see cref="GameLoop.FrameCap"/>.</summary>
    void EndFrame();
}
