/*
 * Puts two clients on one realm and lets MeiLan, played by the journey's client, buy from the
 * stall of Kite, played by a companion in isolation. The realm's world is used directly to bring
 * the two together, but the stall is set up and bought from through the screens. Code inside
 * `Isolated.RunOn` sees Kite's client state, and code outside it sees MeiLan's, although both name
 * the same static classes. The sale is then checked in the realm and in both clients.
 */
using Lotus.Client.Net;
using Lotus.Client.UI.Framework;
using Lotus.Client.UI.Market;
using Lotus.Client.World;
using Lotus.Engine.Input;
using Lotus.Engine.Mathematics;
using Lotus.Engine.Scenes;
using Lotus.Journeys.Support;
using Lotus.Protocol;
using Lotus.Realm.Core;
using Lotus.Realm.Features;
using Lotus.Realm.Rules;
using Lotus.Testing;

namespace Lotus.Journeys.Market;

/// <summary>Two real clients on one realm: one keeps a stall, the other buys from it.</summary>
public sealed class TwoClientShopJourneys
{
    private const int Market = 37;
    private const int LifePotion = 23;

    [Fact]
    public void OnePlayerBuysFromAnothersStallAndBothBagsAndPursesAreRight() =>
        Journey.Run(journey =>
        {
            var (driver, world) = (journey.Driver, journey.Realm.World);
            // The companion is handed the journey's frame and the realm's tick, so that while it
            // waits for something the other client and the realm can move on too.
            var other = Isolated.Create<Companion>(
                journey.Realm.Content.ContentUrl,
                (Action)journey.RunFrame,
                (Action)journey.Realm.Tick
            );
            // The same link in the other direction: the journey gets the companion's frame. It is
            // fetched by reflection because the companion is held here as a plain object.
            journey.CompanionFrame = (Action)other.GetType().GetProperty(nameof(Companion.Frame))!.GetValue(other)!;
            try
            {
                journey.PlayAsNewcomer("MeiLan");
                Isolated.RunOn<Companion>(other, kite => kite.PlayAsNewcomer("Kite"));
                world.Get<ZoneMoves>().Send(Find(world, "MeiLan"), world.Data.Entrance(Market, 1));
                journey.AwaitZone();
                world.Get<ZoneMoves>().Send(Find(world, "Kite"), world.Data.Entrance(Market, 1));
                Isolated.RunOn<Companion>(other, kite => kite.AwaitZone());
                var (mei, kite) = (Find(world, "MeiLan"), Find(world, "Kite"));
                // Monsters and scripted players are cleared from the zone, as one standing between
                // the two could take the click meant for the stall.
                world.Get<Monsters>().Clear(mei.Zone);
                world.Get<ScriptedPlayers>().Clear(mei.Zone);
                // Kite is set four units from MeiLan at bearing 0, and MeiLan and the camera are
                // both turned to 0, which brings the stall into view for the click by screen
                // position.
                world.Get<Teleports>().Send(kite, mei.Zone.Near(mei.Place, bearing: 0, distance: 4));
                world.Get<Teleports>().Send(mei, mei.Place with { Facing = 0 });
                VLGame.Instance!.MainCam.SetRotY(0);
                driver.Wait(2);

                Isolated.RunOn<Companion>(other, kite => OpenStall(kite));
                driver.WaitUntil(() => PrivateShops.IsOpen(kite), "Kite's stall");
                // Counted once the stall is open, with the five potions already on its shelf. The
                // sale must therefore lower the shelf from 5 to 2 and leave the count in Kite's
                // bag as it is.
                var (meiPotions, kitePotions) = (Count(mei.Avatar, LifePotion), Count(kite.Avatar, LifePotion));
                var (meiSilver, kiteSilver) = (mei.Avatar.mInventorySilverMoney, kite.Avatar.mInventorySilverMoney);
                Assert.Equal(5, kite.Avatar.mShopInvenInfo[0].mDuplication);
                driver.Wait(2);

                var stall = VLGame.Instance!.FindPlayerByName("Kite")!;
                // A stall has no widget to click, so a point half a unit above Kite's position is
                // projected to the screen.
                driver.ClickAt(
                    VLGame.Instance.MainCam.SceneCam.WorldToScreen(stall.GetCoord1() + Vector3.UnitY / 2).AsVector2()
                );
                driver.WaitFor("Kite's Shop");
                var dialog = Stage.Find<VLUIPrivateShopBuyDlg>()!;
                driver.WaitUntil(() => dialog.Cells[0].IsShown, "Kite's potions");
                // A shown cell is not enough: the request in progress has to end before the
                // purchase is sent.
                driver.WaitUntil(() => !VL_NETWORK_OBJECT.Instance.IsBusy, "the stock");
                driver.Click(dialog.Cells[0].Owner.Find("Buy")!.Get<VLUIButton>()!);
                driver.Press(Key.Digit3);
                driver.Click("KeypadOk");
                driver.WaitFor("Bought.");

                Assert.Equal(meiPotions + 3, Count(mei.Avatar, LifePotion));
                Assert.Equal(kitePotions, Count(kite.Avatar, LifePotion));
                Assert.Equal(2, kite.Avatar.mShopInvenInfo[0].mDuplication);
                // Three potions at 12 silver make 36, and the seller receives the whole sum that
                // the buyer pays.
                Assert.Equal(meiSilver - 36, mei.Avatar.mInventorySilverMoney);
                Assert.Equal(kiteSilver + 36, kite.Avatar.mInventorySilverMoney);
                Assert.Equal(mei.Avatar.mInventorySilverMoney, VL_GLOBAL_DATA.CUR_AVATAR.mInventorySilverMoney);
                Assert.Equal(meiPotions + 3, Count(VL_GLOBAL_DATA.CUR_AVATAR, LifePotion));
                // Kite's client hears of the sale by its own messages, so it is given time to
                // catch up with the realm.
                AwaitTakings(other, kite.Avatar.mInventorySilverMoney, left: 2);
                Assert.Empty(journey.TakeErrors());
            }
            finally
            {
                ((IDisposable)other).Dispose();
            }
        });

