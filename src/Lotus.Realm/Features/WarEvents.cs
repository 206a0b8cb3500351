namespace Lotus.Realm.Features;

/// <summary>
/// The other battles, called and fought with the tribe battles: the falls, where a tribe must hold the point for its
/// time, or hold it longest before the battles end; the all-out war of the veteran's band, scored by holding the point;
/// and the overlord's arena, open from the call, whose safe ground shrinks while its fighters score by kills.
/// </summary>
internal sealed partial class WarEvents(World world) : Feature(world)
{
    private const int Falls = 38;
    private const int Arena = 801;
    private const int Announced = 1;
    private const int Running = 2;

    /// <summary>The arena's state while its door is open: from the call to the end.</summary>
    private const int Open = 2;
    private const int FallsHoldSeconds = 300;
    private const float CaptureRadius = 7;
    private const int PlacesPerTribe = 50;
    private const int ArenaPlaces = 100;
    private const int WidestArena = 600;
    private const int NarrowestArena = 150;
    private const int PointsPerKill = 100;
    private const int RankedInArena = 15;
    private const int MyOwnRank = 10000;
    private const float ArrivalSeconds = 3;

    private readonly WarSteps steps = new();
    private int fallsHolder;
    private readonly (string Guild, string Avatar)[] fallsHolders = new (string, string)[G_TRIBE_INFO.TribeCount];
    private readonly Dictionary<Player, (int Kills, int Deaths, int Score)> arenaScores = [];

    /// <summary>Each fighter's points in the all-out war: a second on the point, or a kill.</summary>
    private readonly Dictionary<Player, int> allOutScores = [];

    private G_WORLD_INFO State => World.State;
    private Wars Wars => World.Get<Wars>();

    public override void EachSecond()
    {
        steps.Follow(Wars, Call, Start, End);
        if (Wars.IsFought)
        {
            HoldTheFalls();
            FightTheAllOutWar();
            FightInTheArena();
        }
    }

    public override void OnEntered(Player player)
    {
        if (player.IsScripted)
            return;
        if (player.Zone.Number == Arena && Wars.IsFought)
            Time.After(ArrivalSeconds, () => Tell(player, ArenaStartSort, 0, 0));
        if (player.Zone.Number == Arena)
            State.mZone801TypeNowPerson = player.Zone.Players.Count(other => !other.IsScripted);
    }

    public override void OnDied(Fighter victim, Fighter? killer)
    {
        if (Wars.IsFought && killer is Player { Zone.Number: AllOutZone } fighter)
            allOutScores[fighter] = allOutScores.GetValueOrDefault(fighter) + AllOutPointsPerKill;
        if (!Wars.IsFought || victim is not Player { Zone.Number: Arena } fallen)
            return;
        arenaScores[fallen] = arenaScores.GetValueOrDefault(fallen) with
        {
            Deaths = arenaScores.GetValueOrDefault(fallen).Deaths + 1,
        };
        if (killer is Player winner)
        {
            var score = arenaScores.GetValueOrDefault(winner);
            arenaScores[winner] = (score.Kills + 1, score.Deaths, score.Score + PointsPerKill);
        }
    }

    private void Call()
    {
        State.mZONE_038_BATTLE_STATE = Announced;
        Announce(FallsCallSort, 0, 1);

        State.mZone160TypeState[AllOutOrder] = Running;
        for (int tribe = 0; tribe < G_TRIBE_INFO.TribeCount; tribe++)
            (State.mZone160TypeMaxPerson[AllOutOrder, tribe], State.mZone160TypePoint[AllOutOrder, tribe]) = (
                PlacesPerTribe,
                0
            );
        Announce(AllOutCallSort, AllOutOrder, 1);

        // The arena lets its fighters in from the call, so that its button never leads to a shut door.
        (State.mZone801TypeState, State.mZone801TypeMaxPerson) = (Open, ArenaPlaces);
        Announce(ArenaOpenSort, 0, Math.Max(1, World.WarTimes.Call / 60));
    }

    private void Start()
    {
        (State.mZONE_038_BATTLE_STATE, State.mZONE_038_BATTLE_WIN_TRIBE, fallsHolder) = (Running, 0, 0);
        Array.Fill(fallsHolders, default);
        State.mZONE_038_BATTLE_REMAIN_TIME.AsSpan().Fill(FallsHoldSeconds);
        Announce(FallsStartSort, 0, 0);

        Announce(AllOutStartSort, AllOutOrder, 0);
        allOutScores.Clear();

        (State.mZone801TypeState, State.mZone801TypeRadiusInfo) = (Open, WidestArena);
        arenaScores.Clear();
        if (World.FindZone(Arena) is { } arena)
            foreach (Player player in arena.Players)
                Tell(player, ArenaStartSort, 0, 0);
    }

    private void End()
    {
        if (State.mZONE_038_BATTLE_STATE == Running)
            EndTheFalls();

        int[] points = [.. Enumerable.Range(0, 3).Select(tribe => State.mZone160TypePoint[AllOutOrder, tribe])];
        int winner =
            points.Max() > 0 && points.Count(point => point == points.Max()) == 1
                ? Array.IndexOf(points, points.Max()) + 1
                : 0;
        (State.mZone160TypeState[AllOutOrder], State.mZone160TypeWinTribe[AllOutOrder]) = (0, winner);
        Announce(AllOutEndSort, AllOutOrder, winner);
        Announce(AllOutClosedSort, AllOutOrder, 0);
        Wars.SendHomeAfterTheEnd(AllOutZone, () => State.mZone160TypeState[AllOutOrder] != 0);

        State.mZone801TypeState = 0;
        if (World.FindZone(Arena) is { } arena)
            foreach (Player player in arena.Players)
                Tell(player, ArenaEndSort, 0, 0);

        // Those outside hear that the arena has shut, so that its button goes.
        Announce(ArenaShutSort, 0, 0);
    }
}
