/*
 * Plays the world auction from the newcomer's side and checks the client against the realm. The
 * long journey runs five steps in a fixed order: search, buy, list, withdraw, restart. Each starts
 * from the tab, gold and listings the one before it left. The second journey lists part of a stack
 * and compares the count shown in the bag, the quick slot and the sale bag. Both set the chance of
 * scripted buyers to zero first, so a listing sells only when a step asks for it.
 */
using System.Globalization;
using Lotus.Client.Core;
using Lotus.Client.Net;
using Lotus.Client.Rules;
using Lotus.Client.Services;
using Lotus.Client.Tables;
using Lotus.Client.UI.Hud;
using Lotus.Client.UI.Market;
using Lotus.Engine.Hosting;
using Lotus.Engine.Input;
using Lotus.Engine.Scenes;
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;
using Lotus.Journeys.Support;
using Lotus.Protocol;
using Lotus.Realm;
using Lotus.Realm.Features;
using Lotus.Realm.Rules;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Journeys.Items;

public sealed class WorldAuctionJourneys
{
    private const int Purse = 20_000;
    /// <summary>
    /// Rows on one page of results. The search needs more than seven swords to have a second page,
    /// and the row count checked there holds only up to fourteen.
    /// </summary>
    private const int PageSize = 7;

    private static G_AVATAR_INFO Avatar => VL_GLOBAL_DATA.CUR_AVATAR;

    /// <summary>
    /// Looked up on each use, so it throws on use once the dialog is gone.
    /// </summary>
    private static VLUIAuctionWDlg Auction => Stage.Find<VLUIAuctionWDlg>()!;

    [Fact]
    public void ANewcomerSearchesBuysListsSeesASaleWithdrawsAndFindsItAllAfterARestart() =>
        Journey.Run(journey =>
        {
            journey.PlayAsNewcomer();
            journey.ClearStage();
            journey.AwaitCamera();
            journey.Realm.World.Market = new MarketTimes(BuyerChance: 0);
            // The gold is set on the realm's avatar and then sent. The wait is for the client's
            // own copy, which the later checks read.
            journey.Me.Avatar.mGoldMoney = Purse;
            journey.Me.SendGold();
            journey.Driver.WaitUntil(() => Avatar.mGoldMoney == Purse, "the gold");

            journey.Driver.Click("Menu");
            journey.Driver.Click("Auction");
            journey.Driver.WaitUntil(() => Stage.Find<VLUIAuctionWDlg>() is not null, "the auction");
            // Before a kind is chosen the dialog must ask for one, and not claim that a search
            // found nothing.
            journey.Driver.WaitFor("Choose a kind of item on the left to see what is on sale.");
            Assert.False(journey.Driver.Sees("No listing matches."));
            journey.Driver.Click("Search");
            journey.Driver.WaitFor("Choose a kind of item first.");

            // The steps share the open dialog and cannot be reordered: the search leaves the rows
            // that are bought, and the sale leaves the one listing that is withdrawn.
            SearchFilterOrderAndPage(journey);
            BuyOneAndMissAnother(journey);
            ListTwoAndSeeOneSell(journey);
            WithdrawTheOther(journey);
            ComeBackAfterARestart(journey);
        });

    [Fact]
    public void APartListedLeavesTheSameCountInTheBagTheQuickSlotAndTheSaleBag() =>
        Journey.Run(journey =>
        {
            journey.PlayAsNewcomer();
            journey.ClearStage();
            journey.AwaitCamera();
            journey.Realm.World.Market = new MarketTimes(BuyerChance: 0);
            var driver = journey.Driver;
            // The key is taken once, while the HUD is up, and read again after the sale to see
            // that its count followed.
            var key = VLUIGame.Instance!.HUD!.HotKeyPanel.HotKeys[0];
            Assert.Equal(ItemIds.SmallLifePotion, key.ItemIndex);
            var held = HeldOf(ItemIds.SmallLifePotion);
            // The slot number serves the bag and the sale bag alike, as both lay out their cells
            // by inventory slot. Listing five leaves the rest of the stack in the same slot.
            var slot = Array.FindIndex(Avatar.mInventoryInfo, item => item.mIndex == ItemIds.SmallLifePotion);

            driver.Click("Bag");
            driver.Click("Goods");
            Assert.Equal(CountsOf(held), CountsOn(BagCellOf(slot).Owner));
            driver.Press(Key.Escape);
            driver.Click("Menu");
            driver.Click("Auction");
            driver.WaitUntil(() => Stage.Find<VLUIAuctionWDlg>() is not null, "the auction");
            driver.Click("SaleTab");
            driver.WaitFor("You have nothing listed.");
            // Five of the stack go on sale at three gold each. Every count checked from here on
            // must be five lower.
            List(journey, ItemIds.SmallLifePotion, 5, 3);
            driver.WaitUntil(() => Auction.AuctionInfoList.Count == 1, "the listing");
            Assert.Equal(held - 5, HeldOf(ItemIds.SmallLifePotion));
            Assert.Equal(held - 5, Auction.Sale.Bag.Cells[slot].MyItem.mDuplication);
            Assert.Equal(CountsOf(held - 5), CountsOn(Auction.Sale.Bag.Cells[slot].Owner));

            // The auction has to be closed before the quick slot and the bag are compared.
            driver.Press(Key.Escape);
            driver.WaitUntil(() => Stage.Find<VLUIAuctionWDlg>() is null, "the auction to close");
            Assert.Equal(held - 5, key.ItemCount);
            Assert.Equal(CountsOf(held - 5), CountsOn(key.Owner));
            driver.Click("Bag");
            driver.Click("Goods");
            Assert.Equal(CountsOf(held - 5), CountsOn(BagCellOf(slot).Owner));
        });

