/*
 * Warps a newcomer to the market, where he opens and closes a stall of his own, looks over another
 * keeper's goods and browses the list of what the stalls sell. The keeper's place on the screen is
 * worked out once, after the warp, and clicked much later, so the camera and the keeper must not
 * move in between. Changes to the newcomer's stall are spaced by SaleLock. The purchases are
 * called off at their last question, so the purse is not spent.
 */
using Lotus.Client.UI.Framework;
using Lotus.Client.UI.Items;
using Lotus.Client.UI.Market;
using Lotus.Client.World;
using Lotus.Engine.Mathematics;
using Lotus.Engine.Scenes;
using Lotus.Journeys.Support;

namespace Lotus.Journeys.Window;

/// <summary>The stalls of the market and the screens of buying and selling there, in the real window at both sizes.</summary>
public sealed class PrivateShopWindowJourneys
{
    private const int LifePotion = 23;
    private const string Keeper = "TeaHouseLiu";
    /// <summary>
    /// The cool time in milliseconds, turned into seconds with half a second to spare: 3000 would
    /// give 3.5. Dividing by 1000f keeps the fraction that whole numbers would drop.
    /// </summary>
    private const float SaleLock = VLUIPrivateShop.SALE_COOL_TIME / 1000f + 0.5f;

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void ANewcomerWarpsToTheMarketKeepsAStallAndBrowsesTheOthers(int width, int height) =>
        Journey.Run(journey =>
        {
            var (rehearsal, driver) = (WindowField.Reach(journey, width, height), journey.Driver);

            rehearsal.ClickUntil(driver.Find("ZoneMap").ScreenArea.Center, "Smith Tie");
            rehearsal.ClickUntil(driver.Find("Lands").ScreenArea.Center, "Villages and Fields");
            // The neutral lands come near the end of the list.
            const string market = "[Neutral Lands] Crossroads Market\nLevels: 1 ~ 12 Master";
            rehearsal.WheelToTheEnd("Destinations", market);
            rehearsal.Click(market);
            rehearsal.Click("Warp");
            rehearsal.Click("Yes");
            journey.AwaitZone();
            journey.AwaitCamera();
            // The projection below depends on where the camera stands, so the zone, the camera and
            // a short rest come first.
            driver.Wait(2);
            var keeper = VLGame.Instance!.FindPlayerByName(Keeper)!;
            // Half a unit above the keeper's own point, so that the click falls on the body and
            // not at the feet.
            var stall = VLGame.Instance.MainCam.SceneCam.WorldToScreen(keeper.GetCoord1() + Vector3.UnitY / 2);
            rehearsal.See("Stall", "51-market-square");

            rehearsal.ClickUntil(driver.Find("Stall").ScreenArea.Center, "OpenShop");
            rehearsal.Click("Goods");
            var potions = Stage
                .Find<VLUIInventoryBag>()!
                .Cells.First(cell => cell.IsShown && cell.ItemFactor.mIndex == LifePotion);
            // The cell is clicked by its owner's name, since the slot that holds the potions is
            // found only as the journey runs.
            rehearsal.Click(potions.Owner.Name);
            rehearsal.Click("Digit8");
            rehearsal.Click("Silver");
            rehearsal.Click("Digit1");
            rehearsal.Click("Digit5");
            rehearsal.Click("KeypadOk", "52-stall-keypad");
            rehearsal.See("1 / 25");
            rehearsal.Fill("ShopName", "Remedies of Mei");
            rehearsal.Click("SaveShopName");
            rehearsal.See("The shop's name is saved.", "53-stall-setup");

            // Both buttons wait a moment after each change of the stall before they answer.
            driver.Wait(SaleLock);
            rehearsal.ClickUntil(driver.Find("OpenShop").ScreenArea.Center, "SellingShopName");
            driver.Wait(SaleLock);
            rehearsal.See("Remedies of Mei", "54-stall-selling");
            rehearsal.ClickUntil(driver.Find("CloseShop").ScreenArea.Center, "OpenShop");
            rehearsal.Click("Back");

            // The realm's notices pass along the top of the screen, over the stall's name.
            rehearsal.ClickUntil(stall.AsVector2(), "Your purse");
            var buying = Stage.Find<VLUIPrivateShopBuyDlg>()!;
            // Once the fifth cell is shown, the steps below can use cells 0, 3 and 4.
            driver.WaitUntil(() => buying.Cells[4].IsShown, "the keeper's goods");
            rehearsal.See(buying.Cells[4].Owner.Find("Buy")!.Get<VLUIButton>()!, "55-stall-buy");
            rehearsal.Click(buying.Cells[0].Owner.Find("Buy")!.Get<VLUIButton>()!);
            rehearsal.Click("Digit2");
            rehearsal.Click("KeypadCancel", "56-stall-buy-keypad");
            // This purchase asks a yes or no question, where the one from cell 0 opened the
            // keypad; the two take in both ways of buying.
            rehearsal.Click(buying.Cells[3].Owner.Find("Buy")!.Get<VLUIButton>()!);
            rehearsal.Click("No", "57-stall-buy-confirm");
            rehearsal.Click("CloseButton");

            rehearsal.Click("Auction");
            // The count must be exactly 36. If the stalls' stock changes, this number and perhaps
            // the 1/6 below change with it.
            driver.WaitUntil(() => Stage.Find<VLUIAuctionDlg>() is { Rows.Count: 36 }, "every stall's goods");
            rehearsal.See("1/6", "58-market");
            // A picture is taken as the step's target is seen, before the click.
            rehearsal.Click("ClassHeader");
            rehearsal.Click("Weapons", "59-market-class");
            rehearsal.Click("KindHeader");
            rehearsal.Click("All kinds", "60-market-kind");
            WindowField.PerformInTheWindow(journey, rehearsal, width, height);
        });
}
