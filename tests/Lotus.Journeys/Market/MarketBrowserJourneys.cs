/*
 * Plays a buyer's visit to the market browser, which gathers the goods of all open private shops.
 * The journey sets up the stalls on the realm, then filters, orders, searches and buys in the
 * client. A rival's purchase, a new stall and a closed one then change the stock behind the open
 * window. The totals are tied to the steps before them, so a change to one purchase or stall
 * shifts the later counts.
 */
using Lotus.Client.Net;
using Lotus.Client.UI.Framework;
using Lotus.Client.UI.Market;
using Lotus.Engine.Input;
using Lotus.Engine.Scenes;
using Lotus.Journeys.Support;
using Lotus.Realm.Features;
using Lotus.Realm.Rules;

namespace Lotus.Journeys.Market;

public sealed class MarketBrowserJourneys
{
    private const int Market = 37;
    private const int LifePotion = 25;
    private const int Whetstone = 138;

    [Fact]
    public void ANewcomerFindsASellerFiltersOrdersAndBuysAndMissesAStackJustSold() =>
        Journey.Run(journey =>
        {
            var (driver, world) = (journey.Driver, journey.Realm.World);
            journey.PlayAsNewcomer();
            // The newcomer is sent to the market zone on the realm, and the arrival must be
            // awaited before stalls are placed around the new position.
            world.Get<ZoneMoves>().Send(journey.Me, world.Data.Entrance(Market, 1));
            journey.AwaitZone();
            journey.ClearStage();
            var me = journey.Me;
            var shops = world.Get<PrivateShops>();
            var peddler = shops.AddKeeper("OldPeddler", tribe: 1, me.Zone.Near(me.Place, bearing: 0, distance: 5));
            shops.AddKeeper("BrassBell", tribe: 2, me.Zone.Near(me.Place, bearing: 90, distance: 5));
            journey.AwaitCamera();

            driver.Click("Auction");
            driver.WaitUntil(() => Stage.Find<VLUIAuctionDlg>() is not null, "the market");
            var browser = Stage.Find<VLUIAuctionDlg>()!;
            // Rows holds every row known to the browser. Ten of them at six to a page give the two
            // pages.
            driver.WaitUntil(() => browser.Rows.Count == 10, "both stalls' goods");
            driver.WaitFor("1/2");
            journey.Shoot("market");

            driver.Click("ClassHeader");
            driver.Click("Enhancement");
            driver.WaitUntil(() => Shown(browser).Count == 2, "the whetstones alone");
            Assert.All(Shown(browser), row => Assert.Equal(Whetstone, row.mShopItem.mIndex));
            driver.Click("ClearFilters");

            driver.Click("OrderHeader");
            journey.Shoot("market-order");
            driver.Click("Silver, highest first");
            driver.WaitUntil(() => Shown(browser).Count == 6, "the first page in order");
            Assert.Equal(900, Shown(browser)[0].mShopSilverPrice);

            driver.Fill("MarketSearch", "Draught");
            driver.Click("MarketSearchGo");
            // The word matches two items, 25 and 31.
            driver.WaitUntil(() => Shown(browser).All(row => row.mShopItem.mIndex is LifePotion or 31), "the draughts");
            Assert.Equal(4, Shown(browser).Count);

            var silver = me.Avatar.mInventorySilverMoney;
            var row = Cell(browser, LifePotion, "OldPeddler");
            driver.Click(row.SellItem.Owner.Find("Buy")!.Get<VLUIButton>()!);
            driver.Press(Key.Digit2);
            driver.Click("KeypadOk");
            driver.WaitFor("Bought.");
            // Two potions at 30 silver each cost 60, and the peddler's twenty become eighteen.
            Assert.Equal(silver - 60, me.Avatar.mInventorySilverMoney);
            Assert.Equal(18, peddler.Avatar.mShopInvenInfo[0].mDuplication);

            driver.Click("ClearFilters");
            // Clearing the filters does not bring the rows back by itself here: the search is run
            // again.
            driver.Click("MarketSearchGo");
            driver.WaitUntil(() => Shown(browser).Count == 6, "every row again");
            driver.Click("GradeHeader");
            driver.Click("All grades");
            var whetstones = Cell(browser, Whetstone, "OldPeddler");
            driver.Click(whetstones.SellItem.Owner.Find("Buy")!.Get<VLUIButton>()!);
            driver.Press(Key.Digit5);
            var rival = world.Get<ScriptedPlayers>().Add("Haggler", tribe: 1, level: 30, me.Place);
            // The rival takes all five whetstones while the player's keypad is open with a five
            // typed in. The OK that follows must fail and remove the row.
            Assert.Equal(PrivateShops.Sale.Sold, shops.Sell(peddler, rival, slot: 2, count: 5));
            driver.Click("KeypadOk");
            driver.WaitFor("That item has just been sold.");
            driver.WaitUntil(() => browser.Rows.Count(row => row.mShopItem.mIndex == Whetstone) == 1, "the row to go");

            shops.AddKeeper("IronKettle", tribe: 3, me.Zone.Near(me.Place, bearing: 180, distance: 5));
            driver.Wait(1);
            // One row of the ten went with the whetstones. The new stall must not appear until the
            // player asks for it.
            Assert.Equal(9, browser.Rows.Count);
            driver.Click("LookAgain");
            // The new stall adds five rows to the nine.
            driver.WaitUntil(() => browser.Rows.Count == 14, "the new stall's goods");

            // The peddler has four rows left, so fourteen become ten. Unlike a new stall, a closed
            // one leaves the list without a press.
            shops.SetOpen(peddler, isOpen: false, name: "");
            driver.WaitUntil(() => browser.Rows.Count == 10, "the closed stall's goods to go");
            Assert.Empty(journey.TakeErrors());
        });

    /// <summary>
    /// Gives the rows now on screen, at most one page, where browser.Rows counts them all.
    /// </summary>
    private static List<Client.Core.VLDT.AUCTION_INFO> Shown(VLUIAuctionDlg browser) =>
        [.. browser.Scroller.Cells.Where(cell => cell.IsShown).Select(cell => cell.AuctionInfo!)];

    /// <summary>
    /// Both stalls may sell the same item, so the seller's name is needed to pick the row. The row
    /// must be on the page shown, or First throws.
    /// </summary>
    private static VLUIAuctionItem Cell(VLUIAuctionDlg browser, int item, string seller) =>
        browser.Scroller.Cells.First(cell =>
            cell.IsShown && cell.AuctionInfo!.mShopItem.mIndex == item && cell.AuctionInfo.mSellAvatarName == seller
        );
}
