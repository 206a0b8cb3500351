/*
 * Covers the politics of a tribe: an election, the appointment of sub-masters with the treasury
 * they unlock, and a change of tribe. The tests act through the client's screens and then check
 * the realm's own records in TribeLeaders and TribeSafe, or the client's avatar where that shows
 * the outcome. Refusals are tried before the allowed action in the treasury and tribe-change
 * tests, so the same controls are seen to answer both ways. The steps depend on one another, as
 * each appointment, withdrawal or vote changes what the next click is allowed to do.
 */
using Lotus.Client.Net;
using Lotus.Client.UI.Items;
using Lotus.Client.World;
using Lotus.Engine.Input;
using Lotus.Engine.Scenes;
using Lotus.Journeys.Support;
using Lotus.Realm;
using Lotus.Realm.Features;

namespace Lotus.Journeys.Social;

public sealed class TribeJourneys
{
    /// <summary>
    /// The index of the NPC whose menu leads to the treasury and to the managing of the tribe.
    /// </summary>
    private const int FirstSteward = 86;
    /// <summary>
    /// The index of the bag item whose use opens the choice of a new tribe.
    /// </summary>
    private const int Oath = 90344;

    private static VLGame Game => VLGame.Instance!;

    [Fact]
    public void TheVeteranStandsAgainReadsHisTribeAndVotes() =>
        Journey.Run(journey =>
        {
            // Set before anyone enters the game, so the election starts in registration and
            // reaches voting while the test runs.
            journey.Elections = new ElectionTimetable(Registration: 40, Voting: 600);
            var (driver, world) = (journey.Driver, journey.Realm.World);
            journey.PlayAsVeteran();

            journey.AwaitCamera();

            driver.Click("Vote");
            // The veteran is a candidate already. The one button therefore withdraws him on the
            // first click and registers him again on the second, and its caption tells which state
            // he is in.
            driver.WaitFor("Withdraw candidacy");
            Assert.Contains(
                driver.Texts,
                text => text.StartsWith("Candidates register from", StringComparison.Ordinal)
            );
            journey.ShootBothSizes("tribe-election-registration");
            driver.Click("StandAsCandidate");
            driver.Click("Yes");
            driver.WaitFor("Stand as candidate");
            driver.Click("StandAsCandidate");
            driver.Click("Yes");
            driver.WaitFor("Withdraw candidacy");

            driver.Click("TribeInformation");
            driver.WaitFor("OldPine");
            journey.ShootBothSizes("tribe-information");
            driver.Click("TribeStanding");
            driver.WaitFor("8,400 points");
            journey.ShootBothSizes("tribe-standing");

            // The limit of 60 outlasts the 40 set for registration.
            driver.WaitUntil(() => world.Get<TribeLeaders>().Now == TribeLeaders.Phase.Voting, "the vote", 60);
            driver.Click("TribeElection");
            driver.WaitFor("VoteFor");
            // Noted before the vote from the client's copy; the check afterwards reads the same
            // entry in the realm, so it proves the vote arrived there. It asks only for more
            // points, not for a fixed gain.
            var votes = VL_GLOBAL_DATA.G_TRIBE_INFO.mTribeVotePoint[0, 0];
            driver.Click("VoteFor");
            driver.WaitUntil(() => VL_GLOBAL_DATA.CUR_AVATAR.mTribeVoteDayInfo > 0, "the vote to count");
            Assert.True(world.Tribes.mTribeVotePoint[0, 0] > votes);
            journey.ShootBothSizes("tribe-election-voting");
            driver.Click("VoteFor");
            driver.WaitFor("You have already voted this month.");
        });

