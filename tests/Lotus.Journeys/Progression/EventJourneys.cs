/*
 * Plays the attendance dialogs, the battle pass and the cumulative rewards through a running
 * client, as a newcomer or as the veteran. The journeys click by caption, wait until the client's
 * copy of the data shows the result, and only then assert on the dialog. Where a fight or a
 * purchase of gold would be needed, they act on the realm's world or avatar directly and wait for
 * the client to catch up. Several checks read the realm's own avatar or account, so that a change
 * shown by the client alone would not pass.
 */
using Lotus.Client.Net;
using Lotus.Client.UI.Character;
using Lotus.Engine.Scenes;
using Lotus.Journeys.Support;
using Lotus.Realm.Features;
using Lotus.Realm.Rules;

namespace Lotus.Journeys.Progression;

public sealed class EventJourneys
{
    /// <summary>
    /// Read anew at each use, so a wait polls the current object and not one captured when the
    /// journey began.
    /// </summary>
    private static Lotus.Protocol.G_MEMBER_INFO Member => VL_NETWORK_OBJECT.Instance.mG_MEMBER_INFO_FOR_PACKET;

    [Fact]
    public void ANewcomerClaimsTodaysAttendanceAndTheFirstOfSevenDaysOnceADay() =>
        Journey.Run(journey =>
        {
            journey.PlayAsNewcomer();
            journey.AwaitCamera();
            var driver = journey.Driver;
            // Taken before the claim, because the reward is proved only by a rise in this number.
            var bag = BagCount(journey);

            driver.Click("Daily");
            driver.WaitUntil(() => Stage.Find<VLUIAttendCheckDlg>() is not null, "the attendance dialog");
            driver.Wait(0.3f);
            var monthly = Stage.Find<VLUIAttendCheckDlg>()!;
            Assert.NotEmpty(monthly.ShownRewards);
            journey.Shoot("attendance-before");
            driver.Click("Claim today's reward");
            driver.WaitUntil(() => Member.mAttendanceCount == 1, "the first day claimed");
            driver.Wait(0.3f);
            Assert.True(monthly.Boxes[0].IsChecked);
            Assert.False(monthly.Boxes[1].IsChecked);
            // The count is a sum of stack sizes, so a reward that joins a stack already in the bag
            // still raises it.
            Assert.True(BagCount(journey) > bag);
            journey.Shoot("attendance-claimed");
            driver.Click("Claim today's reward");
            driver.WaitFor("You have claimed today's reward already. Come back tomorrow.");
            // The boxes count from 0, so this is the seventh day. Clicking it must turn the shown
            // rewards to that day's, compared here by item index and order, not by amount.
            driver.Click(monthly.Boxes[6].Button);
            Assert.Equal(
                monthly.Boxes[6].Rewards.Select(item => item.mIndex),
                monthly.ShownRewards.Select(item => item.mIndex)
            );
            driver.Press(Lotus.Engine.Input.Key.Escape);

            driver.Click("7 Days");
            driver.WaitUntil(() => Stage.Find<VLUIAttendCheckSevenDlg>() is not null, "the seven-day dialog");
            driver.Wait(0.3f);
            var seven = Stage.Find<VLUIAttendCheckSevenDlg>()!;
            driver.Click("Claim today's reward");
            driver.WaitUntil(() => Member.mEventAttendanceCount == 1, "the first of seven days");
            driver.Wait(0.3f);
            Assert.True(seven.Boxes[0].IsChecked);
            journey.Shoot("attendance-seven");
            // The wait above saw the client's count; this reads the realm's account, so both sides
            // must hold the same first day.
            Assert.Equal(1, journey.Me.Account.Member.mEventAttendanceCount);
        });

