using Lotus.Client.Core;
using Lotus.Client.Frontend;
using Lotus.Client.Net;
using Lotus.Engine;
using Lotus.Journeys.Support;
using Lotus.Realm.Network;

namespace Lotus.Journeys.Frontend;

/// <summary>
/// The realm goes down at a step of the way in. The player reads one box that says so, takes its way on, and the next
/// log-in reaches the game.
/// </summary>
public sealed class CutConnectionJourneys
{
    /// <summary>The realm drops every connection in the first of its ticks at which the condition holds.</summary>
    private static void CutWhen(Journey journey, Func<GameServer, bool> condition) =>
        journey.CompanionFrame = () =>
        {
            var server = journey.Realm.World.Server;
            if (!condition(server))
                return;

            foreach (var session in server.Sessions.ToArray())
                server.End(session);
            journey.CompanionFrame = null;
        };

    private const string ConnectionLost = "The connection to the server was lost.";

    public enum Step
    {
        LogIn,
        CharacterList,
        ZoneEntry,
    }

    [Theory]
    [InlineData(Step.LogIn)]
    [InlineData(Step.CharacterList)]
    [InlineData(Step.ZoneEntry)]
    public void ACutShowsOneBoxWithAWayOnAndTheNextLogInWorks(Step step) =>
        Journey.Run(journey =>
        {
            var driver = journey.Driver;
            switch (step)
            {
                case Step.LogIn:
                    journey.ReachWorlds(WayIn.Veteran);
                    CutWhen(journey, server => server.Sessions.Count > 0);
                    GameLoop.Invoke(VLUIServerSelect.Instance!.ConnectSelectedServer);
                    break;
                case Step.CharacterList:
                    journey.SignIn(WayIn.Veteran);
                    CutWhen(journey, _ => true);
                    break;
                case Step.ZoneEntry:
                    journey.SignIn(WayIn.Veteran);
                    CutWhen(journey, server => server.Sessions.Any(session => session.Player is not null));
                    driver.Click("Start game");
                    break;
            }

            driver.WaitFor(ConnectionLost, seconds: 90);
            driver.Wait(1);
            Assert.Single(driver.FindAll(ConnectionLost));
            journey.TakeErrors();
            driver.Click("OK");
            journey.AwaitScene(SceneNames.Patch);

            journey.SignInAgain(WayIn.Veteran);
            journey.EnterGame();
            Assert.False(driver.Sees(ConnectionLost));
        });
}
