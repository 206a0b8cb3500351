/*
 * Leads a newcomer from the field through the fighter, guild and arena rankings, then through her
 * tribe's election, information and standing. The calls play headless and queue the same steps,
 * which PerformInTheWindow repeats at the end, so a step added after it would not reach the
 * window.
 */
using Lotus.Journeys.Support;

namespace Lotus.Journeys.Window;

public sealed class TribeWindowJourneys
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void ANewcomerReadsTheRankingsAndHerTribe(int width, int height) =>
        Journey.Run(journey =>
        {
            var rehearsal = WindowField.Reach(journey, width, height);

            rehearsal.ClickUntil(journey.Driver.Find("Menu").ScreenArea.Center, "Ranking");
            // The menu may still be settling when its button is first pressed, so the press is made again if need be.
            rehearsal.ClickUntil(journey.Driver.Find("Ranking").ScreenArea.Center, "1/3", "31-rank-fighters");
            rehearsal.Click("GuildRanking");
            rehearsal.See("GuildDetails", "32-rank-guilds");
            rehearsal.Click("GuildDetails");
            rehearsal.See("Members", "38-rank-other-guild");
            // Leaves the other guild's page for the rankings, where "ArenaRanking" is in sight
            // again; the later "Back" follows the closing of the rewards.
            rehearsal.Click("Back");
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
            // Queues a wait for the points themselves, so the standing must have arrived, not just
            // its page.
            rehearsal.See("8,400 points", "37-tribe-standing");
            WindowField.PerformInTheWindow(journey, rehearsal, width, height);
        });
}
