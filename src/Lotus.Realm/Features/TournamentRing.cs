namespace Lotus.Realm.Features;

/// <summary>
/// The tournament ring, thirty rings side by side. A challenger enters an empty ring with an invitation, which the ring
/// keeps; a defender of another tribe steps into the ring soon after and comes at the challenger with its weapon, and
/// the duel lasts the timetable's time. Each fall scores for the other side, and the side with more points wins. A
/// challenger who wins is sent a prize by mail, and a challenger still in the ring after the duel is sent home.
/// </summary>
internal sealed class TournamentRing(World world) : Feature(world)
{
    public const int FirstRing = 451;
    public const int Rings = 30;

    // The states of a ring, as the clients know them: after the end, nobody may leave before its result.
    private const int Idle = 0;
    private const int Waiting = 1;
    private const int Fighting = 2;
    private const int Over = 6;
    private const int WaitingSort = 224;
    private const int StartSort = 225;
    private const int TimeSort = 226;
    private const int ScoreSort = 227;
    private const int EndSort = 228;
    private const int ClearedSort = 230;
    private const int Draw = 3;
    private const float DefenderSeconds = 5;

    // Long enough to read the result and the prize's mail before the ring sends its challenger home.
    private const float SecondsBeforeLeaving = 10;
    private const int DefenderLevel = 155;

    private const string Sender = "Tournament Ring";
    private const string PrizeTitle = "A prize of the tournament ring";
    private const int ChallengerSide = 1;
    private const int PrizeCount = 2;

    private static readonly string[] DefenderNames = ["StoneFist", "WillowStep", "AshenBlade"];

    private readonly (Player? Challenger, Player? Defender, double Ends)[] duels = new (Player?, Player?, double)[
        Rings
    ];

    private G_WORLD_INFO State => World.State;

    /// <summary>The first ring that nobody fights in, or the first of all when every ring is taken.</summary>
    public int FreeRing() => FirstRing + Math.Max(0, Array.FindIndex(duels, duel => duel.Challenger is null));

    public override void OnEntered(Player player)
    {
        if (player.IsScripted || RingOf(player.Zone) is not { } ring)
            return;
        if (
            duels[ring].Challenger is not null
            || !player.TryTake(1, ItemIds.TournamentInvitation, ItemIds.TournamentInvitation + 1)
        )
        {
            World.Get<ZoneMoves>().Send(player, Data.Home(player.Avatar.RealTribe));
            return;
        }

        duels[ring] = (player, null, 0);
        (State.mZone451TypeState[ring], State.mZone451TypeRemainTime[ring]) = (Waiting, World.WarTimes.Duel);
        State.mZone451TypePoint[ring, 0] = State.mZone451TypePoint[ring, 1] = 0;
        Time.After(DefenderSeconds, () => Challenge(ring, player));
    }

    public override void OnLeft(Player player)
    {
        if (RingOf(player.Zone) is { } ring && duels[ring].Challenger == player)
            Clear(ring);
    }

    public override void OnDied(Fighter victim, Fighter? killer)
    {
        if (victim is not Player { Zone: var zone } fallen || RingOf(zone) is not { } ring)
            return;
        var (challenger, defender, _) = duels[ring];
        if (State.mZone451TypeState[ring] != Fighting || (fallen != challenger && fallen != defender))
            return;
        State.mZone451TypePoint[ring, fallen == challenger ? 1 : 0]++;
        zone.Broadcast(News(ScoreSort, ring, 0));
    }

    public override void EachSecond()
    {
        for (int ring = 0; ring < Rings; ring++)
        {
            if (State.mZone451TypeState[ring] != Fighting || World.FindZone(FirstRing + ring) is not { } zone)
                continue;
            int left = (int)Math.Max(0, Math.Ceiling(duels[ring].Ends - Time.Now));
            State.mZone451TypeRemainTime[ring] = left;
            zone.Broadcast(News(TimeSort, ring, left));
            if (left == 0)
                End(ring, zone);
        }
    }

    /// <summary>The defender steps in and the duel begins, unless the challenger has gone meanwhile.</summary>
    private void Challenge(int ring, Player challenger)
    {
        if (duels[ring].Challenger != challenger || !challenger.IsPresent)
            return;
        Zone zone = challenger.Zone;
        int tribe = challenger.Tribe % G_TRIBE_INFO.TribeCount + 1;
        Place corner = zone.Land.Arrival(2);
        var scripted = World.Get<ScriptedPlayers>();
        Player defender = scripted.Add(DefenderNames[tribe - 1], tribe, DefenderLevel, corner);
        scripted.Battle(defender, () => challenger.IsPresent ? challenger.Position : corner.Position, () => []);
        duels[ring] = (challenger, defender, Time.Now + World.WarTimes.Duel);

        State.mZone451TypeState[ring] = Fighting;
        (State.mZone451TypePlayerInfo_1[ring, 0], State.mZone451TypePlayerInfo_1[ring, 1]) = (
            challenger.Index,
            challenger.UniqueNumber
        );
        (State.mZone451TypePlayerInfo_2[ring, 0], State.mZone451TypePlayerInfo_2[ring, 1]) = (
            defender.Index,
            defender.UniqueNumber
        );

        // The challenger has waited alone until now: only now has the opponent arrived.
        Announce(WaitingSort, ring, 0);
        Announce(StartSort, ring, 0);
    }

    private void End(int ring, Zone zone)
    {
        int first = State.mZone451TypePoint[ring, 0];
        int second = State.mZone451TypePoint[ring, 1];
        int winner =
            first > second ? 1
            : second > first ? 2
            : Draw;
        State.mZone451TypeState[ring] = Over;
        zone.Broadcast(News(EndSort, ring, winner));
        if (winner == ChallengerSide && duels[ring].Challenger is { IsPresent: true } challenger)
            World
                .Get<Mailbox>()
                .Deliver(
                    challenger,
                    Sender,
                    PrizeTitle,
                    new ITEM_FACTOR { mIndex = ItemIds.GoldWhetstone, mDuplication = PrizeCount }
                );
        if (duels[ring].Defender is { IsPresent: true } defender)
            World.Leave(defender);
        if (duels[ring].Challenger is { } stayer)
            Time.After(SecondsBeforeLeaving, () => SendHome(ring, stayer));
    }

    /// <summary>The ring's door stays shut after the end, so the realm shows the challenger out itself.</summary>
    private void SendHome(int ring, Player challenger)
    {
        if (duels[ring].Challenger == challenger && challenger.IsPresent && RingOf(challenger.Zone) == ring)
            World.Get<ZoneMoves>().Send(challenger, Data.Home(challenger.Avatar.RealTribe));
    }

    /// <summary>Empties a ring for the next challenger.</summary>
    private void Clear(int ring)
    {
        if (duels[ring].Defender is { IsPresent: true } defender)
            World.Leave(defender);
        duels[ring] = default;
        State.mZone451TypeState[ring] = Idle;
        State.mZone451TypeRemainTime[ring] = 0;
        for (int side = 0; side < 2; side++)
            State.mZone451TypePlayerInfo_1[ring, side] = State.mZone451TypePlayerInfo_2[ring, side] = 0;
        Announce(ClearedSort, ring, 0);
    }

    private static int? RingOf(Zone zone) =>
        zone.Number is >= FirstRing and < FirstRing + Rings ? zone.Number - FirstRing : null;

    private void Announce(int sort, int index, int value)
    {
        Frame frame = News(sort, index, value);
        foreach (Player player in World.Players)
            player.Send(frame);
    }

    private Frame News(int sort, int index, int value) => Wars.News(State, sort, index, value);
}
