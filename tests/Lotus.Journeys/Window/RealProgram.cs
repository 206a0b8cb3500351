using System.Diagnostics;
using Lotus.Engine.Rendering;
using Lotus.Realm;
using Lotus.Screenshots;

namespace Lotus.Journeys.Window;

/// <summary>The program as a player starts it, on a virtual screen of its own, driven by real X events.</summary>
internal sealed class RealProgram : IDisposable
{
    private const int ScreenWidth = 1920;
    private const int ScreenHeight = 1080;
    private const int LooksPerRetry = 20;
    private const double DragPauseSeconds = 0.5;
    private const int SettleMilliseconds = 300;
    private const int WheelUp = 4;
    private const int WheelDown = 5;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly string folder;
    private readonly (int Width, int Height) size;
    private readonly string display;
    private readonly Process game;
    private readonly CancellationTokenSource stop = new();
    private readonly Task realmRun;

    public RealProgram(string folder, RealmServer realm, int width, int height)
    {
        (this.folder, size) = (folder, (width, height));
        display = VirtualScreen.Start(ScreenWidth, ScreenHeight, folder);

        // The realm keeps time on its own, as a server does, whatever the steps wait for.
        realmRun = Task.Run(() => realm.Run(stop.Token));
        var program = Path.Combine(AppContext.BaseDirectory, "Lotus.Desktop.dll");
        game = Start("dotnet", program, "--data", folder, "--content", realm.Content.ContentUrl);
    }

    public string Log =>
        string.Concat(Directory.GetFiles(folder, "*.log", SearchOption.AllDirectories).Select(File.ReadAllText));

    /// <summary>Waits for the first picture, puts the window in the corner at the wanted size, and looks.</summary>
    public Texture PlaceWindow()
    {
        WaitUntil(screen => screen.Pixels.Distinct().Count() > 128, "the logo");
        Send("search", "--name", "Verdant Lotus", "windowmove", 0, 0, "windowsize", size.Width, size.Height);
        WaitUntil(screen => screen.Colors[0].B > 0 && screen.Colors[^1].B > 0, "itself at its new size");
        return Capture();
    }

    public void Click(Vector2 point)
    {
        Settle();
        Send("mousemove", (int)point.X, (int)point.Y, "click", 1);
    }

    public void Hold(Vector2 point, float seconds)
    {
        Settle();
        Send("mousemove", (int)point.X, (int)point.Y, "mousedown", 1, "sleep", seconds, "mouseup", 1);
    }

    /// <summary>The program looks at the pointer once a frame, so it misses a drag that falls within a slow one.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        Settle();
        Send("mousemove", (int)from.X, (int)from.Y, "mousedown", 1, "sleep", DragPauseSeconds);
        Send("mousemove", (int)to.X, (int)to.Y, "sleep", DragPauseSeconds, "mouseup", 1);
    }

    /// <summary>One notch towards the end for a negative count, else towards the start.</summary>
    public void Wheel(Vector2 point, int notches)
    {
        for (var notch = 0; notch < Math.Abs(notches); notch++)
        {
            Settle();
            Send("mousemove", (int)point.X, (int)point.Y, "click", notches > 0 ? WheelUp : WheelDown);
        }
    }

    public void Type(string text) => Send("type", text);

    /// <param name="keyName">The key's name among the X server's, such as Return.</param>
    public void Press(string keyName)
    {
        Settle();
        Send("key", keyName);
    }

    /// <summary>Waits until the window shows something, and returns that picture.</summary>
    /// <param name="retry">Is done at once, and again every so often until then.</param>
    public Texture WaitUntil(Func<Texture, bool> isShown, string what, Action? retry = null)
    {
        var start = Stopwatch.GetTimestamp();
        Texture screen;
        for (var look = 0; !isShown(screen = Capture()); look++)
        {
            if (game.HasExited || Stopwatch.GetElapsedTime(start) > Patience)
            {
                Screenshot.Write("window-failure", screen.EncodePng());
                Assert.Fail($"The window never showed {what}; see window-failure.png.\n{Log}");
            }

            if (look % LooksPerRetry == 0)
                retry?.Invoke();
            Thread.Sleep(30);
        }
        return screen;
    }

    /// <summary>
    /// A reply to what the game asked of the realm a moment ago may still be on its way, with the busy panel up and
    /// swallowing the click that comes next.
    /// </summary>
    private static void Settle() => Thread.Sleep(SettleMilliseconds);

    /// <summary>The server's file ends with the screen's pixels: blue, green, red and a spare byte.</summary>
    public Texture Capture()
    {
        var file = File.ReadAllBytes(Path.Combine(folder, "Xvfb_screen0"));
        var pixels = file.AsSpan(^(ScreenWidth * ScreenHeight * 4));
        var picture = new Texture("window", size.Width, size.Height);
        var colors = picture.Colors;
        for (var index = 0; index < colors.Length; index++)
        {
            var at = (index / size.Width * ScreenWidth + index % size.Width) * 4;
            colors[index] = new PackedColor(pixels[at + 2], pixels[at + 1], pixels[at], byte.MaxValue);
        }
        return picture;
    }

    public void Dispose()
    {
        stop.Cancel();
        realmRun.Wait();
        stop.Dispose();
        game.Kill();
        game.WaitForExit();
        game.Dispose();
    }

    private void Send(params object[] words)
    {
        using var tool = Start("xdotool", [.. words.Select(word => $"{word}")]);
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
    }

    private Process Start(string program, params string[] arguments) =>
        Process.Start(new ProcessStartInfo(program, arguments) { Environment = { ["DISPLAY"] = display } })!;
}
