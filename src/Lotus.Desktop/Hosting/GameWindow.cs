using Lotus.Engine;
using Lotus.Engine.Rendering;
using Raylib_cs;

namespace Lotus.Desktop.Hosting;

/// <summary>The one window of the process and its OpenGL context. Use it only from the thread that opened it.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Verdant Lotus";

    /// <summary>
    /// Half the interface's own size, measured in screenshots: its smallest text is then 11 pixels high, and the
    /// minimap and the bars keep whole. A narrower window shrinks every part.
    /// </summary>
    public const int MinWidth = 960;

    public const int MinHeight = 540;

    private const int FirstWidth = 1280;
    private const int FirstHeight = 720;

    private readonly FramePainter painter;
    private readonly string? placementFile;
    private readonly bool showsLate;
    private readonly delegate* unmanaged<void> flush;
    private WindowPlacement windowed;
    private bool isPictureOwed;

    /// <summary>A window of one size, for tools: where it stood is not kept.</summary>
    /// <param name="onUnavailable">Hears why there is no window, and must end the process: Raylib would crash.</param>
    public GameWindow(int width, int height, Action<string> onUnavailable)
        : this(null, null, width, height, onUnavailable) { }

    /// <summary>The player's window, where it was last left.</summary>
    /// <param name="placementFile">Where the window's place, size and mode are kept from one run to the next.</param>
    /// <inheritdoc cref="GameWindow(int, int, Action{string})"/>
    public GameWindow(string placementFile, Action<string> onUnavailable)
        : this(placementFile, WindowPlacement.Read(placementFile), FirstWidth, FirstHeight, onUnavailable) { }

    private GameWindow(
        string? placementFile,
        WindowPlacement? kept,
        int width,
        int height,
        Action<string> onUnavailable
    )
    {
        // The window is made hidden at the first size, and takes the kept one only once that is fitted to the
        // displays that the open window can tell of: an absurd size handed to the X server ends the process at once.
        this.placementFile = placementFile;
        RaylibLog.Connect(onUnavailable);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow | ConfigFlags.HiddenWindow);
        Raylib.InitWindow(width, height, Title);

        // Multisampling must be asked for before a window opens, yet only an open one tells whether it is affordable.
        if (!RaylibLog.IsRenderingInSoftware)
        {
            Raylib.CloseWindow();
            Raylib.SetConfigFlags(ConfigFlags.Msaa4xHint);
            Raylib.InitWindow(width, height, Title);
        }
        RaylibLog.KeepToWarnings();

        if (placementFile is not null)
            Raylib.SetWindowMinSize(MinWidth, MinHeight);
        if (kept is { } placement)
            PlaceAsBefore(placement);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        Follow();
        if (kept?.FullScreen == true)
            ToggleFullScreen();
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetMouseScale(1, 1);
        showsLate = RaylibLog.IsRenderingInSoftware;
        flush = (delegate* unmanaged<void>)GlEntry.Find("glFlush");
        painter = new FramePainter(smoothsEdges: RaylibLog.IsRenderingInSoftware, ShowOwedPicture);
    }

    /// <summary>In pixels, of which a dense screen has more. Never zero, even while minimised.</summary>
    public static Vector2 Size => Vector2.Max(new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight()), Vector2.One);

    /// <summary>
    /// Is raised just before the window shows a picture that <see cref="Present"/> put off, and
    /// <see cref="PictureShown"/> just after, so that a tool can time that swap, which on software GL waits for the
    /// driver's threads to fill the picture. Neither is raised where the window swaps as it presents.
    /// </summary>
    public event Action? ShowingPicture;

    /// <inheritdoc cref="ShowingPicture"/>
    public event Action? PictureShown;

    /// <summary>Borderless, over the whole of the display that it is on.</summary>
    public static bool IsFullScreen => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    /// <summary>Fills the display that the window is on, or goes back to where it was before.</summary>
    public void ToggleFullScreen()
    {
        Follow();
        Raylib.ToggleBorderlessWindowed();
    }

    /// <summary>
    /// Notes where the window stands, to be put back there on the next run, and holds it to its least size. Call it
    /// once a frame.
    /// </summary>
    public void Follow()
    {
        if (IsFullScreen || Raylib.IsWindowMinimized() || Raylib.IsWindowMaximized())
            return;

        var (width, height) = (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        if (placementFile is not null && (width < MinWidth || height < MinHeight))
        {
            // Without a window manager nothing holds the window to its least size, and it would be kept smaller
            // than it can come back.
            (width, height) = (Math.Max(width, MinWidth), Math.Max(height, MinHeight));
            Raylib.SetWindowSize(width, height);
        }
        var place = Raylib.GetWindowPosition();
        windowed = new((int)place.X, (int)place.Y, width, height, false);
    }

    /// <summary>Draws a frame out of sight, into the bottom left of the window.</summary>
    public void Draw(DrawFrame frame, Vector2 size, float seconds) => painter.Draw(frame, size, seconds);

    /// <summary>Shows what was drawn.</summary>
    /// <remarks>
    /// On software GL the picture is shown as the next frame first draws into the window, not at once: a swap waits
    /// until the driver's threads have filled every pixel, and put off, their filling runs beside the next frame's
    /// game and most of its drawing, which go to other pictures first. Where no such frame follows soon, the caller
    /// shows it with <see cref="ShowOwedPicture"/>.
    /// </remarks>
    public void Present()
    {
        if (!showsLate)
        {
            Raylib.SwapScreenBuffer();
            return;
        }

        // Handed on now, the picture is filled while the next frame runs.
        flush();
        isPictureOwed = true;
    }

    /// <summary>Shows the picture that <see cref="Present"/> put off, if any.</summary>
    public void ShowOwedPicture()
    {
        if (!isPictureOwed)
            return;

        isPictureOwed = false;
        ShowingPicture?.Invoke();
        Raylib.SwapScreenBuffer();
        PictureShown?.Invoke();
    }

    /// <summary>A picture of what was drawn and not yet presented.</summary>
    public Texture Capture(Vector2 size)
    {
        var picture = new Texture("screenshot", (int)size.X, (int)size.Y);
        var pixels = Rlgl.ReadScreenPixels(picture.Width, picture.Height);
        new ReadOnlySpan<byte>(pixels, picture.Pixels.Length).CopyTo(picture.Pixels);
        Raylib.MemFree(pixels);
        return picture;
    }

    public void Dispose()
    {
        Keep(windowed with { FullScreen = IsFullScreen });
        painter.Dispose();
        Raylib.CloseWindow();
    }

    private static void PlaceAsBefore(WindowPlacement kept)
    {
        var displays = Enumerable
            .Range(0, Raylib.GetMonitorCount())
            .Select(index =>
            {
                var corner = Raylib.GetMonitorPosition(index);
                return new DisplayArea(
                    (int)corner.X,
                    (int)corner.Y,
                    Raylib.GetMonitorWidth(index),
                    Raylib.GetMonitorHeight(index)
                );
            })
            .ToList();
        var (placement, isOnADisplay) = kept.Fit(displays, MinWidth, MinHeight);
        Raylib.SetWindowSize(placement.Width, placement.Height);
        if (isOnADisplay)
            Raylib.SetWindowPosition(placement.X, placement.Y);
    }

    private void Keep(WindowPlacement placement)
    {
        if (placementFile is null)
            return;

        try
        {
            placement.Write(placementFile);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The window's place cannot be kept: {failure.Message}");
        }
    }
}
