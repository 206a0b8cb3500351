/*
 * Runs the auction as seller, buyer and scripted buyer, and follows the goods, the gold and the
 * mail. A listing takes the goods out of the seller's bag at once; a sale puts them in the buyer's
 * bag and mails the gold to the seller. Sort 0 searches the player's own listings, other sorts the
 * market without them. Buying needs both the id and the end time from a search, so Find comes
 * before Buy. World.Market is replaced at the start of tests that depend on times or on whether
 * scripted buyers act.
 */
using Lotus.Protocol;
using Lotus.Realm.Features;
using Lotus.Realm.Rules;

namespace Lotus.Realm.Tests.Features;

public sealed class WorldAuctionTests : ZoneTest
{
    private const int Register = 10007;
    private const int Search = 10008;
    private const int Withdraw = 10009;
    private const int Buy = 10010;
    private const int Registered = 10019;
    private const int Started = 10020;
    private const int Listing = 10021;
    private const int Ended = 10022;
    private const int Withdrawn = 10023;
    private const int Bought = 10024;
    private const int ManaPotion = 29;

    private int PotionSlot => Array.FindIndex(Me.Avatar.mInventoryInfo, item => item.mIndex == LifePotion);

    /// <summary>
    /// Reads the listing messages by byte offset. Gold is the price of the whole listing, not of
    /// one piece, and Ends has to be sent back unchanged when buying.
    /// </summary>
    private static (int Id, int Item, int Count, int Gold, int Ends)[] Listings(List<WireFrame> frames) =>
        [
            .. frames
                .Where(frame => frame.Id == Listing)
                .Select(frame => (frame[8], frame[33], frame[37], frame[105], frame[109])),
        ];

    /// <summary>
    /// Checks the frame of a search answer as well: among the markers Started comes before Ended,
    /// and Ended is the very last message, even when nothing was found.
    /// </summary>
    private static List<WireFrame> Find(WireClient client, int sort)
    {
        List<WireFrame> frames = client.Tell(Search, sort);
        Assert.Equal(Started, frames.First(frame => frame.Id is Started or Ended).Id);
        Assert.Equal(Ended, frames[^1].Id);
        return frames;
    }

    [Fact]
    public void A_sale_moves_the_gold_and_the_item_at_once_pays_the_seller_by_mail_and_outlasts_a_restart()
    {
        // A chance of 0 keeps scripted buyers from taking the listing before Lan does.
        World.Market = new MarketTimes(BuyerChance: 0);
        int potions = Me.Avatar.mInventoryInfo[PotionSlot].mDuplication;
        Assert.Equal(0, Client.Ask(Registered, Register, PotionSlot, 10, 30).Result);
        Assert.Equal(potions - 10, Me.Avatar.mInventoryInfo[PotionSlot].mDuplication);
        var (id, item, count, gold, ends) = Assert.Single(Listings(Find(Client, 0)));
        Assert.Equal((LifePotion, 10, 30), (item, count, gold));
        // The seller does not see her own potions on the market, while Lan finds them with the
        // same sort further down.
        Assert.DoesNotContain(Listings(Find(Client, 2)), listing => listing.Id == id);

        Visit lan = EnterField("Lan");
        var buyer = PlayerOf(lan).Avatar;
        // One gold short of the price of 30.
        buyer.mGoldMoney = 29;
        Assert.Equal(3, lan.Client.Ask(Bought, Buy, id, ends).Result);
        buyer.mGoldMoney = 100;
        Assert.Contains(Listings(Find(lan.Client, 2)), listing => listing.Id == id);
        // An end time that does not match the listing is refused, even with the right id and
        // enough gold.
        Assert.Equal(3, lan.Client.Ask(Bought, Buy, id, ends + 1).Result);
        WireFrame answer = lan.Client.Ask(Bought, Buy, id, ends);
        Assert.Equal((0, id), (answer.Result, answer[12]));
        Assert.Equal(70, buyer.mGoldMoney);
        // Mei's count at the start stands in for Lan's, which works because both newcomers begin
        // with the same number of potions.
        Assert.Equal(
            10,
            buyer.mInventoryInfo.Where(held => held.mIndex == LifePotion).Sum(held => held.mDuplication) - potions
        );
        // Gold comes by mail as item 0, with the amount in the count.
        Assert.Contains(Me.Account.Member.mMailboxInfo, mail => mail.mItemIndex == 0 && mail.mItemDuplication == 30);
        // The listing is gone after the sale, so it cannot be bought twice.
        Assert.Equal(3, lan.Client.Ask(Bought, Buy, id, ends).Result);

        Restart();
        Mei = Play("Mei");
        Assert.Empty(Listings(Find(Client, 0)));
        Assert.Contains(Me.Account.Member.mMailboxInfo, mail => mail.mItemIndex == 0 && mail.mItemDuplication == 30);
    }