    [Fact]
    public void TheVeteranAppointsASubMasterTakesFromTheSafeAndDismissesHim() =>
        Journey.Run(journey =>
        {
            var (driver, world) = (journey.Driver, journey.Realm.World);
            journey.PlayAsVeteran();
            var me = journey.Me;
            // Kestrel at 130 passes the rule of being above level 112 and Sparrow at 60 fails it,
            // which gives one fighter for each outcome.
            world.Get<ScriptedPlayers>().Add("Kestrel", me.Tribe, 130, me.Zone.Near(me.Place, 40, 3));
            world.Get<ScriptedPlayers>().Add("Sparrow", me.Tribe, 60, me.Zone.Near(me.Place, 320, 3));
            var silver = me.Avatar.mInventorySilverMoney;
            journey.AwaitCamera();

            journey.ClickOn(Game.FindNPCByIndex(FirstSteward)!);
            driver.WaitFor("Tribe treasury");
            journey.AwaitCamera();
            driver.Click("Tribe treasury");
            driver.WaitFor("350,000,000");
            journey.ShootBothSizes("tribe-safe");
            // Tried while the tribe has only two sub-masters, one short of the three the treasury
            // demands.
            driver.Click("Slot1/Withdraw");
            driver.WaitFor("The master needs three sub-masters to open the safe.");
            driver.Press(Key.Escape);

            driver.Click("Manage tribe");
            driver.WaitFor("Appoint");
            driver.Fill("SubMasterName", "Sparrow");
            driver.Click("Appoint");
            driver.WaitFor("That fighter must be above level 112.");
            // No player of this name has been placed, so this is the refusal for an unknown name,
            // not for a low level.
            driver.Fill("SubMasterName", "Nobody");
            driver.Click("Appoint");
            driver.WaitFor("No fighter of that name is near.");
            driver.Fill("SubMasterName", "Kestrel");
            driver.Click("Appoint");
            driver.WaitUntil(() => driver.Sees("Kestrel"), "the new sub-master's row");
            // Kestrel is the third, which is what lifts the earlier refusal.
            Assert.Equal(3, world.Get<TribeLeaders>().SubMasterCount(1));
            journey.ShootBothSizes("tribe-sub-masters");
            driver.Press(Key.Escape);

            driver.Click("Tribe treasury");
            driver.WaitFor("350,000,000");
            driver.Click("Slot4/Withdraw");
            driver.WaitFor("A slot must hold at least 100,000,000 silver.");
            // One withdrawal moves 100,000,000: the slot falls from 350,000,000 to 250,000,000 and
            // the purse gains the same amount.
            driver.Click("Slot1/Withdraw");
            driver.WaitFor("The silver is in your purse.");
            driver.WaitFor("250,000,000");
            Assert.Equal(silver + 100_000_000, VL_GLOBAL_DATA.CUR_AVATAR.mInventorySilverMoney);
            driver.Press(Key.Escape);

            driver.Click("Manage tribe");
            driver.WaitUntil(() => driver.Sees("Kestrel"), "the rows");
            driver.Click("Dismiss");
            driver.Click("Yes");
            driver.WaitUntil(() => world.Get<TribeLeaders>().SubMasterCount(1) == 2, "the dismissal");

            // The restart shows that the withdrawal and the dismissal were stored. The world is
            // fetched afresh below, because the earlier variable still refers to the realm before
            // the restart. Slots count from 0 here, so Slot1 on the screen is slot 0.
            journey.RestartRealm();
            Assert.Equal(250_000_000, journey.Realm.World.Get<TribeSafe>().SilverIn(1, 0));
            Assert.Equal(2, journey.Realm.World.Get<TribeLeaders>().SubMasterCount(1));
        });

    [Fact]
    public void ANewcomerChangesTribeWhereTheStandingAllowsAndIsRefusedWhereNot() =>
        Journey.Run(journey =>
        {
            var driver = journey.Driver;
            journey.PlayAsNewcomer(tribe: 2);

            driver.Click("Menu");
            driver.Click("Bag");
            driver.WaitUntil(() => Stage.Find<VLUIInventoryDlg>() is not null, "the bag");
            driver.Click("Goods");
            var bag = Stage.Find<VLUIInventoryDlg>()!.Bag;
            // Finds the oath by looking up each active cell's slot in the client's inventory, so
            // the test does not depend on where it lies in the bag.
            driver.Click(
                bag.Cells.First(cell =>
                    cell.Owner.IsActiveSelf && VL_GLOBAL_DATA.CUR_AVATAR.mInventoryInfo[cell.SlotIndex].mIndex == Oath
                )
            );
            driver.Click("ActionLeft");
            driver.WaitFor("Swear allegiance");
            driver.Wait(1);
            journey.ShootBothSizes("tribe-change");
            // A player of tribe 2 is refused as soon as the own tribe is chosen, whereas the first
            // tribe is refused only after ChangeTribe is clicked.
            driver.Click("JoinSecondTribe");
            driver.WaitFor("That is your own tribe.");
            driver.Click("JoinFirstTribe");
            driver.Click("ChangeTribe");
            driver.WaitFor("Your tribe's standing does not allow joining that tribe.");

            driver.Click("JoinThirdTribe");
            driver.Click("ChangeTribe");
            // The change also moves the player to another zone, so the zone is awaited before its
            // number is checked.
            driver.WaitUntil(() => VL_GLOBAL_DATA.CUR_AVATAR.RealTribe == 3, "the new tribe", 60);
            journey.AwaitZone();
            Assert.Equal(11, VL_GLOBAL_DATA.CUR_ZONE_NUMBER);
        });
}
