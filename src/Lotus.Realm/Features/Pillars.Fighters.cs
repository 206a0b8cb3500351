/*
 * Puts scripted fighters into a battle's zone, takes them out again and mails the prizes. Rally
 * adds the fighters and lists them by section, and Disband works through that list to make them
 * leave. Reward takes its places from Best, which ranks the points gathered while the battle ran,
 * so it must run before those scores are cleared. The section index, 0 or 1, picks the level, the
 * prizes and the list of fighters.
 */
namespace Lotus.Realm.Features;

// Two fighters of each tribe take each field with the battle, each going for the pillar of another tribe while it
// stands and fighting whoever it meets; they go with the battle's end. The rewards close the battle.
internal sealed partial class Pillars
{
    /// <summary>
    /// PlaceTitles and the rows of PlacePrizes need at least this many entries, as a place from 0
    /// to 2 indexes both.
    /// </summary>
    private const int RewardedPlaces = 3;
    private const string Sender = "Battle of the Pillars";

    /// <summary>
    /// By section: 150 lies in the second zone's band of 146 to 157, 144 outside it.
    /// </summary>
    private static readonly int[] FighterLevels = [144, 150];

    private static readonly string[][] FighterNames =
    [
        ["CraneSpear", "CraneHammer"],
        ["PlumSpear", "PlumHammer"],
        ["MoonSpear", "MoonHammer"],
    ];

    /// <summary>By section: the prizes of the first three places, of the winning tribe and of being there.</summary>
    private static readonly (int Item, int Count)[][] PlacePrizes =
    [
        [(ItemIds.GoldWhetstone, 3), (ItemIds.GoldWhetstone, 2), (ItemIds.GoldWhetstone, 1)],
        [(ItemIds.GoldWhetstone, 4), (ItemIds.GoldWhetstone, 3), (ItemIds.GoldWhetstone, 2)],
    ];

    private static readonly (int Item, int Count)[] VictoryPrizes =
    [
        (ItemIds.SilverWhetstone, 3),
        (ItemIds.SilverWhetstone, 4),
    ];

    private static readonly (int Item, int Count)[] EntryPrizes =
    [
        (ItemIds.CopperWhetstone, 2),
        (ItemIds.CopperWhetstone, 3),
    ];

    private static readonly string[] PlaceTitles =
    [
        "ZONE_481_TYPE_RANK_1",
        "ZONE_481_TYPE_RANK_2",
        "ZONE_481_TYPE_RANK_3",
    ];

    private readonly List<Player>[] fighters =
    [
        [],
        [],
    ];

    private void Rally(int section, Zone zone)
    {
        // Fighters left from an earlier rally go first, so that a section does not hold two sets.
        Disband(section);
        int level = FighterLevels[section];
        var scripted = World.Get<ScriptedPlayers>();
        int[] pillars = Sections[section].Pillars;
        IEnumerable<Monster> Pillars() => zone.Monsters.Where(monster => pillars.Contains(monster.Kind.Index));
        for (int tribe = 1; tribe <= G_TRIBE_INFO.TribeCount; tribe++)
        {
            Place camp = zone.Land.Arrival(tribe);
            // With three tribes, tribe 1's first fighter aims at 2, then 3, and its second at 3,
            // then 2; for tribe 3 the pairs are 1, 2 and 2, 1. The remainder keeps a fighter's own
            // tribe out.
            for (int one = 0; one < FighterNames[tribe - 1].Length; one++)
            {
                // Each goes for the pillar of one of the other tribes, and for the other's once that is down.
                int[] aims =
                [
                    (tribe + one) % G_TRIBE_INFO.TribeCount + 1,
                    (tribe - one + 1) % G_TRIBE_INFO.TribeCount + 1,
                ];
                Player fighter = scripted.Add(FighterNames[tribe - 1][one], tribe, level, camp);
                // The aim is worked out whenever it is asked for, and falls back to the camp once
                // neither rival pillar stands.
                scripted.Battle(fighter, () => AimOf(zone, pillars, aims) ?? camp.Position, Pillars);
                fighters[section].Add(fighter);
            }
        }
    }

    /// <summary>
    /// The order of the tribes is the order of choice; null means that none of their pillars is
    /// alive.
    /// </summary>
    private static Vector3? AimOf(Zone zone, int[] pillars, int[] tribes) =>
        tribes
            .Select(tribe =>
                zone.Monsters.FirstOrDefault(monster => monster.Kind.Index == pillars[tribe - 1] && monster.IsAlive)
            )
            .FirstOrDefault(pillar => pillar is not null)
            ?.Position;

    private void Disband(int section)
    {
        foreach (Player fighter in fighters[section].Where(fighter => fighter.IsPresent))
            World.Leave(fighter);
        fighters[section].Clear();
    }

    /// <summary>
    /// Scripted fighters are ranked too, so they can hold a place.
    /// </summary>
    private IEnumerable<(Player Player, int Points)> Best(int section) =>
        scores[section]
            .Where(score => score.Key.IsPresent)
            .OrderByDescending(score => score.Value)
            .Select(score => (score.Key, score.Value));

    private void Reward(int section, Zone zone, int winner)
    {
        var mail = World.Get<Mailbox>();
        // Sorted best first, so an index in this array is also the index of the title and prize.
        Player[] best = [.. Best(section).Select(score => score.Player).Take(RewardedPlaces)];
        foreach (Player player in zone.Players.Where(player => !player.IsScripted).ToArray())
        {
            Send(player, "ZONE_481_TYPE_ENTER", EntryPrizes[section]);
            // A winner of 0 stands for no victory, so tribes 1 to 3 get no mail for it.
            if (player.Tribe == winner)
                Send(player, "ZONE_481_TYPE_WIN_1", VictoryPrizes[section]);
            // The mails add up: the best fighter of the winning tribe in the second zone gets 3
            // copper, 4 silver and 4 gold whetstones in three mails.
            if (Array.IndexOf(best, player) is >= 0 and var place)
                Send(player, PlaceTitles[place], PlacePrizes[section][place]);
        }

        void Send(Player player, string title, (int Item, int Count) prize) =>
            mail.Deliver(player, Sender, title, new ITEM_FACTOR { mIndex = prize.Item, mDuplication = prize.Count });
    }
}
