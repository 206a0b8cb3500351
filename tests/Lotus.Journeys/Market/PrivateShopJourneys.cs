/*
 * Plays private shops from both sides of the counter. One journey stocks a shop, opens and closes
 * it three times and restarts the realm; one tries names that are refused; one buys from a
 * scripted keeper. All begin in the market through GoToMarket and work the dialogs through small
 * helpers such as Stock and ClickBuy. The realm's player is read through journey.Me and the
 * client's copy through Avatar, so a check on one does not prove the other, and some steps wait
 * for both.
 */
using Lotus.Client.Net;
using Lotus.Client.UI.Framework;
using Lotus.Client.UI.Market;
using Lotus.Client.World;
using Lotus.Engine;
using Lotus.Engine.Hosting;
using Lotus.Engine.Input;
using Lotus.Engine.Scenes;
using Lotus.Journeys.Support;
using Lotus.Protocol;
using Lotus.Realm.Core;
using Lotus.Realm.Features;
using Lotus.Realm.Rules;

namespace Lotus.Journeys.Market;

public sealed class PrivateShopJourneys
{
    private const int LifePotion = 23;
    private const int Whetstone = 138;
    private const int Market = 37;

    private static G_AVATAR_INFO Avatar => VL_GLOBAL_DATA.CUR_AVATAR;

    [Fact]
    public void ANewcomerStocksAShopOpensAndClosesItThriceAndTakesAnItemBack() =>
        Journey.Run(journey =>
        {
            var driver = journey.Driver;
            journey.PlayAsNewcomer();
            GoToMarket(journey);
            var me = journey.Me;
            // The count before anything is put on sale. It must be five lower with the potions on
            // the shelf, and the same again once they are taken back.
            var potions = Count(me.Avatar, LifePotion);

            driver.Click("Stall");
            driver.WaitFor("OpenShop");
            driver.Click("OpenShop");
            driver.Wait(2.5f);
            // With an empty shelf the shop must refuse to open and say why.
            driver.Click("OpenShop");
            driver.WaitFor("Put something on sale first.");

            // Five potions at 40 silver each, typed as a four and a zero.
            Stock(driver, LifePotion, [Key.Digit5], silver: [Key.Digit4, Key.Digit0]);
            // Each stack has to be on the realm's shelf before the next is added, so that the
            // potions take slot 0 and the whetstones slot 1.
            driver.WaitUntil(() => me.Avatar.mShopInvenInfo[0].mIndex == LifePotion, "the potions on the shelf");
            Stock(driver, Whetstone, [Key.Digit2], gold: [Key.Digit3]);
            driver.WaitUntil(() => me.Avatar.mShopInvenInfo[1].mIndex == Whetstone, "the whetstones on the shelf");
            Assert.Equal(potions - 5, Count(me.Avatar, LifePotion));
            // Each slot keeps a silver and a gold price, and the one not chosen on the keypad
            // stays zero.
            Assert.Equal((40, 0), (me.Avatar.mShopInvenSilverMoneyInfo[0], me.Avatar.mShopInvenGoldMoneyInfo[0]));
            Assert.Equal((0, 3), (me.Avatar.mShopInvenSilverMoneyInfo[1], me.Avatar.mShopInvenGoldMoneyInfo[1]));
            driver.WaitFor("2 / 25");

            // Potions are on sale already, so the pick is refused before any keypad opens. The
            // count and the price passed here are never typed.
            Stock(driver, LifePotion, [Key.Digit1], silver: [Key.Digit9], expectKeypad: false);
            driver.WaitFor("That item is on sale already.");
            driver.Click("CloseInfo");

            driver.Fill("ShopName", "Remedies of Mei");
            driver.Click("SaveShopName");
            driver.WaitFor("The shop's name is saved.");
            journey.Shoot("private-shop");

            // Three rounds show that closing leaves the shop fit to be opened again. Only the
            // first uses the saved name.
            for (var round = 0; round < 3; round++)
            {
                driver.Wait(2.2f);
                driver.Click("OpenShop");
                driver.WaitFor("CloseShop");
                driver.WaitUntil(() => PrivateShops.IsOpen(me), "the shop to open");
                // Each set-up view starts without a name, and so opens under the default one.
                var name = round == 0 ? "Remedies of Mei" : "MeiLan's Shop";
                // The same name is checked twice: on the player's body in the realm, and in the
                // client's selling dialog.
                Assert.Equal(name, me.Body.mShopName);
                Assert.Equal(name, Stage.Find<VLUIPrivateShopSellingDlg>()!.DlgValue);
                Assert.False(IsStickShown(), "The stick showed over the open shop.");
                // Escape must not close an open shop. The half second gives a wrong close time to
                // show before the check.
                driver.Press(Key.Escape);
                driver.Wait(0.5f);
                Assert.True(driver.Sees("CloseShop"), "The back key closed the open shop.");
                if (round == 0)
                {
                    driver.Wait(1.5f);
                    journey.Shoot("private-shop-selling");
                }
                driver.Wait(2.2f);
                driver.Click("CloseShop");
                driver.WaitFor("OpenShop");
                Assert.False(PrivateShops.IsOpen(me));
                Assert.True(IsStickShown());
            }
            Assert.Equal(me.Avatar.mShopInvenInfo[0].mIndex, Avatar.mShopInvenInfo[0].mIndex);

            // The cell is looked up after the last round, so it belongs to the view now on screen.
            var cell = Stage.Find<VLUIPrivateShop>()!.Cells[0];
            driver.Wait(0.5f);
            driver.Click(cell.Owner.Find("TakeBack")!.Get<VLUIButton>()!);
            // An item index of 0 marks an empty shelf slot.
            driver.WaitUntil(() => me.Avatar.mShopInvenInfo[0].mIndex == 0, "the potions back in the bag");
            Assert.Equal(potions, Count(me.Avatar, LifePotion));
            // The counter shows stacks and not pieces: one of the two is left.
            driver.WaitFor("1 / 25");

            // What is left on the shelf outlasts a restart, in a shop that is closed.
            var before = Belongings();
            driver.Press(Key.Escape);
            journey.RestartRealm();
            driver.Click(driver.WaitFor("OK"));
            journey.SignInAgain("MeiLan");
            journey.EnterGame();
            Assert.Equal(before, Belongings());
            // The whetstones keep slot 1 although slot 0 is empty. Their price needs this check of
            // its own, because Belongings leaves prices out.
            Assert.Equal(
                (Whetstone, 2, 3),
                (
                    Avatar.mShopInvenInfo[1].mIndex,
                    Avatar.mShopInvenInfo[1].mDuplication,
                    Avatar.mShopInvenGoldMoneyInfo[1]
                )
            );
            // Reads journey.Me anew, since the local me was taken before the restart.
            Assert.False(PrivateShops.IsOpen(journey.Me));
        });

