/*
 * Runs the real program against a private Xvfb display and uses xdotool to read and change the
 * size of its window. Start brings up the display first, because the number it prints goes into
 * the display field, which the program's environment and later xdotool calls both need. Dispose
 * ends both processes and removes the data folder. On systems other than Linux the tests return
 * without checking anything.
 */
using System.Diagnostics;
using System.Globalization;
using Lotus.Desktop.Hosting;

namespace Lotus.Desktop.Tests.Hosting;

/// <summary>The program's own window on a virtual screen of its own, with no window manager to keep it in bounds.</summary>
public sealed class WindowSizeTests : IDisposable
{
    private const int ScreenWidth = 1280;
    private const int ScreenHeight = 720;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("lotus-window-size-");
    private Process? screen;
    private string display = "";
    private Process? program;

    public void Dispose()
    {
        // The program is ended before the display it draws on, and both before the folder is
        // deleted. Either is null when a test returned early or Start failed.
        foreach (var process in new[] { program, screen })
        {
            if (process is { HasExited: false })
            {
                process.Kill();
                process.WaitForExit();
            }
            process?.Dispose();
        }
        data.Delete(recursive: true);
    }

    [Fact]
    public void AnAbsurdKeptSizeIsFittedToTheDisplayBeforeTheWindowIsMade()
    {
        if (!OperatingSystem.IsLinux())
            return;

        // Written before Start, so that the size is already on disk when the program makes its
        // window.
        new WindowPlacement(0, 0, 100_000, 100_000, FullScreen: false).Write(
            Path.Combine(data.FullName, "window.json")
        );

        var window = Start();

        Assert.Equal((ScreenWidth, ScreenHeight), SizeOf(window));
        Assert.False(program!.HasExited);
    }

    [Fact]
    public void AWindowMadeSmallerThanItsLeastGrowsBackToIt()
    {
        if (!OperatingSystem.IsLinux())
            return;

        var window = Start();
        Xdotool("windowsize", window, "640", "360");

        // The window grows back in its own time, so its size is polled for up to ten seconds. The
        // assertion after the loop reports the last size if it never does.
        var stopwatch = Stopwatch.StartNew();
        while (SizeOf(window) != (GameWindow.MinWidth, GameWindow.MinHeight) && stopwatch.Elapsed.TotalSeconds < 10)
            Thread.Sleep(100);
        Assert.Equal((GameWindow.MinWidth, GameWindow.MinHeight), SizeOf(window));
    }

    /// <summary>Starts the program without a realm, and returns its window once it shows.</summary>
    private string Start()
    {
        // Not one that ends with its last client: a search may come and go before the program has connected.
        var options = $"-displayfd 1 -nolisten tcp -screen 0 {ScreenWidth}x{ScreenHeight}x24";
        screen = Process.Start(
            new ProcessStartInfo("Xvfb", options) { RedirectStandardOutput = true, RedirectStandardError = true }
        )!;
        // With -displayfd 1 the server picks a free number and writes it to its output once it is
        // ready, so this read also waits for it: a line of 5 gives ":5".
        display = $":{screen.StandardOutput.ReadLine()}";
        var start = GameProgram.Offline(data);
        start.Environment["DISPLAY"] = display;
        program = Process.Start(start)!;

        var stopwatch = Stopwatch.StartNew();
        while (stopwatch.Elapsed < Patience && !program.HasExited)
        {
            var found = Xdotool("search", "--onlyvisible", "--name", "Verdant Lotus");
            if (found.Length > 0)
                return found[0];
            Thread.Sleep(200);
        }
        Assert.Fail(program.HasExited ? $"The program ended with {program.ExitCode}." : "No window showed.");
        return "";
    }

    private (int Width, int Height) SizeOf(string window)
    {
        // A line such as "Geometry: 1280x720" is cut at the colon, trimmed and split at the x into
        // 1280 and 720.
        var geometry = Xdotool("getwindowgeometry", window).Single(line => line.Contains("Geometry:"));
        var size = geometry.Split(':')[1].Trim().Split('x');
        return (int.Parse(size[0], CultureInfo.InvariantCulture), int.Parse(size[1], CultureInfo.InvariantCulture));
    }

    private string[] Xdotool(params string[] words)
    {
        var start = new ProcessStartInfo("xdotool", words)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display },
        };
        using var tool = Process.Start(start)!;
        // Read to the end before waiting, as a full pipe would keep the tool from exiting. No
        // output gives an empty array, which Start takes as no window yet.
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
    }
}
