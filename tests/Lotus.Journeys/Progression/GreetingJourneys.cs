/*
 * Checks that the elder's call appears among the texts on screen for a newcomer and is absent for
 * the veteran. The newcomer then follows the quest to the elder and hovers over a reward to read
 * its name, while the veteran only opens the quest panel for a picture.
 */
using Lotus.Client.UI.Character;
using Lotus.Client.UI.Hud;
using Lotus.Journeys.Social;
using Lotus.Journeys.Support;

namespace Lotus.Journeys.Progression;

/// <summary>What the village says to a newcomer, and does not say to the Veteran.</summary>
public sealed class GreetingJourneys
{
    private const string EldersCall = "the elder would like a word with you.";

    [Fact]
    public void TheNewcomerIsCalledAndCanReadTheRewardsNamesWhileTheVeteranIsNot() =>
        Journey.Run(journey =>
        {
            var driver = journey.Driver;
            journey.PlayAsNewcomer();
            // Gives the call time to appear; the veteran's journey waits equally long, so its
            // absence there means something.
            driver.Wait(2);
            Assert.Contains(driver.Texts, text => text.EndsWith(EldersCall, StringComparison.Ordinal));

            driver.Click("Quest");
            driver.Click("Go there");
            driver.Click(driver.WaitFor("Yes"));
            driver.WaitUntil(() => VLUIGame.Instance!.HUD!.QuestDialogBox.IsShown, "the elder's words", seconds: 60);
            driver.Click("Next");
            var box = VLUIGame.Instance!.HUD!.QuestDialogBox.Owner;
            // Items without a reward name are dropped, since the name is what the hover below has
            // to bring up.
            var rewards = box.GetAllInChildren<VLUIQuestRewardItem>().Where(reward => reward.RewardName != "").ToList();
            Assert.NotEmpty(rewards);
            // The pointer is only moved here, not clicked: hovering alone must show the name.
            driver.MoveTo(driver.Reach(rewards[0]));
            driver.Wait(0.1f);
            Assert.True(driver.Find(rewards[0].RewardName).Owner.IsActiveInHierarchy);
            journey.ShootBothSizes("greetings/reward-name");
        });

    [Fact]
    public void TheVeteranHasTheQuestsOfItsTribeBehindIt() =>
        Journey.Run(journey =>
        {
            journey.PlayAsVeteran();
            journey.Driver.Wait(2);
            Assert.DoesNotContain(journey.Driver.Texts, text => text.EndsWith(EldersCall, StringComparison.Ordinal));
            journey.Driver.Click("Quest");
            journey.ShootBothSizes("greetings/veterans-quests");
        });
}
