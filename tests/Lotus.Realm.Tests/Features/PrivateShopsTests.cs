/*
 * Checks player stalls: stocking, opening, browsing, buying, taking back and closing. Mei keeps
 * the stall and Kite buys, both in the same market zone, which the constructor clears of scripted
 * players. Tests send requests through Exchange, which lets time pass and returns the stall's
 * frames, then compare these with the avatars in the world. Goods must be on the shelf before a
 * stall can open, and the stall must be closed before they can be taken back.
 */
using Lotus.Realm.Rules;

namespace Lotus.Realm.Tests.Features;

public sealed class PrivateShopsTests : RealmTest
{
    private const int Market = 37;
    private const int Stock = 39;
    private const int TakeBack = 40;
    private const int SetState = 41;
    private const int AskStock = 42;
    private const int Buy = 43;
    /// <summary>
    /// The same number as Stock: requests and replies are numbered apart, so the direction tells
    /// which is meant.
    /// </summary>
    private const int BagChange = 39;
    private const int ShelfChange = 71;
    private const int Stocked = 72;
    private const int TakenBack = 73;
    private const int StateNews = 74;
    private const int StateSet = 75;
    private const int StockOf = 76;
    private const int StockSent = 77;
    private const int Bought = 78;
    private const int LifePotion = 23;

    private readonly Visit mei;
    private readonly Visit kite;

    public PrivateShopsTests()
    {
        mei = Move(Play("Mei"), sort: 12, zone: Market);
        kite = Move(Play("Kite"), sort: 12, zone: Market);
        World.Get<ScriptedPlayers>().Clear(Seller.Zone);
        // Half a second lets the frames of both arrivals come in, to be thrown away before a test
        // counts its own.
        Tick(0.5f);
        mei.Client.Drain();
        kite.Client.Drain();
    }

    /// <summary>
    /// Looked up anew at each use, and Single throws once the player has left. Tests that cut a
    /// connection therefore read what they need from that player beforehand.
    /// </summary>
    private Player Seller => World.Players.Single(player => player.UniqueNumber == mei.UniqueNumber);

    private Player Buyer => World.Players.Single(player => player.UniqueNumber == kite.UniqueNumber);

    [Fact]
    public void EachRequestOfAStallIsAnsweredByItsFramesInOrderAtTheirOffsets()
    {
        int bagSlot = Seller.Avatar.SlotOf(LifePotion);
        int potions = Seller.Avatar.mInventoryInfo[bagSlot].mDuplication;
        // Asks for 5 potions from the bag slot at 12 silver and 0 gold each. The -1 names no shelf
        // slot, and the goods land in slot 0.
        List<WireFrame> frames = Exchange(mei, Stock, bagSlot, 5, -1, 12, 0);
        Assert.Equal([BagChange, ShelfChange, Stocked], Ids(frames));
        Assert.Equal([bagSlot, potions - 5], [frames[0][12], frames[0][20]]);
        Assert.Equal([0, 0, LifePotion, 5], frames[1].Numbers(8, 4));
        Assert.Equal([12, 0], frames[1].Numbers(88, 2));
        Assert.Equal(0, frames[2].Result);

        frames = Exchange(mei, SetState, 1, ("Remedies", 61));
        Assert.Equal([StateNews, StateSet], Ids(frames));
        Assert.Equal([1, Seller.Index, Seller.UniqueNumber, 1], frames[0].Numbers(8, 4));
        Assert.Equal("Remedies", frames[0].Text(24, 61));
        Assert.Equal(0, frames[1].Result);
        // The news of the opening must reach others in the zone too, not just the keeper.
        Assert.Contains(kite.Client.Drain(), frame => frame.Id == StateNews && frame.Text(24, 61) == "Remedies");

        frames = Exchange(kite, AskStock, ("Mei", 61));
        Assert.Equal([StockOf, StockSent], Ids(frames));
        Assert.Equal([1, Seller.Index, Seller.UniqueNumber, LifePotion, 5], frames[0].Numbers(8, 5));
        Assert.Equal([12, 0], [frames[0][1820], frames[0][1920]]);
        Assert.Equal(0, frames[1].Result);

        int silver = Buyer.Avatar.mInventorySilverMoney;
        frames = Exchange(kite, Buy, ("Mei", 61), 0, 2);
        Assert.Equal(Bought, frames[^1].Id);
        Assert.Equal(0, frames[^1].Result);
        Assert.Equal(StockOf, frames[^2].Id);
        // The buyer is sent the stock anew after the sale: 5 - 2 = 3 left, at offset 24.
        Assert.Equal(3, frames[^2][24]);
        // How many bag changes come before the last two frames is left open, but nothing else may
        // be among them.
        Assert.All(frames[..^2], frame => Assert.Equal(BagChange, frame.Id));
        // Two potions at 12 silver each cost 24.
        Assert.Equal(silver - 24, Buyer.Avatar.mInventorySilverMoney);
        // This also empties Mei's queue; frames left in it would turn up in her next exchange and
        // break the Single below.
        List<WireFrame> told = mei.Client.Drain();
        Assert.Contains(told, frame => frame.Id == BagChange && frame[20] == Seller.Avatar.mInventorySilverMoney);
        Assert.Contains(told, frame => frame.Id == ShelfChange && frame[20] == 3);

        // Refused while the stall is open, and with no bag or shelf change.
        Assert.Equal(1, Exchange(mei, TakeBack, 0, 3, -1).Single().Result);
        frames = Exchange(mei, SetState, 0, ("", 61));
        Assert.Equal([StateNews, StateSet], Ids(frames));
        Assert.Equal(0, frames[0][20]);
        frames = Exchange(mei, TakeBack, 0, 3, -1);
        Assert.Equal([BagChange, ShelfChange, TakenBack], Ids(frames));
        // Of the 5 stocked, 2 were sold and 3 came back, so the bag is 2 short of its start.
        Assert.Equal(potions - 2, Seller.Avatar.CountOf(LifePotion));
        Assert.Equal(0, Seller.Avatar.mShopInvenInfo[0].mIndex);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(0, 1)]
    [InlineData(2, 2)]
    public void AStockingWithOnePriceOrTheOtherIsTakenAndAnyOtherIsRefused(int silver, int gold)
    {
        int bagSlot = Seller.Avatar.SlotOf(LifePotion);
        int result = Exchange(mei, Stock, bagSlot, 1, -1, silver, gold)[^1].Result;
        // Exactly one price must be above zero: 1 and 0 give true != false and result 0, while 2
        // and 2 give true != true and result 1.
        Assert.Equal(silver > 0 != gold > 0 ? 0 : 1, result);
    }