    /// <summary>
    /// Joins purse, bag and shelf into one string, slot by slot, so that a changed count or a moved
    /// stack shows up in the comparison.
    /// </summary>
    private static string Belongings() =>
        $"{Avatar.mInventorySilverMoney} {Avatar.mGoldMoney} "
        + string.Join(' ', Avatar.mInventoryInfo.Select(item => $"{item.mIndex}x{item.mDuplication}"))
        + " | "
        + string.Join(' ', Avatar.mShopInvenInfo.Select(item => $"{item.mIndex}x{item.mDuplication}"));

    [Fact]
    public void ARefusedShopNameSaysWhyKeepsTheNameItHadAndIsNotSaved() =>
        Journey.Run(journey =>
        {
            var driver = journey.Driver;
            journey.PlayAsNewcomer();
            GoToMarket(journey);
            var me = journey.Me;
            // Both are functions and not values, so each check looks up the shop and the field as
            // they are at that moment.
            var shop = () => Stage.Find<VLUIPrivateShop>()!;
            var field = () => (Engine.UI.Text.TextField)driver.Find("ShopName");

            driver.Click("Stall");
            driver.WaitFor("OpenShop");

            // Never named: the refused name leaves the shop without one, and nothing is said of saving.
            driver.Fill("ShopName", "MoonShop😀");
            driver.Click("SaveShopName");
            driver.WaitFor("That name holds characters that are not allowed.");
            Assert.False(driver.Sees("The shop's name is saved."));
            Assert.Equal(("", ""), (shop().ShopName, field().Text));

            // Named, then refused: the name it had stays, in the shop and in the field.
            driver.Wait(2);
            driver.Fill("ShopName", "Moon Remedies");
            driver.Click("SaveShopName");
            driver.WaitFor("The shop's name is saved.");
            // The notice of the good save has to be gone before the next try, or the check that
            // nothing was saved would find the old one.
            driver.Wait(2);
            driver.Fill("ShopName", "MoonShop😀");
            driver.Click("SaveShopName");
            driver.WaitFor("That name holds characters that are not allowed.");
            Assert.False(driver.Sees("The shop's name is saved."));
            Assert.Equal(("Moon Remedies", "Moon Remedies"), (shop().ShopName, field().Text));

            Stock(driver, LifePotion, [Key.Digit1], silver: [Key.Digit9]);
            driver.WaitUntil(() => me.Avatar.mShopInvenInfo[0].mIndex == LifePotion, "the potion on the shelf");
            driver.Wait(2.2f);
            driver.Click("OpenShop");
            // Opening the shop shows that the realm kept the good name too, and not only the
            // dialog.
            driver.WaitUntil(() => PrivateShops.IsOpen(me), "the shop to open");
            Assert.Equal("Moon Remedies", me.Body.mShopName);
        });

