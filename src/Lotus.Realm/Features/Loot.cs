/*
 * Turns a monster's death into items on the ground and lets players pick them up. OnDied gets the
 * items from Spoils and passes each to Drop, which adds it to the zone and starts the timers that
 * land it, end its ownership and clear it away. PickUp moves an item from the zone to the bag, or
 * reports why it cannot.
 */
namespace Lotus.Realm.Features;

/// <summary>What monsters leave behind, and picking it up. For a while it is the killer's alone.</summary>
internal sealed class Loot(World world) : Feature(world)
{
    private const float FallingSeconds = 0.5f;
    private const float OwnedSeconds = 30;
    private const float LyingSeconds = 90;

    /// <summary>As many as a client can show.</summary>
    private const int MostItemsInAZone = 100;

    private const float Scatter = 1.2f;
    private const float ArmsReach = 3;

    // What a hit report about an item means to a client.
    private const HitResult NotAllowed = HitResult.Miss;
    private const HitResult BagFull = HitResult.Hit;

    private readonly Spoils spoils = new(world.Data, world.Random);

    public override void OnDied(Fighter victim, Fighter? killer)
    {
        // Only a monster killed by a player who is not scripted leaves anything.
        if (victim is not Monster monster || killer is not Player { IsScripted: false } player)
            return;

        foreach (ITEM_FACTOR item in spoils.Of(monster.Kind, player.Tribe, Benefits.LootFactor(player.Avatar)))
        {
            Vector3 spot = monster.Zone.Ground.Walk(monster.Position, Random.Around(monster.Position, Scatter));
            Drop(item, new Place(monster.Zone.Number, spot, Random.Between(0, 360)), player);
        }
    }

    public GroundItem Drop(ITEM_FACTOR item, Place place, Player? owner = null)
    {
        Zone zone = World.ZoneOf(place);
        // A full zone gives up the first item in its list, whoever owns it, to make room for the
        // new one.
        if (zone.Items.Count >= MostItemsInAZone)
            zone.Remove(zone.Items[0]);

        GroundItem dropped = zone.Add(new GroundItem(zone, World.NextUniqueNumber(), item, place, owner));
        // All three times count from the drop, not from one another: 0.5, 30 and 90 seconds.
        Later(FallingSeconds, dropped.Land);
        Later(OwnedSeconds, dropped.Abandon);
        Later(LyingSeconds, () => zone.Remove(dropped));
        return dropped;

        void Later(float seconds, Action change) =>
            Time.After(
                seconds,
                () =>
                {
                    // Picking an item up does not call off its timers, so each one first checks
                    // that the item is still there.
                    if (dropped.IsPresent)
                        change();
                }
            );
    }

    public void PickUp(Player player, GroundItem item)
    {
        // A full bag is reported only for an item that the player may take and can reach.
        bool isAllowed = item.CanBeTakenBy(player) && player.DistanceTo(item) <= ArmsReach;
        if (!isAllowed || !player.HasRoomFor(Data, item.Item))
        {
            player.Send(Hits.Report(item, isAllowed ? BagFull : NotAllowed, player));
            return;
        }

        item.Zone.Remove(item);
        // Registered before Give, so that the way back to the ground is already in place should
        // the work be undone.
        World.Server.Undo.OnUndo(() => item.Zone.PutBack(item));
        player.Give(Data, item.Item);
    }
}
