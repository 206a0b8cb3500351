using Lotus.Realm.Features;
using Lotus.Realm.Saves;
using Microsoft.Data.Sqlite;

namespace Lotus.Realm.Core;

/// <summary>The realm's core. Everything in it happens inside <see cref="Tick"/>, on one thread.</summary>
internal sealed class World : IDisposable
{
    public const int Number = 1;
    public const int PlayerLimit = 100;

    /// <summary>After a stall the world carries on from where it was, and does not leap.</summary>
    private const float LongestTick = 1;

    /// <summary>How long a failed save waits before it is tried again.</summary>
    private static readonly TimeSpan SaveRetry = TimeSpan.FromSeconds(1);

    public const string CannotSaveText =
        "Progress cannot be saved just now. The realm keeps trying and confirms nothing until it can.";
    public const string SavesAgainText = "Progress is saved again.";

    private readonly TimeProvider clock;
    private readonly RequestTable requests = new();
    private readonly Dictionary<int, Zone> zones = [];
    private readonly List<Player> players = [];
    private readonly Feature[] features;
    private int lastUniqueNumber;
    private DateTimeOffset? saveFailedAt;

    public World(RealmOptions options, GameData data, SaveFile saves)
    {
        clock = options.Clock;
        Now = clock.GetUtcNow();
        Random = options.Random;
        Events = options.Events;
        Market = options.Market;
        GuildTimes = options.Guilds;
        Log = options.Log;
        WarTimes = options.Wars;
        HideoutTimes = options.Hideout;
        Elections = options.Elections;
        Coupons = options.Coupons;
        TestStoreKey = options.TestStoreKey;
        NewAccountsPerMinute = options.NewAccountsPerMinute;
        Data = data;
        Saves = saves;
        Accounts = new AccountBook(saves);
        Veteran.Seed(Accounts, data);
        VeteranPassword = VeteranKey.ReadOrMake(options.SaveFolder);
        Server = new GameServer(options, Log, saves);
        Server.Ended += OnSessionEnded;
        features = FeatureList.Create(this);
        foreach (Feature feature in features)
        {
            feature.Register(requests);
            Time.Every(1, feature.EachSecond);
        }
    }

    /// <summary>The time of the current tick.</summary>
    public DateTimeOffset Now { get; private set; }

    public int UnixNow => (int)Now.ToUnixTimeSeconds();

    /// <summary>The time that the game's rules go by.</summary>
    public Timeline Time { get; } = new();

    public Random Random { get; }

    public WarTimetable WarTimes { get; }

    public HideoutTimes HideoutTimes { get; }

    public ElectionTimetable Elections { get; }

    /// <summary>When the realm's events come round; a test may shorten them.</summary>
    public EventTimes Events { get; set; }

    public MarketTimes Market { get; set; }

    public GuildTimes GuildTimes { get; }
    public ILogger Log { get; }
    public IReadOnlyList<string> Coupons { get; }

    /// <inheritdoc cref="RealmOptions.TestStoreKey"/>
    public string TestStoreKey { get; }

    /// <inheritdoc cref="RealmOptions.NewAccountsPerMinute"/>
    public int NewAccountsPerMinute { get; }
    public GameData Data { get; }
    public SaveFile Saves { get; }
    public AccountBook Accounts { get; }

    /// <inheritdoc cref="VeteranKey"/>
    public string VeteranPassword { get; }
    public GameServer Server { get; }

    /// <summary>The state of the wars and events, sent with every log-in and zone entry.</summary>
    public G_WORLD_INFO State { get; } = new();

    public G_TRIBE_INFO Tribes { get; } = new();
    public int[] TribePoints { get; } = new int[G_TRIBE_INFO.TribeCount];

    /// <summary>Scripted players included.</summary>
    public IReadOnlyList<Player> Players => players;

    /// <summary>How many clients are in a zone.</summary>
    public int Population { get; private set; }

    /// <summary>The zones that anyone has entered so far.</summary>
    public IEnumerable<Zone> Zones => zones.Values;

    public T Get<T>()
        where T : Feature => features.OfType<T>().Single();

