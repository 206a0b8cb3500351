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

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(180);
    private static readonly TimeSpan LongestPress = TimeSpan.FromSeconds(DragPauseSeconds);

    private readonly string folder;
    private readonly (int Width, int Height) size;
    private readonly string display;
    private readonly Process game;
    private readonly CancellationTokenSource stop = new();
    private readonly Task realmRun;

    // What each look reads and what it makes of it, kept from look to look: a look comes every few milliseconds.
    private readonly byte[] frame = new byte[ScreenWidth * ScreenHeight * 4];
    private readonly byte[] earlier = new byte[ScreenWidth * ScreenHeight * 4];
    private readonly Texture looks;

    public RealProgram(string folder, RealmServer realm, int width, int height)
    {
        (this.folder, size, Realm) = (folder, (width, height), realm);
        looks = new Texture("window", width, height);
        display = VirtualScreen.Start(ScreenWidth, ScreenHeight, folder);

        // The realm keeps time on its own, as a server does, whatever the steps wait for.
        realmRun = Task.Run(() => realm.Run(stop.Token));
        var program = Path.Combine(AppContext.BaseDirectory, "Lotus.Desktop.dll");
        game = Start("dotnet", program, "--data", folder, "--content", realm.Content.ContentUrl);
    }

    /// <summary>What the program plays on. It runs on a thread of its own, so what is read of it may be changing.</summary>
    public RealmServer Realm { get; }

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
        Send("mousemove", (int)point.X, (int)point.Y, "mousedown", 1);
        AwaitTwoFrames();
        Send("mouseup", 1);
    }

    /// <summary>A click that does not wait for the screen to settle first: on a figure that runs, say.</summary>
    public void ClickAtOnce(Vector2 point)
    {
        Send("mousemove", (int)point.X, (int)point.Y, "mousedown", 1);
        AwaitTwoFrames();
        Send("mouseup", 1);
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
        Send("keydown", keyName);
        AwaitTwoFrames();
        Send("keyup", keyName);
    }

    /// <summary>
    /// Presses keys together and lets them go, all within a moment, as a quick hand does: a frame may see them go down
    /// and up at once.
    /// </summary>
    /// <param name="chord">The keys' names among the X server's, joined by +, such as alt+Return.</param>
    public void PressQuickly(string chord)
    {
        Settle();
        Send("key", chord);
    }

    /// <summary>
    /// Holds a key until the program has drawn two frames, then presses another and lets both go within a moment, as
    /// a hand does that holds Alt a little longer: a frame may read the first as held and, in the next, find it let go
    /// as the second is read.
    /// </summary>
    /// <param name="held">Among the X server's names of keys, such as alt.</param>
    /// <param name="keyName">The key pressed while it is held, such as Return.</param>
    public void PressWhileHeld(string held, string keyName)
    {
        Settle();
        Send("keydown", held);
        AwaitTwoFrames();
        Send("key", keyName, "keyup", held);
    }

    /// <summary>
    /// Waits as <see cref="WaitUntil"/> does, for what a repeated press may undo, such as a menu that a second press
    /// closes: what is shown must still be shown a moment later, once a press that was on its way has landed.
    /// </summary>
    public Texture WaitUntilSteady(Func<Texture, bool> isShown, string what, Action retry)
    {
        var start = Stopwatch.GetTimestamp();
        while (true)
        {
            var screen = WaitUntil(isShown, what, retry, Patience - Stopwatch.GetElapsedTime(start));
            Thread.Sleep(SettleMilliseconds);
            if (isShown(Capture()))
                return screen;
        }
    }

    /// <summary>Waits until the window shows something, and returns that picture.</summary>
    /// <param name="retry">Is done at once, and again every so often until then.</param>
    /// <param name="patience">How long to wait before failing; three minutes unless given.</param>
    public Texture WaitUntil(Func<Texture, bool> isShown, string what, Action? retry = null, TimeSpan? patience = null)
    {
        var start = Stopwatch.GetTimestamp();
        for (var look = 0; !isShown(Look(looks)); look++)
        {
            if (game.HasExited || Stopwatch.GetElapsedTime(start) > (patience ?? Patience))
            {
                Screenshot.Write("window-failure", looks.EncodePng());
                Assert.Fail($"The window never showed {what}; see window-failure.png.\n{Log}");
            }

            if (look % LooksPerRetry == 0)
                retry?.Invoke();
            Thread.Sleep(30);
        }
        return new Texture("window", size.Width, size.Height, [.. looks.Pixels]);
    }

    /// <summary>
    /// A reply to what the game asked of the realm a moment ago may still be on its way, with the busy panel up and
    /// swallowing the click that comes next.
    /// </summary>
    private static void Settle() => Thread.Sleep(SettleMilliseconds);

    /// <summary>
    /// The program reads the buttons and keys as a frame begins, so a press let go of within one slow frame goes
    /// unseen. A frame that begins after the next picture has been shown sees the press; once a second picture has
    /// come, it has been read. A screen that stands still shows no new picture, so the wait has an end.
    /// </summary>
    private void AwaitTwoFrames()
    {
        var start = Stopwatch.GetTimestamp();
        ReadScreen(earlier);
        for (var pictures = 0; pictures < 2 && Stopwatch.GetElapsedTime(start) < LongestPress; )
        {
            Thread.Sleep(5);
            ReadScreen(frame);
            if (!frame.AsSpan().SequenceEqual(earlier))
            {
                pictures++;
                frame.AsSpan().CopyTo(earlier);
            }
        }
    }

    private void ReadScreen(byte[] into)
    {
        using var file = File.OpenHandle(Path.Combine(folder, "Xvfb_screen0"));
        RandomAccess.Read(file, into, RandomAccess.GetLength(file) - into.Length);
    }

    /// <summary>Whether the window covers the whole screen: the screen's own background is black.</summary>
    public bool FillsTheScreen()
    {
        ReadScreen(frame);
        var corner = ((ScreenHeight - 1) * ScreenWidth + ScreenWidth - 1) * 4;
        return frame[corner] + frame[corner + 1] + frame[corner + 2] > 0;
    }

    /// <summary>A picture of the window that stays as it is.</summary>
    public Texture Capture() => Look(new Texture("window", size.Width, size.Height));

    /// <summary>
    /// Copies the window into a picture of its size. The server's file ends with the screen's pixels: blue, green, red
    /// and a spare byte.
    /// </summary>
    private Texture Look(Texture picture)
    {
        ReadScreen(frame);
        var colors = picture.Colors;
        for (var y = 0; y < size.Height; y++)
        {
            var row = frame.AsSpan(y * ScreenWidth * 4, size.Width * 4);
            var into = colors.Slice(y * size.Width, size.Width);
            for (var x = 0; x < into.Length; x++)
                into[x] = new PackedColor(row[x * 4 + 2], row[x * 4 + 1], row[x * 4], byte.MaxValue);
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
