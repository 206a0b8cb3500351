/*
 * Drives the store's screens in a real client against a running realm, then checks the avatar's
 * purse and bag as well as the words on screen. One journey passes through four helpers in a fixed
 * order, each starting from the open store, the silver and the goods that the one before left. The
 * other buys gold twice and restarts the realm during the second purchase. The static properties
 * look up the current avatar and the open dialogs at each use, so they follow whatever the client
 * shows at that moment.
 */
using Lotus.Client.Core;
using Lotus.Client.Net;
using Lotus.Client.Rules;
using Lotus.Client.Tables;
using Lotus.Client.UI.Market;
using Lotus.Engine.Input;
using Lotus.Engine.Scenes;
using Lotus.Engine.UI;
using Lotus.Journeys.Support;
using Lotus.Protocol;
using Lotus.Realm.Rules;

namespace Lotus.Journeys.Market;

public sealed class StoreJourneys
{
    /// <summary>The first supply of the silver store, which a newcomer's silver buys two hundred of.</summary>
    private const int LifePotion = 23;

    /// <summary>
    /// Refused to a newcomer for want of rank in a tribe, before anything is paid.
    /// </summary>
    private const int SiegeRam = 128;

    /// <summary>A supply that the newcomer does not carry, so that it needs a free slot.</summary>
    private const int LingzhiTonic = 24;

    private static G_AVATAR_INFO Avatar => VL_GLOBAL_DATA.CUR_AVATAR;

    /// <summary>
    /// Only valid while the store is open. With no store on the stage, the null comes to light
    /// where the result is used.
    /// </summary>
    private static VLUIStoreDlg Store => Stage.Find<VLUIStoreDlg>()!;

    /// <summary>
    /// Present only from the click on an article of the silver kind until the purchase or the close
    /// button ends it.
    /// </summary>
    private static VLUIStoreBuyPopupSilverShop SilverFace => Stage.Find<VLUIStoreBuyPopupSilverShop>()!;

    [Fact]
    public void ANewcomerBrowsesEveryTabBuysByKeypadAndSliderAndIsRefusedWhatTheyCannotHave() =>
        Journey.Run(journey =>
        {
            var driver = journey.Driver;
            journey.PlayAsNewcomer();
            journey.ClearStage();
            journey.AwaitCamera();
            // The sums further on rest on this purse: 2,000 silver buys 200 potions at 10 each,
            // and what the potions leave has to cover an event article at 1,500.
            journey.KeepSilver(2_000);

            driver.Click("Store");
            driver.WaitFor("100 Gold");
            Assert.True(driver.Sees("Web Store"));
            journey.Shoot("store-buy-gold");

            // The order matters. Potions are bought from the full purse, the event article takes
            // most of the rest, and the bag is filled last because the earlier purchases need room
            // in it.
            BuyByKeypadAndSlider(journey);
            BeRefusedSiegeEnginesAndGold(journey);
            BrowseKillPointsAndEvents(journey);
            FillTheBagAndBeRefused(journey);
        });

    [Fact]
    public void GoldBoughtInThePurchaseTabArrivesAndAPurchaseCutOffByARestartIsDeliveredAgainOnce() =>
        Journey.Run(journey =>
        {
            var driver = journey.Driver;
            journey.PlayAsNewcomer();
            journey.ClearStage();
            journey.AwaitCamera();
            journey.KeepSilver(2_000);
            driver.Click("Store");
            driver.WaitFor("100 Gold");

            AskForAHundredGold(journey, shoot: true);
            driver.Click("Buy 100 gold");
            driver.WaitFor("You have bought 100 gold.");
            Assert.Equal(100, Avatar.mGoldMoney);
            Assert.False(Store.BuyPopup.Owner.IsActiveSelf);
            // The message has to be gone before the second purchase, or the later wait for the
            // same words would be met by this one.
            driver.Click("OK");

            // The realm goes before it can hear of the second purchase, which the test store keeps unconfirmed.
            AskForAHundredGold(journey, shoot: false);
            journey.RestartRealm();
            driver.Click("Buy 100 gold");
            journey.SignIn("MeiLan");
            journey.EnterGame();
            driver.WaitFor("You have bought 100 gold.");
            // The first purchase gave 100 and the second must add 100 once: a total of 100 would
            // mean that it was lost, 300 that it was delivered twice. The realm's own avatar is
            // then asked for the same sum, so a figure held only by the client would not pass.
            Assert.Equal(200, Avatar.mGoldMoney);
            Assert.Equal(200, journey.Me.Avatar.mGoldMoney);
        });