    [Fact]
    public void ANewcomerBuysFromAShopkeeperByClickingHimAndMissesAStackJustSold() =>
        Journey.Run(journey =>
        {
            var driver = journey.Driver;
            journey.PlayAsNewcomer();
            GoToMarket(journey);
            var world = journey.Realm.World;
            var me = journey.Me;
            var shops = world.Get<PrivateShops>();
            // The keeper stands four units away along bearing 0, and the player is then turned the
            // same way so that he can be clicked.
            var keeper = shops.AddKeeper("OldPeddler", tribe: 1, me.Zone.Near(me.Place, bearing: 0, distance: 4));
            journey.StandAt(me.Position, bearing: 0);
            var silver = me.Avatar.mInventorySilverMoney;

            journey.ClickOn(VLGame.Instance!.FindPlayerByName("OldPeddler")!);
            driver.WaitFor("OldPeddler's Stall");
            // Six goods fill slots 0 to 5, and the slot numbers below refer to this stock.
            driver.WaitUntil(() => BuyCells().Count(cell => cell.IsShown) == 6, "the keeper's goods");
            journey.Shoot("private-shop-buy");

            ClickBuy(driver, slot: 0);
            // Escape must close only the keypad and leave the shop behind it open. The same item
            // is then picked again and bought.
            driver.Press(Key.Escape);
            driver.Wait(0.3f);
            Assert.False(driver.Sees("KeypadOk"));
            Assert.NotNull(Stage.Find<VLUIPrivateShopBuyDlg>());
            ClickBuy(driver, slot: 0);
            driver.Press(Key.Digit3);
            driver.Click("KeypadOk");
            driver.WaitFor("Bought.");
            // Three potions at 30 silver each cost 90, and twenty on the shelf become seventeen.
            Assert.Equal(silver - 90, me.Avatar.mInventorySilverMoney);
            Assert.Equal(17, keeper.Avatar.mShopInvenInfo[0].mDuplication);
            // The purchase is settled on the realm first, and the client's purse may follow some
            // frames later.
            driver.WaitUntil(() => Avatar.mInventorySilverMoney == silver - 90, "my purse to follow");

            // The index has to be read before the purchase, which empties the slot.
            var clothes = keeper.Avatar.mShopInvenInfo[3].mIndex;
            ClickBuy(driver, slot: 3);
            // This item is bought with a plain yes or no, where the potions asked for a count on
            // the keypad.
            driver.Click("Yes");
            driver.WaitFor("Bought.");
            Assert.Contains(me.Avatar.mInventoryInfo, item => item.mIndex == clothes);
            Assert.Equal(0, keeper.Avatar.mShopInvenInfo[3].mIndex);

            ClickBuy(driver, slot: 4);
            driver.Click("Yes");
            // The money is short only here, so the refusal must come after the confirmation.
            driver.WaitFor("You do not have enough money for that.");

            ClickBuy(driver, slot: 2);
            driver.Press(Key.Digit5);
            var rival = world.Get<ScriptedPlayers>().Add("Haggler", tribe: 1, level: 30, me.Place);
            // The rival buys the whole stack between the typed count and the OK, so the player
            // confirms a sale that can no longer be made.
            Assert.Equal(PrivateShops.Sale.Sold, shops.Sell(keeper, rival, slot: 2, count: 5));
            driver.Click("KeypadOk");
            driver.WaitFor("That item has just been sold.");
            // The bag may hold whetstones of its own, so their mere presence proves nothing. A
            // stack above ten would mean that the missed five had arrived.
            Assert.DoesNotContain(me.Avatar.mInventoryInfo, item => item.mIndex == Whetstone && item.mDuplication > 10);
            driver.WaitUntil(() => !BuyCells()[2].IsShown, "the sold slot to go");

            // Closing the shop on the realm must also close the buyer's window, with a notice.
            shops.SetOpen(keeper, isOpen: false, name: "");
            driver.WaitFor("That shop has closed.");
            driver.WaitUntil(() => Stage.Find<VLUIPrivateShopBuyDlg>() is null, "the shop to close");
        });

