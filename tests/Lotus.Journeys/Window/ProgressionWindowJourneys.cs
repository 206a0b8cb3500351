using Lotus.Client.UI.Hud;
using Lotus.Journeys.Support;
using Lotus.Realm;
using Lotus.Screenshots;

namespace Lotus.Journeys.Window;

public sealed class ProgressionWindowJourneys
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void ANewcomerOpensTheSheetSkillsTrainingAndRewardsInTheRealWindow(int width, int height) =>
        Journey.Run(journey =>
        {
            journey.Host.ScreenSize = new(width, height);
            journey.StartClient();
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
            journey.Driver.WaitFor("Start game", seconds: 30);
            journey.AwaitStillness();
            rehearsal.ClickUntil(journey.Driver.Find("Start game").ScreenArea.Center, "ZoneName");
            journey.AwaitZone();
            journey.AwaitCamera();

            // The window takes clicks a moment after the field appears.
            rehearsal.ClickUntil(journey.Driver.Find("Character").ScreenArea.Center, "Attributes", "30-character");
            rehearsal.Click("Back");
            OpenFromTheMenu(journey, rehearsal, "Skills", "Skill points", "31-skills");
            OpenFromTheMenu(journey, rehearsal, "Qigong", "What this page gives", "32-qigong");
            OpenFromTheMenu(journey, rehearsal, "Elements", "This step", "33-five-elements", close: false);
            rehearsal.Click("Masteries");
            rehearsal.See("Earned", "34-masteries");
            rehearsal.Click("Back");
            if (VLUIGame.Instance!.HUD!.MAIN_MENU.IsOpened)
                rehearsal.Click("Menu");

            rehearsal.Click("Daily");
            rehearsal.See("Today's reward", "35-attendance");
            rehearsal.Click("CloseButton");
            rehearsal.Click("7 Days");
            rehearsal.See("Seven Days of Gifts", "36-seven-days");
            rehearsal.Click("CloseButton");
            rehearsal.Click("Pass");
            rehearsal.See("Premium pass", "37-battle-pass");
            rehearsal.Click("Back");
            rehearsal.Click("Gifts");
            rehearsal.See("For gold spent", "38-cumulative");
            rehearsal.Click("Back");
            Screenshot.CloseWindow();

            var folder = Directory.CreateDirectory(Path.Combine(journey.DataFolder, "program")).FullName;
            using var realm = new RealmServer(new RealmOptions(Journey.SpareAddress(), folder, journey.Content.Folder));
            using var program = new RealProgram(folder, realm, width, height);
            program.PlaceWindow();
            rehearsal.PerformIn(program);
            Assert.False(program.Log.Contains("[ERR]", StringComparison.Ordinal), program.Log);
        });

    private static void OpenFromTheMenu(
        Journey journey,
        Rehearsal rehearsal,
        string entry,
        string sign,
        string shot,
        bool close = true
    )
    {
        if (!VLUIGame.Instance!.HUD!.MAIN_MENU.IsOpened)
            rehearsal.Click("Menu");
        rehearsal.Click(entry);
        rehearsal.See(sign, shot);
        if (!close)
            return;

        rehearsal.Click("Back");
        journey.Driver.Wait(0.5f);
    }
}
