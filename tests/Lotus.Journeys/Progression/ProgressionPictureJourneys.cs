/*
 * Takes pictures of a newcomer's first quest, the three pages of the options and auto-hunting's
 * options, once for each window size. It compares nothing itself: a run fails when a caption or
 * dialog it waits for does not come. The stops follow one another in a single visit, so each
 * depends on the clicks before it.
 */
using Lotus.Client.UI.Hud;
using Lotus.Engine.Input;
using Lotus.Journeys.Support;

namespace Lotus.Journeys.Progression;

/// <summary>Pictures of the quest panels, the options and auto-hunting's options, at the two sizes of window.</summary>
public sealed class ProgressionPictureJourneys
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void TheQuestPanelsAndTheOptionsAreShownWhole(int width, int height) =>
        Journey.Run(journey =>
        {
            // The width is part of the folder's name, which keeps the pictures of the two runs
            // apart.
            var (driver, folder) = (journey.Driver, $"progression-{width}");
            // Set before the newcomer enters, so that the whole visit is laid out and pictured at
            // this size.
            journey.Host.ScreenSize = new(width, height);
            journey.PlayAsNewcomer();
            journey.ClearStage();
            journey.AwaitCamera();
            VLUIGame.Instance!.HUD!.QuestNoticeBox.Open();
            journey.Shoot($"{folder}/quest-call-out");

            driver.Click("Quest");
            journey.Shoot($"{folder}/quest-panel");
            driver.Click("Go there");
            driver.Click(driver.WaitFor("Yes"));
            // Reaching the elder after "Yes" may take a while, hence the limit of 60 seconds.
            driver.WaitUntil(() => VLUIGame.Instance!.HUD!.QuestDialogBox.IsShown, "the elder's words", seconds: 60);
            driver.Wait(0.5f);
            journey.Shoot($"{folder}/quest-talk");
            driver.Click("Next");
            journey.Shoot($"{folder}/quest-rewards");
            driver.Click("Accept");
            driver.WaitFor("Quest accepted.");
            journey.Shoot($"{folder}/quest-accepted");

            journey.AwaitCamera();
            driver.Click("Menu");
            driver.Click("Options");
            driver.WaitFor("Frame rate");
            journey.Shoot($"{folder}/options-computer");
            driver.Click("Play");
            journey.Shoot($"{folder}/options-play");
            driver.Click("Account");
            journey.Shoot($"{folder}/options-account");
            driver.Press(Key.Escape);
            driver.Click("Menu");

            journey.AwaitCamera();
            driver.Click("Tactics");
            driver.WaitFor("Auto-hunting");
            journey.Shoot($"{folder}/auto-hunting");
            driver.Click("SingleSkill");
            driver.WaitFor("Choose a skill");
            journey.Shoot($"{folder}/auto-hunting-skills");
        });
}
