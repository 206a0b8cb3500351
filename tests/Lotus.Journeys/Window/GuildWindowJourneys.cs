/*
 * Walks a newcomer through finding a guild by search, applying to it and withdrawing the
 * application, at two window sizes, with each change confirmed by the button or name that appears
 * next.
 */
using Lotus.Journeys.Support;

namespace Lotus.Journeys.Window;

public sealed class GuildWindowJourneys
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void ANewcomerLooksForAGuildAppliesAndThinksBetterOfIt(int width, int height) =>
        Journey.Run(journey =>
        {
            var rehearsal = WindowField.Reach(journey, width, height);

            rehearsal.ClickUntil(journey.Driver.Find("Menu").ScreenArea.Center, "Guild");
            // The menu may still be settling when its button is first pressed, so the press is made again if need be.
            rehearsal.ClickUntil(journey.Driver.Find("Guild").ScreenArea.Center, "Cranewing Gold", "51-guild-none");
            // Part of the name is enough: Reeds finds Reedsong Bronze.
            rehearsal.Fill("GuildSearch", "Reeds");
            rehearsal.Click("SearchGuilds");
            rehearsal.See("Reedsong Bronze");
            rehearsal.Click("ApplyToGuild");
            rehearsal.See("WithdrawApplication", "52-guild-applied");
            rehearsal.Click("WithdrawApplication");
            // ApplyToGuild coming back shows that the application is gone, so the journey ends
            // with none pending.
            rehearsal.See("ApplyToGuild", "53-guild-withdrawn");
            WindowField.PerformInTheWindow(journey, rehearsal, width, height);
        });
}
