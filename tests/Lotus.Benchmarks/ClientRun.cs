/*
 * Drives the client frame by frame against a realm, so that a trial can measure it. The
 * constructor prepares folders, settings and host; StartClient starts the loop and then the game,
 * and has to come before the first RunFrame. Each frame runs the client and then ticks the realm
 * by that frame's time. Errors logged in between are gathered and make Dispose throw.
 */
using Lotus.Client;
using Lotus.Client.Core;
using Lotus.Client.Net;
using Lotus.Desktop.Services;
using Lotus.Engine.Assets;
using Lotus.Engine.Hosting;
using Lotus.Engine.Platform;

namespace Lotus.Benchmarks;

/// <summary>The real client, played against a realm that ticks after each of its frames.</summary>
internal sealed class ClientRun : IClientRun, IDisposable
{
    private static readonly TimeSpan ReplyPatience = TimeSpan.FromMilliseconds(20);

    private readonly RemoteRealm realm;
    private readonly UserFolders folders;
    private readonly IHost host;
    private readonly List<LogEntry> errors = [];

    public ClientRun(RemoteRealm realm, Func<PlatformServices, IHost> createHost)
    {
        this.realm = realm;
        folders = UserFolders.Locate(realm.ClientFolder);
        Dictionary<string, string> settings = new() { [AppSettings.LiveContentUrl] = realm.ContentUrl };
        host = createHost(DesktopServices.Create(folders, settings));
        Driver = new Driver(RunFrame);
        // The log's event is static, so Dispose has to unsubscribe, or this run would go on
        // collecting the errors of later ones.
        Log.Written += Collect;
    }

    public static bool IsMessageWaiting => VL_NETWORK_OBJECT.Instance.WaitForData(TimeSpan.Zero);

    public Driver Driver { get; }

    public string RealmFolder => folders.Realm;

    public static ClientRun Headless(RemoteRealm realm) =>
        new(realm, services => new HeadlessHost { Services = services });

    public void StartClient()
    {
        GameLoop.Start(host);
        // The seed is fixed so that each run begins from the same dice.
        Dice.Seed(1);
        GameLoop.Invoke(() => GameClient.Start(PackedContent.Locate(), Path.Combine(folders.Cache, "bundles")));
    }

    public void RunFrame()
    {
        GameLoop.RunFrame();
        realm.Tick(Clock.UnscaledDeltaTime);
        // Only a headless run waits for answers between frames; with another host the frames go on
        // without them.
        if (host is HeadlessHost)
            HoldClockForAnswers();
        Turns.Take();
    }

    /// <summary>Has the realm send the player somewhere, and waits until play goes on there.</summary>
    public void Travel(Cue destination)
    {
        realm.Give(destination);
        this.AwaitZone();
    }

    /// <summary>A client that logs errors is not doing all of its work, so its figures are worth nothing.</summary>
    public void Dispose()
    {
        // Stops the loop while still listening, so errors logged during the stop count too.
        GameLoop.Stop();
        Log.Written -= Collect;
        if (errors.Count > 0)
            throw new InvalidOperationException($"Errors were logged:\n{string.Join('\n', errors.Distinct())}");
    }

    private static void HoldClockForAnswers()
    {
        // This wait has no time limit: a request that never ends holds the run here. The wait for
        // the realm below gives up after ReplyPatience.
        SpinWait.SpinUntil(() => !HttpRequest.AnyRunning);
        if (VL_NETWORK_OBJECT.IsValid && VL_NETWORK_OBJECT.Instance.IsOwedAnAnswer)
            VL_NETWORK_OBJECT.Instance.WaitForData(ReplyPatience);
    }

    private void Collect(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
            errors.Add(entry);
    }
}
