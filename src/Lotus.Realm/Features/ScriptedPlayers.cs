namespace Lotus.Realm.Features;

/// <summary>
/// The players that the realm plays itself, so that a newcomer's village and first field are not empty.
/// </summary>
internal sealed partial class ScriptedPlayers(World world) : Feature(world)
{
    /// <summary>How far a hunter is above its prey, so that it gets by without potions.</summary>
    private const int HuntersLead = 5;

    private static readonly int[] VillagerLevels = [9, 32, 68, 121];

    /// <summary>By tribe: the villagers, then the hunters.</summary>
    private static readonly string[][] Names =
    [
        ["LittleReed", "MistWalker", "AuntieYun", "WhiteHeron", "BambooShoot", "QuietRain", "EastWind"],
        ["LuckySeven", "PlumWine", "UncleBao", "GoldTooth", "AlleyCat", "SecondHelping", "NightMarket"],
        ["Ember", "AshenFox", "SisterHong", "LongShadow", "RedLantern", "ColdIron", "LastLaugh"],
    ];

    private readonly List<Role> roles = [];

    /// <summary>No character may take one of their names.</summary>
    public static bool IsOneOf(string name) =>
        Names.Any(tribe => tribe.Any(other => CharacterNames.AreSame(other, name)));

    public override void OnOpened(Zone zone)
    {
        int tribe = zone.Row["tribe"];
        if (tribe == 0)
            return;

        // A tribe's first field has the number after its village's.
        int village = Data.Home(tribe).Zone;
        if (zone.Number == village)
            AddVillagers(zone, tribe);
        else if (zone.Number == village + 1)
            AddHunters(zone, tribe);
    }

    public override void Tick(float elapsed)
    {
        foreach (Role role in roles)
        {
            bool mayGoOn = role.Player.CanAct && role.Player.Zone.IsWatched;
            if (mayGoOn && Time.Now >= role.NextCue && role.Script.MoveNext())
                role.NextCue = Time.Now + role.Script.Current;
            else if (!mayGoOn && PlayerAction.IsMove(role.Player.Action.mIndex))
                role.Player.Act(role.Player.AtTheReady());
        }
    }

    public override void OnLeft(Player player)
    {
        roles.RemoveAll(role => role.Player == player);
        tempers.Remove(player);
    }

    public override void OnDied(Fighter victim, Fighter? killer)
    {
        if (roles.Find(role => role.Player == victim) is not { } role)
            return;

        Time.After(
            SecondsDead,
            () =>
            {
                if (role.Player is { IsPresent: true, IsAlive: false })
                    World.Get<Death>().Revive(role.Player, role.Post);
            }
        );
    }

    /// <summary>Adds a player that stands where it is put, until it is told to act.</summary>
    public Player Add(string name, int tribe, int level, Place place)
    {
        var look = new Look(Gender: Random.Next(1, 3), Head: Random.Next(1, 4), Face: Random.Next(1, 4));
        int weaponKind = Random.Next(Outfitter.WeaponKinds) + 1;
        G_AVATAR_INFO avatar = StarterKit.Create(Data, accountId: "", name, tribe, look, weaponKind);
        var outfitter = new Outfitter(Data, avatar);
        outfitter.SetLevel(level);
        int grade = Random.Next(1, 4);
        foreach (int slot in (int[])[EquipSlot.Weapon, EquipSlot.Clothes, EquipSlot.Shoes])
            outfitter.Wear(slot, grade);

        Player player = World.Get<ZoneEntry>().Spawn(session: null, new Character(new Account(""), avatar), place);
        World.Enter(player);
        return player;
    }

    /// <summary>Has a scripted player run about near where it stands, without a pause.</summary>
    public void Roam(Player player, float radius) => Cast(player, Roaming(player, player.Position, radius));

    /// <summary>Sends all scripted players of a zone away, for good.</summary>
    public void Clear(Zone zone) => Array.ForEach([.. zone.Players.Where(player => player.IsScripted)], World.Leave);

    private void Cast(Player player, IEnumerable<float> script) =>
        roles.Add(new Role(player, player.Place, script.GetEnumerator()));

    private void AddVillagers(Zone zone, int tribe)
    {
        Place square = zone.Land.Arrival(tribe);
        foreach ((string name, int level, Temper temper) in Names[tribe - 1].Zip(VillagerLevels, VillagerTempers))
        {
            Place spot = zone.Near(square, Random.Between(0, 360), Random.Between(VillageRadius / 3, VillageRadius));
            Player villager = Add(name, tribe, level, spot);
            SetTemper(villager, temper);
            Cast(villager, Strolling(villager, square.Position));
        }
    }

    /// <summary>They leave the weakest monsters to the newcomers.</summary>
    private void AddHunters(Zone zone, int tribe)
    {
        var grounds = zone.Land.Monsters.DistinctBy(spawn => spawn.Number).OrderBy(spawn => LevelOf(spawn.Number));
        foreach (
            (string name, (int prey, Place ground)) in Names[tribe - 1].Skip(VillagerLevels.Length).Zip(grounds.Skip(1))
        )
        {
            Player hunter = Add(name, tribe, LevelOf(prey) + HuntersLead, ground);
            if (!zone.Players.Any(player => TemperOf(player) == Temper.PartyLeader))
                SetTemper(hunter, Temper.PartyLeader);
            Cast(hunter, Hunting(hunter, ground.Position, prey));
        }

        int LevelOf(int monster) => Data.Monsters[monster]["level"];
    }

    /// <param name="Player">Who plays it.</param>
    /// <param name="Post">Where it began, and rises again.</param>
    /// <param name="Script">Yields the seconds to wait before it goes on.</param>
    private sealed record Role(Player Player, Place Post, IEnumerator<float> Script)
    {
        public double NextCue { get; set; }
    }
}
