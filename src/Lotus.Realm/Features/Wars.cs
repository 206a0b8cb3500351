namespace Lotus.Realm.Features;

/// <summary>
/// The tribe battles of the three level bands, fought at once on a short timetable. A tribe that holds the field's
/// capture point alone for the battle's winning time wins; at the end of the time, the tribe that held it longest.
/// A little after a battle's end, those still on its field are sent home; so are those left on the isle, the pillars
/// and the all-out war's field.
/// </summary>
internal sealed partial class Wars : Feature
{
    // The states and news of a tribe battle, as the clients know them.
    private const int Announced = 1;
    private const int Running = 2;
    private const int Ended = 3;
    private const int QuietSort = 0;
    private const int CallSort = 1;
    private const int StartSort = 3;
    private const int TimeSort = 5;
    private const int EndSort = 7;
    private const int HoldSort = 9;
    private const int LostHoldSort = 10;

    private const float CaptureRadius = 7;
    private const int PlacesPerTribe = 50;
    private const int PointsPerKill = 10;
    private const int RankRows = 3;

    /// <summary>Time to read the result, and to leave by one's own way, before the field sends everyone home.</summary>
    private const float SecondsBeforeLeaving = 20;

    private readonly Battle[] battles;
    private double nextChange;
    private Phase phase = Phase.Resting;

    public Wars(World world)
        : base(world)
    {
        battles =
        [
            .. Data["warzone_info"]
                .Rows.Where(row => row["type"] == 0)
                .Select(row => new Battle(row.Index, row["zone"], row["minutes_to_win"] * 60)),
        ];
        foreach (Battle battle in battles)
            for (int tribe = 0; tribe < G_TRIBE_INFO.TribeCount; tribe++)
                State.mZone049TypeMaxPerson[battle.Row, tribe] = PlacesPerTribe;
        nextChange = World.WarTimes.FirstCall;
    }

    private enum Phase
    {
        Resting,
        Called,
        Fighting,
    }

    private G_WORLD_INFO State => World.State;

    /// <summary>Whether the battles are called or fought, when the pagoda and the arena are open too.</summary>
    public bool IsCalledOrFought => phase != Phase.Resting;

    public bool IsCalled => phase == Phase.Called;

    public bool IsFought => phase == Phase.Fighting;

    /// <summary>Until the next call, the battles or their end.</summary>
    public int SecondsLeft => (int)Math.Max(0, nextChange - Time.Now);

    public override void EachSecond()
    {
        if (Time.Now >= nextChange)
            Advance();
        if (phase == Phase.Fighting)
            foreach (Battle battle in battles)
                Fight(battle);
    }

    public override void OnEntered(Player player) => Count(player.Zone);

    public override void OnLeft(Player player) => Count(player.Zone);

    public override void OnDied(Fighter victim, Fighter? killer)
    {
        if (killer is Player { Zone: var zone } fighter && phase == Phase.Fighting && BattleIn(zone) is { } battle)
            battle.Score(fighter, PointsPerKill);
    }

    /// <summary>Calls the next battle now, or starts the one that is called.</summary>
    public void Advance()
    {
        WarTimetable times = World.WarTimes;
        switch (phase)
        {
            case Phase.Resting:
                phase = Phase.Called;
                nextChange = Time.Now + times.Call;
                foreach (Battle battle in battles)
                    Call(battle, minutes: Math.Max(1, times.Call / 60));
                if (times.Call <= 0)
                    Advance();
                break;
            case Phase.Called:
                phase = Phase.Fighting;
                nextChange = Time.Now + times.Battle;
                foreach (Battle battle in battles)
                    Start(battle);
                break;
            case Phase.Fighting:
                phase = Phase.Resting;
                nextChange = Time.Now + times.Rest;
                foreach (Battle battle in battles.Where(battle => battle.IsOn))
                    End(battle, LeaderOf(battle));
                break;
        }
    }