    /// <summary>
    /// Goes as far as the test store's own button and leaves that press to the caller, who can thus
    /// restart the realm between the question and the payment.
    /// </summary>
    private static void AskForAHundredGold(Journey journey, bool shoot)
    {
        var driver = journey.Driver;
        driver.Click("100 Gold");
        driver.WaitFor("$0.99");
        if (shoot)
            journey.Shoot("store-buy-package");
        driver.Click("Buy");
        driver.WaitFor("Buy 100 Gold for $0.99?");
        if (shoot)
            journey.Shoot("store-buy-package-question");
        driver.Click("Yes");
        driver.WaitFor("Buy 100 gold");
        if (shoot)
            journey.Shoot("store-test-store");
    }

    /// <summary>
    /// Articles switched off in the scene are passed over, and the call throws when none is
    /// showing.
    /// </summary>
    private static VLUIStoreItem FirstArticle() =>
        Stage.FindAll<VLUIStoreItem>().First(item => item.Owner.IsActiveInHierarchy);

    /// <summary>
    /// Captions come from the client's item table, so the clicks follow the table's names. An index
    /// that the table lacks gives an empty string.
    /// </summary>
    private static string NameOf(int itemIndex) =>
        VLItemDataTable.TRY_GET_ITEM_DATA(itemIndex, out var item) ? VLItemUtil.GetItemName(item) : "";

    private static int HeldOf(int itemIndex) => VLInvenUtil.GetItemTotalAmountInInven(itemIndex);

    /// <summary>
    /// Three rounds on one article: fifteen by the keypad, a number read back from the slider, and
    /// none after a cancelled keypad. Each is measured against the counts taken before the first.
    /// </summary>
    private static void BuyByKeypadAndSlider(Journey journey)
    {
        var driver = journey.Driver;
        driver.Click("SilverStore");
        driver.WaitFor(NameOf(LifePotion));
        // This button was seen on the gold tab, so its absence shows that the tab has really
        // changed.
        Assert.False(driver.Sees("Web Store"));
        journey.Shoot("store-silver");

        VLItemDataTable.TRY_GET_ITEM_DATA(LifePotion, out var potion);
        var (silver, held) = (Avatar.mInventorySilverMoney, HeldOf(LifePotion));
        Assert.Equal(200, silver / potion!.mBuyCost);
        driver.Click(NameOf(LifePotion));
        driver.WaitFor("Buy");
        Assert.Equal(200, SilverFace.MaxAmount);
        journey.Shoot("store-buy-silver");

        // Fifteen of two hundred, worked back from the slider in single precision, would come out as sixteen.
        driver.Click("Keypad");
        driver.Click("Digit1");
        driver.Click("Digit5");
        driver.Click("KeypadOk");
        Assert.Equal(15, SilverFace.BuyItemAmount);
        journey.Shoot("store-buy-silver-15");
        driver.Click("Buy");
        driver.WaitFor("Your purchase is complete.");
        driver.WaitUntil(() => HeldOf(LifePotion) == held + 15, "fifteen potions");
        Assert.Equal(silver - 15 * potion.mBuyCost, Avatar.mInventorySilverMoney);

        driver.Click(NameOf(LifePotion));
        var slider = Stage.FindAll<Slider>().Single(found => found.Owner.IsActiveInHierarchy);
        // Where the handle lands depends on the slider's layout, so the amount is read back and
        // only its range is checked. The price shown must still match it exactly: 20 potions at 10
        // silver would read 200.
        driver.Drag(slider, new Vector2(-0.45f * slider.Size.X, 0));
        var bought = SilverFace.BuyItemAmount;
        Assert.InRange(bought, 1, 40);
        Assert.True(driver.Sees($"{bought * potion.mBuyCost:N0}"));
        driver.Click("Buy");
        driver.WaitUntil(() => HeldOf(LifePotion) == held + 15 + bought, "the potions by the slider");

        driver.Click(NameOf(LifePotion));
        driver.Click("Keypad");
        driver.Click("KeypadCancel");
        // Cancelling leaves the amount at zero, and Buy must then add nothing, so the bag still
        // holds just the two earlier purchases.
        Assert.Equal(0, SilverFace.BuyItemAmount);
        driver.Click("Buy");
        driver.Click("CloseBuy");
        Assert.Equal(held + 15 + bought, HeldOf(LifePotion));
    }

