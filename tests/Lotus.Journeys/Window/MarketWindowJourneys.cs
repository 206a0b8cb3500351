using Lotus.Client.Core;
using Lotus.Engine.Platform;
using Lotus.Journeys.Support;
using Lotus.Realm;
using Lotus.Screenshots;

namespace Lotus.Journeys.Window;

public sealed class MarketWindowJourneys
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void ANewcomerOpensTheWarehouseAndTheWorldAuction(int width, int height) =>
        Journey.Run(journey =>
        {
            journey.Host.ScreenSize = new(width, height);
            journey.StartClient();
            PrefsStore.SetInt(VLPPK.IS_TUTORIAL_PLAYED, 1);
            journey.Realm.World.Events = Quiet;
            var rehearsal = new Rehearsal(journey, $"window-{width}");
            rehearsal.Click("Continue");
            rehearsal.Click("Agree and continue");
            rehearsal.Click("OK");
            rehearsal.Click("Sign in");
            rehearsal.Click("New account");
            rehearsal.Click("CloseButton");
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
            rehearsal.See("1/1");
            rehearsal.Click("Order");
            rehearsal.Click("SaleTab", "48-auction-order");
            rehearsal.See("You have nothing listed.");
            Screenshot.CloseWindow();

            var folder = Directory.CreateDirectory(Path.Combine(journey.DataFolder, "program")).FullName;
            SkipTheTour(folder);
            using var realm = new RealmServer(
                new RealmOptions(Journey.SpareAddress(), folder, journey.Content.Folder)
                {
                    Events = Quiet,
                    Random = new Random(1),
                }
            );
            using var program = new RealProgram(folder, realm, width, height);
            program.PlaceWindow();
            rehearsal.PerformIn(program);
            Assert.False(program.Log.Contains("[ERR]", StringComparison.Ordinal), program.Log);
        });

    /// <summary>A field auction would open over the dialogs in the middle of the steps.</summary>
    private static EventTimes Quiet => new(FirstFieldAuction: 3600);

    /// <summary>The tour of a first game would lie over what these steps click.</summary>
    private static void SkipTheTour(string dataFolder)
    {
        var preferences = new FilePreferences(Path.Combine(dataFolder, "preferences.json"));
        preferences.Set(VLPPK.IS_TUTORIAL_PLAYED, "1");
        preferences.Flush();
    }
}
