using Lotus.Client.Core;
using Lotus.Client.Frontend;
using Lotus.Engine.Scenes;
using Lotus.Journeys.Support;
using Lotus.Protocol;

namespace Lotus.Journeys.Frontend;

public sealed class WorldListJourneys
{
    [Theory]
    [InlineData(1, 90, 100, WorldState.Maintenance)]
    [InlineData(2, 29, 100, WorldState.Quiet)]
    [InlineData(2, 30, 100, WorldState.Busy)]
    [InlineData(2, 70, 100, WorldState.Crowded)]
    [InlineData(3, 0, 0, WorldState.RestrictedQuiet)]
    [InlineData(3, 1, 0, WorldState.RestrictedCrowded)]
    [InlineData(4, 0, 100, WorldState.Unknown)]
    public void AWorldsStateFollowsItsGateAndItsCrowd(int active, int present, int limit, WorldState expected)
    {
        var world = new GATE_INFO
        {
            mActiveState = active,
            mPlayerPresentNum = present,
            mPlayerLimitNum = limit,
        };
        Assert.Equal(expected, (WorldState)VLUIServerSelect.GetServerState(world));
    }

    [Fact]
    public void TheRowsSayWhatIsSpecialAboutAWorldUntilTheGateSaysOtherwise() =>
        Journey.Run(journey =>
        {
            var driver = journey.Driver;
            journey.ReachWorlds("li");
            VLDT.SERVER_INFO[] worlds =
            [
                World(1, "Lotus Lake", WorldState.Maintenance),
                World(2, "Jade Mountain", WorldState.RestrictedCrowded) with
                {
                    mEventExperience = 50,
                },
                World(3, "Willow River", WorldState.Busy) with
                {
                    mNewStateInfo = 2,
                },
            ];
            Stage.Find<VLUIServerList>()!.UpdateServerInfos(worlds, worlds.Length);
            journey.Shoot("start-1280/many-worlds");

            string[] marks = ["Under maintenance", "Closed to new characters", "Experience ×1.5", "Special world"];
            Assert.Equal(marks, driver.Texts.Intersect(marks));
            driver.Click("Willow River");
            driver.WaitFor("Quiet");
            Assert.Empty(driver.Texts.Intersect(marks));

            driver.Click("Enter world");
            driver.WaitFor("Choose a world first.");
        });

    private static VLDT.SERVER_INFO World(int number, string name, WorldState state) =>
        new()
        {
            mServerNumber = number,
            mServerName = name,
            mServerState = (int)state,
        };
}