    [Fact]
    public void AVeteranReadsTheBattlePassAndTheCumulativeRewards() =>
        Journey.Run(journey =>
        {
            journey.PlayAsVeteran();
            journey.AwaitCamera();
            var driver = journey.Driver;
            driver.Click("Pass");
            driver.WaitUntil(() => Stage.Find<VLUIBattlePassDlg>() is not null, "the battle pass");
            driver.Wait(0.3f);
            var pass = Stage.Find<VLUIBattlePassDlg>()!;
            // This check also passes on an empty list, so the count of five below is what proves
            // that locked slots were shown at all.
            Assert.All(pass.Slots.Where(slot => slot.Owner.IsActiveSelf), slot => Assert.True(slot.IsLocked));
            Assert.Equal(5, pass.Slots.Count(slot => slot.Owner.IsActiveSelf));
            journey.Shoot("battle-pass-first");

            driver.Click("Hero's Pass");
            driver.Wait(0.3f);
            // Filtered again after the change of page, since the set of active slots differs: five
            // on the first pass, ten on this one.
            var shown = pass.Slots.Where(slot => slot.Owner.IsActiveSelf).ToList();
            Assert.Equal(10, shown.Count);
            // Four steps are done and the fifth is not, which makes the fifth the first open step
            // of the ten.
            Assert.Equal([true, true, true, true, false], shown.Take(5).Select(slot => slot.IsDone));
            Assert.Equal("Obtain: Lotus Petal", shown[3].Mission);
            journey.Shoot("battle-pass-second");
            driver.Press(Lotus.Engine.Input.Key.Escape);

            driver.Click("Gifts");
            driver.WaitUntil(() => Stage.Find<VLUICumulativeDlg>() is not null, "the cumulative rewards");
            driver.Wait(0.3f);
            var steps = Stage.Find<VLUICumulativeDlg>()!.Steps.Where(step => step.Owner.IsActiveSelf).ToList();
            Assert.Equal([true, true, true, false, false], steps.Select(step => step.IsReached));
            // The fourth step is the first not reached, and its gauge stands half full. The
            // comparison is to three decimals, as the gauge is a float.
            Assert.Equal(0.5f, steps[3].Gauge, 3);
            journey.Shoot("cumulative-gold");
            driver.Click("For gold spent");
            driver.Wait(0.3f);
            journey.Shoot("cumulative-spent");
        });

    [Fact]
    public void ANewcomersPassCountsItsKillsAndPaysOutTheStepsDone() =>
        Journey.Run(journey =>
        {
            const int Fox = 11;
            journey.PlayAsNewcomer();
            journey.ClearStage();
            journey.AwaitCamera();
            var (driver, me) = (journey.Driver, journey.Me);
            driver.Click("Pass");
            driver.WaitUntil(() => Stage.Find<VLUIBattlePassDlg>() is not null, "the battle pass");
            driver.Wait(0.3f);
            // Kept across the kill below, so that the wait proves the open page refreshes this
            // slot without being opened again.
            var first = Stage.Find<VLUIBattlePassDlg>()!.Slots[0];
            Assert.False(first.IsLocked);
            Assert.Equal("Defeat monsters (0/5)", first.Mission);
            var world = journey.Realm.World;
            var seen = world.Get<Monsters>().Spawn(Fox, me.Zone.Near(me.Place, bearing: 0, distance: 4));
            // The realm credits the kill to the player directly, so no fight has to be played and
            // its outcome cannot vary.
            world.Get<Combat>().Kill(seen, by: me);
            driver.WaitUntil(() => first.Mission == "Defeat monsters (1/5)", "the open page to count the kill");
            driver.Press(Lotus.Engine.Input.Key.Escape);

            // Starts at 1 because one fox has already fallen: kills 1 to 4 add four more, which
            // makes the five that the first step asks for.
            for (var kill = 1; kill < 5; kill++)
            {
                var fox = world.Get<Monsters>().Spawn(Fox, me.Zone.Near(me.Place, bearing: 0, distance: 4));
                world.Get<Combat>().Kill(fox, by: me);
            }
            // The order counts from 1 while the slots count from 0: at order 2, slots[0] is done
            // and slots[1] is the current step.
            driver.WaitUntil(() => VL_GLOBAL_DATA.CUR_AVATAR.mBattlePassInfo_1[0].mBattlePassOrder == 2, "step 2");
            driver.Click("Pass");
            driver.WaitUntil(() => Stage.Find<VLUIBattlePassDlg>() is not null, "the battle pass again");
            driver.Wait(0.3f);
            var slots = Stage.Find<VLUIBattlePassDlg>()!.Slots;
            Assert.True(slots[0].IsDone);
            // The level is read from the client instead of being fixed, so the check holds
            // whatever level the five kills have left.
            Assert.Contains($"({VL_GLOBAL_DATA.CUR_AVATAR.mLevel}/3)", slots[1].Mission);
            // Nothing was clicked to collect this item: finishing the step must have put it in the
            // realm's bag.
            Assert.Contains(me.Avatar.mInventoryInfo, item => item.mIndex == 99267);
            journey.Shoot("battle-pass-newcomer");
        });

