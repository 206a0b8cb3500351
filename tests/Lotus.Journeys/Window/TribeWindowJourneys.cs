using Lotus.Client.Core;
using Lotus.Engine.Platform;
using Lotus.Journeys.Support;
using Lotus.Realm;
using Lotus.Screenshots;

namespace Lotus.Journeys.Window;

public sealed class TribeWindowJourneys
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void ANewcomerReadsTheRankingsAndHerTribe(int width, int height) =>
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

            rehearsal.ClickUntil(journey.Driver.Find("Menu").ScreenArea.Center, "Ranking");
            rehearsal.Click("Ranking");
            rehearsal.See("1/3", "31-rank-fighters");
            rehearsal.Click("GuildRanking");
            rehearsal.See("GuildDetails", "32-rank-guilds");
            rehearsal.Click("ArenaRanking");
            rehearsal.See("1/1", "33-rank-arena");
            rehearsal.Click("RankRewards");
            rehearsal.See("Place 1", "34-rank-rewards");
            rehearsal.Click("CloseButton");
            rehearsal.Click("Back");

            rehearsal.Click("Vote");
            rehearsal.See("Candidates", "35-tribe-election");
            rehearsal.Click("TribeInformation");
            rehearsal.See("Symbol stones", "36-tribe-information");
            rehearsal.Click("TribeStanding");
            rehearsal.See("8,400 points", "37-tribe-standing");
            Screenshot.CloseWindow();

            var folder = Directory.CreateDirectory(Path.Combine(journey.DataFolder, "program")).FullName;
            SkipTheTour(folder);
            var quiet = new EventTimes(FirstFieldAuction: 3600);
            using var realm = new RealmServer(
                new RealmOptions(Journey.SpareAddress(), folder, journey.Content.Folder) { Events = quiet }
            );
            using var program = new RealProgram(folder, realm, width, height);
            program.PlaceWindow();
            rehearsal.PerformIn(program);
            Assert.False(program.Log.Contains("[ERR]", StringComparison.Ordinal), program.Log);
        });

    private static void SkipTheTour(string dataFolder)
    {
        var preferences = new FilePreferences(Path.Combine(dataFolder, "preferences.json"));
        preferences.Set(VLPPK.IS_TUTORIAL_PLAYED, "1");
        preferences.Flush();
    }
}
