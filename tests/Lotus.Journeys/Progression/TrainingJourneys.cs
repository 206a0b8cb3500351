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

            var silver = Avatar.mInventorySilverMoney;
            driver.Click("Try");
            driver.WaitUntil(() => Avatar.mQigongInfo[0, 0] == 1, "the first try");
            Assert.True(qigong.IsBlocked);
            driver.WaitUntil(() => !qigong.IsBlocked, "the end of the try's show");
            Assert.InRange(qigong.LitPoints, 1, 3);
            Assert.Equal(Avatar.mQigongInfo[0, 1], qigong.LitPoints);
            Assert.True(Avatar.mInventorySilverMoney < silver);
            Assert.Contains($"{qigong.LitPoints} points lit up.", driver.Texts);
            journey.Shoot("qigong-lit");

            // As if the newcomer had bought some gold.
            journey.Me.Avatar.mGoldMoney = 100;
            journey.Me.SendGold();
            driver.WaitUntil(() => Avatar.mGoldMoney == 100, "the gold");
            driver.Click("Clear");
            driver.Click("Yes");
            driver.WaitUntil(() => Avatar.mQigongInfo[0, 1] == 0, "the page cleared");
            driver.Wait(0.3f);
            Assert.False(qigong.IsBlocked);
            Assert.Equal(0, qigong.LitPoints);

            driver.Click("NextPage");
            driver.Wait(0.3f);
            Assert.Equal(1, qigong.PagePosition);
            driver.Click("Try");
            driver.WaitFor("This page opens at level 13.");
        });
}