    /// <summary>Shops open only in the market. Its own stalls are cleared away, for a stage of the journey's own.</summary>
    private static void GoToMarket(Journey journey)
    {
        var world = journey.Realm.World;
        // Needs a player already in the game. The arrival is awaited first, because the stage to
        // be cleared is that of the new zone.
        world.Get<ZoneMoves>().Send(journey.Me, world.Data.Entrance(Market, 1));
        journey.AwaitZone();
        journey.ClearStage();
        journey.AwaitCamera();
    }

    private static bool IsStickShown() => Client.UI.Hud.VLUIJoyPad.Instance!.Owner.Find("Stick")!.IsActiveSelf;

    /// <summary>
    /// The cells are indexed by shelf slot, sold ones included, so a sold slot is hidden and the
    /// others keep their numbers.
    /// </summary>
    private static IReadOnlyList<VLUIPrivateShopSellItem> BuyCells() => Stage.Find<VLUIPrivateShopBuyDlg>()!.Cells;

    /// <summary>
    /// Waits until the client has no request under way before it presses Buy. The short wait
    /// afterwards lets the keypad or the question come up.
    /// </summary>
    private static void ClickBuy(Driver driver, int slot)
    {
        driver.WaitUntil(() => !VL_NETWORK_OBJECT.Instance.IsBusy, "the stock");
        driver.Click(BuyCells()[slot].Owner.Find("Buy")!.Get<VLUIButton>()!);
        driver.Wait(0.3f);
    }

    private static void Type(Driver driver, Key[] keys)
    {
        foreach (var key in keys)
            driver.Press(key);
    }

    /// <summary>
    /// Adds up the stacks in the avatar it is given, so the same helper can read the realm's avatar
    /// or the client's.
    /// </summary>
    private static int Count(G_AVATAR_INFO avatar, int itemIndex) =>
        avatar.mInventoryInfo.Where(item => item.mIndex == itemIndex).Sum(item => item.mDuplication);

    /// <summary>Picks a stack from the bag's goods and prices it on the keypad.</summary>
    private static void Stock(
        Driver driver,
        int itemIndex,
        Key[] count,
        Key[]? silver = null,
        Key[]? gold = null,
        bool expectKeypad = true
    )
    {
        driver.Click("Goods");
        // Takes the first shown cell that holds the item, and throws if the bag has none left.
        var cell = Stage
            .Find<Client.UI.Items.VLUIInventoryBag>()!
            .Cells.First(cell => cell.IsShown && cell.ItemFactor.mIndex == itemIndex);
        driver.Click(cell);
        // A refused item opens no keypad, and waiting for one would fail the journey.
        if (!expectKeypad)
            return;

        driver.WaitFor("KeypadOk");
        Type(driver, count);
        // Silver is used when it is given, and gold otherwise. One of the two must be passed, or
        // there are no keys to type.
        driver.Click(silver is null ? "Gold" : "Silver");
        Type(driver, silver ?? gold!);
        driver.Click("KeypadOk");
        driver.Wait(0.5f);
    }
}
