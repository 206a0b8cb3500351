/*
 * Runs two separate battles, one per section, whose shared state lies in World.State under the
 * section and the tribe less one. EachSecond lets WarSteps call the steps Call, Start and
 * EndIfFought, which take a section's state from 0 to Announced, to Running and back to 0. While
 * it is Running, OnDied adds points to the tribe and to the scorer, and Strengthen resets the
 * buffs from the tribes' points. End settles the winner before the rewards go out and the scripted
 * fighters leave. Clients learn of it all through news frames built from that same state.
 */
namespace Lotus.Realm.Features;

/// <summary>
/// The battle of the pillars, called and fought with the tribe battles in two zones, one for each band of levels. Each
/// tribe's pillar stands before its camp; breaking another tribe's pillar scores most, a kill scores too, and at the
/// end the tribe with the most points wins. The tribe that leads fights with more might, the others with more guard.
/// Those on the field at the end are rewarded by mail: each for being there, the winning tribe for its victory, and the
/// three best fighters for their places.
/// </summary>
internal sealed partial class Pillars(World world) : Feature(world)
{
    /// <summary>
    /// A section's state is 0 when it is neither called nor fought.
    /// </summary>
    private const int Announced = 1;
    private const int Running = 2;
    private const int CallSort = 326;
    private const int OpenSort = 327;
    private const int StartSort = 330;
    private const int TimeSort = 331;
    private const int ScoreSort = 332;
    private const int EndSort = 333;
    private const int BuffSort = 336;
    private const int PlacesPerTribe = 50;
    private const int PointsPerKill = 10;
    private const int PointsPerPillar = 100;
    private const int RankRows = 3;
    private const int MightBuff = 1;
    private const int GuardBuff = 4;
    private const float ArrivalSeconds = 3;

    /// <summary>By section: its zone and the pillars of tribes 1 to 3.</summary>
    private static readonly (int Zone, int[] Pillars)[] Sections =
    [
        (481, [1478, 1479, 1480]),
        (482, [1481, 1482, 1483]),
    ];

    /// <summary>
    /// Personal points by section. Start clears them, not End, because Reward still reads them
    /// after the state has gone back to 0.
    /// </summary>
    private readonly Dictionary<Player, int>[] scores =
    [
        [],
        [],
    ];
    private readonly WarSteps steps = new();

    private G_WORLD_INFO State => World.State;
    private Wars Wars => World.Get<Wars>();

    public override void EachSecond()
    {
        // The steps come before the loop, so that the loop goes by the state they leave behind.
        steps.Follow(Wars, () => EachSection(Call), () => EachSection(Start), () => EachSection(EndIfFought));
        for (int section = 0; section < Sections.Length; section++)
            if (
                State.mZone481TypeState[section] == Running
                && World.FindZone(Sections[section].Zone) is { IsWatched: true } zone
            )
                Fight(section, zone);
    }

    public override void OnOpened(Zone zone)
    {
        // Section 0 is a real section, so "no battle zone" has to be null and not 0.
        if (SectionOf(zone) is not { } section)
            return;
        int[] pillars = Sections[section].Pillars;
        // Tribes count from 1 and the array from 0, so tribe 2 in the first zone gets kind 1479. A
        // tribe without a "stone" place in the land gets no pillar.
        for (int tribe = 1; tribe <= pillars.Length; tribe++)
            if (zone.Land.Find("stone", tribe) is { } place)
                World.Get<Monsters>().Settle(pillars[tribe - 1], place);
    }

    public override void OnEntered(Player player)
    {
        if (SectionOf(player.Zone) is not { } section)
            return;
        Count(section, player.Zone);
        // Someone who enters during the battle missed the start news and gets it after a delay.
        // The frame is built when the delay ends, so it carries the state of that moment.
        if (!player.IsScripted && State.mZone481TypeState[section] == Running)
            Time.After(ArrivalSeconds, () => player.Send(News(StartSort, section, 0)));
    }

    public override void OnLeft(Player player)
    {
        if (SectionOf(player.Zone) is { } section)
            Count(section, player.Zone);
    }