    [Fact]
    public void ANewcomerCountsQuestsDoneEarlierAndBuysThePremiumPassForGold() =>
        Journey.Run(journey =>
        {
            const int Fox = 11;
            journey.PlayAsNewcomer();
            journey.ClearStage();
            journey.AwaitCamera();
            var (driver, me, world) = (journey.Driver, journey.Me, journey.Realm.World);

            // Two quests of the chain are done before the pass reaches its quest step.
            me.Avatar.mQuestInfo[0] = 2;
            // Five kills complete the first step, whose mission is to defeat five monsters.
            for (var kill = 0; kill < 5; kill++)
                world.Get<Combat>().Kill(world.Get<Monsters>().Spawn(Fox, me.Zone.Near(me.Place, 0, 4)), by: me);
            // The second step's goal is level 3, so setting the level on the realm's avatar
            // carries the pass on to its third step.
            me.Avatar.mLevel = 3;
            driver.WaitUntil(() => VL_GLOBAL_DATA.CUR_AVATAR.mBattlePassInfo_1[0].mBattlePassOrder == 3, "step 3");
            me.Avatar.mGoldMoney = 1000;
            // The gold is written on the realm's side only; sending it brings the client's figure
            // up to date before the purchase.
            me.SendGold();
            driver.WaitUntil(() => VL_GLOBAL_DATA.CUR_AVATAR.mGoldMoney == 1000, "the gold");

            driver.Click("Pass");
            driver.WaitUntil(() => Stage.Find<VLUIBattlePassDlg>() is not null, "the battle pass");
            driver.Wait(0.3f);
            var pass = Stage.Find<VLUIBattlePassDlg>()!;
            // The quest step must count the two quests set at the start, before the pass had
            // reached it, and not begin from 0.
            Assert.Equal("Complete quests (2/3)", pass.Slots[2].Mission);
            driver.Click("BuyPremium");
            driver.WaitFor("ConfirmPremium");
            journey.Shoot("battle-pass-premium");
            driver.Click("ConfirmPremium");
            driver.WaitFor("Your purchase is complete.");
            // The premium pass takes 300 of the 1000 gold.
            Assert.Equal(700, VL_GLOBAL_DATA.CUR_AVATAR.mGoldMoney);
            Assert.Equal(2, VL_GLOBAL_DATA.CUR_AVATAR.mBattlePassInfo_1[0].mBattlePassStatus);
            Assert.True(driver.Sees("Yours"));
            Assert.False(driver.Sees("BuyPremium"));
        });

    /// <summary>
    /// Adds up the stack sizes in the realm's bag, leaving out entries whose item index is 0.
    /// </summary>
    private static int BagCount(Journey journey) =>
        journey.Me.Avatar.mInventoryInfo.Where(item => item.mIndex != 0).Sum(item => item.mDuplication);
}
