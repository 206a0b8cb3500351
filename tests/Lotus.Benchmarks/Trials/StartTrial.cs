using Lotus.Client.Core;
using Lotus.Client.Frontend;
using Lotus.Engine.Assets;
using Lotus.Screenshots;

namespace Lotus.Benchmarks.Trials;

/// <summary>
/// A warm start as a player makes it: from typing <c>./run</c> to the login screen, with everything built and
/// downloaded already.
/// </summary>
internal static class StartTrial
{
    private const int Starts = 3;

    /// <summary>The content is packed in the artifacts folder at the top of the repository, which holds the script.</summary>
    private static readonly string Script = Path.GetFullPath(Path.Combine(PackedContent.Locate().Folder, "../../run"));

    public static (double, string)[] Measure(RemoteRealm realm)
    {
        using (var firstRun = ClientRun.Headless(realm))
        {
            firstRun.ReachLogin();
            PrefsStore.Save();
        }

        // A build, if the program is not yet built as it stands, and then one start for the disk's cache.
        using (var build = Process.Start(new ProcessStartInfo(Script, "--help") { RedirectStandardOutput = true })!)
        {
            build.StandardOutput.ReadToEnd();
            build.WaitForExit();
            if (build.ExitCode != 0)
                throw new InvalidOperationException("./run could not build the program.");
        }
        TimeStart(realm);

        // Beside another build's trial, each start takes a turn of its own, so that the two builds' starts alternate.
        Turns.AreTaken = true;
        var seconds = Enumerable
            .Range(0, Starts)
            .Select(_ =>
            {
                Turns.Take();
                return TimeStart(realm);
            })
            .Median();
        return [(seconds - VLUILogo.ShowSeconds - VLUILogo.FadeSeconds, "s")];
    }

    private static double TimeStart(RemoteRealm realm)
    {
        ProcessStartInfo start = new(Script, ["--data", realm.ClientFolder, "--content", realm.ContentUrl])
        {
            RedirectStandardOutput = true,
        };
        start.Environment["DISPLAY"] = VirtualScreen.Start(WindowTrial.Width, WindowTrial.Height);
        start.Environment["DOTNET_STARTUP_HOOKS"] = typeof(StartupHook).Assembly.Location;

        var began = Stopwatch.GetTimestamp();
        using var program = Process.Start(start)!;
        var answer = program.StandardOutput.ReadLine();
        var elapsed = Stopwatch.GetElapsedTime(began);
        program.WaitForExit();
        return answer == StartupHook.AtLogin
            ? elapsed.TotalSeconds
            : throw new InvalidOperationException("The program did not reach the login screen.");
    }
}
