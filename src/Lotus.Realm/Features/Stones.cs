namespace Lotus.Realm.Features;

/// <summary>Each tribe's stone stands in its first field, and the wild one where nobody rules.</summary>
internal sealed class Stones : Feature
{
    /// <summary>The monster that is the stone, by zone. Clients work out these zones from who holds what.</summary>
    private static readonly Dictionary<int, int> ByZone = new()
    {
        [2] = 242,
        [7] = 243,
        [12] = 244,
        [74] = 245,
    };

    public Stones(World world)
        : base(world) => (world.State.mTribeStone_1, world.State.mTribeStone_2, world.State.mTribeStone_3) = (1, 2, 3);

    public override void OnOpened(Zone zone)
    {
        if (ByZone.TryGetValue(zone.Number, out int stone) && zone.Land.Find("stone") is { } place)
            World.Get<Monsters>().Settle(stone, place);
    }
}