    /// <summary>The tribe that has held the point longest, or 0 for none or a tie.</summary>
    private int LeaderOf(Battle battle)
    {
        int[] held =
        [
            .. Enumerable.Range(0, G_TRIBE_INFO.TribeCount).Select(tribe => State.mZone049TypePoint[battle.Row, tribe]),
        ];
        int most = held.Max();
        return most > 0 && held.Count(points => points == most) == 1 ? Array.IndexOf(held, most) + 1 : 0;
    }

    private Battle? BattleIn(Zone zone) => Array.Find(battles, battle => battle.Zone == zone.Number);

    private void Call(Battle battle, int minutes)
    {
        State.mZone049TypeState[battle.Row] = Announced;
        State.mZone049TypeWinTribe[battle.Row] = 0;
        Announce(CallSort, battle.Row, minutes);
    }

    private void Start(Battle battle)
    {
        battle.Begin();
        State.mZone049TypeState[battle.Row] = Running;
        State.mZone049TypeRemainTime[battle.Row] = World.WarTimes.Battle;
        for (int tribe = 0; tribe < G_TRIBE_INFO.TribeCount; tribe++)
            State.mZone049TypePoint[battle.Row, tribe] = 0;
        Announce(StartSort, battle.Row, 0);
        if (World.FindZone(battle.Zone) is { } zone)
            Rally(battle, zone);
    }

    private void End(Battle battle, int winner)
    {
        battle.IsOn = false;
        State.mZone049TypeState[battle.Row] = Ended;
        State.mZone049TypeWinTribe[battle.Row] = winner;
        State.mZone049TypeRemainTime[battle.Row] = 0;
        Announce(EndSort, battle.Row, winner);
        Reward(battle, winner);
        Disband(battle);
        SendHomeAfterTheEnd(battle.Zone, () => battle.IsOn);
    }

    /// <summary>
    /// Once the time to read a battle's result is up, sends home those still on its field, unless the field is called
    /// or fought again by then: a battle's field has no way out of its own.
    /// </summary>
    public void SendHomeAfterTheEnd(int zone, Func<bool> isOnAgain) =>
        Time.After(
            SecondsBeforeLeaving,
            () =>
            {
                if (isOnAgain() || World.FindZone(zone) is not { } field)
                    return;
                foreach (Player player in field.Players.Where(player => !player.IsScripted).ToArray())
                    World.Get<ZoneMoves>().Send(player, Data.Home(player.Avatar.RealTribe));
            }
        );

    private void Fight(Battle battle)
    {
        if (!battle.IsOn || World.FindZone(battle.Zone) is not { } zone)
            return;

        int left = (int)Math.Max(0, nextChange - Time.Now);
        State.mZone049TypeRemainTime[battle.Row] = left;
        Tell(zone, TimeSort, battle.Row, left);

        Player[] holders =
        [
            .. zone.Players.Where(player =>
                player.IsAlive && player.DistanceTo(zone.Land.Find("capture")?.Position ?? default) <= CaptureRadius
            ),
        ];
        int[] tribes = [.. holders.Select(player => player.Tribe).Distinct()];
        if (tribes is [var tribe and >= 1 and <= 3])
            Hold(battle, zone, tribe, holders);
        else if (battle.Holder != 0)
        {
            battle.Holder = 0;
            Tell(zone, LostHoldSort, battle.Row, 0);
        }

        if (battle.IsOn && Time.Now % 5 < 1)
            zone.Broadcast(Ranks(battle));
    }

    private void Hold(Battle battle, Zone zone, int tribe, Player[] holders)
    {
        ref int points = ref State.mZone049TypePoint[battle.Row, tribe - 1];
        points++;
        foreach (Player holder in holders)
            battle.Score(holder, 1);

        // The gauge comes first; the news only names whoever holds it.
        Tell(zone, HoldSort, battle.Row, tribe);
        if (battle.Holder != tribe)
        {
            battle.Holder = tribe;
            zone.Broadcast(Occupied(holders[0]));
        }
        if (points >= battle.SecondsToWin)
            End(battle, tribe);
    }

