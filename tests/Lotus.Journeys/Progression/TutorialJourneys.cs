/*
 * Walks a new player through the whole tour at two window sizes, and checks in another journey
 * that a skipped tour does not come back. The played flag is deleted before the character is
 * created, so that entering the game starts the tour. For each page the walk waits for the step
 * count, takes a picture, checks that the tour's bar covers no words, and lets Turn make the
 * gesture that page wants. The tour closing after the last page ends the walk.
 */
using Lotus.Client.Core;
using Lotus.Client.Net;
using Lotus.Client.UI.Character;
using Lotus.Client.UI.Framework;
using Lotus.Client.UI.Hud;
using Lotus.Engine.Scenes;
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;
using Lotus.Journeys.Support;

namespace Lotus.Journeys.Progression;

public sealed class TutorialJourneys
{
    /// <summary>
    /// Pages are numbered from 0, so the walk covers 0 to 30 and must be kept in step with the
    /// tour's length.
    /// </summary>
    private const int Pages = 31;
    /// <summary>
    /// This and the next two are step counts, from 0, at which Turn must do something other than
    /// click "Next".
    /// </summary>
    private const int SwipePage = 5;
    private const int HoldPage = 6;
    private const int ChoicePage = 7;
    /// <summary>
    /// A slot's index, not a page: it equals ChoicePage only by chance of number and is used to
    /// read the hotkey data.
    /// </summary>
    private const int ChosenSlot = 7;

    /// <summary>
    /// Null while no tour is on the stage, which is how the journeys tell that it has closed.
    /// </summary>
    private static VLUITutorial? Tutorial => Stage.Find<VLUITutorial>();

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void ANewPlayerIsGreetedByTheTourAndWalksAllOfIt(int width, int height) =>
        Journey.Run(journey =>
        {
            var driver = journey.Driver;
            journey.Host.ScreenSize = new(width, height);
            journey.SignIn("MeiLan");
            PrefsStore.DeleteKey(VLPPK.IS_TUTORIAL_PLAYED);
            journey.CreateCharacter("MeiLan");
            journey.EnterGame();
            driver.WaitUntil(() => Tutorial is not null, "the tour");
            journey.AwaitCamera();
            // The flag is already set while the tour is still open, so leaving it early also
            // counts as having played it.
            Assert.Equal(1, PrefsStore.GetInt(VLPPK.IS_TUTORIAL_PLAYED));

            for (var page = 0; page < Pages; page++)
            {
                // With no tour on the stage the count is null, which equals no page, so the wait
                // simply goes on.
                driver.WaitUntil(() => Tutorial?.StepCount == page, $"page {page}");
                driver.Wait(0.25f);
                journey.Shoot($"tutorial-{width}/{page:D2}");
                // Must come before Turn, which leaves the page being checked.
                KeepsOffTheBarsWords(page);
                Turn(journey, page);
            }
            driver.WaitUntil(() => Tutorial is null, "the end of the tour");
            // Slot 1 is the one dragged on SwipePage, and its entry must hold 1 in column 3 when
            // the tour is over.
            Assert.Equal(1, VL_GLOBAL_DATA.CUR_AVATAR.mItemHotkeyInfo[1, 3]);

            Assert.True(VLUIGame.Instance!.HUD!.LEFT_MENU.QuestPanel.IsShown);
            Assert.DoesNotContain(Stage.FindAll<VLUIDlgBox>(), dialog => dialog.IsOpened);
        });