    [Fact]
    public void AFailedOpeningSendsNoNewsAndAFailedPurchaseMovesNothing()
    {
        // Nothing is on the shelf, so the opening fails and the zone must hear nothing of it.
        Assert.Equal([StateSet], Ids(Exchange(mei, SetState, 1, ("Empty", 61))));
        Assert.NotEqual(0, Exchange(mei, SetState, 1, ("Empty", 61)).Single().Result);

        // Five at this price come to 4,999,999,995, more than an int can hold; the purchase must
        // still be refused as too dear, with result 2.
        Open(price: 999_999_999, count: 5);
        int silver = Buyer.Avatar.mInventorySilverMoney;
        int potions = Buyer.Avatar.CountOf(LifePotion);
        List<WireFrame> frames = Exchange(kite, Buy, ("Mei", 61), 0, 5);
        Assert.Equal([StockOf, Bought], Ids(frames));
        Assert.Equal(2, frames[^1].Result);
        // Six are asked for and 5 are there, which gives 3. A seller who does not exist gives 1,
        // with no stock sent before it.
        Assert.Equal(3, Exchange(kite, Buy, ("Mei", 61), 0, 6)[^1].Result);
        Assert.Equal(1, Exchange(kite, Buy, ("Nobody", 61), 0, 1).Single().Result);
        Assert.Equal((silver, potions), (Buyer.Avatar.mInventorySilverMoney, Buyer.Avatar.CountOf(LifePotion)));
        Assert.Equal(5, Seller.Avatar.mShopInvenInfo[0].mDuplication);
    }

    [Fact]
    public void ABuyerWhoDropsAtOnceStillHasWhatWasBoughtAndTheSellerItsPrice()
    {
        Open(price: 10, count: 5);
        // Silver just changes hands in a sale, so the sum of both purses must stay the same.
        int total = Seller.Avatar.mInventorySilverMoney + Buyer.Avatar.mInventorySilverMoney;
        string buyer = Buyer.Avatar.mAvatarName;
        kite.Client.Send(Buy, ("Mei", 61), 0, 4);
        // The connection is cut before the realm has ticked, so the purchase is handled for a
        // buyer who is already leaving.
        kite.Client.Dispose();
        Tick(2);

        // The buyer is no longer in the world, so the result is read from the account by the name
        // kept above.
        var saved = World.Accounts.FindCharacter(buyer)!.Avatar;
        Assert.Equal(1, Seller.Avatar.mShopInvenInfo[0].mDuplication);
        Assert.Equal(total, Seller.Avatar.mInventorySilverMoney + saved.mInventorySilverMoney);
        // 50 potions from the start and 4 bought.
        Assert.Equal(50 + 4, saved.CountOf(LifePotion));
    }

