namespace Lotus.Realm.Features;

/// <summary>
/// The Outlaw's Hideout, which opens and shuts on <see cref="RealmOptions.Hideout"/> and takes bounty hunters while open:
/// the bounty map is spent at its door, and inside waits the outlaw that the mission table sets on the hunter's level,
/// for the table's minutes. Once the outlaw has fallen the hunter has a little while for the spoils before going home;
/// once the time is up, home at once. A hunt under way when the hideout shuts goes on to its end.
/// </summary>
internal sealed class Hideout(World world) : Feature(world)
{
    public const int Zone = 301;

    // The states of the hideout, as the clients know them: they offer the bounty map's way only while one is open.
    private const int Shut = 0;
    private const int Open = 1;

    /// <summary>Time for the hunter's client to set the hideout up, so that it sees the outlaw appear.</summary>
    private const float ArrivalSeconds = 3;

    /// <summary>Time to pick up what the outlaw has dropped.</summary>
    private const float SpoilsSeconds = 20;

    private const float OutlawDistance = 10;

    private readonly Dictionary<Player, Hunt> hunts = [];
    private double nextChange = world.HideoutTimes.FirstOpening;
    private bool isOpen;

    public override void EachSecond()
    {
        if (Time.Now >= nextChange)
        {
            SetOpen(!isOpen);
            nextChange = Time.Now + (isOpen ? World.HideoutTimes.Open : World.HideoutTimes.Shut);
        }

        foreach ((Player hunter, Hunt hunt) in hunts.ToArray())
            if (!hunt.IsOver && Time.Now >= hunt.Deadline)
                End(hunter, hunt, afterwards: 0);
    }

    public override void OnEntered(Player player)
    {
        if (player.Zone.Number != Zone || player.IsScripted || MissionOf(player.Avatar.mLevel) is not { } mission)
            return;

        var hunt = new Hunt(Time.Now + ArrivalSeconds + mission["minutes"] * 60);
        hunts[player] = hunt;
        Time.After(
            ArrivalSeconds,
            () =>
            {
                if (player.IsPresent && hunts.GetValueOrDefault(player) == hunt && !hunt.IsOver)
                    hunt.Outlaw = World
                        .Get<Monsters>()
                        .Spawn(mission["target"], player.Zone.Near(player.Place, player.Place.Facing, OutlawDistance));
            }
        );
    }

    public override void OnLeft(Player player)
    {
        if (!hunts.Remove(player, out Hunt? hunt) || hunt.Outlaw is not { IsAlive: true } outlaw)
            return;

        // An outlaw whose hunter has gone waits for no one else.
        if (outlaw.IsPresent)
            outlaw.Zone.Remove(outlaw);
    }

    public override void OnDied(Fighter victim, Fighter? killer)
    {
        foreach ((Player hunter, Hunt hunt) in hunts.ToArray())
            if (hunt.Outlaw == victim && !hunt.IsOver)
                End(hunter, hunt, SpoilsSeconds);
    }

    private Row? MissionOf(int level) => Data["missiondungeon_info"].Rows.FirstOrDefault(row => row["level"] == level);

    private void SetOpen(bool open)
    {
        isOpen = open;
        World.State.mZone301TypeState[Zone - 301] = open ? Open : Shut;
        World.Get<Wars>().Refresh();
    }

    private void End(Player hunter, Hunt hunt, float afterwards)
    {
        hunt.IsOver = true;
        Time.After(
            afterwards,
            () =>
            {
                if (hunter.IsPresent && hunts.GetValueOrDefault(hunter) == hunt)
                    World.Get<ZoneMoves>().Send(hunter, Data.Home(hunter.Avatar.RealTribe));
            }
        );
    }

    private sealed class Hunt(double deadline)
    {
        public double Deadline { get; } = deadline;
        public Monster? Outlaw { get; set; }
        public bool IsOver { get; set; }
    }
}
