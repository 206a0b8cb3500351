using System.Reflection;
using System.Runtime.CompilerServices;
using Lotus.Client.Core;
using Lotus.Engine.Platform;
using Lotus.Engine.Scenes;

/// <summary>
/// Rides in the real program, which the runtime loads it into before the program's own code, to say when the login
/// screen has been drawn, and then to quit. Other programs that inherit it, such as a build, it leaves alone.
/// </summary>
internal static class StartupHook
{
    public const string AtLogin = "login";
    private const string Program = "Lotus.Desktop";

    public static void Initialize()
    {
        if (Assembly.GetEntryAssembly()?.GetName().Name == Program)
            WatchForLogin();
    }

    // Apart, so that a program without the game's assemblies never compiles what names them.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void WatchForLogin()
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
    }
}
