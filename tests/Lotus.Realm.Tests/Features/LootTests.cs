/*
 * Checks the life of an item on the ground: landing, being picked up, changing hands and
 * vanishing. Each test drops items at the player's own place, moves time on with Pass and sends a
 * hit with action 39 to pick one up. Success shows as frame 15 followed by 39, a refusal as a lone
 * frame 22.
 */
using Lotus.Protocol;
using Lotus.Realm.Rules;

namespace Lotus.Realm.Tests.Features;

public sealed class LootTests : ZoneTest
{
    /// <summary>Equipment takes the bag's first empty slot, wherever the starter kit leaves it.</summary>
    private const int FirstFreeSlot = -2;

    /// <summary>
    /// The first row adds silver, 10,000 + 40 = 10,040, and has no slot. The second joins the
    /// potions already in slot 0, 50 + 2 = 52. The third needs a slot of its own.
    /// </summary>
    [Theory]
    [InlineData(1, 40, 1, -1, 10040)]
    [InlineData(LifePotion, 2, 5, 0, 52)]
    [InlineData(61011, 1, 5, FirstFreeSlot, 1)]
    public void An_item_that_has_landed_is_picked_up_with_the_new_total(
        int item,
        int count,
        int work,
        int slot,
        int total
    )
    {
        // Attribute arguments must be constants, so the marker is replaced by the real slot once
        // the bag exists.
        if (slot == FirstFreeSlot)
            slot = Array.FindIndex(Me.Avatar.mInventoryInfo, held => held.mIndex == 0);
        Me.Avatar.mInventorySilverMoney = 10_000;
        GroundItem drop = Drop(item, count);
        // The item has not landed yet, so this first try is refused; a second later the same
        // request works.
        Assert.Equal([22], Ids(Client.Tell(Hit(Me, drop, action: 39))));
        Assert.Equal([2], ActionsOf(drop, Pass(1)));

        List<WireFrame> frames = Client.Tell(Hit(Me, drop, action: 39));

        Assert.Equal([15, 39], Ids(frames));
        Assert.Equal([work, slot, item, total], frames[1].Numbers(8, 4));
        Assert.Empty(Client.Tell(Hit(Me, drop, action: 39)));
    }

    [Fact]
    public void Anothers_loot_is_free_to_take_after_a_while_and_gone_after_longer()
    {
        Player lan = PlayerOf(EnterField("Lan"));
        (GroundItem first, GroundItem second) = (Drop(LifePotion, 1, lan), Drop(LifePotion, 1, lan));
        WireFrame shown = Pass(1).First(frame => frame.Id == 11);
        Assert.Equal((1, "Lan"), (shown[88], shown.Text(92, 21)));
        Assert.Equal(0, Assert.Single(Client.Tell(Hit(Me, first, action: 39)))[20]);

        Assert.Equal([3], ActionsOf(first, Pass(30)));
        Assert.Equal([15, 39], Ids(Client.Tell(Hit(Me, first, action: 39))));
        // By now 91 seconds have passed since the drop, and the item nobody took is removed.
        Assert.Equal(second.UniqueNumber, Assert.Single(Pass(60), frame => frame.Id == 15)[12]);
    }

    [Fact]
    public void A_full_bag_leaves_the_item_lying()
    {
        Array.Fill(Me.Avatar.mInventoryInfo, new() { mIndex = 61011, mDuplication = 1 });
        GroundItem drop = Drop(61011, 1);
        Pass(1);

        // The 1 at offset 20 sets a full bag apart from another's loot, which gives 0 there.
        Assert.Equal(1, Assert.Single(About(drop, 22, Client.Tell(Hit(Me, drop, action: 39))))[20]);
        Assert.True(drop.IsPresent);
    }

    /// <summary>A pick-up that fails once made leaves the item lying, still to be picked up, and the bag as it was.</summary>
    [Fact]
    public void A_pick_up_that_fails_once_made_leaves_the_item_lying()
    {
        GroundItem drop = Drop(LifePotion, 2);
        Pass(1);
        int potions = Me.Avatar.CountOf(LifePotion);
        World.Server.Handled = (_, id, _) =>
        {
            // The hook throws after the pick-up has been made, so the item and the bag must both
            // be put back and the success frames held back.
            if (id == RequestId.T_HIT)
                throw new InvalidOperationException("A fault after the pick-up.");
        };

        Assert.DoesNotContain(Client.Tell(Hit(Me, drop, action: 39)), frame => frame.Id is 15 or 39);
        World.Server.Handled = null;
        Assert.Equal((true, potions), (drop.IsPresent, Me.Avatar.CountOf(LifePotion)));
        Assert.Equal([15, 39], Ids(Client.Tell(Hit(Me, drop, action: 39))));
        Assert.Equal(potions + 2, Me.Avatar.CountOf(LifePotion));
        // Drops what the deliberate fault left in the log.
        Log.Lines.Clear();
    }

    [Fact]
    public void A_zone_holds_no_more_items_than_a_client_can_show()
    {
        GroundItem oldest = Drop(LifePotion, 1);
        // With the oldest that makes 101 drops, one above the limit of 100, so the oldest has to
        // go.
        for (int i = 0; i < 100; i++)
            Drop(LifePotion, 1);

        Assert.Equal((false, 100), (oldest.IsPresent, Me.Zone.Items.Count));
    }

    private GroundItem Drop(int item, int count, Player? owner = null) =>
        World.Get<Loot>().Drop(new() { mIndex = item, mDuplication = count }, Me.Place, owner);
}
