using Lotus.Engine.Rendering;
using Raylib_cs;

namespace Lotus.Desktop.Hosting;

/// <summary>The one window of the process and its OpenGL context. Use it only from the thread that opened it.</summary>
internal sealed class GameWindow : IDisposable
{
    private const string Title = "Verdant Lotus";
    private const int MinWidth = 640;
    private const int MinHeight = 360;

    private readonly FramePainter painter;

    /// <param name="onUnavailable">Hears why there is no window, and must end the process: Raylib would crash.</param>
    public GameWindow(int width, int height, Action<string> onUnavailable)
    {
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

        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        Raylib.SetWindowMinSize(MinWidth, MinHeight);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetMouseScale(1, 1);
        painter = new FramePainter(smoothsEdges: RaylibLog.IsRenderingInSoftware);
    }

    /// <summary>In pixels, of which a dense screen has more. Never zero, even while minimised.</summary>
    public static Vector2 Size => Vector2.Max(new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight()), Vector2.One);

    /// <summary>Draws a frame out of sight, into the bottom left of the window.</summary>
    public void Draw(DrawFrame frame, Vector2 size, float seconds) => painter.Draw(frame, size, seconds);

    /// <summary>Shows what was drawn.</summary>
    public void Present() => Raylib.SwapScreenBuffer();

    /// <summary>A picture of what was drawn and not yet presented.</summary>
    public unsafe Texture Capture(Vector2 size)
    {
        var picture = new Texture("screenshot", (int)size.X, (int)size.Y);
        var pixels = Rlgl.ReadScreenPixels(picture.Width, picture.Height);
        new ReadOnlySpan<byte>(pixels, picture.Pixels.Length).CopyTo(picture.Pixels);
        Raylib.MemFree(pixels);
        return picture;
    }

    public void Dispose()
    {
        painter.Dispose();
        Raylib.CloseWindow();
    }
}
