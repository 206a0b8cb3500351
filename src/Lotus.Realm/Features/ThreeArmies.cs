namespace Lotus.Realm.Features;

/// <summary>
/// The Isle of Three Armies, called and fought with the tribe battles. While it is called, each tribe's fighters gather
/// behind their camp's gate; the gates open as the battle starts, and the tribe that holds the isle's centre alone for
/// its time wins. At the end of the time, the tribe that held it longest. Each camp's gate stone upholds its tribe's
/// claim: while it lies broken, that tribe holds nothing, and it stands again when the next battle is called. Everyone
/// on the isle at the end is sent the winners' or the losers' reward of the isle's table.
/// </summary>
internal sealed partial class ThreeArmies(World world) : Feature(world)
{
    public const int Zone = 91;

    private const int Announced = 1;
    private const int Running = 2;
    private const int CallSort = 181;
    private const int StartSort = 183;
    private const int GateSort = 186;
    private const int TimeSort = 187;
    private const int EndSort = 188;
    private const int HoldSort = 189;
    private const int LostHoldSort = 190;
    private const int TakenSort = 191;
    private const int PlacesPerTribe = 50;
    private const float CaptureRadius = 7;

    private static readonly int[] GateStones = [1382, 1383, 1384];

    private readonly WarSteps steps = new();
    private int holder;

    // When the gates open, while the isle is called and the battles are already fought.
    private double gatesOpen;

    private G_WORLD_INFO State => World.State;
    private Wars Wars => World.Get<Wars>();

    /// <summary>How long a tribe must hold the centre to win.</summary>
    private int SecondsToWin => Data["samgundo_info"].Rows is [var first, ..] ? first["occupy_seconds"] : 180;

    public override void EachSecond()
    {
        // The gates open with the battles, or once the isle has been called for its least time.
        steps.Follow(Wars, Call, static () => { }, EndIfFought);
        if (State.mZone091TypeState == Announced && Wars.IsFought && Time.Now >= gatesOpen)
            Start();
        if (World.FindZone(Zone) is not { IsWatched: true } isle)
            return;
        if (State.mZone091TypeState == Announced)
            TellTheTime(isle);
        else if (State.mZone091TypeState == Running)
            Fight(isle);
    }

    /// <summary>Each tribe's gate stone stands in its camp, beside the path to the gate.</summary>
    public override void OnOpened(Zone zone)
    {
        if (zone.Number == Zone)
            RaiseGateStones(zone);
    }

    /// <summary>Sets up again each gate stone that was broken.</summary>
    private void RaiseGateStones(Zone isle)
    {
        for (int tribe = 1; tribe <= GateStones.Length; tribe++)
        {
            if (GateStoneOf(isle, tribe) is not null)
                continue;
            Place spot = isle.Land.Find("stone", tribe) ?? isle.Land.Arrival(tribe);
            World.Get<Monsters>().Spawn(GateStones[tribe - 1], spot).Action.mIndex = MonsterAction.Idle;
        }
    }

    /// <summary>A tribe's gate stone while it stands.</summary>
    private static Monster? GateStoneOf(Zone isle, int tribe) =>
        isle.Monsters.FirstOrDefault(monster => monster.Kind.Index == GateStones[tribe - 1] && monster.IsAlive);

    public override void OnEntered(Player player) => Count(player.Zone);

    public override void OnLeft(Player player) => Count(player.Zone);

    private void Call()
    {
        State.mZone091TypeState = Announced;
        State.mZone091TypeWinTribe = 0;
        for (int tribe = 0; tribe < G_TRIBE_INFO.TribeCount; tribe++)
            (State.mZone091TypeMaxPerson[tribe], State.mZone091TypePoint[tribe], State.mZone091TypeGateState[tribe]) = (
                PlacesPerTribe,
                0,
                0
            );
        if (World.FindZone(Zone) is { } isle)
            RaiseGateStones(isle);
        WarTimetable times = World.WarTimes;
        gatesOpen = Time.Now + times.IsleCall;
        Announce(CallSort, 0, Math.Max(1, Math.Max(times.Call, times.IsleCall) / 60));
    }