    /// <summary>
    /// Both refusals leave silver and goods alone. The siege engine's popup is closed by hand,
    /// while the gold question, answered with Yes, leads back to the purchase tab.
    /// </summary>
    private static void BeRefusedSiegeEnginesAndGold(Journey journey)
    {
        var driver = journey.Driver;
        driver.Click("Shelf8");
        driver.WaitFor(NameOf(SiegeRam));
        driver.Click(NameOf(SiegeRam));
        driver.Click("Buy");
        driver.WaitFor("Only the tribe's master and sub-masters may buy siege engines.");
        driver.Click("CloseBuy");

        driver.Click("GoldStore");
        driver.WaitFor("Supplies");
        journey.Shoot("store-gold");
        driver.Click(FirstArticle());
        journey.Shoot("store-buy-gold-item");
        driver.Click("Buy");
        driver.WaitFor("You do not have enough gold. Would you like to buy some?");
        driver.Click("Yes");
        driver.WaitFor("100 Gold");
        // The words alone could stand elsewhere, so the type of the open panel is checked too.
        Assert.IsType<VLUIIAPStore>(Store.OpenStore);
    }

    private static void BrowseKillPointsAndEvents(Journey journey)
    {
        var driver = journey.Driver;
        driver.Click("KillPointStore");
        driver.WaitFor("Goods");
        journey.Shoot("store-kill-points");
        driver.Click(FirstArticle());
        driver.Click("Buy");
        driver.WaitFor("You do not have enough kill points.");
        driver.Click("CloseBuy");

        driver.Click("EventStore");
        driver.WaitFor("50 left");
        journey.Shoot("store-event");
        driver.Click("Shelf2");
        driver.WaitFor(NameOf(171));
        // Read again here because the potions have already lowered the purse.
        var silver = Avatar.mInventorySilverMoney;
        driver.Click(NameOf(171));
        journey.Shoot("store-buy-event");
        driver.Click("Buy");
        driver.WaitFor("Your purchase is complete.");
        driver.WaitUntil(() => driver.Sees("49 left"), "the stock to fall");
        Assert.Equal(silver - 1500, Avatar.mInventorySilverMoney);

        // At most 340 silver is left by now: 2,000 less 150 for fifteen potions, at least 10 for
        // the slider's, and 1,500 for the last article.
        driver.Click(NameOf(198));
        driver.Click("Buy");
        driver.WaitFor("You do not have enough silver.");
        driver.Click("CloseBuy");
    }

    private static void FillTheBagAndBeRefused(Journey journey)
    {
        var driver = journey.Driver;
        var me = journey.Me;
        // Index 0 marks an empty slot. Each pass fills one, so the search ends with a negative
        // slot once the bag is full. The change is made in the realm's avatar and each slot is
        // sent on to the client.
        for (var slot = me.Avatar.SlotOf(0); slot >= 0; slot = me.Avatar.SlotOf(0))
        {
            me.Avatar.mInventoryInfo[slot] = new ITEM_FACTOR { mIndex = ItemIds.RenameScroll, mDuplication = 1 };
            me.SendSlot(slot);
        }
        // The client must have heard of every slot before the store is tried, or its bag would
        // still show room.
        driver.WaitUntil(() => VLInvenUtil.GetEmptySlotCountInInven() == 0, "a full bag");

        driver.Click("SilverStore");
        driver.WaitFor(NameOf(LifePotion));
        driver.Click(NameOf(LingzhiTonic));
        driver.Click("Buy");
        driver.WaitFor("Your bag has no room for it.");
        driver.Click("CloseBuy");
        driver.Press(Key.Escape);
        driver.WaitUntil(() => Stage.Find<VLUIStoreDlg>() is null, "the store to close");
    }
}
