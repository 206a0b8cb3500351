/*
 * Follows the dungeon panel through one tribe battle, from the call to the open battle to the
 * victory, then enters the victors' grounds and two timed dungeons. The call and the opening come
 * from a shortened timetable, while the victory is written straight into the realm's state and
 * pushed to the client. The HUD's parts are fetched again after a change of zone.
 */
using Lotus.Client.Net;
using Lotus.Client.Rules;
using Lotus.Client.UI.Hud;
using Lotus.Journeys.Support;
using Lotus.Realm;
using static Lotus.Journeys.Window.WarOverlayJourneys;

namespace Lotus.Journeys.Window;

/// <summary>The dungeon panel's buttons as a war is called, fought and won, and the timed dungeons' own panel.</summary>
public sealed class DungeonPanelWindowJourneys
{
    private const int CaveOfLifeAndDeath = 201;
    private const int Pagoda = 94;
    private const int Ended = 3;

    private static VLUIGameHUD Hud => VLUIGame.Instance!.HUD!;

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void TheDungeonPanelAndTheDungeonInfoArePictured(int width, int height) =>
        Journey.Run(journey =>
        {
            journey.Host.ScreenSize = new(width, height);
            // The short call lets the button appear within the 40 allowed below, and the long
            // battle keeps the war from ending by itself during the pictures.
            journey.Wars = new WarTimetable(FirstCall: 30, Call: 30, Battle: 3600);
            journey.PlayAsVeteran();
            var (driver, folder, state) = (journey.Driver, $"dungeons-{width}", journey.Realm.World.State);
            var panel = Hud.DungeonPanel;

            driver.WaitFor("The tribe battle begins in 1 min.", seconds: 60);
            DismissTheAuction(driver);
            journey.Shoot($"{folder}/called");
            driver.WaitUntil(() => panel._ZONE49_TYPE_Btn.Owner.IsActiveInHierarchy, "the tribe battle's button", 40);
            driver.Wait(1);
            DismissTheAuction(driver);
            journey.Shoot($"{folder}/open");

            // My tribe has won my battle: its grounds open until the next one.
            Assert.True(VLBattleUtil.TRY_GET_MY_ZONE49_WAR_ZONE_DATA(out var war));
            // War indexes count from 1 and the state's rows from 0, so war 1 is row 0.
            var row = war.mIndex - 1;
            (state.mZone049TypeState[row], state.mZone049TypeWinTribe[row]) = (Ended, 1);
            // Sent after the state is written, so the client hears of a victory the realm already
            // holds.
            Push(journey, 7, row, 1);
            driver.WaitUntil(() => panel._ZONE49_TYPE_REWARD_Btn.Owner.IsActiveInHierarchy, "the victors' button");
            Assert.NotEqual("", panel._ZONE49_REWARD_RemainTime.Text);
            driver.Wait(1);
            journey.Shoot($"{folder}/won");

            // The victors' grounds, and no way into them from within.
            driver.Click(panel._ZONE49_TYPE_REWARD_Btn);
            // The zone number is compared only once the new zone has been reached.
            journey.AwaitZone();
            Assert.Equal(VLBattleUtil.GetZone49BattleRewardZoneNumberForMyChar(), VL_GLOBAL_DATA.CUR_ZONE_NUMBER);
            // The panel held so far was taken from the HUD before the zone changed.
            panel = Hud.DungeonPanel;
            driver.Wait(1);
            DismissTheAuction(driver);
            driver.Click(panel._ZONE49_TYPE_REWARD_Btn);
            driver.WaitFor("You are already in the victors' grounds.");

            // The gorge's call shows anywhere.
            Push(journey, 201, 0, 0);
            journey.Shoot($"{folder}/gorge");

            Enter(journey, CaveOfLifeAndDeath);
            var info = Hud.DUNGEON_INFO;
            // The label reads 00:00 until a time has arrived, and a picture taken earlier would
            // show no countdown.
            driver.WaitUntil(() => info._LeftTimeTxt.Text != "00:00", "the cave's time");
            journey.Shoot($"{folder}/cave");

            Enter(journey, Pagoda);
            info = Hud.DUNGEON_INFO;
            driver.WaitFor("Defeat the guardians of the first floor.");
            journey.Shoot($"{folder}/pagoda");
            driver.Click(info._9TowerInfoBtn);
            driver.Wait(0.5f);
            journey.Shoot($"{folder}/pagoda-mission");
            // Pictures alone would not reveal errors raised along the way, so none may be left at
            // the end.
            Assert.Empty(journey.TakeErrors());
        });
}
