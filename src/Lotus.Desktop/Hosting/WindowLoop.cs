using Lotus.Engine;
using Lotus.Engine.Input;
using Lotus.Engine.Platform;

namespace Lotus.Desktop.Hosting;

internal static class WindowLoop
{
    private const int FirstWidth = 1280;
    private const int FirstHeight = 720;

    /// <summary>
    /// Opens the window, calls <paramref name="start"/> on the running engine, and returns on quitting.
    /// </summary>
    public static void Run(PlatformServices services, Action start)
    {
        using var window = new GameWindow(FirstWidth, FirstHeight, ExitWithoutWindow);
        using var loudspeaker = new Loudspeaker();
        GameLoop.Start(new WindowHost(window, loudspeaker, services));
        try
        {
            Clipboard.Device = new SystemClipboard();
            GameLoop.Invoke(start);
            while (!Device.IsQuitting)
                GameLoop.RunFrame();
        }
        finally
        {
            GameLoop.Stop();
        }
    }

    private static void ExitWithoutWindow(string reason)
    {
        Console.Error.WriteLine($"Verdant Lotus needs a display with OpenGL 3.3 and found none ({reason}).");
        Environment.Exit(1);
    }
}
