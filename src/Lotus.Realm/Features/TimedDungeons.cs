namespace Lotus.Realm.Features;

/// <summary>The Cave of Life and Death: whoever enters has ten minutes to defeat its dwellers.</summary>
internal sealed class TimedDungeons(World world) : Feature(world)
{
    private const int FirstZone = 201;
    private const int LastZone = 210;
    private const int Seconds = 600;
    private const int Dwellers = 6;
    private const float DwellersSpread = 14;

    /// <summary>The clock starts once the client has set the cave up, so that it hears the start.</summary>
    private const float ArrivalSeconds = 3;

    /// <summary>From the table of monsters: the cave is kept by bears and colossi.</summary>
    private static readonly int[] DwellerKinds = [65, 66];

    private readonly Dictionary<Player, double> deadlines = [];

    public static bool IsTimed(int zone) => zone is >= FirstZone and <= LastZone;

    public override void OnEntered(Player player)
    {
        if (player.IsScripted || !IsTimed(player.Zone.Number))
            return;

        deadlines[player] = Time.Now + ArrivalSeconds + Seconds;
        Zone zone = player.Zone;
        var monsters = World.Get<Monsters>();
        if (zone.Monsters.Count == 0)
            for (int i = 0; i < Dwellers; i++)
                monsters.Spawn(
                    DwellerKinds[i % DwellerKinds.Length],
                    zone.Near(player.Place, i * 360f / Dwellers, DwellersSpread)
                );
    }

    public override void OnLeft(Player player) => deadlines.Remove(player);

    public override void EachSecond()
    {
        foreach ((Player player, double deadline) in deadlines.ToArray())
        {
            int left = (int)Math.Ceiling(Math.Max(0, deadline - Time.Now));
            if (left > Seconds)
                continue;
            player.Send(News(left));
            if (left == 0)
            {
                deadlines.Remove(player);
                World.Get<ZoneMoves>().Send(player, Data.Home(player.Avatar.RealTribe));
            }
        }
    }

    private static Frame News(int left) =>
        Frame.Of(
            R_NEWS_INFO,
            FrameLayout.SizeOf(R_NEWS_INFO) + 2 * sizeof(int),
            body => body.Int32((int)NewsSort.DungeonTime).Int32s(Seconds, left)
        );
}
