namespace Lotus.Realm.Features;

/// <summary>
/// Each tribe's stone stands in its first field, and the wild one where nobody rules. While the war over the stones is
/// fought, with the tribe battles, a tribe that breaks a stone holds it, and the stone stands again in that tribe's land.
/// Between wars a broken stone stands again where it stood.
/// </summary>
internal sealed partial class Stones : Feature
{
    /// <summary>The monster that is each stone: the wild one first, as the world's record counts them.</summary>
    private static readonly int[] Kinds = [245, 242, 243, 244];

    /// <summary>Where a stone stands, by its holder; holder 0 is nobody, who holds only the wild stone.</summary>
    private static readonly int[][] Fields =
    [
        [74, 4, 9, 14],
        [0, 2, 8, 13],
        [0, 3, 7, 13],
        [0, 3, 8, 12],
    ];

    private const float StandAgainSeconds = 5;

    public Stones(World world)
        : base(world) => (world.State.mTribeStone_1, world.State.mTribeStone_2, world.State.mTribeStone_3) = (1, 2, 3);

    private G_WORLD_INFO State => World.State;

    public override void OnOpened(Zone zone)
    {
        for (int stone = 0; stone < Kinds.Length; stone++)
            if (FieldOf(stone) == zone.Number)
                Raise(stone, zone);
    }

    public override void OnDied(Fighter victim, Fighter? killer)
    {
        if (
            victim is not Monster { Zone: var zone } broken
            || Array.IndexOf(Kinds, (int)broken.Kind.Index) is not (>= 0 and var stone)
        )
            return;

        if (
            IsFought
            && killer is Player { Tribe: >= 1 and <= G_TRIBE_INFO.TribeCount and var tribe }
            && tribe != HolderOf(stone)
        )
            Seize(stone, tribe);
        else
            Time.After(StandAgainSeconds, () => Raise(stone, zone));
    }

    /// <summary>The tribe that holds a stone: 0 is the wild one, 1 to 3 the tribes' own.</summary>
    public int HolderOf(int stone) =>
        stone switch
        {
            1 => State.mTribeStone_1,
            2 => State.mTribeStone_2,
            3 => State.mTribeStone_3,
            _ => State.mMonsterStone,
        };

    /// <summary>The zone in which a stone stands now.</summary>
    public int FieldOf(int stone) => Fields[stone][HolderOf(stone) is >= 0 and <= 3 and var holder ? holder : 0];

    private void Seize(int stone, int tribe)
    {
        switch (stone)
        {
            case 1:
                State.mTribeStone_1 = tribe;
                break;
            case 2:
                State.mTribeStone_2 = tribe;
                break;
            case 3:
                State.mTribeStone_3 = tribe;
                break;
            default:
                State.mMonsterStone = tribe;
                break;
        }
        Announce(SeizedSort, stone, tribe);
        if (World.FindZone(FieldOf(stone)) is { } field)
            Time.After(StandAgainSeconds, () => Raise(stone, field));
    }

    /// <summary>Sets a stone up in a zone, a little aside from the others that stand there.</summary>
    private void Raise(int stone, Zone zone)
    {
        if (FieldOf(stone) != zone.Number || zone.Land.Find("stone") is not { } place)
            return;
        if (zone.Monsters.Any(monster => monster.Kind.Index == Kinds[stone] && monster.IsAlive))
            return;
        int others = Enumerable.Range(0, stone).Count(other => FieldOf(other) == zone.Number);
        Place spot = others == 0 ? place : zone.Near(place, bearing: 120 * others, distance: 4);
        World.Get<Monsters>().Spawn(Kinds[stone], spot).Action.mIndex = MonsterAction.Idle;
    }
}
