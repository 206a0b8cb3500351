using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Lotus.Engine.Assets;
using Lotus.Realm.Rules;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Time.Testing;

namespace Lotus.Realm.Tests.Support;

/// <summary>A test on a realm of its own, with the packed content and a clock that stands still. A logged error fails it.</summary>
public abstract class RealmTest : IDisposable
{
    protected const string Password = "plum-blossom";

    /// <summary>Where the character record starts in the frames that carry one.</summary>
    protected const int FirstSlotAtLogIn = 7908;
    protected const int AvatarAtEntry = 14964;
    protected const int BodyAtEntry = 52217;
    private const int WorldNews = 7;

    private static readonly TimeSpan PortPatience = TimeSpan.FromSeconds(10);

    /// <summary>A loopback address that no player of a test comes from: an attacker's.</summary>
    protected static readonly IPAddress Elsewhere = IPAddress.Parse("127.0.0.2");

    private readonly List<WireClient> clients = [];
    private readonly RealmOptions options;

    protected RealmTest()
        : this(options => options) { }

    /// <param name="configure">Changes the options that the realm starts with.</param>
    protected RealmTest(Func<RealmOptions, RealmOptions> configure)
    {
        var address = new IPAddress([
            127,
            (byte)Random.Shared.Next(1, 255),
            (byte)Random.Shared.Next(256),
            (byte)Random.Shared.Next(2, 255),
        ]);
        options = configure(
            new RealmOptions(address, SaveFolder, PackedContent.Locate().Folder)
            {
                Clock = Clock,
                Random = new Random(1),
                Log = Log,
            }
        );
        Realm = new RealmServer(options);
    }

    protected FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 3, 2, 9, 0, 0, TimeSpan.Zero));
    protected RecordingLog Log { get; } = new();
    protected string SaveFolder { get; } = Directory.CreateTempSubdirectory("lotus-realm-").FullName;
    protected RealmServer Realm { get; private set; }

    private protected World World => Realm.World;

    public void Dispose()
    {
        clients.ForEach(client => client.Dispose());
        Realm.Dispose();
        Directory.Delete(SaveFolder, recursive: true);
        GC.SuppressFinalize(this);
        Assert.DoesNotContain(Log.Lines, line => line.Level >= LogLevel.Error);
    }

    /// <summary>
    /// Stops the realm and starts it again on the same address and saves. On a busy machine the address's fixed gate
    /// port has been seen taken for a moment after the stop, so the new realm waits a little for it.
    /// </summary>
    protected void Restart()
    {
        Realm.Dispose();
        var start = Stopwatch.GetTimestamp();
        while (true)
        {
            try
            {
                Realm = new RealmServer(options);
                return;
            }
            catch (SocketException failure)
                when (failure.SocketErrorCode == SocketError.AddressAlreadyInUse
                    && Stopwatch.GetElapsedTime(start) < PortPatience
                )
            {
                Thread.Sleep(50);
            }
        }
    }

    /// <param name="from">Where the client comes from; the players of a test come from the system's choice.</param>
    protected WireClient Connect(int? port = null, IPAddress? from = null, int? receiveBuffer = null)
    {
        var client = new WireClient(
            new IPEndPoint(options.Address, port ?? World.Server.EndPoint.Port),
            () => Realm.Tick(),
            from,
            receiveBuffer
        );
        clients.Add(client);
        return client;
    }

    /// <summary>Logs in with the password of the tests, or with the Veteran's own key that the realm made.</summary>
    protected (WireClient Lobby, WireFrame Reply) LogIn(string account, string? password = null, IPAddress? from = null)
    {
        password ??= account == "veteran" ? VeteranKey.Read(SaveFolder)! : Password;
        WireClient lobby = Connect(from: from);
        return (lobby, lobby.Ask(2, LogInRequest(account, password)));
    }

    protected static object[] LogInRequest(string account, string password = Password) =>
        [1, 100, 1, (account, 101), ("", 101), (password, 101)];

    protected static WireFrame Create(WireClient lobby, string name, int slot = 1, int tribe = 1, int weapon = 1) =>
        lobby.Ask(3, 2, slot, (name, 61), tribe, 2, 3, 1, weapon);

    /// <summary>Logs in to the account of this name, creates its first character unless there is one, and enters.</summary>
    protected Visit Play(string name, int tribe = 1, int weapon = 1)
    {
        (WireClient lobby, WireFrame reply) = LogIn(name);
        Create(lobby, name, tribe: tribe, weapon: weapon);
        return Follow(lobby, lobby.Ask(5, 4, 1, 0), reply.Text(7807, 101));
    }

    /// <summary>Whether the frame is the world's news of that sort: a war's call, a floor's start, a hold.</summary>
    protected static bool IsNews(WireFrame frame, int sort) => frame.Id == WorldNews && frame[8] == sort;

    protected static bool Tells(List<WireFrame> frames, int sort) => frames.Exists(frame => IsNews(frame, sort));

    protected Visit Move(Visit from, int sort, int zone) =>
        Follow(from.Client, from.Client.Ask(5, 4, sort, zone), from.LogInId);

    /// <summary>Has the realm itself send a visit's player to a zone's entrance, as a war's end or a script does.</summary>
    protected Visit SendTo(Visit from, int zone)
    {
        Player player = World.Players.Single(player => player.UniqueNumber == from.UniqueNumber);
        World.Get<ZoneMoves>().Send(player, World.Data.Entrance(zone, player.Avatar.RealTribe));
        return Follow(from.Client, from.Client.Await(5), from.LogInId);
    }

    private Visit Follow(WireClient old, WireFrame grant, string logInId)
    {
        Assert.Equal((0, options.Address.ToString()), (grant.Result, grant.Text(16, 16)));
        old.Dispose();
        WireClient client = Connect(grant[32]);
        return new Visit(client, logInId, Zone: grant[12], client.Ask(6, 5, (logInId, 101)));
    }
}