    private static Lotus.Client.UI.Items.VLUIInventoryItem BagCellOf(int slot) =>
        Stage
            .Find<Lotus.Client.UI.Items.VLUIInventoryDlg>()!
            .Bag.Cells.First(cell => cell.Owner.IsActiveSelf && cell.SlotIndex == slot);

    /// <summary>
    /// Writes the count as the cells do, with commas between thousands: 1234 becomes 1,234.
    /// </summary>
    private static string CountsOf(int count) => count.ToString("n0", CultureInfo.InvariantCulture);

    /// <summary>
    /// Searches the cell and everything below it for the label named Count. Single makes a cell
    /// with none, or with two, fail the journey.
    /// </summary>
    private static string CountsOn(SceneObject cell) =>
        cell.SelfAndDescendants()
            .Select(part => part.Get<Label>())
            .OfType<Label>()
            .Single(label => label.Owner.Name == "Count")
            .Text;

    private static void SearchFilterOrderAndPage(Journey journey)
    {
        var driver = journey.Driver;
        driver.Click("Weapons");
        driver.Click(VLItemUtil.GetItemTypeName(E_ITEM_SORT.JUNG_SWORD));
        driver.WaitUntil(() => Auction.Search.Datacount > PageSize, "a page and more of swords");
        // The first answer already runs as the order button says, cheapest first.
        var answer = Auction.AuctionInfoList.Select(info => VLUIAuctionWItem.UnitPrice(info)).ToArray();
        Assert.Equal(answer.Order(), answer);
        Assert.Equal(Prices().Order(), Prices());
        Assert.All(Auction.AuctionInfoList, info => Assert.Equal(E_ITEM_SORT.JUNG_SWORD, SortOf(info)));
        driver.Wait(0.5f);
        journey.Shoot("auction-search");

        driver.Click("Next");
        Assert.Equal(2, Auction.Search.CurrPage);
        Assert.Equal(Prices().Order(), Prices());
        // With ten swords, for example, the second page shows three.
        Assert.Equal(Auction.Search.Datacount - PageSize, Rows().Count);
        // Pressing the order button turns cheapest first into dearest first.
        driver.Click("Order");
        Assert.Equal(Prices().OrderDescending(), Prices());

        driver.Click("Grade");
        journey.Shoot("auction-grade");
        driver.Click(VLStringTable.Get(11650));
        Assert.All(Auction.AuctionInfoList, info => Assert.Equal(E_ITEM_GRADE.GRADE_3, GradeOf(info)));

        // A name and a second press of Search filter the kept answer: nothing more is asked of the realm.
        var name = VLItemUtil.GetItemName(Row(Auction.AuctionInfoList[0]));
        // Only the first four characters are typed, so the filter has to match part of a name. A
        // name shorter than that would throw here.
        driver.Fill("NameFilter", name[..4]);
        driver.Click("Search");
        Assert.False(VL_NETWORK_OBJECT.Instance.IsOwedAnAnswer);
        Assert.All(Auction.AuctionInfoList, info => Assert.Contains(name[..4], VLItemUtil.GetItemName(Row(info))));
        // Resetting also drops the chosen kind, so it is picked again. The descending order must
        // survive the reset.
        driver.Click("ResetFilter");
        driver.Click("Weapons");
        driver.Click(VLItemUtil.GetItemTypeName(E_ITEM_SORT.JUNG_SWORD));
        Assert.Equal(Prices().OrderDescending(), Prices());
    }

