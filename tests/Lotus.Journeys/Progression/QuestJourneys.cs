/*
 * Follows a newcomer through the start of the quest chain: one quest completed by a visit, one by
 * hunting foxes, and a third accepted and given up. QuestWay brings the player to the quest's
 * dialog, and the helpers here read it, complete it, hunt or give up. Their order matters, since
 * each works on the quest left current by the step before. Progress is read from the client's
 * avatar, while the foxes are spawned and killed in the realm.
 */
using Lotus.Client.Net;
using Lotus.Client.UI.Hud;
using Lotus.Engine.Scenes;
using Lotus.Journeys.Support;
using Lotus.Protocol;
using Lotus.Realm.Core;
using Lotus.Realm.Features;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Journeys.Progression;

public sealed class QuestJourneys
{
    private const int Fox = 11;

    private static VLUIGameHUD Hud => VLUIGame.Instance!.HUD!;

    private static G_AVATAR_INFO Avatar => VL_GLOBAL_DATA.CUR_AVATAR;

    [Fact]
    public void ANewcomerMeetsTheMasterHuntsForThemAndGivesUpTheNextQuest() =>
        Journey.Run(journey =>
        {
            journey.PlayAsNewcomer();
            journey.ClearStage();
            journey.AwaitCamera();

            QuestWay.GoToTheQuest(journey);
            journey.Shoot("quest-offer");
            ReadToTheEnd(journey);
            journey.Shoot("quest-rewards");
            journey.Driver.Click("Accept");
            journey.Driver.WaitFor("Quest accepted.");
            Assert.Equal(E_QUEST_STATE.ACCEPT, VL_GLOBAL_DATA.GetCurQuestState());

            QuestWay.GoToTheQuest(journey);
            // Nothing is done between accepting and this check but going to the quest again, so
            // the visit alone meets the goal.
            Assert.Equal(E_QUEST_STATE.COMPLETE, VL_GLOBAL_DATA.GetCurQuestState());
            CompleteIt(journey);

            QuestWay.GoToTheQuest(journey);
            ReadToTheEnd(journey);
            journey.Driver.Click("Accept");
            journey.Driver.WaitFor("Quest accepted.");
            HuntFoxes(journey);
            QuestWay.GoToTheQuest(journey);
            CompleteIt(journey);
            // By now two quests have been handed in, and at least two skill points must be there.
            Assert.True(Avatar.mSkillPoint >= 2);

            QuestWay.GoToTheQuest(journey);
            ReadToTheEnd(journey);
            journey.Driver.Click("Accept");
            journey.Driver.WaitFor("Quest accepted.");
            GiveItUp(journey);
        });

    private static void ReadToTheEnd(Journey journey)
    {
        // The number of pages is not fixed, so it turns them until "Next" is gone. After ten turns
        // a further "Next" fails the journey instead of looping for ever.
        for (var pages = 0; journey.Driver.Sees("Next"); pages++)
        {
            Assert.True(pages < 10);
            journey.Driver.Click("Next");
        }
    }

    private static void CompleteIt(Journey journey)
    {
        // Level and experience are joined into one number that still rises if a new level sets the
        // experience back: level 1 with 90 gives 1,000,090, and level 2 with 10 gives 2,000,010.
        var experience = Avatar.mExperience + Avatar.mLevel * 1_000_000;
        ReadToTheEnd(journey);
        journey.Shoot("quest-complete");
        journey.Driver.Click("Complete");
        journey.Driver.WaitFor("Quest complete!");
        journey.Driver.WaitUntil(() => Avatar.mExperience + Avatar.mLevel * 1_000_000 > experience, "the reward");
    }

    private static void HuntFoxes(Journey journey)
    {
        var me = journey.Me;
        var kills = Avatar.mQuestInfo[4];
        // The first fox is killed alone, so that the client's count and then the panel's text can
        // each be seen to rise by one.
        var fox = journey.Realm.World.Get<Monsters>().Spawn(Fox, me.Zone.Near(me.Place, bearing: 0, distance: 3));
        journey.Realm.World.Get<Combat>().Kill(fox, by: me);
        journey.Driver.WaitUntil(() => Avatar.mQuestInfo[4] == kills + 1, "the count to rise");
        journey.Driver.WaitUntil(
            () => Hud.LEFT_MENU.QuestPanel.QuestInfoUI.DescLbl.Text.EndsWith($"Defeated: {kills + 1} / 4"),
            "the panel's count"
        );
        journey.Shoot("quest-count");
        // The goal is 4 and one fox is already counted, which leaves 3 - kills: from a count of 0,
        // three more foxes fall.
        for (var left = 3 - kills; left > 0; left--)
        {
            fox = journey.Realm.World.Get<Monsters>().Spawn(Fox, me.Zone.Near(me.Place, bearing: 0, distance: 3));
            journey.Realm.World.Get<Combat>().Kill(fox, by: me);
        }
        journey.Driver.WaitUntil(() => VL_GLOBAL_DATA.GetCurQuestState() == E_QUEST_STATE.COMPLETE, "the goal met");
    }

    private static void GiveItUp(Journey journey)
    {
        var step = Avatar.mQuestInfo[0];
        // "Quest" is clicked only while the panel is hidden, as "Give up" needs it shown.
        if (!Hud.LEFT_MENU.QuestPanel.IsShown)
            journey.Driver.Click("Quest");
        journey.Driver.Click("Give up");
        journey.Driver.Click(journey.Driver.WaitFor("Yes"));
        journey.Driver.WaitFor("You have given up the quest.");
        // Giving up sets the chain back by one step, and the quest is then ready to be taken
        // again.
        Assert.Equal(step - 1, Avatar.mQuestInfo[0]);
        Assert.Equal(E_QUEST_STATE.READY, VL_GLOBAL_DATA.GetCurQuestState());
    }
}
