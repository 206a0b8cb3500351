using System.Net;
using Microsoft.Extensions.Logging.Abstractions;

namespace Lotus.Realm;

/// <param name="Address">A loopback address. The gate's port is fixed, so each realm on a machine needs its own.</param>
/// <param name="SaveFolder">Where accounts and characters are kept.</param>
/// <param name="ContentFolder">The folder that the packer wrote.</param>
public sealed record RealmOptions(IPAddress Address, string SaveFolder, string ContentFolder)
{
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>For the game's dice. Secrets never come from it.</summary>
    public Random Random { get; init; } = new();

    /// <summary>What the sponsorship service expects as its key; the client's built-in setting is the same.</summary>
    public string SponsorshipKey { get; init; } = "verdant-lotus-demo";

    /// <summary>
    /// What the test store signs its purchase tokens with, and the realm checks them against; the client's built-in
    /// setting is the same.
    /// </summary>
    public string TestStoreKey { get; init; } = "verdant-lotus-test-store";

    /// <summary>The coupon codes that the realm honours, each once for each character.</summary>
    public IReadOnlyList<string> Coupons { get; init; } = ["LOTUS-WELCOME", "SPRING-BLOSSOM"];

    /// <summary>Whether the gate also lists world 10, where the Korean build offers creator sponsorship.</summary>
    public bool ListsKoreanWorld { get; init; }

    /// <summary>
    /// How many game connections the realm holds at once, well within what the system allows a process, and well
    /// beyond its hundred players.
    /// </summary>
    public int ConnectionLimit { get; init; } = 200;

    /// <summary>
    /// How many game connections from one address may be outside the world at once: logging in, or on the character
    /// screens. A newcomer beyond them takes the place of the one from its address that has waited longest.
    /// </summary>
    public int WaitingPerAddress { get; init; } = 16;

    /// <summary>How long a connection may stay on the character screens before it is closed.</summary>
    public TimeSpan LobbyPatience { get; init; } = TimeSpan.FromMinutes(30);

    /// <summary>How many accounts the log-ins from one address may make in a minute.</summary>
    public int NewAccountsPerMinute { get; init; } = 20;

    /// <summary>
    /// How many bytes a connection outside the world may leave unread before it is closed: room for a log-in's reply
    /// and a little more.
    /// </summary>
    public int UnsentLimitOutside { get; init; } = 512 * 1024;

    /// <summary>The same for a player in the world, who is sent the zone around them.</summary>
    public int UnsentLimitInWorld { get; init; } = 16 * 1024 * 1024;

    /// <summary>
    /// How many unsent bytes all connections together may hold. Beyond it, those that hold more than their share are
    /// closed, the largest first.
    /// </summary>
    public long UnsentLimitTotal { get; init; } = 256L * 1024 * 1024;

    /// <summary>How long the gate waits for a query's bytes, which a client sends as soon as it is connected.</summary>
    public TimeSpan GateQueryPatience { get; init; } = TimeSpan.FromSeconds(2);

    /// <summary>
    /// How many gate connections from one address may wait for their query at once; a newcomer beyond them takes the
    /// place of the oldest.
    /// </summary>
    public int GateWaitingPerAddress { get; init; } = 8;

    public ILogger Log { get; init; } = NullLogger.Instance;

    public WarTimetable Wars { get; init; } = new();

    public HideoutTimes Hideout { get; init; } = new();

    public ElectionTimetable Elections { get; init; } = new();

    /// <summary>The timetable of the realm's events, short so that each can be seen within minutes of play.</summary>
    public EventTimes Events { get; init; } = new();

    /// <summary>The world auction's timetable, short so that a player's listing sells within minutes.</summary>
    public MarketTimes Market { get; init; } = new();
    public GuildTimes Guilds { get; init; } = new();
}
