/*
 * Rehearses a newcomer's way from the region choice to the loading screen in the headless client,
 * then repeats it in the real program against a second realm. Each rehearsal call acts on the
 * headless client at once and queues a step for the window, and PerformIn plays the queue in
 * order. The closing checks read the second realm's accounts and the program's log.
 */
using Lotus.Journeys.Support;
using Lotus.Realm;
using Lotus.Screenshots;

namespace Lotus.Journeys.Window;

public sealed class RealWindowJourneys
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void ANewcomerMakesTurnsDeletesAndChoosesCharactersOnTheWayToTheLoadingScreen(int width, int height) =>
        Journey.Run(journey =>
        {
            journey.Host.ScreenSize = new(width, height);
            journey.StartClient();
            var rehearsal = new Rehearsal(journey, $"window-{width}");
            rehearsal.Click("Continue", "01-region");
            rehearsal.Click("Agree and continue", "02-agreement");
            rehearsal.Click("OK", "03-download");
            rehearsal.Glimpse("Loading game data…", "04-progress", before: "Sign in");
            rehearsal.Click("Sign in", "05-sign-in");
            rehearsal.Click("New account", "06-accounts");
            rehearsal.Click("CloseButton", "07-announcement");
            rehearsal.Click("Enter world", "08-worlds");

            rehearsal.Click("Jade Crane", "09-tribes");
            rehearsal.Fill("Name", "MeiLan");
            rehearsal.See("Create character", "10-creation");
            rehearsal.TurnAbout(Figures.ChestOf(0), "11-turned");
            rehearsal.Click("Create character");
            rehearsal.Click("Second/Create");
            rehearsal.Click("Crimson Moon");
            rehearsal.Fill("Name", "IronOx");
            rehearsal.Click("Create character");

            rehearsal.Click("Delete", "12-characters");
            rehearsal.Click("Yes", "13-question");
            rehearsal.See("Cancel deletion", "14-deleting");
            journey.AwaitStillness();
            // IronOx, made last, is the one being deleted, so choosing figure 0 swaps "Cancel
            // deletion" for "Start game". The window repeats this click until that button shows.
            rehearsal.ClickUntil(Figures.ChestOf(0), "Start game");
            journey.AwaitStillness();
            rehearsal.ClickUntil(journey.Driver.Find("Start game").ScreenArea.Center, "ZoneName", "15-loading");
            Screenshot.CloseWindow();

            var folder = Directory.CreateDirectory(Path.Combine(journey.DataFolder, "program")).FullName;
            using var realm = new RealmServer(new RealmOptions(Journey.SpareAddress(), folder, journey.Content.Folder));
            // Declared after the realm and so disposed before it: the program is gone by the time
            // its server stops.
            using var program = new RealProgram(folder, realm, width, height);
            Screenshot.Write($"window-{width}/00-logo", program.PlaceWindow().EncodePng());
            rehearsal.PerformIn(program);

            Assert.Equal(0, realm.World.Accounts.FindCharacter("MeiLan")!.Avatar.mDeleteTime);
            // Looked up in the second realm, so it is the window's own click on "Yes" that marked
            // IronOx, not the rehearsal's.
            Assert.NotEqual(0, realm.World.Accounts.FindCharacter("IronOx")!.Avatar.mDeleteTime);
            Assert.False(program.Log.Contains("[ERR]", StringComparison.Ordinal), program.Log);
        });
}