    /// <summary>Tells every client of a change in the battles' record that no other news carries.</summary>
    public void Refresh() => Announce(QuietSort, 0, 0);

    private void Count(Zone zone)
    {
        if (BattleIn(zone) is not { } battle)
            return;
        for (int tribe = 1; tribe <= G_TRIBE_INFO.TribeCount; tribe++)
            State.mZone049TypeNowPerson[battle.Row, tribe - 1] = zone.Players.Count(player =>
                !player.IsScripted && player.Tribe == tribe && player.IsPresent
            );
        Refresh();
    }

    /// <summary>A news of the world, which every client hears with the world's whole state.</summary>
    private void Announce(int sort, int index, int value)
    {
        Frame frame = News(sort, index, value);
        foreach (Player player in World.Players)
            player.Send(frame);
    }

    private void Tell(Zone zone, int sort, int index, int value) => zone.Broadcast(News(sort, index, value));

    private Frame News(int sort, int index, int value) => News(State, sort, index, value);

    /// <summary>A war's news, with the world record that it changed.</summary>
    internal static Frame News(G_WORLD_INFO state, int sort, int index, int value) =>
        Frame.Of(R_WORLD_INFO, body => body.Int32s(sort, index, value).Record(state));

    private static Frame Occupied(Player holder) => Occupied(NewsSort.Zone49Occupied, holder);

    /// <summary>News that a war's ground is taken, naming the one who holds it and his guild.</summary>
    internal static Frame Occupied(NewsSort sort, Player holder) =>
        Frame.Of(
            R_NEWS_INFO,
            FrameLayout.SizeOf(R_NEWS_INFO) + 3 * sizeof(int) + 2 * WireText.Name,
            body =>
                body.Int32s((int)sort, holder.Tribe, 0)
                    .Text(holder.Avatar.mGuildName, WireText.Name)
                    .Text(holder.Avatar.mAvatarName, WireText.Name)
                    .Int32(0)
        );

    private static Frame Ranks(Battle battle) => Ranks(battle.Best(RankRows));

    /// <summary>The best three of a war, as its live ranking shows them, best first; places nobody holds are empty.</summary>
    internal static Frame Ranks(IEnumerable<(Player? Player, int Points)> best) =>
        Frame.Of(
            R_NEWS_INFO,
            FrameLayout.SizeOf(R_NEWS_INFO) + RankRows * (2 * sizeof(int) + 2 * WireText.Name),
            body =>
            {
                body.Int32((int)NewsSort.WarRanks);
                foreach (
                    (Player? player, int points) in best.Concat(Enumerable.Repeat(((Player?)null, 0), RankRows))
                        .Take(RankRows)
                )
                    body.Int32(player?.Tribe ?? 0)
                        .Text(player?.Avatar.mGuildName, WireText.Name)
                        .Text(player?.Avatar.mAvatarName, WireText.Name)
                        .Int32(points);
            }
        );

    /// <param name="Row">The battle's place in the world's record: its table index less one.</param>
    private sealed class Battle(int index, int zone, int secondsToWin)
    {
        private readonly Dictionary<Player, int> scores = [];

        public int Row { get; } = index - 1;
        public int Zone { get; } = zone;
        public int SecondsToWin { get; } = secondsToWin;
        public bool IsOn { get; set; }
        public int Holder { get; set; }
        public List<Player> Fighters { get; } = [];

        public void Begin()
        {
            (IsOn, Holder) = (true, 0);
            scores.Clear();
        }

        public void Score(Player player, int points) => scores[player] = scores.GetValueOrDefault(player) + points;

        public IEnumerable<(Player? Player, int Points)> Best(int count) =>
            scores
                .Where(score => score.Key.IsPresent)
                .OrderByDescending(score => score.Value)
                .Select(score => ((Player?)score.Key, score.Value))
                .Concat(Enumerable.Repeat(((Player?)null, 0), count))
                .Take(count);
    }
}
