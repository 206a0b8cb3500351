using Lotus.Journeys.Support;

namespace Lotus.Journeys.Window;

public sealed class ZoneMapWindowJourneys
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void ANewcomerReadsTheZoneMapAndSavesPower(int width, int height) =>
        Journey.Run(journey =>
        {
            var rehearsal = WindowField.Reach(journey, width, height);

            rehearsal.ClickUntil(journey.Driver.Find("ZoneMap").ScreenArea.Center, "Smith Tie", "21-zone-map");
            rehearsal.Click("Smith Tie");
            rehearsal.Click("Warp");
            rehearsal.Click("No", "22-warp-question");
            rehearsal.ClickUntil(
                journey.Driver.Find("Lands").ScreenArea.Center,
                "Villages and Fields",
                "23-zone-map-lands"
            );
            rehearsal.Click("CloseButton");

            rehearsal.ClickUntil(journey.Driver.Find("Menu").ScreenArea.Center, "Options");
            // The menu may still be settling when its button is first pressed, so the press is made again if need be.
            rehearsal.ClickUntil(journey.Driver.Find("Options").ScreenArea.Center, "Power saving");
            rehearsal.Click("Power saving");
            rehearsal.Click("Yes");
            rehearsal.Hold("Hold for two seconds, or swipe, to wake the game.", 2.5f, "24-power-save");
            rehearsal.See("ZoneMap", "25-awake");

            // A swipe across a fifth of the window wakes the game too.
            // The menu may still be settling when its button is first pressed, so the press is made again if need be.
            rehearsal.ClickUntil(journey.Driver.Find("Options").ScreenArea.Center, "Power saving");
            rehearsal.Click("Power saving");
            rehearsal.Click("Yes");
            rehearsal.See("Hold for two seconds, or swipe, to wake the game.");
            var middle = journey.Host.ScreenSize / 2;
            var swipe = new Vector2(width * 0.2f, 0);
            rehearsal.DragUntil(middle - swipe / 2, middle + swipe / 2, "Options", "26-swiped");

            WindowField.PerformInTheWindow(journey, rehearsal, width, height);
        });
}