    /// <summary>
    /// A purchase that fails after the gold is paid, after the goods are in the bag, after the listing is taken down,
    /// after the seller is paid or once it is all done leaves the buyer, the seller and the listing as they were, in
    /// the world and in the saves, and the listing can be bought after all.
    /// </summary>
    [Theory]
    [InlineData("Paid")]
    [InlineData("Delivered")]
    [InlineData("Taken")]
    [InlineData("SellerPaid")]
    [InlineData("")]
    public void A_purchase_that_fails_part_way_leaves_the_listing_the_buyer_and_the_seller_as_they_were(string step)
    {
        World.Market = new MarketTimes(BuyerChance: 0);
        Assert.Equal(0, Client.Ask(Registered, Register, PotionSlot, 10, 30).Result);
        var listed = Assert.Single(Listings(Find(Client, 0)));
        Visit lan = EnterField("Lan");
        PlayerOf(lan).Avatar.mGoldMoney = 100;
        // Taken after the potions were listed, so Mei's count here is already without those ten.
        string before = Holdings(Me.Account, PlayerOf(lan).Account);

        var auction = World.Get<WorldAuction>();
        // Throws as soon as the purchase reports the step under test, which leaves the earlier
        // steps done and the later ones not begun.
        auction.PurchaseStep = reached =>
        {
            if (reached.ToString() == step)
                throw new InvalidOperationException("A fault part way through a purchase.");
        };
        // Serves the case without a step name: the purchase runs to its end and the fault comes
        // only after the request was handled. The check on the id lets other requests through.
        World.Server.Handled = (_, id, _) =>
        {
            if ((int)id == Buy && step == "")
                throw new InvalidOperationException("A fault after the purchase.");
        };
        Assert.NotEqual(0, lan.Client.Ask(Bought, Buy, listed.Id, listed.Ends).Result);
        (auction.PurchaseStep, World.Server.Handled) = (null, null);

        // Compared once in the running world and once more after the restart, because either could
        // keep half a purchase.
        Assert.Equal(before, Holdings(Me.Account, PlayerOf(lan).Account));
        Assert.Contains(listed, Listings(Find(lan.Client, 2)));
        Restart();
        (Mei, lan) = (Play("Mei"), Play("Lan"));
        Assert.Equal(before, Holdings(Me.Account, PlayerOf(lan).Account));
        Assert.Equal([listed], Listings(Find(Client, 0)));
        // The same id and end time still work after the restart, so the failure did not use up the
        // listing.
        Assert.Equal(0, lan.Client.Ask(Bought, Buy, listed.Id, listed.Ends).Result);
        Assert.Equal(70, PlayerOf(lan).Avatar.mGoldMoney);
        Log.Lines.Clear();

        // Puts gold, potions and mail into one string, so that a single comparison covers both
        // accounts, including the mail that would pay the seller.
        static string Holdings(params Account[] accounts) =>
            string.Join(
                " ",
                accounts.SelectMany(account =>
                    account
                        .Characters.Select(character =>
                            $"{character.Avatar.mGoldMoney} {character.Avatar.CountOf(LifePotion)}"
                        )
                        .Concat(account.Member.mMailboxInfo.Select(mail => $"{mail.mSender}:{mail.mItemDuplication}"))
                )
            );
    }

    [Theory]
    [InlineData(2)]
    [InlineData(13)]
    public void A_search_answers_the_cheapest_piece_first(int sort)
    {
        var found = Listings(Find(Client, sort));
        // With only a few listings the order could come out right by chance.
        Assert.True(found.Length > 3);
        // Whole-number division, so 10 and 11 gold for 4 pieces both count as 2, and their order
        // between themselves is not checked.
        int[] unitPrices = [.. found.Select(listing => listing.Gold / listing.Count)];
        Assert.Equal(unitPrices.Order(), unitPrices);
        // The ids must not be in rising order, or the test could not tell sorting by price from
        // plain listing order.
        Assert.NotEqual(found.Select(listing => listing.Id).Order(), found.Select(listing => listing.Id));
    }