    private static void BuyOneAndMissAnother(Journey journey)
    {
        var driver = journey.Driver;
        // The rows run dearest first at this point, so the last one is the cheapest on the page.
        var wanted = Rows()[^1];
        var listing = wanted.AuctionInfo;
        var gold = Avatar.mGoldMoney;
        driver.Click(ButtonOf(wanted, "Buy"));
        journey.Shoot("auction-buy");
        driver.Click("Yes");
        // Gold and sword are awaited one after the other, and only then must the listing be gone
        // from the results.
        driver.WaitUntil(() => Avatar.mGoldMoney == gold - listing.tGoldMoney, "the gold to be paid");
        driver.WaitUntil(() => HeldOf(listing.tItemFactor.mIndex) >= 1, "the sword in the bag");
        Assert.DoesNotContain(listing, Auction.AuctionInfoList);

        // Someone else is quicker: the purchase fails, costs nothing, and the listing leaves the results.
        var missed = Rows()[0].AuctionInfo;
        // Read again, as the first purchase has already lowered it.
        gold = Avatar.mGoldMoney;
        driver.Click(ButtonOf(Rows()[0], "Buy"));
        // The rival buys while the confirmation is open, after the click on Buy and before Yes.
        // Any earlier, and the player would not be confirming a listing that has just gone.
        Assert.True(journey.Realm.World.Get<WorldAuction>().BuyForTrader(missed.tMarketInfoIndex));
        driver.Click("Yes");
        driver.WaitFor("The purchase has failed.");
        Assert.DoesNotContain(missed, Auction.AuctionInfoList);
        Assert.Equal(gold, Avatar.mGoldMoney);
    }

    private static void ListTwoAndSeeOneSell(Journey journey)
    {
        var driver = journey.Driver;
        // Counts before either listing, from which the ten and the five are taken below.
        var (life, mana) = (HeldOf(ItemIds.SmallLifePotion), HeldOf(ItemIds.SmallManaPotion));
        driver.Click("SaleTab");
        driver.WaitFor("You have nothing listed.");
        List(journey, ItemIds.SmallLifePotion, 10, 3);
        driver.WaitUntil(() => Auction.AuctionInfoList.Count == 1, "the first listing");
        List(journey, ItemIds.SmallManaPotion, 5, 4);
        driver.WaitUntil(() => Auction.AuctionInfoList.Count == 2, "the second listing");
        Assert.Equal((life - 10, mana - 5), (HeldOf(ItemIds.SmallLifePotion), HeldOf(ItemIds.SmallManaPotion)));
        journey.Shoot("auction-sale");

        // A scripted buyer comes by and takes the older listing; its gold arrives by mail.
        var world = journey.Realm.World;
        world.Market = new MarketTimes(BuyerInterval: 2, BuyerPatience: 1, BuyerChance: 1);
        driver.WaitUntil(() => world.Get<WorldAuction>().Listings.Count(Mine) == 1, "a buyer");
        // The chance goes back to zero as soon as one listing has sold, so that the other stays
        // for the next step.
        world.Market = new MarketTimes(BuyerChance: 0);
        // The sale tab is left and opened again before its list is expected to show one listing.
        driver.Click("SearchTab");
        driver.Click("SaleTab");
        driver.WaitUntil(() => Auction.AuctionInfoList.Count == 1, "one listing left");
        Assert.Equal(ItemIds.SmallManaPotion, Auction.AuctionInfoList[0].tItemFactor.mIndex);
        // Ten potions at three gold each make the 30 in the mail. It is sought in the realm's
        // account, not in the client.
        Assert.Contains(
            journey.Me.Account.Member.mMailboxInfo,
            mail => mail.mTitle == "Sold at the world auction" && mail.Item.mDuplication == 30
        );
    }

    /// <summary>
    /// Expects the sale tab open with just the five mana potions on it. Withdrawing must bring all
    /// five back to the bag.
    /// </summary>
    private static void WithdrawTheOther(Journey journey)
    {
        var driver = journey.Driver;
        var mana = HeldOf(ItemIds.SmallManaPotion);
        driver.Click("Withdraw");
        journey.Shoot("auction-withdraw");
        driver.Click("Yes");
        driver.WaitFor("The listing is withdrawn.");
        driver.WaitFor("You have nothing listed.");
        Assert.Equal(mana + 5, HeldOf(ItemIds.SmallManaPotion));

        // This one outlasts the restart.
        List(journey, ItemIds.SmallManaPotion, 3, 7);
        driver.WaitUntil(() => Auction.AuctionInfoList.Count == 1, "a listing to keep");
    }

