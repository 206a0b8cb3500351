namespace Lotus.Realm.Features;

/// <summary>
/// The guards on each tribe's border. While one stands, the portal behind it is shut to other tribes.
/// </summary>
internal sealed class Guards(World world) : Feature(world)
{
    /// <summary>Tribe 1's; those of the other two follow.</summary>
    private const int FirstGuard = 201;

    private const int FirstBorderZone = 40;
    private const float DistanceFromPortal = 6;

    private static readonly float[] Flanks = [-25, 25];

    private readonly Dictionary<Zone, int> announced = [];

    public override void OnOpened(Zone zone)
    {
        int tribe = zone.Row["tribe"];
        if (tribe == 0 || zone.Number != FirstBorderZone + tribe - 1)
            return;

        announced[zone] = 0;
        foreach ((int destination, Place portal) in zone.Land.All("portal"))
        {
            if (Data.Zones[destination]["tribe"] == tribe)
                Post(zone, portal);
        }
    }

    public override void OnEntered(Player player)
    {
        if (announced.ContainsKey(player.Zone))
            player.Send(News(player.Zone));
    }

    public override void EachSecond()
    {
        foreach (Zone zone in announced.Keys.Where(zone => Standing(zone) != announced[zone]).ToArray())
        {
            announced[zone] = Standing(zone);
            zone.Broadcast(News(zone));
        }
    }

    /// <summary>
    /// How many guards bar the way from this zone into a tribe's land, as its players have been told: only a border
    /// zone's own guards count, and only for its own tribe's land.
    /// </summary>
    public int StandingBefore(Zone zone, int tribe) =>
        announced.ContainsKey(zone) && zone.Row["tribe"] == tribe ? Standing(zone) : 0;

    private static int GuardOf(Zone zone) => FirstGuard + zone.Row["tribe"] - 1;

    private static int Standing(Zone zone) =>
        zone.Monsters.Count(monster => monster.IsAlive && monster.Kind.Index == GuardOf(zone));

    private static Frame News(Zone zone)
    {
        int[] counts = new int[G_TRIBE_INFO.TribeCount];
        counts[zone.Row["tribe"] - 1] = Standing(zone);
        int length = FrameLayout.SizeOf(R_NEWS_INFO) + counts.Length * sizeof(int);
        return Frame.Of(R_NEWS_INFO, length, body => body.Int32((int)NewsSort.PortalGuards).Int32s(counts));
    }

    private void Post(Zone zone, Place portal)
    {
        foreach (float flank in Flanks)
        {
            Place post = zone.Near(portal, portal.Facing + flank, DistanceFromPortal);
            World.Get<Monsters>().Settle(GuardOf(zone), post with { Facing = portal.Facing });
        }
    }
}