    public override void OnDied(Fighter victim, Fighter? killer)
    {
        // The scorer's zone decides which battle the points belong to. A death without a player of
        // tribes 1 to 3 behind it, or outside a running battle, scores nothing.
        if (
            killer is not Player { Tribe: >= 1 and <= G_TRIBE_INFO.TribeCount and var tribe } scorer
            || SectionOf(scorer.Zone) is not { } section
            || State.mZone481TypeState[section] != Running
        )
            return;

        // Gives the tribe whose pillar fell, or 0 for anything else: kind 1479 in the first zone
        // is at index 1, so tribe 2. A victim that is no monster looks up 0, which is not in the
        // table, and also comes to 0.
        int pillarOf = Array.IndexOf(Sections[section].Pillars, victim is Monster monster ? monster.Kind.Index : 0) + 1;
        // Breaking one's own pillar or killing some other monster earns nothing.
        if (victim is Monster && (pillarOf == 0 || pillarOf == tribe))
            return;

        int points = victim is Monster ? PointsPerPillar : PointsPerKill;
        // The tribe's total decides the winner and the buffs, the scorer's own total the ranks and
        // places; both must grow by the same points.
        State.mZone481TypePoint[section, tribe - 1] += points;
        scores[section][scorer] = scores[section].GetValueOrDefault(scorer) + points;
        scorer.Zone.Broadcast(News(ScoreSort, section, tribe));
        // Has to follow the new total, since it compares the tribes' points.
        Strengthen(section);
    }

    private void Call(int section)
    {
        // Tribe points and the last winner are reset here and not at the end, so they stay
        // readable between battles.
        State.mZone481TypeState[section] = Announced;
        State.mZone481TypeWinTribe[section] = 0;
        for (int tribe = 0; tribe < G_TRIBE_INFO.TribeCount; tribe++)
            (
                State.mZone481TypeMaxPerson[section, tribe],
                State.mZone481TypePoint[section, tribe],
                State.mZone481TypeBuffInfo_1[section, tribe],
                State.mZone481TypeBuffInfo_2[section, tribe]
            ) = (PlacesPerTribe, 0, 0, 0);
        // Seconds become whole minutes, rounded down but at least 1: 150 gives 2, and 30 gives 1.
        Announce(CallSort, section, Math.Max(1, World.WarTimes.Call / 60));
    }

    private void Start(int section)
    {
        (State.mZone481TypeState[section], State.mZone481TypeRemainTime[section]) = (Running, Wars.SecondsLeft);
        // Points from the last battle must go before the first kill of this one is counted.
        scores[section].Clear();
        Announce(OpenSort, section, Math.Max(1, Wars.SecondsLeft / 60));
        Announce(StartSort, section, 0);
        // Without an open zone the battle still runs in the state, but no scripted fighters take
        // the field.
        if (World.FindZone(Sections[section].Zone) is { } zone)
            Rally(section, zone);
    }

    private void Fight(int section, Zone zone)
    {
        State.mZone481TypeRemainTime[section] = Wars.SecondsLeft;
        zone.Broadcast(News(TimeSort, section, Wars.SecondsLeft));
        // With one pass a second this holds for about one in five: at 15.4 the remainder is 0.4
        // and the ranks go out, at 17.4 it is 2.4 and they do not.
        if (Time.Now % 5 < 1)
            zone.Broadcast(Ranks(section));
    }

    private static void EachSection(Action<int> step)
    {
        for (int section = 0; section < Sections.Length; section++)
            step(section);
    }

    private void EndIfFought(int section)
    {
        // A section that was called but not started has no battle to settle, so it gets no end
        // news, rewards or winner.
        if (State.mZone481TypeState[section] == Running)
            End(section);
    }

