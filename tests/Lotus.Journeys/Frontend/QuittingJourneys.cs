/*
 * Checks that a request to quit asks first when the realm reports other players, and goes through
 * at once when it reports none.
 */
using Lotus.Client.Services;
using Lotus.Engine.Input;
using Lotus.Engine.Platform;
using Lotus.Journeys.Support;

namespace Lotus.Journeys.Frontend;

public sealed class QuittingJourneys
{
    [Fact]
    public void QuittingTheRealmsOwnWindowWhileOthersPlayAsksFirst() =>
        Journey.Run(journey =>
        {
            var players = 0;
            // The function reads the local variable at each call, so raising it later changes what
            // the running client sees.
            journey.Host.Services = journey.Host.Services with { HostedPlayers = () => players };
            journey.StartClient();
            var driver = journey.Driver;
            driver.WaitFor("Choose your region");

            players = 2;
            Device.AskToQuit();
            driver.WaitFor("Others are in your realm");
            journey.Shoot("quitting/cut-off-question");
            Assert.True(driver.Sees(VLStringTable.Format(905002, 2)));
            // Asking again while the question is open must not stack a second box: a single No has
            // to clear the screen.
            Device.AskToQuit();
            driver.Click("No");
            Assert.False(Device.IsQuitting || driver.Sees("Others are in your realm"));

            // The game's own quit button must lead to the same question as closing the window.
            driver.Press(Key.Escape);
            driver.Click("Quit the game");
            driver.WaitFor("Others are in your realm");
            driver.Click("Yes");
            Assert.True(Device.IsQuitting);
        });

    [Fact]
    public void QuittingWithNobodyElseInTheRealmAsksNothing() =>
        Journey.Run(journey =>
        {
            journey.Host.Services = journey.Host.Services with { HostedPlayers = () => 0 };
            journey.StartClient();
            journey.Driver.WaitFor("Choose your region");
            Device.AskToQuit();
            Assert.True(Device.IsQuitting);
        });
}
