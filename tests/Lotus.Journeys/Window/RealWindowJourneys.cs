using Lotus.Journeys.Support;
using Lotus.Realm;
using Lotus.Screenshots;

namespace Lotus.Journeys.Window;

public sealed class RealWindowJourneys
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void TheProgramTakesANewcomerToTheLoadingScreen(int width, int height) =>
        Journey.Run(journey =>
        {
            journey.Host.ScreenSize = new(width, height);
            journey.StartClient();
            var rehearsal = new Rehearsal(journey, $"window-{width}");
            rehearsal.Click("Continue", "01-region");
            rehearsal.Click("Agree and continue", "02-agreement");
            rehearsal.Click("OK", "03-download");
            rehearsal.Click("Sign in", "04-sign-in");
            rehearsal.Click("New account", "05-accounts");
            rehearsal.Click("CloseButton", "06-announcement");
            rehearsal.Click("Enter world", "07-worlds");
            rehearsal.Click("Jade Crane", "08-tribes");
            rehearsal.Click("Name");
            rehearsal.Type("MeiLan");
            rehearsal.See("Name");
            rehearsal.Click("Create character", "09-creation");
            rehearsal.Click("Start game", "10-characters");
            rehearsal.See("ZoneName", "11-loading");
            Screenshot.CloseWindow();

            var folder = Directory.CreateDirectory(Path.Combine(journey.DataFolder, "program")).FullName;
            using var realm = new RealmServer(new RealmOptions(Journey.SpareAddress(), folder, journey.Content.Folder));
            using var program = new RealProgram(folder, realm, width, height);
            Screenshot.Write($"window-{width}/00-logo", program.PlaceWindow().EncodePng());
            rehearsal.PerformIn(program);

            Assert.False(program.Log.Contains("[ERR]", StringComparison.Ordinal), program.Log);
        });
}
