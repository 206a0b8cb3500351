/*
 * Buys and exchanges goods in the realm's stores and checks the reply, the bag, the money and the
 * stock after each step. A store is first asked for its catalogue; a purchase then names the
 * store, the row's index in the shop table and a count, while an exchange also names the bag slot
 * that pays. In a purchase's reply 0 is success, 1 is too little to pay with, 2 is no room in the
 * bag, and 3 is a request that cannot be granted. The tests fill the bag or set the money directly
 * to reach each case.
 */
using System.Globalization;
using Lotus.Protocol;
using Lotus.Realm.Rules;

namespace Lotus.Realm.Tests.Features;

public sealed class StoresTests : ZoneTest
{
    private const int AskStock = 13;
    private const int Buy = 45;
    private const int Exchange = 410;
    private const int StockAnswer = 27;
    private const int BagChange = 39;
    private const int Bought = 80;
    private const int Exchanged = 461;
    private const int Petal = 190;
    private const int GiftedTonic = 99265;

    /// <summary>
    /// Purchases name a good by its row's index in the shop table and not by its item number, so
    /// tests look the index up here. An item that the shop does not list makes First throw.
    /// </summary>
    private int ShopIndexOf(string shop, int item) => World.Data[shop].Rows.First(row => row["item"] == item).Index;

    [Theory]
    [InlineData(1, 402)]
    [InlineData(2, 403)]
    [InlineData(3, 404)]
    [InlineData(4, 405)]
    public void Every_store_sends_its_catalogue_before_the_answer_that_ends_the_wait(int sort, int catalogue)
    {
        List<int> ids = [.. Client.Tell(AskStock, sort).Select(frame => frame.Id)];
        Assert.Equal([catalogue, StockAnswer], ids);
        Assert.Equal(0, Client.Tell(AskStock, sort).Last().Result);
    }

    [Fact]
    public void The_catalogues_list_their_rows_at_their_offsets_and_an_unknown_store_is_refused()
    {
        var silver = Client.Tell(AskStock, 1)[0];
        int potion = ShopIndexOf("shop_silver_info", LifePotion);
        // The catalogue starts at offset 8 and each row takes 12 bytes, three numbers of four: the
        // row's index, a zero here, and the item.
        int entry = Enumerable.Range(0, 300).First(row => silver[8 + 12 * row] == potion);
        Assert.Equal([potion, 0, LifePotion], silver.Numbers(8 + 12 * entry, 3));

        var events = Client.Tell(AskStock, 4)[0];
        // Event rows take 28 bytes with the stock at 24, so this reads the first row's stock: 8 +
        // 24 is 32.
        Assert.Equal(50, events[8 + 6 * 4]);

        // An unknown store sends no catalogue, only the answer with a refusal, so the client's
        // wait still ends.
        var unknown = Client.Tell(AskStock, 9);
        Assert.Equal([StockAnswer], unknown.Select(frame => frame.Id));
        Assert.Equal(1, unknown[0].Result);
    }

    [Fact]
    public void The_premium_pass_of_the_pass_held_is_bought_once_for_gold_and_takes_no_room()
    {
        const int PassReply = 473;
        int first = ShopIndexOf("shop_gold_info", 90284);
        int second = ShopIndexOf("shop_gold_info", 90285);
        // The bag is filled with large stacks of something else, so the purchase succeeds only if
        // the pass needs no slot.
        Array.Fill(Me.Avatar.mInventoryInfo, new ITEM_FACTOR { mIndex = ItemIds.HomeScroll, mDuplication = 999_999 });
        Me.Avatar.mGoldMoney = 1000;

        // The second row is refused even with gold enough, and nothing is taken for it: the pass
        // bought next costs 300 and leaves exactly 700.
        Assert.Equal(3, Client.Tell(Buy, 2, second, 1, -1)[^1].Result);
        var frames = Client.Tell(Buy, 2, first, 1, -1);
        Assert.Equal(0, frames[^1].Result);
        Assert.Equal([1, 1, 0, 2], frames.Single(frame => frame.Id == PassReply).Numbers(8, 4));
        Assert.Equal(700, Me.Avatar.mGoldMoney);
        Assert.Equal(0, Me.Avatar.CountOf(90284));

        // Buying the same pass again is refused with 3 and the gold stays at 700.
        Assert.Equal(3, Client.Tell(Buy, 2, first, 1, -1)[^1].Result);
        Assert.Equal(700, Me.Avatar.mGoldMoney);
    }

    [Fact]
    public void Silver_buys_a_count_of_items_the_bag_changes_first_and_what_cannot_be_had_is_refused()
    {
        int potion = ShopIndexOf("shop_silver_info", LifePotion);
        // Silver is set to a round sum to make the limits below exact. Fifteen potions at 10 each
        // cost 150 and leave 9,850, so 1,000 potions, at 10,000, are just out of reach.
        Me.Avatar.mInventorySilverMoney = 10_000;
        int silver = Me.Avatar.mInventorySilverMoney;
        int held = Me.Avatar.CountOf(LifePotion);
        var frames = Client.Tell(Buy, 1, potion, 15, -1);
        Assert.Equal([BagChange, BagChange, Bought], frames.Select(frame => frame.Id));
        Assert.Equal([0, 1, LifePotion, potion, 15], frames[^1].Numbers(8, 5));
        Assert.Equal(held + 15, Me.Avatar.CountOf(LifePotion));
        Assert.Equal(silver - 150, Me.Avatar.mInventorySilverMoney);

        // Too little silver, too many at once, a gold row without gold, a kill-point row without points.
        Assert.Equal(1, Client.Ask(Bought, Buy, 1, potion, 1000, -1).Result);
        // The silver would not suffice for 10,001 either, yet the reply is 3 and not 1: the limit
        // on the count is judged before the price.
        Assert.Equal(3, Client.Ask(Bought, Buy, 1, potion, 10_001, -1).Result);
        Assert.Equal(1, Client.Ask(Bought, Buy, 2, ShopIndexOf("shop_gold_info", 32), 1, -1).Result);
        Assert.Equal(1, Client.Ask(Bought, Buy, 3, World.Data["shop_point_info"].Rows[0].Index, 1, -1).Result);
        Assert.Equal(3, Client.Ask(Bought, Buy, 7, potion, 1, -1).Result);

        // Single items of another kind take up each slot, so that no potion fits and the refusal
        // is 2, with no silver taken.
        Array.Fill(Me.Avatar.mInventoryInfo, new ITEM_FACTOR { mIndex = 301, mDuplication = 1 });
        Assert.Equal(2, Client.Ask(Bought, Buy, 1, potion, 1, -1).Result);
        Assert.Equal(silver - 150, Me.Avatar.mInventorySilverMoney);
    }

