namespace Lotus.Realm.Features;

/// <summary>
/// The nine-floor pagoda, open to each tribe while the tribe battles are called and fought. A tribe's climbers clear
/// a floor by defeating its guardians in time, and then climb to the next. A climb under way when the pagoda closes
/// goes on to its end; climbers with no climb to go on with, or whose floor has failed, are sent home.
/// </summary>
internal sealed class Tower(World world) : Feature(world)
{
    public const int Zone = 94;

    private const int Closed = 0;
    private const int Open = 2;
    private const int CallSort = 71;
    private const int OpenSort = 72;
    private const int CloseSort = 74;
    private const int Floors = 9;
    private const int GuardiansAFloor = 3;
    private const int SecondsAFloor = 300;
    private const float SecondsBetweenFloors = 3;
    private const int MostClimbers = 100;

    /// <summary>Time for the climber's client to set the pagoda up.</summary>
    private const float ArrivalSeconds = 3;

    /// <summary>Time to read why the climb is over before the way home opens.</summary>
    private const float LeavingSeconds = 5;

    /// <summary>The guardians of each floor, from the table of monsters.</summary>
    private static readonly int[] Guardians = [61, 62, 63, 64, 65, 66, 61, 64, 66];

    // The news of each floor: its start, its time, its failure, its clearing and the way on.
    private static readonly int[] StartSorts = [75, 81, 86, 91, 97, 102, 107, 112, 117];
    private static readonly int[] TimeSorts = [76, 82, 87, 92, 98, 103, 108, 113, 118];
    private static readonly int[] FailSorts = [77, 83, 88, 93, 99, 104, 109, 114, 119];
    private static readonly int[] ClearSorts = [78, 84, 89, 95, 100, 105, 110, 115, 120];
    private static readonly int[] NextSorts = [80, 85, 90, 96, 101, 106, 111, 116, 121];

    private const int LeastLevel = 113;

    private readonly Climb?[] climbs = new Climb?[G_TRIBE_INFO.TribeCount];
    private bool isOpen;

    private G_WORLD_INFO State => World.State;

    /// <summary>
    /// The client asks only with the key and the level, and while the pagoda is open to its tribe; the realm holds to
    /// them whatever asks.
    /// </summary>
    public bool Admits(Player player) =>
        player.Avatar.mLevel >= LeastLevel
        && player.Avatar.CountOf(ItemIds.PagodaKey) > 0
        && player.Tribe is >= 1 and <= G_TRIBE_INFO.TribeCount
        && State.mZone094TypeState[player.Tribe - 1] == Open;

    public override void EachSecond()
    {
        bool shouldBeOpen = World.Get<Wars>().IsCalledOrFought;
        if (shouldBeOpen != isOpen)
            SetOpen(shouldBeOpen);

        for (int tribe = 1; tribe <= climbs.Length; tribe++)
            if (climbs[tribe - 1] is { } climb)
                Go(tribe, climb);
    }

    public override void OnEntered(Player player)
    {
        if (player.Zone.Number != Zone || player.IsScripted || !isOpen)
            return;

        Count(player.Zone);
        int tribe = player.Tribe;
        if (tribe is >= 1 and <= 3 && climbs[tribe - 1] is null)
            Time.After(
                ArrivalSeconds,
                () =>
                {
                    if (player.IsPresent && climbs[tribe - 1] is null)
                        Begin(tribe, player.Zone, floor: 1);
                }
            );
    }

    public override void OnLeft(Player player)
    {
        if (player.Zone.Number == Zone)
            Count(player.Zone);
    }

    private void SetOpen(bool open)
    {
        isOpen = open;
        for (int tribe = 1; tribe <= climbs.Length; tribe++)
        {
            State.mZone094TypeState[tribe - 1] = open ? Open : Closed;
            State.mZone094TypeMaxPerson[tribe - 1] = MostClimbers;
            if (open)
            {
                State.mZone094TypeTime[tribe - 1] = 1;
                Announce(CallSort, tribe - 1);
                Announce(OpenSort, tribe - 1);
            }
            else
            {
                Announce(CloseSort, tribe - 1);
                if (climbs[tribe - 1] is null && World.FindZone(Zone) is { } zone)
                    SendHome(zone, tribe);
            }
        }
    }

