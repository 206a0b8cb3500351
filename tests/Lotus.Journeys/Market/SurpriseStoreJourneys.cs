/*
 * Trades festival petals for gifted goods in the surprise store, choosing the quantity once by
 * keypad and once by the maximum button. The petals fall from 25 to 15 to 1, so each exchange
 * depends on the one before, and the last petal is too little for another article. Counts are read
 * from the client's bag until the end, when the realm's own count must agree.
 */
using Lotus.Client.Core;
using Lotus.Client.Net;
using Lotus.Client.Rules;
using Lotus.Client.Tables;
using Lotus.Client.UI.Market;
using Lotus.Engine.Input;
using Lotus.Engine.Scenes;
using Lotus.Journeys.Support;
using Lotus.Realm.Rules;

namespace Lotus.Journeys.Market;

public sealed class SurpriseStoreJourneys
{
    private const int Petal = 190;
    private const int GiftedTonic = 99265;
    private const int GiftedWhetstone = 99334;

    private static VLUISurpriseStoreBuyPopup Exchange => Stage.Find<VLUISurpriseStoreBuyPopup>()!;

    [Fact]
    public void ANewcomerTradesFestivalPetalsByKeypadAndMaxUntilTooFewAreLeft() =>
        Journey.Run(journey =>
        {
            var driver = journey.Driver;
            journey.PlayAsNewcomer();
            journey.ClearStage();
            journey.AwaitCamera();

            driver.Click("Offers");
            driver.WaitFor("Lotus Festival");
            Assert.Equal(25, Held(Petal));
            Assert.True(driver.Sees("25"));

            // The festival's last second on the server's clock, in the player's time.
            var end = new DateTime(2099, 12, 31, 23, 59, 59) - VLApp.TIME_DIFF_WITH_SVR;
            Assert.True(driver.Sees($"Ends {end:yyyy-MM-dd} at {end:HH:mm}"));
            journey.Shoot("surprise-store");

            driver.Click($"{NameOf(GiftedTonic)}x10");
            driver.WaitFor("Exchange");
            // A lot of ten tonics costs two petals, so 25 petals pay for 12 lots with one petal
            // over.
            Assert.Equal(12, Exchange.MaxAmount);
            journey.Shoot("surprise-store-exchange");
            driver.Click("Keypad");
            driver.Click("Digit5");
            driver.Click("KeypadOk");
            Assert.Equal(5, Exchange.BuyItemCount);
            driver.Click("Exchange");
            driver.WaitFor("Your purchase is complete.");
            // Five lots bring 5 × 10 = 50 tonics and take 5 × 2 = 10 of the 25 petals.
            driver.WaitUntil(() => Held(GiftedTonic) == 50 && Held(Petal) == 15, "fifty tonics for ten petals");
            Assert.True(driver.Sees("15"));

            driver.Click($"{NameOf(GiftedTonic)}x10");
            driver.Click("MaxQuantity");
            // Fifteen petals pay for 7 lots. They add 70 tonics to the 50 and take 14 petals,
            // leaving one.
            Assert.Equal(7, Exchange.BuyItemCount);
            driver.Click("Exchange");
            driver.WaitUntil(() => Held(GiftedTonic) == 120 && Held(Petal) == 1, "seven lots more");

            driver.Click($"{NameOf(GiftedWhetstone)}x1");
            // One petal does not reach for a single whetstone. The exchange can still be pressed
            // at a maximum of zero, and must answer with the refusal and leave the popup open.
            Assert.Equal(0, Exchange.MaxAmount);
            driver.Click("Exchange");
            driver.WaitFor("You do not have enough to trade for that.");
            driver.Click("CloseExchange");
            driver.Press(Key.Escape);
            driver.WaitUntil(() => Stage.Find<VLUISurpriseStoreDlg>() is null, "the surprise store to close");
            Assert.Equal(1, journey.Me.Avatar.CountOf(Petal));
        });

    private static int Held(int itemIndex) => VLInvenUtil.GetItemTotalAmountInInven(itemIndex);

    private static string NameOf(int itemIndex) =>
        VLItemDataTable.TRY_GET_ITEM_DATA(itemIndex, out var item) ? VLItemUtil.GetItemName(item) : "";
}
