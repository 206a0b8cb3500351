/*
 * Checks how the world list turns a gate's report into states and marks, and how it behaves while
 * the gate is silent. A theory calls the state calculation directly, while the two journeys reach
 * the list through the client and drive it as a player would. One journey puts rows of its own
 * into the list and waits for the gate's answer to replace them. The other switches the realm's
 * gate from answering to silence and back, with the list on screen all the while.
 */
using System.Diagnostics;
using Lotus.Client.Core;
using Lotus.Client.Frontend;
using Lotus.Client.Services;
using Lotus.Client.Tables;
using Lotus.Engine;
using Lotus.Engine.Scenes;
using Lotus.Engine.Timing;
using Lotus.Journeys.Support;
using Lotus.Protocol;
using Lotus.Realm.Network;

namespace Lotus.Journeys.Frontend;

public sealed class WorldListJourneys
{
    private const int WaitingText = 801046;
    private const float RefreshSeconds = 3;

    /// <summary>
    /// The cases pin the edges of each band: with a limit of 100, 29 present is still quiet, 30 is
    /// the first busy count and 70 the first crowded one. The cases with a limit of 0 show that the
    /// calculation must cope with a world that has no room at all.
    /// </summary>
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
            // The rows go straight into the list, past the gate, so they last only until its next
            // answer arrives. The marks have to be read before that.
            Stage.Find<VLUIServerList>()!.UpdateServerInfos(worlds, worlds.Length);
            journey.Shoot("start-1280/many-worlds");

            string[] marks = ["Under maintenance", "Closed to new characters", "Experience ×1.5", "Special world"];
            // Intersect keeps the order of the texts on screen, so this checks the order of the
            // marks as well as their presence. An event experience of 50 reads as ×1.5, that is 1
            // + 50 / 100.
            Assert.Equal(marks, driver.Texts.Intersect(marks));
            driver.Click("Willow River");
            // None of the rows above was given the quiet state, so this text tells that the gate's
            // answer has replaced them. The choice of Willow River goes with them, which is why
            // entering is refused below.
            driver.WaitFor("Quiet");
            Assert.Empty(driver.Texts.Intersect(marks));

            driver.Click("Enter world");
            driver.WaitFor("Choose a world first.");
        });

    [Fact]
    public void AGateThatSaysNothingLeavesTheListLiveAndSaysThatItWaits() =>
        Journey.Run(journey =>
        {
            var driver = journey.Driver;
            journey.ReachWorlds("li");
            var waiting = VLStringTable.Get(WaitingText);
            var lotusLake = VLServerNameDataTable.GET_SERVER_NAME(1);
            driver.WaitFor(lotusLake);
            Assert.False(driver.Sees(waiting));

            // The list is asked for again every few seconds; through three of them, no frame may wait for the gate.
            journey.Realm.Gate.Manner = GateManner.SaysNothing;
            var longestFrame = TimeSpan.Zero;
            var lastFrame = Stopwatch.GetTimestamp();
            // Three refreshes of 3 seconds make 9, and the wait may take 12 before it fails.
            // Unscaled time is used, so a change of the game's time scale can't shorten the wait.
            var end = Clock.UnscaledTime + RefreshSeconds * 3;
            driver.WaitUntil(
                () =>
                {
                    // The pattern matches every value and only gives the elapsed time a name; the
                    // comparison decides. The condition doubles as a probe, since each call
                    // measures the time since the one before.
                    if (Stopwatch.GetElapsedTime(lastFrame) is var frame && frame > longestFrame)
                        longestFrame = frame;
                    lastFrame = Stopwatch.GetTimestamp();
                    return Clock.UnscaledTime >= end;
                },
                "three refreshes",
                seconds: RefreshSeconds * 4
            );
            Assert.InRange(longestFrame, TimeSpan.Zero, TimeSpan.FromSeconds(1));
            Assert.True(driver.Sees(waiting));
            Assert.True(driver.Sees(lotusLake));
            journey.Shoot("start-1280/silent-gate");

            journey.Realm.Gate.Manner = GateManner.Answers;
            driver.WaitUntil(() => !driver.Sees(waiting), "the gate's answer", seconds: 20);
            driver.Click(lotusLake);
            driver.Click("Enter world");
            driver.WaitUntil(() => driver.Sees("Selection") || driver.Sees("Creation"), "the character screen");
            journey.TakeErrors();
        });

    private static VLDT.SERVER_INFO World(int number, string name, WorldState state) =>
        new()
        {
            mServerNumber = number,
            mServerName = name,
            mServerState = (int)state,
        };
}
