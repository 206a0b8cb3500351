using Lotus.Client.Core;
using Lotus.Client.Frontend;
using Lotus.Desktop.Commands;
using Lotus.Engine.Platform;
using Lotus.Engine.Scenes;
using Lotus.Screenshots;

namespace Lotus.Benchmarks.Trials;

/// <summary>The program itself, from the start of its process to the login screen, with everything downloaded.</summary>
internal static class StartTrial
{
    public const string Role = "--program";

    private const string AtLogin = "login";
    private const int Starts = 3;

    public static (double, string)[] Measure(RemoteRealm realm)
    {
        using (var firstRun = ClientRun.Headless(realm))
        {
            firstRun.ReachLogin();
            PrefsStore.Save();
        }

        var seconds = Enumerable.Range(0, Starts).Select(_ => TimeStart(realm)).Median();
        return [(seconds - VLUILogo.ShowSeconds - VLUILogo.FadeSeconds, "s")];
    }

    /// <summary>Runs the program's own entry point, says when the login screen has been drawn, and quits.</summary>
    public static void RunProgram(string[] arguments)
    {
        var hasBeenDrawn = false;
        GameLoop.Add(FramePhase.Draw, () => hasBeenDrawn = Stage.Get(SceneNames.Login) is not null);
        GameLoop.Add(
            FramePhase.Input,
            () =>
            {
                if (!hasBeenDrawn)
                    return;

                Console.WriteLine(AtLogin);
                Device.Quit();
            }
        );
        typeof(PlayCommand).Assembly.EntryPoint!.Invoke(null, [arguments]);
    }

    private static double TimeStart(RemoteRealm realm)
    {
        var program = ThisProgram.With(Role, "--data", realm.ClientFolder, "--content", realm.ContentUrl);
        program.RedirectStandardOutput = true;
        program.Environment["DISPLAY"] = VirtualScreen.Start(WindowTrial.Width, WindowTrial.Height);

        var start = Stopwatch.GetTimestamp();
        using var process = Process.Start(program)!;
        var answer = process.StandardOutput.ReadLine();
        var elapsed = Stopwatch.GetElapsedTime(start);
        process.WaitForExit();
        return answer == AtLogin
            ? elapsed.TotalSeconds
            : throw new InvalidOperationException("The program did not reach the login screen.");
    }
}