    private void Start()
    {
        (State.mZone091TypeState, State.mZone091TypeRemainTime, holder) = (Running, Wars.SecondsLeft, 0);
        Announce(StartSort, 0, 0);
        for (int tribe = 0; tribe < G_TRIBE_INFO.TribeCount; tribe++)
        {
            State.mZone091TypeGateState[tribe] = 1;
            Announce(GateSort, tribe, 0);
        }
        if (World.FindZone(Zone) is { } isle)
            Rally(isle);
    }

    private void Fight(Zone isle)
    {
        TellTheTime(isle);
        Vector3 centre = isle.Land.Find("capture")?.Position ?? default;
        Player[] holders =
        [
            .. isle.Players.Where(player =>
                player.IsAlive
                && player.DistanceTo(centre) <= CaptureRadius
                && player.Tribe is >= 1 and <= G_TRIBE_INFO.TribeCount
                && GateStoneOf(isle, player.Tribe) is not null
            ),
        ];
        int[] tribes = [.. holders.Select(player => player.Tribe).Distinct()];
        if (tribes is not [var tribe and >= 1 and <= 3])
        {
            if (holder != 0)
            {
                holder = 0;
                isle.Broadcast(News(LostHoldSort, 0, 0));
            }
            return;
        }

        ref int points = ref State.mZone091TypePoint[tribe - 1];
        points = Math.Min(SecondsToWin, points + 1);

        // The gauge comes first; the news only names whoever holds it.
        isle.Broadcast(News(HoldSort, 0, tribe));
        if (holder != tribe)
        {
            holder = tribe;
            isle.Broadcast(Occupied(holders[0]));
        }
        if (points >= SecondsToWin)
        {
            isle.Broadcast(News(TakenSort, 0, tribe));
            End(tribe);
        }
    }

    /// <summary>Until the gates open while the battle is called, and until its end once they have.</summary>
    private void TellTheTime(Zone isle)
    {
        int left =
            State.mZone091TypeState == Announced && Wars.IsFought
                ? (int)Math.Max(0, gatesOpen - Time.Now)
                : Wars.SecondsLeft;
        State.mZone091TypeRemainTime = left;
        isle.Broadcast(News(TimeSort, 0, left));
    }

    /// <summary>An isle still called when the battles end closes with them.</summary>
    private void EndIfFought()
    {
        if (State.mZone091TypeState is Running or Announced)
            End(LeaderOf());
    }

    private void End(int winner)
    {
        (State.mZone091TypeState, State.mZone091TypeWinTribe, State.mZone091TypeRemainTime, holder) = (0, winner, 0, 0);
        Array.Clear(State.mZone091TypeGateState);
        Announce(EndSort, 0, winner);
        if (World.FindZone(Zone) is { } isle)
        {
            Reward(isle, winner);
            Disband();
        }
        Wars.SendHomeAfterTheEnd(Zone, () => State.mZone091TypeState != 0);
    }

    /// <summary>The tribe that has held the centre longest, or 0 for none or a tie.</summary>
    private int LeaderOf()
    {
        int[] held = State.mZone091TypePoint;
        int most = held.Max();
        return most > 0 && held.Count(points => points == most) == 1 ? Array.IndexOf(held, most) + 1 : 0;
    }

    private void Count(Zone zone)
    {
        if (zone.Number != Zone)
            return;
        for (int tribe = 1; tribe <= G_TRIBE_INFO.TribeCount; tribe++)
            State.mZone091TypeNowPerson[tribe - 1] = zone.Players.Count(player =>
                !player.IsScripted && player.Tribe == tribe && player.IsPresent
            );
        Wars.Refresh();
    }

    private void Announce(int sort, int index, int value)
    {
        Frame frame = News(sort, index, value);
        foreach (Player player in World.Players)
            player.Send(frame);
    }

    private Frame News(int sort, int index, int value) => Wars.News(State, sort, index, value);

    private static Frame Occupied(Player holder) => Wars.Occupied(NewsSort.Zone91Occupied, holder);
}
