namespace Lotus.Realm.Features;

// Two fighters of each tribe take the isle with every battle: one makes for the centre, the other goes to break the gate
// stone of the next tribe, and makes for the centre once it is down. They go with the battle's end.
internal sealed partial class ThreeArmies
{
    private const int FighterLevel = 150;

    private static readonly string[][] FighterNames =
    [
        ["CraneWarden", "JadeRaider"],
        ["PlumWarden", "GoldRaider"],
        ["MoonWarden", "CrimsonRaider"],
    ];

    private readonly List<Player> fighters = [];

    private void Rally(Zone isle)
    {
        Disband();
        Vector3 centre = isle.Land.Find("capture")?.Position ?? default;
        var scripted = World.Get<ScriptedPlayers>();
        IEnumerable<Monster> Stones() => isle.Monsters.Where(monster => GateStones.Contains(monster.Kind.Index));
        for (int tribe = 1; tribe <= G_TRIBE_INFO.TribeCount; tribe++)
        {
            Place camp = isle.Land.Arrival(tribe);
            int raided = tribe % G_TRIBE_INFO.TribeCount + 1;
            Player warden = scripted.Add(FighterNames[tribe - 1][0], tribe, FighterLevel, camp);
            scripted.Battle(warden, () => centre, Stones);
            Player raider = scripted.Add(FighterNames[tribe - 1][1], tribe, FighterLevel, camp);
            scripted.Battle(raider, () => GateStoneOf(isle, raided)?.Position ?? centre, Stones);
            fighters.AddRange([warden, raider]);
        }
    }

    private void Disband()
    {
        foreach (Player fighter in fighters.Where(fighter => fighter.IsPresent))
            World.Leave(fighter);
        fighters.Clear();
    }

    /// <summary>The winners' reward to each of the winning tribe on the isle, the losers' to everyone else there.</summary>
    private void Reward(Zone isle, int winner)
    {
        if (Data["samgundo_info"].Rows is not [var row, ..])
            return;
        foreach (Player player in isle.Players.Where(player => !player.IsScripted).ToArray())
        {
            IReadOnlyList<int> reward = row.List(player.Tribe == winner ? "win_reward" : "loss_reward");
            if (reward is [var item and > 0, var count and > 0])
                World
                    .Get<Mailbox>()
                    .Deliver(player, Sender, RewardTitle, new ITEM_FACTOR { mIndex = item, mDuplication = count });
        }
    }

    private const string Sender = "Isle of Three Armies";
    private const string RewardTitle = "ZONE_091_TYPE_REWARD";
}