    private void End(int section)
    {
        int[] points =
        [
            .. Enumerable.Range(0, G_TRIBE_INFO.TribeCount).Select(tribe => State.mZone481TypePoint[section, tribe]),
        ];
        int most = points.Max();
        // A tie at the top or no points at all leaves no winner: 120, 100, 100 gives tribe 1,
        // while 120, 120, 0 and 0, 0, 0 both give 0.
        int winner = most > 0 && points.Count(point => point == most) == 1 ? Array.IndexOf(points, most) + 1 : 0;
        (State.mZone481TypeState[section], State.mZone481TypeWinTribe[section], State.mZone481TypeRemainTime[section]) =
            (0, winner, 0);
        for (int tribe = 0; tribe < G_TRIBE_INFO.TribeCount; tribe++)
            (State.mZone481TypeBuffInfo_1[section, tribe], State.mZone481TypeBuffInfo_2[section, tribe]) = (0, 0);
        Announce(EndSort, section, winner);
        // Rewards go to those still in the zone, so they must come before anyone is sent home, and
        // before Disband, as Best ranks just the fighters who are present.
        if (World.FindZone(Sections[section].Zone) is { } zone)
            Reward(section, zone, winner);
        Disband(section);
        // The condition is read when it is called, not now: it holds once this section has been
        // called again.
        Wars.SendHomeAfterTheEnd(Sections[section].Zone, () => State.mZone481TypeState[section] != 0);
    }

    /// <summary>Gives the leading tribe more might and the others more guard, and tells the fighters when that changes.</summary>
    private void Strengthen(int section)
    {
        // Tribes level at the top all count as leading: 100, 100, 10 gives might, might, guard.
        // Buffs are 0 from the call until the first points, so the first score changes all three
        // and is broadcast.
        int most = Enumerable.Range(0, G_TRIBE_INFO.TribeCount).Max(tribe => State.mZone481TypePoint[section, tribe]);
        bool changed = false;
        for (int tribe = 0; tribe < G_TRIBE_INFO.TribeCount; tribe++)
        {
            int buff = State.mZone481TypePoint[section, tribe] == most ? MightBuff : GuardBuff;
            // Must compare before the next line overwrites the old buff.
            changed |= State.mZone481TypeBuffInfo_1[section, tribe] != buff;
            State.mZone481TypeBuffInfo_1[section, tribe] = buff;
        }
        if (changed && World.FindZone(Sections[section].Zone) is { } zone)
            zone.Broadcast(News(BuffSort, section, 0));
    }

    private void Count(int section, Zone zone)
    {
        // Recounts from the zone instead of adding or subtracting one, so entering and leaving can
        // share it. Scripted fighters take no place in the numbers.
        for (int tribe = 1; tribe <= G_TRIBE_INFO.TribeCount; tribe++)
            State.mZone481TypeNowPerson[section, tribe - 1] = zone.Players.Count(player =>
                !player.IsScripted && player.Tribe == tribe && player.IsPresent
            );
        Wars.Refresh();
    }

    /// <summary>Where a character of a level fights: levels 146 to 157 in the second zone, everyone else in the first.</summary>
    public static int ZoneFor(int level) => Sections[level is >= 146 and <= 157 ? 1 : 0].Zone;

    private static int? SectionOf(Zone zone) =>
        Array.FindIndex(Sections, section => section.Zone == zone.Number) is >= 0 and var found ? found : null;

    private void Announce(int sort, int index, int value)
    {
        // One frame is built and sent to everyone in the world, not just to those in the zone.
        Frame frame = News(sort, index, value);
        foreach (Player player in World.Players)
            player.Send(frame);
    }

    private Frame News(int sort, int index, int value) => Wars.News(State, sort, index, value);

    private Frame Ranks(int section) =>
        Frame.Of(
            R_NEWS_INFO,
            FrameLayout.SizeOf(R_NEWS_INFO) + RankRows * (2 * sizeof(int) + 2 * WireText.Name),
            body =>
            {
                // The size given above allows for exactly RankRows rows of two integers and two
                // names, so the body must write that many whatever the number of scorers.
                body.Int32((int)NewsSort.WarRanks3);
                // Three empty rows are added before the cut to three: one scorer gives one real
                // row and two of zeros and empty names.
                foreach (
                    (Player? player, int points) in Best(section)
                        .Select(score => ((Player?)score.Player, score.Points))
                        .Concat(Enumerable.Repeat(((Player?)null, 0), RankRows))
                        .Take(RankRows)
                )
                    body.Int32(player?.Tribe ?? 0)
                        .Text(player?.Avatar.mGuildName, WireText.Name)
                        .Text(player?.Avatar.mAvatarName, WireText.Name)
                        .Int32(points);
            }
        );
}
