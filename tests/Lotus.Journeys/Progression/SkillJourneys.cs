/*
 * Gives a newcomer experience in the realm, then spends the skill points in the skill dialog: one
 * click for one level, a skill learned and put on a quick slot, and a button held down. Items are
 * looked up by skill index again after each change, because the list on screen may have changed.
 * Levels and points are read from the client's data, with one check against the realm's avatar.
 */
using Lotus.Client.Net;
using Lotus.Client.Rules;
using Lotus.Client.UI.Character;
using Lotus.Engine.Scenes;
using Lotus.Journeys.Support;
using Lotus.Protocol;
using Lotus.Realm.Features;

namespace Lotus.Journeys.Progression;

public sealed class SkillJourneys
{
    private static G_AVATAR_INFO Avatar => VL_GLOBAL_DATA.CUR_AVATAR;

    /// <summary>
    /// Looked up at each use and assumed to be there, so it may be read only while the dialog is
    /// open.
    /// </summary>
    private static VLUISkillDlg Dialog => Stage.Find<VLUISkillDlg>()!;

    [Fact]
    public void ANewcomerRaisesASkillOnePointAClickLearnsOneAndPutsItOnAButton() =>
        Journey.Run(journey =>
        {
            journey.PlayAsNewcomer();
            journey.AwaitCamera();
            var driver = journey.Driver;
            journey.Realm.World.Get<Experience>().Gain(journey.Me, 400);
            driver.WaitUntil(() => Avatar.mSkillPoint >= 4, "the skill points of a few levels");
            driver.Click("Menu");
            driver.Click("Skills");
            driver.WaitUntil(() => Stage.Find<VLUISkillDlg>() is not null, "the skill dialog");
            driver.Wait(0.5f);
            journey.Shoot("skills-common");

            driver.Click("Attack");
            driver.Wait(0.3f);
            var raised = Items()
                .First(item => item.UpgradeButton.Owner.IsActiveInHierarchy && !item.UpgradeButton.IsBlocked);
            // Index, points and level are noted before the click, since the checks below compare
            // against them.
            var (skill, points) = (raised.SkillIndex, Avatar.mSkillPoint);
            var level = VLSkillUtil.GetCurrSkillLv(skill);
            driver.Click(raised.UpgradeButton);
            driver.WaitUntil(() => VLSkillUtil.GetCurrSkillLv(skill) == level + 1, "the skill's next level");
            driver.Wait(0.5f);
            Assert.Equal(points - 1, Avatar.mSkillPoint);
            Assert.Equal(points - 1, journey.Me.Avatar.mSkillPoint);
            journey.Shoot("skills-attack");

            // Level 0 marks a skill not yet learned.
            var learnable = Items().First(item => VLSkillUtil.GetCurrSkillLv(item.SkillIndex) == 0);
            var toLearn = learnable.SkillIndex;
            driver.Click(learnable.LearnButton);
            driver.WaitUntil(() => VLSkillUtil.GetCurrSkillLv(toLearn) > 0, "the new skill");
            driver.Wait(0.3f);

            var placeable = Items().First(item => item.SkillIndex == toLearn);
            driver.Click(placeable.RegistrationButton);
            driver.WaitFor("Choose a button for the skill");
            journey.Shoot("skills-choose-button");
            driver.Click(Dialog.QuickSlots.QuickSlots[3]);
            // Each weapon has four entries in one flat list, and weapons count from 1: for weapon
            // 2 the fourth button is (2 - 1) * 4 + 3 = 7.
            var entry = (Avatar.mWeapon - 1) * 4 + 3;
            driver.WaitUntil(() => Avatar.mSkillHotkeyInfo[entry] == toLearn, "the skill on the fourth button");
            driver.Wait(0.3f);
            // The row of buttons must close by itself once one is chosen.
            Assert.False(Dialog.QuickSlots.Owner.IsActiveInHierarchy);
            Assert.Contains("On a button", driver.Texts);

            // A slow click is still one point; held, the button goes on spending while points remain.
            var held = Items().First(item => item.SkillIndex == skill);
            level = VLSkillUtil.GetCurrSkillLv(skill);
            driver.Hold(held.UpgradeButton, 0.25f);
            // Leaves time for a wrongly spent second point to show; checked at once, the level
            // might look right too early.
            driver.Wait(0.5f);
            Assert.Equal(level + 1, VLSkillUtil.GetCurrSkillLv(skill));
            (level, points) = (level + 1, Avatar.mSkillPoint);
            driver.Hold(held.UpgradeButton, 1.5f);
            driver.WaitUntil(() => VLSkillUtil.GetCurrSkillLv(skill) >= level + 2, "two levels from one hold");
            // How many levels one hold gives depends on timing, so the points are checked against
            // the levels gained: from level 3 with 5 points, reaching level 5 must leave 3.
            Assert.Equal(points - (VLSkillUtil.GetCurrSkillLv(skill) - level), Avatar.mSkillPoint);
        });

    /// <summary>
    /// Takes only the items visible now that carry a skill; hidden ones and those with an index of
    /// 0 or less would mislead the searches above.
    /// </summary>
    private static List<VLUISkillItem> Items() =>
        [.. Stage.FindAll<VLUISkillItem>().Where(item => item.Owner.IsActiveInHierarchy && item.SkillIndex > 0)];
}
