/*
 * Stores an item in the warehouse, then searches the world auction and goes as far as the keypad
 * for listing an item, at two window sizes. The warehouse comes first and is left by two steps
 * back, so that the menu can be reached for the auction. Results are checked by the page or place
 * marks on the screen.
 */
using Lotus.Client.UI.Market;
using Lotus.Engine.Scenes;
using Lotus.Journeys.Support;

namespace Lotus.Journeys.Window;

public sealed class MarketWindowJourneys
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void ANewcomerOpensTheWarehouseAndTheWorldAuction(int width, int height) =>
        Journey.Run(journey =>
        {
            var rehearsal = WindowField.Reach(journey, width, height);

            rehearsal.ClickUntil(journey.Driver.Find("Bag").ScreenArea.Center, "Storage");
            // A button pressed as its dialog arrives may not take the click: press it until it has its effect.
            rehearsal.ClickUntil(journey.Driver.Find("Storage").ScreenArea.Center, "PutIn");
            rehearsal.Click("Goods", "41-warehouse");
            rehearsal.Click("item_0");
            rehearsal.Click("PutIn", "42-warehouse-item");
            rehearsal.Click("Max", "43-warehouse-keypad");
            rehearsal.Click("KeypadOk");
            rehearsal.See("1/200", "44-warehouse-stored");
            rehearsal.Click("Back");
            rehearsal.Click("Back");

            rehearsal.ClickUntil(journey.Driver.Find("Menu").ScreenArea.Center, "Auction");
            rehearsal.ClickUntil(journey.Driver.Find("Auction").ScreenArea.Center, "Weapons");
            rehearsal.Click("Weapons", "45-auction");
            rehearsal.Click("Sword");
            rehearsal.See("1/2", "46-auction-search");
            rehearsal.Click("Grade");
            rehearsal.Click("Rare", "47-auction-grade");
            // The mark falls from 1/2 to 1/1 once the grade is Rare, which shows that the filter
            // narrowed the search.
            rehearsal.See("1/1");
            rehearsal.Click("Order");
            rehearsal.Click("SaleTab", "48-auction-order");
            rehearsal.See("You have nothing listed.");
            // The sale bag keeps each item in the cell of its bag slot, and offers only what may be listed.
            var offered = Stage.Find<VLUIAuctionWDlg>()!.Sale.Bag.Cells.First(cell => cell.IsShown);
            rehearsal.Click(offered.Owner.Name, "49-auction-sale");
            // The journey stops at the keypad, so nothing is listed.
            rehearsal.See("KeypadCancel", "50-auction-keypad");
            // The steps look for exact marks such as 1/2, and a Random seeded with 1 gives the
            // same sequence of draws at every run.
            WindowField.PerformInTheWindow(
                journey,
                rehearsal,
                width,
                height,
                options => options with { Random = new Random(1) }
            );
        });
}
