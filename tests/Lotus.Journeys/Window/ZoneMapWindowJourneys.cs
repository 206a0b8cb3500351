using Lotus.Client.Core;
using Lotus.Engine.Platform;
using Lotus.Journeys.Support;
using Lotus.Realm;
using Lotus.Screenshots;

namespace Lotus.Journeys.Window;

public sealed class ZoneMapWindowJourneys
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void ANewcomerReadsTheZoneMapAndSavesPower(int width, int height) =>
        Journey.Run(journey =>
        {
            journey.Host.ScreenSize = new(width, height);
            journey.StartClient();
            PrefsStore.SetInt(VLPPK.IS_TUTORIAL_PLAYED, 1);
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

            rehearsal.ClickUntil(journey.Driver.Find("ZoneMap").ScreenArea.Center, "Smith Tie", "21-zone-map");
            rehearsal.ClickUntil(journey.Driver.Find("Lands").ScreenArea.Center, "Fields", "23-zone-map-lands");
            rehearsal.Click("CloseButton");

            rehearsal.ClickUntil(journey.Driver.Find("Menu").ScreenArea.Center, "Options");
            rehearsal.Click("Options");
            rehearsal.Click("Power saving");
            rehearsal.Click("Yes");
            rehearsal.Hold("Hold for two seconds, or swipe, to wake the game.", 2.5f, "24-power-save");
            rehearsal.See("ZoneMap", "25-awake");
            Screenshot.CloseWindow();

            var folder = Directory.CreateDirectory(Path.Combine(journey.DataFolder, "program")).FullName;
            SkipTheTour(folder);
            // A field auction would open over the map in the middle of the steps.
            var quiet = new EventTimes(FirstFieldAuction: 3600);
            using var realm = new RealmServer(
                new RealmOptions(Journey.SpareAddress(), folder, journey.Content.Folder) { Events = quiet }
            );
            using var program = new RealProgram(folder, realm, width, height);
            program.PlaceWindow();
            rehearsal.PerformIn(program);
            Assert.False(program.Log.Contains("[ERR]", StringComparison.Ordinal), program.Log);
        });

    /// <summary>The tour of a first game would lie over the field that these steps click.</summary>
    private static void SkipTheTour(string dataFolder)
    {
        var preferences = new FilePreferences(Path.Combine(dataFolder, "preferences.json"));
        preferences.Set(VLPPK.IS_TUTORIAL_PLAYED, "1");
        preferences.Flush();
    }
}
