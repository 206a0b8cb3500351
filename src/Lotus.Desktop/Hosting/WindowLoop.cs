using Lotus.Engine;
using Lotus.Engine.Input;
using Lotus.Engine.Platform;

namespace Lotus.Desktop.Hosting;

internal static class WindowLoop
{
    /// <summary>
    /// Opens the window where it was last left, calls <paramref name="start"/> on the running engine, and returns on
    /// quitting.
    /// </summary>
    /// <param name="placementFile">Keeps the window's place, size and mode between runs.</param>
    public static void Run(string placementFile, PlatformServices services, Action start)
    {
        using var window = new GameWindow(placementFile, ExitWithoutWindow);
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
