using Lotus.Client.Core;
using Lotus.Client.Rules;
using Lotus.Client.Tables;
using Lotus.Engine.Platform;
using Lotus.Journeys.Support;
using Lotus.Realm;
using Lotus.Screenshots;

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
            journey.Host.ScreenSize = new(width, height);
            journey.ListsKoreanWorld = true;
            journey.Wars = NoWarsYet;
            journey.Host.Services = journey.Host.Services with
            {
                Settings = new Dictionary<string, string>(journey.Host.Services.Settings)
                {
                    [AppSettings.Region] = "kr",
                },
            };
            journey.StartClient();
            PrefsStore.SetInt(VLPPK.IS_TUTORIAL_PLAYED, 1);
            var rehearsal = new Rehearsal(journey, $"window-{width}");
            rehearsal.Click("Agree and continue");
            rehearsal.Click("OK");
            rehearsal.Click("Sign in");
            rehearsal.Click("New account");
            rehearsal.Click("CloseButton");
            rehearsal.Click("Moonlit Pavilion");
            rehearsal.Click("Enter world");
            rehearsal.Click("Jade Crane");
            rehearsal.Fill("Name", "MeiLan");
            rehearsal.Click("Create character");
            journey.AwaitStillness();
            rehearsal.ClickUntil(Figures.ChestOf(0), "Start game");
            journey.AwaitStillness();
            rehearsal.ClickUntil(journey.Driver.Find("Start game").ScreenArea.Center, "ZoneName");
            journey.AwaitZone();
            journey.AwaitCamera();

            LookAroundTheStore(journey, rehearsal);
            LookAroundTheSurpriseStore(journey, rehearsal);
            LookAtTheCreators(journey, rehearsal);
            Screenshot.CloseWindow();

            var folder = Directory.CreateDirectory(Path.Combine(journey.DataFolder, "program")).FullName;
            PrepareTheProgram(folder);
            var quiet = new EventTimes(FirstFieldAuction: 3600);
            using var realm = new RealmServer(
                new RealmOptions(Journey.SpareAddress(), folder, journey.Content.Folder)
                {
                    Events = quiet,
                    Wars = NoWarsYet,
                    ListsKoreanWorld = true,
                }
            );
            using var program = new RealProgram(folder, realm, width, height);
            program.PlaceWindow();
            rehearsal.PerformIn(program);
            Assert.False(program.Log.Contains("[ERR]", StringComparison.Ordinal), program.Log);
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

    /// <summary>The build's region comes from the user's settings; the tour would lie over what the steps click.</summary>
    private static void PrepareTheProgram(string dataFolder)
    {
        File.WriteAllText(Path.Combine(dataFolder, "settings.json"), "{ \"region\": \"kr\" }");
        var preferences = new FilePreferences(Path.Combine(dataFolder, "preferences.json"));
        preferences.Set(VLPPK.IS_TUTORIAL_PLAYED, "1");
        preferences.Flush();
    }

    private static string NameOf(int itemIndex) =>
        VLItemDataTable.TRY_GET_ITEM_DATA(itemIndex, out var item) ? VLItemUtil.GetItemName(item) : "";
}