    /// <summary>The zone of a number, made on first use; null if the zone table has no such row.</summary>
    public Zone? FindZone(int number)
    {
        if (zones.TryGetValue(number, out Zone? zone) || Data.Zones.Find(number) is not { } row)
            return zone;

        zones[number] = zone = new Zone(number, row, Data.LandOf(number));
        foreach (Feature feature in features)
            feature.OnOpened(zone);
        return zone;
    }

    public Zone ZoneOf(Place place) =>
        FindZone(place.Zone) ?? throw new InvalidDataException($"The zone table has no zone {place.Zone}.");

    /// <summary>Tells apart the objects that hold the same index one after the other.</summary>
    public int NextUniqueNumber() => ++lastUniqueNumber;

    public void Tick()
    {
        DateTimeOffset last = Now;
        Now = clock.GetUtcNow();
        float elapsed = Math.Clamp((float)(Now - last).TotalSeconds, 0, LongestTick);

        Server.Serve(requests);
        Guard(Time, elapsed, static (time, seconds) => time.Advance(seconds));
        foreach (Feature feature in features)
            Guard(feature, elapsed, static (ticked, seconds) => ticked.Tick(seconds));

        // Saving comes first, so that no client hears of a change that a crash could still undo. What a failed save
        // would have confirmed waits, unsent, until a save gets through.
        bool isRetryDue = saveFailedAt is not { } failed || Now - failed >= SaveRetry;
        if (Server.HasUnreleased && isRetryDue && TrySave(OnlineAccounts))
            Server.Release();
        Server.Flush();
    }

    public void Enter(Player player)
    {
        players.Add(player);
        Population += player.IsScripted ? 0 : 1;
        player.Zone.Add(player);
        foreach (Feature feature in features)
            feature.OnEntered(player);
    }

    public void Leave(Player player)
    {
        players.Remove(player);
        Population -= player.IsScripted ? 0 : 1;
        player.Zone.Remove(player);
        foreach (Feature feature in features)
            feature.OnLeft(player);
    }

    public void ReportDeath(Fighter victim, Fighter? killer)
    {
        foreach (Feature feature in features)
            feature.OnDied(victim, killer);
    }

    /// <summary>Gives an account to a session. An account has one session, so an earlier one is closed.</summary>
    public void Claim(Session session, Account account)
    {
        foreach (Session earlier in Server.Sessions.Where(other => other.Account == account).ToArray())
            Server.End(earlier);
        session.Account = account;
    }

    public void Dispose()
    {
        Server.Dispose();

        // An offline account may have changed while there was nobody to tell.
        TrySave(online: []);
    }

    private IEnumerable<Account> OnlineAccounts => Server.Sessions.Select(session => session.Account).OfType<Account>();

    /// <summary>
    /// Saves what has changed. A failure keeps the world as it is, to be saved by a later try: it is logged and told to
    /// the players once, and it ends nothing.
    /// </summary>
    public bool TrySave(IEnumerable<Account> online)
    {
        try
        {
            Accounts.SaveChanges(online);
        }
        catch (SqliteException failure)
        {
            if (saveFailedAt is null)
            {
                Log.LogError(failure, "Saving failed; the realm keeps what is unsaved, and tries again each second");
                Server.TellPlayers(Chat.Line(Chat.SystemLine, "", CannotSaveText));
            }
            saveFailedAt = Now;
            return false;
        }

        if (saveFailedAt is not null)
        {
            saveFailedAt = null;
            Log.LogInformation("Saving works again");
            Server.TellPlayers(Chat.Line(Chat.SystemLine, "", SavesAgainText));
        }
        return true;
    }

    private void Guard<T>(T part, float elapsed, Action<T, float> tick)
        where T : class
    {
        try
        {
            tick(part, elapsed);
        }
        catch (Exception failure)
        {
            Log.LogError(failure, "{Part} failed to tick", part.GetType().Name);
        }
    }

    private void OnSessionEnded(Session session)
    {
        if (session.Player is { } player)
            Leave(player);
        // The others are saved with the one who leaves: what this tick changed so far belongs together, as both
        // sides of a trade do, and a crash before the tick's own save must not keep one side alone.
        if (session.Account is { } account)
            TrySave(OnlineAccounts.Append(account));
    }
}