    /// <summary>Over a screen's bar, the prompt and the skip button cover neither its title nor its figures.</summary>
    private static void KeepsOffTheBarsWords(int page)
    {
        // Pages without an active top bar have nothing to cover and pass unchecked.
        if (Stage.Find<VLUITopMenuBar>() is not { Owner.IsActiveInHierarchy: true } bar)
            return;
        var tour = Tutorial!.Owner.SelfAndDescendants().First(part => part.Name == "Top").Get<Widget>()!.ScreenArea;
        var title = bar.Owner.GetAllInChildren<Label>().First(label => label.Text.Length > 0);
        // A label's area can be wider than its text, and covering the empty part is allowed. The
        // width is cut to that of the words in pixels: an area of 400 with a preferred width of
        // 150 at 1.5 pixels a unit becomes 225.
        var words = title.ScreenArea with
        {
            Width = Math.Min(title.ScreenArea.Width, title.PreferredWidth * Canvas.PixelsPerUnit),
        };
        Assert.False(tour.Overlaps(words), $"page {page}: the tour's bar over the title");
        // Hidden parts and the rule are left out first, and then the first part remaining, so only
        // what follows it counts as a figure.
        var figures = bar.Owner.Children.Where(part => part.IsActiveInHierarchy && part.Name != "Rule").Skip(1);
        foreach (var figure in figures.Select(part => part.Get<Widget>()!.ScreenArea))
            Assert.False(tour.Overlaps(figure), $"page {page}: the tour's bar {tour} over a figure {figure}");
    }

    [Fact]
    public void TheTourCanBeSkippedAndIsNotShownTwice() =>
        Journey.Run(journey =>
        {
            var driver = journey.Driver;
            journey.SignIn("MeiLan");
            PrefsStore.DeleteKey(VLPPK.IS_TUTORIAL_PLAYED);
            journey.CreateCharacter("MeiLan");
            journey.EnterGame();
            driver.WaitUntil(() => Tutorial is not null, "the tour");
            journey.AwaitCamera();
            driver.Click("Skip the tour");
            driver.WaitUntil(() => Tutorial is null, "the tour to close");

            journey.SignIn("MeiLan");
            journey.EnterGame();
            // An absence cannot be waited for, so the tour is given two seconds in which it could
            // appear.
            driver.Wait(2);
            Assert.Null(Tutorial);
        });

    /// <summary>
    /// Needs a widget on the component's own object; the result is a point on the screen, as
    /// ClickAt, HoldAt and DragBetween take.
    /// </summary>
    private static Vector2 CentreOf(Component component) => component.Owner.Get<Widget>()!.ScreenArea.Center;

    /// <summary>A click goes on, except on the two pages that teach a gesture on a quick slot.</summary>
    private static void Turn(Journey journey, int page)
    {
        var driver = journey.Driver;
        // The tour lies over the quick slots, and takes the gestures aimed at them.
        var slots = VLUIGame.Instance!.HUD!.HotKeyPanel.HotKeys;
        switch (page)
        {
            case SwipePage:
                var slot = CentreOf(slots[1]);
                // A plain click must leave the page as it is; only the drag of 120 along the
                // vertical axis may turn it.
                driver.ClickAt(slot);
                Assert.Equal(SwipePage, Tutorial!.StepCount);
                driver.DragBetween(slot, slot + new Vector2(0, 120));
                break;
            case HoldPage:
                // Holding for 1.1 seconds must be too short and 1.3 long enough, which pins the
                // time needed between the two.
                driver.HoldAt(CentreOf(slots[7]), 1.1f);
                Assert.Equal(HoldPage, Tutorial!.StepCount);
                driver.HoldAt(CentreOf(slots[7]), 1.3f);
                break;
            case ChoicePage:
                // The list lies beneath the tour, and the click on a skill reaches it.
                var skills = Stage
                    .FindAll<VLUIHotKeyRegisterDlgItem>()
                    .Where(entry => entry.Owner.IsActiveInHierarchy && entry.IsSkill)
                    .ToList();
                // The index is noted before the click, because the list may be gone once the
                // choice is made.
                var chosen = skills[0].ItemIndex;
                driver.Click(skills[0]);
                var held = VL_GLOBAL_DATA.CUR_AVATAR.mItemHotkeyInfo;
                driver.WaitUntil(
                    () => (held[ChosenSlot, 0], held[ChosenSlot, 1]) == (HotKeySort.Skill, chosen),
                    "the chosen skill on the slot"
                );
                // The choice itself turns the page, from 7 to 8, so "Next" is not clicked here.
                driver.WaitUntil(() => Tutorial!.StepCount == ChoicePage + 1, "the tour to go on");
                break;
            default:
                // Screens under the tour may show a "Next" of their own, so the last active one
                // found is clicked.
                driver.Click(driver.FindAll("Next").Last(widget => widget.Owner.IsActiveInHierarchy));
                break;
        }
    }
}
