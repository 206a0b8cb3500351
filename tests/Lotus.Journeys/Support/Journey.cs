using System.Diagnostics;
using System.Net;
using Lotus.Client;
using Lotus.Client.Core;
using Lotus.Client.Net;
using Lotus.Desktop.Hosting;
using Lotus.Desktop.Services;
using Lotus.Engine;
using Lotus.Engine.Assets;
using Lotus.Engine.Hosting;
using Lotus.Engine.Scenes;
using Lotus.Engine.UI.Text;
using Lotus.Realm;
using Lotus.Realm.Network;
using Lotus.Screenshots;
using Lotus.Testing;
using Microsoft.Extensions.Time.Testing;

namespace Lotus.Journeys.Support;

/// <summary>
/// The real client, headless, beside a real realm with an address and a data folder of its own. Both run on one
/// stepped clock. Any logged error that the journey does not take fails it.
/// </summary>
public sealed class Journey : EngineTest, IClientRun
{
    // A reply that waits on the realm's clock never comes while that clock stands still.
    private static readonly TimeSpan ReplyPatience = TimeSpan.FromMilliseconds(250);

    private readonly IPAddress address = SpareAddress();
    private readonly FakeTimeProvider realmClock;
    private RealmServer? realm;

    public Journey()
    {
        realmClock = new FakeTimeProvider(Host.Calendar.GetUtcNow());
        Driver = new Driver(RunFrame);
        Host.Services = Host.Services with
        {
            Accounts = new LocalAccounts(DataFolder, DataFolder),
            Store = new TestStore(),
        };
    }

    public Driver Driver { get; }

    public new HeadlessHost Host => base.Host;

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("lotus-journey-").FullName;

    public string RealmFolder => DataFolder;

    public string CacheFolder => Path.Combine(DataFolder, "cache");

    /// <summary>What the realm serves. Replace it before the realm is first used.</summary>
    public PackedContent Content { get; set; } = PackedContent.Locate();

    /// <summary>The realm's timetable of battles. Replace it before the realm is first used.</summary>
    public WarTimetable Wars { get; set; } = new();

    /// <summary>
    /// When the realm's hideout opens and shuts: by default not within a journey, whose wars its opening would meet.
    /// Replace it before the realm is first used.
    /// </summary>
    public HideoutTimes Hideout { get; set; } = new(FirstOpening: 3600);

    /// <summary>The realm's timetable of events. Replace it before the realm is first used.</summary>
    public EventTimes Events { get; set; } = new();

    /// <summary>The realm's chance. Replace it before the realm is first used.</summary>
    public Random Chance { get; set; } = new(1);

    /// <summary>The realm's timetable of tribe elections. Replace it before the realm is first used.</summary>
    public ElectionTimetable Elections { get; set; } = new();

    /// <summary>The realm's waits of guild life. Replace it before the realm is first used.</summary>
    public GuildTimes Guilds { get; set; } = new();

    /// <summary>Starts on first use.</summary>
    /// <summary>Whether the realm also lists world 10, that of the Korean build.</summary>
    public bool ListsKoreanWorld { get; set; }

    public RealmServer Realm =>
        realm ??= new RealmServer(
            new RealmOptions(address, DataFolder, Content.Folder)
            {
                Clock = realmClock,
                Random = Chance,
                Log = new RealmLog(),
                Wars = Wars,
                Hideout = Hideout,
                Events = Events,
                ListsKoreanWorld = ListsKoreanWorld,
                Elections = Elections,
                Guilds = Guilds,
            }
        );

    /// <summary>Runs a journey with static state of its own. The lambda may capture numbers and texts only.</summary>
    public static void Run(Action<Journey> body) => Isolated.Run(body);

    /// <summary>A loopback address that no other test is likely to use.</summary>
    public static IPAddress SpareAddress() => new([127, RandomOctet(), RandomOctet(), RandomOctet()]);

    /// <summary>Launches the client, or launches it anew with the preferences and the cache of its last run.</summary>
    public void StartClient()
    {
        PointSettingsAtRealm();
        GameLoop.Start(Host);
        GameLoop.Invoke(() => GameClient.Start(PackedContent.Locate(), CacheFolder));
    }

    public void PointSettingsAtRealm()
    {
        var settings = new Dictionary<string, string>(Host.Services.Settings)
        {
            [AppSettings.LiveContentUrl] = Realm.Content.ContentUrl,
        };
        Host.Services = Host.Services with { Settings = settings };
    }

    /// <summary>A frame of a <see cref="Support.Companion"/>, run after each tick of the realm.</summary>
    public Action? CompanionFrame { get; set; }

    /// <summary>One frame of the client and one tick of the realm. No time passes while an answer is on its way.</summary>
    public void RunFrame()
    {
        GameLoop.RunFrame();
        realmClock.Advance(TimeSpan.FromSeconds(Host.Step));
        Realm.Tick();
        CompanionFrame?.Invoke();
        SpinWait.SpinUntil(() => !HttpRequest.AnyRunning);
        AwaitGate();
        AwaitReply();
    }

    /// <summary>Stops the realm, and starts it again on the same saves after some time has passed.</summary>
    public void RestartRealm(TimeSpan downtime = default)
    {
        realm?.Dispose();
        realm = null;
        realmClock.Advance(downtime);
        Realm.Tick();
    }

    /// <summary>Saves what the player sees under artifacts/shots/, and fails if a text overflows its box.</summary>
    public void Shoot(string name)
    {
        RunFrame();
        Screenshot.Save(name);
        Assert.Empty(Stage.FindAll<Label>().Where(label => label.Overflows).Select(label => label.Text));
    }

    public new string[] TakeErrors() => base.TakeErrors();

    public override void Dispose()
    {
        Screenshot.CloseWindow();
        realm?.Dispose();
        Directory.Delete(DataFolder, recursive: true);
        base.Dispose();
    }

    private static byte RandomOctet() => (byte)Random.Shared.Next(1, 255);

    /// <summary>A gate that has been told to say nothing would only make each frame wait its full patience.</summary>
    private void AwaitGate()
    {
        if (VL_NETWORK_OBJECT.IsValid && Realm.Gate.Manner == GateManner.Answers)
            SpinWait.SpinUntil(() => !VL_NETWORK_OBJECT.Instance.IsWaitingForTheGate, ReplyPatience);
    }

    private void AwaitReply()
    {
        // A realm that has fallen silent would only make each frame wait its full patience.
        if (!VL_NETWORK_OBJECT.IsValid || Realm.World.Server.IsSilent)
            return;

        var network = VL_NETWORK_OBJECT.Instance;
        var start = Stopwatch.GetTimestamp();
        while (
            network.IsOwedAnAnswer
            && !network.WaitForData(TimeSpan.FromMilliseconds(1))
            && Stopwatch.GetElapsedTime(start) < ReplyPatience
        )
            Realm.Tick();
    }
}