    [Fact]
    public void APurchaseWhoseHandlingFailsAfterTheSaleIsUndoneForTheSellerToo()
    {
        Open(price: 10, count: 5);
        // Holds both purses and the buyer's potions, since undoing one side alone would create or
        // destroy silver or goods.
        var before = (
            Seller.Avatar.mInventorySilverMoney,
            Buyer.Avatar.mInventorySilverMoney,
            Buyer.Avatar.CountOf(LifePotion)
        );
        World.Server.Handled = (_, id, _) =>
        {
            if ((int)id == Buy)
                throw new InvalidOperationException("A fault after the sale.");
        };

        // The frames of the sale that was undone must not go out; the failure is the sole answer.
        Assert.Equal(1, Exchange(kite, Buy, ("Mei", 61), 0, 4).Single().Result);
        World.Server.Handled = null;
        Assert.Equal(
            before,
            (Seller.Avatar.mInventorySilverMoney, Buyer.Avatar.mInventorySilverMoney, Buyer.Avatar.CountOf(LifePotion))
        );
        Assert.Equal(5, Seller.Avatar.mShopInvenInfo[0].mDuplication);
        Log.Lines.Clear();
    }

    [Fact]
    public void AShopkeeperNowAndThenBuysTheCheapestThingOnAPlayersStall()
    {
        World.Get<PrivateShops>().AddKeeper("OldPeddler", tribe: 1, Seller.Zone.Near(Seller.Place, 0, 5));
        Open(price: 10, count: 5);
        int silver = Seller.Avatar.mInventorySilverMoney;
        // One second beyond the interval leaves time for one purchase: one potion of 5 goes, for
        // 10 silver.
        Tick(World.Events.StallCustomerInterval + 1);
        Assert.Equal(4, Seller.Avatar.mShopInvenInfo[0].mDuplication);
        Assert.Equal(silver + 10, Seller.Avatar.mInventorySilverMoney);
    }

    [Fact]
    public void AStallWhoseKeeperDropsIsReportedClosedToThoseWhoStay()
    {
        Open(price: 10, count: 5);
        // Taken before the connection is cut, as Seller cannot be read afterwards.
        var (index, unique) = (Seller.Index, Seller.UniqueNumber);
        mei.Client.Dispose();
        Tick(2);
        // The three numbers from offset 12 are index, unique number and state, where 0 means
        // closed.
        Assert.Contains(
            kite.Client.Drain(),
            frame => frame.Id == StateNews && frame.Numbers(12, 3).SequenceEqual([index, unique, 0])
        );
    }

    private void Open(int price, int count)
    {
        Exchange(mei, Stock, Seller.Avatar.SlotOf(LifePotion), count, -1, price, 0);
        Exchange(mei, SetState, 1, ("Remedies", 61));
        // Kite has heard of the opening by now; draining keeps that news out of the buyer's next
        // exchange.
        kite.Client.Drain();
    }

    /// <summary>Sends a request and tells what came back to its sender, leaving out the news of the zone.</summary>
    private List<WireFrame> Exchange(Visit visit, params object[] request)
    {
        visit.Client.Send(request);
        Tick(0.3f);
        // Drops frames that have nothing to do with stalls, so tests can compare whole lists.
        // Frames that were already waiting are returned too if their id is listed.
        int[] wanted = [BagChange, ShelfChange, Stocked, TakenBack, StateNews, StateSet, StockOf, StockSent, Bought];
        return [.. visit.Client.Drain().Where(frame => wanted.Contains(frame.Id))];
    }

    private void Tick(float seconds)
    {
        // Steps of 100 ms, so 0.3 seconds make 3. Rounding keeps a float error from adding a step,
        // and the clock moves before each tick so that the tick sees the new time.
        for (int step = 0; step < MathF.Round(seconds * 10); step++)
        {
            Clock.Advance(TimeSpan.FromMilliseconds(100));
            Realm.Tick();
        }
    }

    private static int[] Ids(List<WireFrame> frames) => [.. frames.Select(frame => frame.Id)];
}