    /// <summary>The seller's own client shows the silver and the stock that the realm has.</summary>
    private static void AwaitTakings(object other, int silver, int left) =>
        Isolated.RunOn<Companion>(
            other,
            kite =>
            {
                kite.Driver.WaitUntil(() => VL_GLOBAL_DATA.CUR_AVATAR.mInventorySilverMoney == silver, "the takings");
                // Checked without a wait of its own, so the new stock must have arrived by the
                // time the silver has.
                Assert.Equal(left, VL_GLOBAL_DATA.CUR_AVATAR.mShopInvenInfo[0].mDuplication);
            }
        );

    /// <summary>
    /// Throws unless exactly one player in the world bears the name.
    /// </summary>
    private static Player Find(World world, string name) =>
        world.Players.Single(player => player.Avatar.mAvatarName == name);

    /// <summary>
    /// Adds up the stacks, since one kind of item may lie in several slots.
    /// </summary>
    private static int Count(G_AVATAR_INFO avatar, int itemIndex) =>
        avatar.mInventoryInfo.Where(item => item.mIndex == itemIndex).Sum(item => item.mDuplication);

    /// <summary>Five potions at twelve silver each, through the stall's own screens.</summary>
    private static void OpenStall(Companion me)
    {
        var driver = me.Driver;
        driver.Click("Stall");
        driver.WaitFor("OpenShop");
        driver.Click("Goods");
        var cell = Stage
            .Find<Client.UI.Items.VLUIInventoryBag>()!
            .Cells.First(cell => cell.IsShown && cell.ItemFactor.mIndex == LifePotion);
        driver.Click(cell);
        driver.WaitFor("KeypadOk");
        // The keypad takes the quantity first, here 5. Choosing Silver turns the next digits into
        // the price, so 1 and 2 make 12 for each potion.
        driver.Press(Key.Digit5);
        driver.Click("Silver");
        driver.Press(Key.Digit1);
        driver.Press(Key.Digit2);
        driver.Click("KeypadOk");
        // The shelf must hold the potions before the stall opens, or there would be nothing to
        // sell.
        driver.WaitUntil(() => VL_GLOBAL_DATA.CUR_AVATAR.mShopInvenInfo[0].mIndex == LifePotion, "the shelf");
        driver.Wait(2.2f);
        driver.Click("OpenShop");
        driver.WaitFor("CloseShop");
    }
}