    [Fact]
    public void Ten_listings_are_the_most_and_an_ended_one_comes_back_and_leaves_room()
    {
        // One hour is the shortest wait the test needs for a listing to end, and no scripted buyer
        // may free a place before that.
        World.Market = new MarketTimes(ListingHours: 1, BuyerChance: 0);
        int potions = Me.Avatar.mInventoryInfo[PotionSlot].mDuplication;
        for (int listed = 0; listed < WorldAuction.ListingLimit; listed++)
            Assert.Equal(0, Client.Ask(Registered, Register, PotionSlot, 1, 5).Result);
        // Beyond the limit the answer is 2, which sets it apart from the other refusals, 1 and 3.
        Assert.Equal(2, Client.Ask(Registered, Register, PotionSlot, 1, 5).Result);
        var first = Listings(Find(Client, 0))[0];

        // One second more than the hour, so that the listings have ended.
        Pass(3601);
        Assert.Empty(Listings(Find(Client, 0)));
        Assert.Equal(potions, Me.Avatar.mInventoryInfo[PotionSlot].mDuplication);
        // An ended listing has already been returned, and withdrawing it must not give the potion
        // a second time.
        Assert.Equal(3, Client.Ask(Withdrawn, Withdraw, first.Id).Result);
        // Shows that there is room again, and leaves one listing open for the mail case below.
        Assert.Equal(0, Client.Ask(Registered, Register, PotionSlot, 1, 5).Result);

        // A seller who is away has an ended listing sent by mail.
        Account account = Me.Account;
        Mei.Client.Dispose();
        // With the client gone the hour is run by hand, one tick for each second, so the realm
        // sees the time pass in small steps.
        for (int second = 0; second < 3602; second++)
        {
            Clock.Advance(TimeSpan.FromSeconds(1));
            Realm.Tick();
        }
        Assert.Contains(account.Member.mMailboxInfo, mail => mail.mTitle == "MARKET_TIME_LIMIT");
    }

    [Fact]
    public void A_withdrawn_listing_returns_to_the_bag_and_what_may_not_be_sold_is_refused()
    {
        World.Market = new MarketTimes(BuyerChance: 0);
        int mana = Array.FindIndex(Me.Avatar.mInventoryInfo, item => item.mIndex == ManaPotion);
        int held = Me.Avatar.mInventoryInfo[mana].mDuplication;
        // Lists the whole stack, so the bag slot becomes empty and the potions need a slot again
        // when they return.
        Assert.Equal(0, Client.Ask(Registered, Register, mana, held, 40).Result);
        Assert.Equal(0, Me.Avatar.mInventoryInfo[mana].mIndex);
        int id = Listings(Find(Client, 0))[0].Id;
        WireFrame answer = Client.Ask(Withdrawn, Withdraw, id);
        Assert.Equal((0, id), (answer.Result, answer[12]));
        // Summed over the bag, as the potions need not come back to the slot they left.
        Assert.Equal(
            held,
            Me.Avatar.mInventoryInfo.Where(item => item.mIndex == ManaPotion).Sum(item => item.mDuplication)
        );
        Assert.Equal(3, Client.Ask(Withdrawn, Withdraw, id).Result);

        // Item 0 marks an empty slot, and a copy of the worn weapon is put there to be offered.
        int weapon = Array.FindIndex(Me.Avatar.mInventoryInfo, item => item.mIndex == 0);
        Me.Avatar.mInventoryInfo[weapon] = Me.Avatar.mEquipInfo[EquipSlot.Weapon] with { mDuplication = 1 };
        // The weapon itself may not be sold and gets 1, while an impossible price or a count of 0
        // gets 3.
        Assert.Equal(1, Client.Ask(Registered, Register, weapon, 1, 10).Result);
        Assert.Equal(3, Client.Ask(Registered, Register, PotionSlot, 1, 1_000_000).Result);
        Assert.Equal(3, Client.Ask(Registered, Register, PotionSlot, 0, 10).Result);
    }

    [Fact]
    public void A_scripted_buyer_takes_a_players_listing_once_it_has_stood_awhile()
    {
        World.Market = new MarketTimes(BuyerInterval: 5, BuyerPatience: 20, BuyerChance: 1);
        Assert.Equal(0, Client.Ask(Registered, Register, PotionSlot, 4, 12).Result);
        // Ten seconds cover two buyer intervals of 5, but the listing is younger than the patience
        // of 20, so it must still stand.
        Pass(10);
        Assert.Single(Listings(Find(Client, 0)));
        // The listing is now about 30 seconds old, and with a chance of 1 the next buyer's round
        // takes it.
        Pass(20);
        Assert.Empty(Listings(Find(Client, 0)));
        Assert.Contains(Me.Account.Member.mMailboxInfo, mail => mail.mItemIndex == 0 && mail.mItemDuplication == 12);
    }
}