    [Fact]
    public void An_event_good_runs_out_one_purchase_at_a_time()
    {
        int slip = ShopIndexOf("shop_event_info", 171);
        int silver = Me.Avatar.mInventorySilverMoney;
        Assert.Equal(0, Client.Ask(Bought, Buy, 4, slip, 1, -1).Result);
        Assert.Equal(silver - 1500, Me.Avatar.mInventorySilverMoney);

        Assert.Equal(49, StockOf(slip));
    }

    [Fact]
    public void An_event_purchase_that_fails_once_made_leaves_the_good_in_stock()
    {
        int slip = ShopIndexOf("shop_event_info", 171);
        (int silver, int slips) = (Me.Avatar.mInventorySilverMoney, Me.Avatar.CountOf(171));
        // The hook runs once the purchase has been carried out, so throwing in it tests that
        // silver, item and stock are all put back. It throws for purchases only.
        World.Server.Handled = (_, id, _) =>
        {
            if ((int)id == Buy)
                throw new InvalidOperationException("A fault after the sale.");
        };

        Assert.NotEqual(0, Client.Ask(Bought, Buy, 4, slip, 1, -1).Result);
        World.Server.Handled = null;
        Assert.Equal((silver, slips, 50), (Me.Avatar.mInventorySilverMoney, Me.Avatar.CountOf(171), StockOf(slip)));
        // The same purchase works once the fault is gone and takes the stock from 50 to 49, so the
        // failed one left nothing behind that blocks it.
        Assert.Equal(0, Client.Ask(Bought, Buy, 4, slip, 1, -1).Result);
        Assert.Equal(49, StockOf(slip));
        Log.Lines.Clear();
    }

    /// <summary>What the event store's list says is left of a good.</summary>
    private int StockOf(int good)
    {
        // Asks the store afresh each time, so the number is what a client would be told. The row
        // is found by its index at the start of the entry, and its stock lies 24 bytes further on.
        var events = Client.Tell(AskStock, 4)[0];
        int entry = Enumerable.Range(0, 300).First(row => events[8 + 28 * row] == good);
        return events[8 + 28 * entry + 24];
    }

    [Fact]
    public void The_surprise_store_trades_lots_of_a_reward_for_the_events_currency()
    {
        int petals = Me.Avatar.CountOf(Petal);
        int slot = Me.Avatar.SlotOf(Petal);
        // Five lots cost 10 petals and give 50 tonics, which makes 2 petals and 10 tonics a lot.
        Assert.Equal(0, Client.Ask(Exchanged, Exchange, 1, 0, 5, slot).Result);
        Assert.Equal(petals - 10, Me.Avatar.CountOf(Petal));
        Assert.Equal(50, Me.Avatar.CountOf(GiftedTonic));

        // One lot more than the remaining petals can pay for. With 30 left, 15 lots are affordable
        // and 16 are asked for, which would need 32.
        int tooMany = (petals - 10) / 2 + 1;
        Assert.Equal(1, Client.Ask(Exchanged, Exchange, 1, 0, tooMany, slot).Result);
        Assert.Equal(1, Client.Ask(Exchanged, Exchange, 1, 8, 1, slot).Result);
        Assert.Equal(1, Client.Ask(Exchanged, Exchange, 2, 0, 1, slot).Result);
        Assert.Equal(petals - 10, Me.Avatar.CountOf(Petal));

        // A bag without room for the reward is told apart, and keeps its petals.
        var bag = Me.Avatar.mInventoryInfo;
        // The petals stay where they are, since the exchange is paid from their slot; the other
        // slots are filled so that the reward has nowhere to go.
        for (int other = 0; other < bag.Length; other++)
            if (bag[other].mIndex != Petal)
                bag[other] = new ITEM_FACTOR { mIndex = 301, mDuplication = 1 };
        Assert.Equal(2, Client.Ask(Exchanged, Exchange, 1, 3, 1, slot).Result);
        Assert.Equal(petals - 10, Me.Avatar.CountOf(Petal));
    }

    /// <summary>The festival's dates are those of the server's calendar, whose days begin before universal time's.</summary>
    [Theory]
    [InlineData("2099-12-31 15:59:00Z", 0)]
    [InlineData("2099-12-31 16:00:01Z", 1)]
    public void The_surprise_store_closes_with_the_last_day_of_the_servers_calendar(string now, int result)
    {
        int slot = Me.Avatar.SlotOf(Petal);
        Clock.SetUtcNow(DateTimeOffset.Parse(now, CultureInfo.InvariantCulture));
        // The realm ticks once at the new time before the exchange is asked for, and the frames
        // from that tick are dropped.
        Realm.Tick();
        Client.Drain();

        Assert.Equal(result, Client.Ask(Exchanged, Exchange, 1, 0, 1, slot).Result);
    }
}