    private static void ComeBackAfterARestart(Journey journey)
    {
        // Taken after the last listing, so the three potions on sale are already out of the bag.
        // The listing itself is not in this string and is checked on the realm below.
        var before = Belongings();
        journey.RestartRealm();
        journey.Driver.Click(journey.Driver.WaitFor("OK"));
        journey.SignInAgain("MeiLan");
        journey.EnterGame();
        Assert.Equal(before, Belongings());
        var kept = Assert.Single(journey.Realm.World.Get<WorldAuction>().Listings, Mine);
        Assert.Equal((ItemIds.SmallManaPotion, 3, 21), (kept.Item.mIndex, kept.Item.mDuplication, kept.Gold));
    }

    /// <summary>
    /// Lists part of the item's first stack through the sale tab, which must be open. The keypad
    /// takes the count first, then the unit price, and a single OK confirms both. It returns once
    /// the notice shows, so callers wait for the list themselves.
    /// </summary>
    private static void List(Journey journey, int itemIndex, int count, int unitPrice)
    {
        var driver = journey.Driver;
        var slot = Array.FindIndex(Avatar.mInventoryInfo, item => item.mIndex == itemIndex);
        var cell = Auction.Sale.Bag.Cells[slot].Owner;
        // The cell may lie outside the visible part of the scroll area, so it is brought into view
        // and one frame is run before the click.
        cell.Parent!.GetInParents<ScrollArea>()!.Reveal(cell.Get<Widget>()!);
        journey.RunFrame();
        driver.Click(Auction.Sale.Bag.Cells[slot]);
        Enter(driver, count);
        // Moves the keypad from the count to the price. Without it the second number would go on
        // in the count.
        driver.Click(VLStringTable.Get(815022));
        Enter(driver, unitPrice);
        if (itemIndex == ItemIds.SmallLifePotion)
            journey.Shoot("auction-list");
        driver.Click("KeypadOk");
        driver.WaitFor("Your item is listed.");
    }

    /// <summary>
    /// Types the digits only and leaves the OK to the caller, since List enters two numbers before
    /// confirming.
    /// </summary>
    private static void Enter(Driver driver, int value)
    {
        foreach (var digit in value.ToString(CultureInfo.InvariantCulture))
            driver.Click($"Digit{digit}");
    }

    private static bool Mine(Lotus.Realm.Saves.MarketListing listing) => listing.Seller == "MeiLan";

    /// <summary>
    /// Keeps only the rows of the search tab, as the sale tab uses the same view type. They are
    /// sorted by data index so that list order stands for the order of the results.
    /// </summary>
    private static List<VLUIAuctionWItem> Rows() =>
        [
            .. Stage
                .FindAll<VLUIAuctionWItem>()
                .Where(row => row.Owner.Name == "SearchRow")
                .OrderBy(row => row.DataIndex),
        ];

    /// <summary>
    /// Unit prices and not totals, since the order button sorts by price for one piece.
    /// </summary>
    private static int[] Prices() => [.. Rows().Select(row => VLUIAuctionWItem.UnitPrice(row.AuctionInfo))];

    private static Widget ButtonOf(VLUIAuctionWItem row, string name) => row.Owner.FindDescendant(name)!.Get<Widget>()!;

    /// <summary>
    /// Goes from the listing to the item's table row, where name, kind and grade are kept. An index
    /// missing from the table throws and ends the journey.
    /// </summary>
    private static VL_ITEM_DATA Row(VLUIDT.AUCTION_INFO info) =>
        VLItemDataTable.TRY_GET_ITEM_DATA(info.tItemFactor.mIndex, out var row)
            ? row
            : throw new InvalidDataException();

    private static E_ITEM_SORT SortOf(VLUIDT.AUCTION_INFO info) => Row(info).mSort;

    private static E_ITEM_GRADE GradeOf(VLUIDT.AUCTION_INFO info) => Row(info).mType;

    private static int HeldOf(int itemIndex) =>
        Avatar.mInventoryInfo.Where(item => item.mIndex == itemIndex).Sum(item => item.mDuplication);

    private static string Belongings() =>
        $"{Avatar.mGoldMoney} {Avatar.mInventorySilverMoney} "
        + string.Join(' ', Avatar.mInventoryInfo.Select(item => $"{item.mIndex}x{item.mDuplication}"));
}