    private void Begin(int tribe, Zone zone, int floor)
    {
        var climb = new Climb(floor, Time.Now + SecondsAFloor);
        climbs[tribe - 1] = climb;
        State.mZone094TypeRemainTime[tribe - 1] = SecondsAFloor;
        if (zone.Land.Find("floor", floor) is { } court)
        {
            foreach (Player climber in Climbers(zone, tribe))
                World.Get<Teleports>().Send(climber, court);
            var monsters = World.Get<Monsters>();
            for (int i = 0; i < GuardiansAFloor; i++)
                climb.Guardians.Add(
                    monsters.Spawn(Guardians[floor - 1], zone.Near(court, i * 120, 4) with { Facing = i * 120 + 180 })
                );
        }
        Tell(zone, tribe, StartSorts[floor - 1]);

        // The floor's clock shows its full time at once, rather than what was left of the last floor until a second on.
        Tell(zone, tribe, TimeSorts[floor - 1]);
    }

    private void Go(int tribe, Climb climb)
    {
        if (World.FindZone(Zone) is not { } zone || climb.IsOver)
            return;

        int left = (int)Math.Max(0, climb.Deadline - Time.Now);
        State.mZone094TypeRemainTime[tribe - 1] = left;
        Tell(zone, tribe, TimeSorts[climb.Floor - 1]);
        if (climb.Guardians.TrueForAll(guardian => !guardian.IsAlive))
        {
            climb.IsOver = true;
            Tell(zone, tribe, ClearSorts[climb.Floor - 1]);
            Time.After(SecondsBetweenFloors, () => ClimbOn(tribe, zone, climb));
        }
        else if (left == 0)
        {
            climb.IsOver = true;
            Tell(zone, tribe, FailSorts[climb.Floor - 1]);
            climbs[tribe - 1] = null;
            SendHome(zone, tribe);
        }
    }

    private void ClimbOn(int tribe, Zone zone, Climb climb)
    {
        if (climbs[tribe - 1] != climb)
            return;

        Tell(zone, tribe, NextSorts[climb.Floor - 1]);
        if (climb.Floor == Floors)
        {
            climbs[tribe - 1] = null;
            if (!isOpen)
                SendHome(zone, tribe);
            return;
        }
        Time.After(
            SecondsBetweenFloors,
            () =>
            {
                if (climbs[tribe - 1] == climb)
                    Begin(tribe, zone, climb.Floor + 1);
            }
        );
    }

    /// <summary>A little later, the tribe's climbers who have not begun another climb meanwhile go home.</summary>
    private void SendHome(Zone zone, int tribe)
    {
        Player[] leaving = [.. Climbers(zone, tribe)];
        Time.After(
            LeavingSeconds,
            () =>
            {
                if (climbs[tribe - 1] is not null)
                    return;

                foreach (Player climber in leaving.Where(climber => climber.IsPresent))
                    World.Get<ZoneMoves>().Send(climber, Data.Home(climber.Avatar.RealTribe));
            }
        );
    }

    private void Count(Zone zone)
    {
        for (int tribe = 1; tribe <= G_TRIBE_INFO.TribeCount; tribe++)
            State.mZone094TypeNowPerson[tribe - 1] = Climbers(zone, tribe).Count();
    }

    private static IEnumerable<Player> Climbers(Zone zone, int tribe) =>
        zone.Players.Where(player => !player.IsScripted && player.Tribe == tribe);

    private void Announce(int sort, int index)
    {
        Frame frame = News(sort, index);
        foreach (Player player in World.Players)
            player.Send(frame);
    }

    private void Tell(Zone zone, int tribe, int sort)
    {
        Frame frame = News(sort, tribe - 1);
        foreach (Player climber in Climbers(zone, tribe))
            climber.Send(frame);
    }

    private Frame News(int sort, int index) =>
        Frame.Of(R_WORLD_INFO, body => body.Int32s(sort, index, 0).Record(State));

    private sealed class Climb(int floor, double deadline)
    {
        public int Floor { get; } = floor;
        public double Deadline { get; } = deadline;
        public List<Monster> Guardians { get; } = [];
        public bool IsOver { get; set; }
    }
}
