/*
 * Checks auto-hunting from its options to its effect in the world. The first journey sets the
 * options through the dialog, waits for each to reach the client's settings or avatar, and then
 * measures how far the player strays from a post with a fox nearby. The second starts the hunt at
 * a zone's arrival point and waits for a target and a kill. The same button starts and stops the
 * hunt, so the clicks on it must stay in pairs.
 */
using Lotus.Client.Core;
using Lotus.Client.Net;
using Lotus.Client.UI.Character;
using Lotus.Client.World;
using Lotus.Engine.Input;
using Lotus.Engine.Scenes;
using Lotus.Engine.UI;
using Lotus.Journeys.Support;
using Lotus.Realm.Features;
using Lotus.Realm.Rules;

namespace Lotus.Journeys.Progression;

public sealed class AutoHuntingJourneys
{
    private const int Fox = 11;
    private const int VictorsSteppe = 54;

    [Fact]
    public void AutoHuntHoldsItsGroundOrRoamsAsItsOptionsSay() =>
        Journey.Run(journey =>
        {
            var driver = journey.Driver;
            journey.PlayAsNewcomer();
            journey.StandAt(0, -20, bearing: 0);
            journey.ClearStage();

            OpenOptions(journey);
            journey.Shoot("auto-hunting");
            driver.Click(ToggleOf(journey, "Hold position"));
            driver.WaitUntil(() => VLAppOption.AutoHuntType == 1, "hunting in place");
            driver.Click(ToggleOf(journey, "3"));
            driver.WaitUntil(() => VLAppOption.MultiTargetSkillActiveCondition == 3, "the area skill's count");
            // The click switches the option off, which shows as a zero in this entry.
            driver.Click(ToggleOf(journey, "Common"));
            driver.WaitUntil(() => VL_GLOBAL_DATA.CUR_AVATAR.mAutoHuntInfo[8] == 0, "common finds left lying");
            var slider = Stage.FindAll<Slider>()[0];
            // A drag over the full width reaches the low end wherever the handle began, and that
            // end is 10%, not zero.
            driver.Drag(slider, new Vector2(-slider.ScreenArea.Width, 0));
            Assert.True(driver.Sees("10%"));

            driver.Click("SingleSkill");
            driver.WaitFor("Choose a skill");
            journey.Shoot("auto-hunting-skills");
            // More than one widget can answer to this name, and the last found is taken for the
            // skill list on top.
            driver.Click(driver.FindAll("Close")[^1]);
            driver.Press(Key.Escape);
            driver.WaitUntil(() => VL_GLOBAL_DATA.CUR_AVATAR.mAutoRecoveryLifeRatio == 10, "the life threshold");
            Assert.Equal(10, journey.Me.Avatar.mAutoRecoveryLifeRatio);

            // 0.3 times 100 in single precision lies just above 30: the untouched mana threshold must stay 30.
            Assert.Equal(30, journey.Me.Avatar.mAutoRecoveryManaRatio);

            var post = journey.Me.Position;
            // The fox stands 14 units off. Holding position must keep the player within 1.5 units
            // of the post for four seconds, while roaming must later carry them more than 4 away.
            var fox = journey.Realm.World.Get<Monsters>().Spawn(Fox, journey.Me.Zone.Near(journey.Me.Place, 0, 14));
            driver.Click("AutoHunt");
            driver.Wait(4);
            Assert.InRange(Vector3.Distance(post, journey.Me.Position), 0, 1.5f);

            driver.Click("AutoHunt");
            OpenOptions(journey);
            driver.Click(ToggleOf(journey, "Move while hunting"));
            driver.WaitUntil(() => VLAppOption.AutoHuntType == 0, "roaming");
            driver.Press(Key.Escape);
            driver.Click("AutoHunt");
            driver.WaitUntil(() => Vector3.Distance(post, journey.Me.Position) > 4, "the walk to the fox", seconds: 20);
            // With the fox still there, the earlier standing still was not for want of a monster.
            Assert.True(fox.IsPresent);
            driver.Click("AutoHunt");
            Assert.False(VLGame.Instance!.IsAutoHuntMode);
        });

    [Fact]
    public void AutoHuntFindsItsFirstMonsterFromTheArrivalOfAVictorsGround() =>
        Journey.Run(journey =>
        {
            journey.PlayAsVeteran();
            journey.Realm.World.Get<Teleports>().Send(journey.Me, journey.Realm.World.Data.Entrance(VictorsSteppe, 1));
            journey.AwaitZone();
            journey.AwaitCamera();
            // Taken before the hunt starts, so that any change in it counts as the kill.
            var experience = journey.Me.Avatar.mExperience;
            journey.Driver.Click("AutoHunt");
            journey.Driver.WaitUntil(
                () => VLGame.Instance!.TargetObjectSort == VLDT.ActorType.MONSTER,
                "a monster to hunt",
                seconds: 5
            );
            journey.Driver.WaitUntil(() => journey.Me.Avatar.mExperience != experience, "a kill", seconds: 20);
        });

    private static void OpenOptions(Journey journey)
    {
        journey.AwaitCamera();
        journey.Driver.Click("Tactics");
        journey.Driver.WaitFor("Auto-hunting");
        journey.Driver.Wait(0.5f);
    }

    /// <summary>
    /// A short caption such as "3" may appear elsewhere on the screen. Texts without a toggle above
    /// them are dropped and the last match is used; with no match the call throws.
    /// </summary>
    private static Toggle ToggleOf(Journey journey, string caption) =>
        journey.Driver.FindAll(caption).Select(widget => widget.Owner.GetInParents<Toggle>()).OfType<Toggle>().Last();
}
