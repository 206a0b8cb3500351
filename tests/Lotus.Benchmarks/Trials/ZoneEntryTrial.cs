using Lotus.Client.Frontend;
using Lotus.Desktop.Hosting;
using Lotus.Screenshots;

namespace Lotus.Benchmarks.Trials;

/// <summary>The real window, from the click on "Start game" to play in the first zone, as long as the player waits.</summary>
internal static class ZoneEntryTrial
{
    public static (double, string)[] Measure(RemoteRealm realm)
    {
        VirtualScreen.Use(VirtualScreen.Start(WindowTrial.Width, WindowTrial.Height));
        using var window = new GameWindow(WindowTrial.Width, WindowTrial.Height, Environment.FailFast);
        using var loudspeaker = new Loudspeaker();
        using var client = new ClientRun(realm, services => new WindowHost(window, loudspeaker, services));
        client.SignIn(WayIn.Veteran);
        return [(TimeFirstEntry(client), "s")];
    }

    /// <summary>The first is the slowest: it also builds the pools, and none of the zone's code has run yet.</summary>
    /// <remarks>The clock starts as the button is let go, since that is the click; the fades are left out.</remarks>
    private static double TimeFirstEntry(ClientRun client)
    {
        var driver = client.Driver;
        driver.PressAt(driver.Reach(driver.Find("Start game")));
        var start = Stopwatch.GetTimestamp();
        driver.Release();
        client.AwaitZone();
        return Stopwatch.GetElapsedTime(start).TotalSeconds - 2 * VLGameLoader.FadeSeconds;
    }
}
