using Lotus.Client.Rules;
using Lotus.Client.Tables;
using Lotus.Journeys.Support;
using Lotus.Realm;

namespace Lotus.Journeys.Window;

/// <summary>The stores, the surprise store and the sponsorship dialog in the real window, as Korea's build shows them.</summary>
public sealed class StoreWindowJourneys
{
    private const int LifePotion = 23;
    private const int TravellersChest = 195;
    private const int GiftedTonic = 99265;

    /// <summary>A war's call would come up over the dialogs in the middle of the steps.</summary>
    private static readonly WarTimetable NoWarsYet = new(FirstCall: 3600);

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void ANewcomerOnWorldTenLooksAroundTheStoresAndTheCreators(int width, int height) =>
        Journey.Run(journey =>
        {
            journey.Wars = NoWarsYet;
            var rehearsal = WindowField.Reach(journey, width, height, korean: true);

            LookAroundTheStore(journey, rehearsal);
            LookAroundTheSurpriseStore(journey, rehearsal);
            LookAtTheCreators(journey, rehearsal);
            WindowField.PerformInTheWindow(
                journey,
                rehearsal,
                width,
                height,
                options => options with { Wars = NoWarsYet },
                korean: true
            );
        });

    private static void LookAroundTheStore(Journey journey, Rehearsal rehearsal)
    {
        rehearsal.ClickUntil(journey.Driver.Find("Store").ScreenArea.Center, "100 Gold", "31-store-buy-gold");
        OpenPopUp(journey, rehearsal, "100 Gold", "Price", "32-store-buy-gold-package");
        rehearsal.Click("CloseBuy");

        rehearsal.Click("SilverStore");
        rehearsal.See(NameOf(LifePotion), "33-store-silver");
        OpenPopUp(journey, rehearsal, NameOf(LifePotion), "MaxQuantity", "34-store-buy-silver");
        rehearsal.Click("Keypad");
        rehearsal.See("KeypadOk", "35-store-keypad");
        rehearsal.Click("KeypadCancel");
        rehearsal.Click("CloseBuy");

        rehearsal.Click("GoldStore");
        rehearsal.See("Supplies", "36-store-gold");
        OpenPopUp(journey, rehearsal, NameOf(TravellersChest), "Price", "37-store-buy-gold-item");
        rehearsal.Click("CloseBuy");

        rehearsal.Click("KillPointStore");
        rehearsal.See("Goods", "38-store-kill-points");
        rehearsal.Click("EventStore");
        rehearsal.See("Kill Points", "39-store-event");
        rehearsal.Click("Back");
    }

    private static void LookAroundTheSurpriseStore(Journey journey, Rehearsal rehearsal)
    {
        rehearsal.ClickUntil(journey.Driver.Find("Offers").ScreenArea.Center, "Lotus Festival", "41-surprise-store");
        OpenPopUp(journey, rehearsal, $"{NameOf(GiftedTonic)}x10", "Exchange", "42-surprise-store-exchange");
        rehearsal.Click("CloseExchange");
        rehearsal.Click("Back");
    }

    private static void LookAtTheCreators(Journey journey, Rehearsal rehearsal)
    {
        rehearsal.ClickUntil(journey.Driver.Find("Stars").ScreenArea.Center, "About", "43-sponsorship-about");
        rehearsal.Click("CreatorsTab");
        journey.Driver.Wait(1);
        rehearsal.See("White Crane", "44-sponsorship-creators");
        rehearsal.Click("White Crane");
        journey.Driver.Wait(1);
        rehearsal.See("Sponsor", "45-sponsorship-creator");
    }

    /// <summary>
    /// A click into a list that has just been filled may come before the list is ready in a slow window, so it is
    /// repeated until the pop-up shows; a repeat lands on the pop-up's backdrop, which ignores it.
    /// </summary>
    private static void OpenPopUp(Journey journey, Rehearsal rehearsal, string target, string effect, string shot)
    {
        rehearsal.See(target);
        rehearsal.ClickUntil(journey.Driver.Find(target).ScreenArea.Center, effect, shot);
    }

    private static string NameOf(int itemIndex) =>
        VLItemDataTable.TRY_GET_ITEM_DATA(itemIndex, out var item) ? VLItemUtil.GetItemName(item) : "";
}
