/*
 * Plays the two training dialogs as a newcomer: qigong, where tries light points that gold can
 * clear, and the five elements, where cleared steps give points for masteries. In both, the
 * client's data changes before the dialog has finished its show. The journeys therefore wait for
 * the data, check that the dialog is blocked, and wait for it to be free before reading what it
 * displays. Results that vary are checked as a range and then against the data.
 */
using Lotus.Client.Net;
using Lotus.Client.UI.Character;
using Lotus.Engine.Scenes;
using Lotus.Journeys.Support;
using Lotus.Protocol;
using Lotus.Realm.Rules;

namespace Lotus.Journeys.Progression;

public sealed class TrainingJourneys
{
    private static G_AVATAR_INFO Avatar => VL_GLOBAL_DATA.CUR_AVATAR;

    [Fact]
    public void ANewcomerLightsQigongPointsAndClearsThemAgain() =>
        Journey.Run(journey =>
        {
            journey.PlayAsNewcomer();
            journey.AwaitCamera();
            var driver = journey.Driver;
            driver.Click("Menu");
            driver.Click("Qigong");
            driver.WaitUntil(() => Stage.Find<VLUIQigongDlg>() is not null, "the qigong dialog");
            driver.Wait(0.3f);
            var qigong = Stage.Find<VLUIQigongDlg>()!;
            Assert.Equal(0, qigong.PagePosition);
            journey.Shoot("qigong-first-page");

            // Kept to show that a try costs silver; the amount itself is not checked.
            var silver = Avatar.mInventorySilverMoney;
            driver.Click("Try");
            // In this table the first index is the page; column 0 counts its tries and column 1
            // its lit points.
            driver.WaitUntil(() => Avatar.mQigongInfo[0, 0] == 1, "the first try");
            Assert.True(qigong.IsBlocked);
            driver.WaitUntil(() => !qigong.IsBlocked, "the end of the try's show");
            // A try may light one, two or three points, so the range is checked first and the
            // exact number is then taken from the data.
            Assert.InRange(qigong.LitPoints, 1, 3);
            Assert.Equal(Avatar.mQigongInfo[0, 1], qigong.LitPoints);
            Assert.True(Avatar.mInventorySilverMoney < silver);
            Assert.Contains($"Points lit up: {qigong.LitPoints}.", driver.Texts);
            journey.Shoot("qigong-lit");

            // As if the newcomer had bought some gold.
            journey.Me.Avatar.mGoldMoney = 100;
            journey.Me.SendGold();
            // The client must know of the gold before "Clear" is clicked.
            driver.WaitUntil(() => Avatar.mGoldMoney == 100, "the gold");
            driver.Click("Clear");
            driver.Click("Yes");
            driver.WaitUntil(() => Avatar.mQigongInfo[0, 1] == 0, "the page cleared");
            driver.Wait(0.3f);
            Assert.False(qigong.IsBlocked);
            Assert.Equal(0, qigong.LitPoints);

            driver.Click("NextPage");
            driver.Wait(0.3f);
            // Pages count from 0, so this is the second one. It can be viewed at any rate, but a
            // newcomer's try there is refused for want of level.
            Assert.Equal(1, qigong.PagePosition);
            driver.Click("Try");
            driver.WaitFor("This page opens at level 13.");
        });

    [Fact]
    public void ANewcomerTrainsTheFiveElementsAndBuysAMasteryWithThePoints() =>
        Journey.Run(journey =>
        {
            journey.PlayAsNewcomer();
            journey.AwaitCamera();
            var driver = journey.Driver;
            driver.Click("Menu");
            driver.Click("Elements");
            driver.WaitUntil(() => Stage.Find<VLUIFiveEleDlg>() is not null, "the five-elements dialog");
            driver.Wait(0.3f);
            var elements = Stage.Find<VLUIFiveEleDlg>()!;
            Assert.Equal(50, elements.StepRows.Count(row => row.Owner.IsActiveSelf));
            journey.Shoot("five-elements");

            driver.Click("Train");
            driver.WaitUntil(() => Avatar.mA_StepInfo[0] > 0, "a step cleared");
            Assert.True(elements.IsBlocked);
            journey.Shoot("five-elements-turning");
            // The turning board gets a limit of its own, 10 seconds, and the result is read only
            // when it rests.
            driver.WaitUntil(() => !elements.IsBlocked, "the board at rest", seconds: 10);
            Assert.InRange(Avatar.mA_StepInfo[0], 1, 3);
            // After this single training, each step cleared has given one mastery point.
            Assert.Equal(Avatar.mA_StepInfo[0], Avatar.mA_BonusPoint);

            driver.Click("Masteries");
            driver.Wait(0.3f);
            driver.Click(elements.Masteries[0].SelectButton);
            driver.Click("Master it");
            driver.WaitUntil(() => Avatar.mA_BonusInfo[0] != 0, "the first mastery");
            driver.WaitUntil(() => !elements.IsBlocked, "the end of its show");
            Assert.True(elements.Masteries[0].IsBought);
            // The first mastery costs one point: three steps cleared would leave 2, and one step
            // would leave 0.
            Assert.Equal(Avatar.mA_StepInfo[0] - 1, Avatar.mA_BonusPoint);
            journey.Shoot("five-elements-masteries");
            // Between 0 and 2 points are left here, so the second mastery must cost more than 2
            // for the refusal to come whatever the training gave.
            driver.Click(elements.Masteries[1].SelectButton);
            driver.Click("Master it");
            driver.WaitFor("You have too few mastery points.");
            driver.Press(Lotus.Engine.Input.Key.Escape);

            // The dialog opens again on the page that was left.
            driver.Click("Menu");
            driver.Wait(0.3f);
            // The click on "Menu" may have closed a menu that was still open; if "Elements" is not
            // to be seen, a second click opens it.
            if (!driver.Texts.Contains("Elements"))
                driver.Click("Menu");
            driver.Click("Elements");
            driver.WaitUntil(() => Stage.Find<VLUIFiveEleDlg>() is not null, "the five-elements dialog again");
            driver.Wait(0.3f);
            // A mastery visible without a click on "Masteries" shows that the dialog remembered
            // its page.
            Assert.True(Stage.Find<VLUIFiveEleDlg>()!.Masteries[0].Owner.IsActiveInHierarchy);
        });
}
