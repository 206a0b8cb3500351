using Lotus.Client.Net;
using Lotus.Client.UI.Hud;
using Lotus.Client.World;
using Lotus.Engine.Input;
using Lotus.Journeys.Support;
using Lotus.Realm.Core;
using Lotus.Realm.Features;

namespace Lotus.Journeys.Social;

public sealed class RequestJourneys
{
    private static VLGame Game => VLGame.Instance!;

    [Fact]
    public void ANewcomerBefriendsAPlayerSeesTheListAndRemovesThemThenIsTurnedDown() =>
        Journey.Run(journey =>
        {
            var driver = journey.Driver;
            journey.PlayAsNewcomer();
            journey.ClearStage();
            var friendly = Stage(journey, "Swallow", Temper.Friendly, bearing: 30);
            var aloof = Stage(journey, "Bittern", Temper.Aloof, bearing: 330);
            journey.AwaitCamera();

            Pick(journey, friendly);
            driver.Click("Befriend");
            driver.WaitFor("Ask Swallow to be your friend?");
            journey.Shoot("request-confirm");
            driver.Click("Yes");
            driver.WaitFor("Waiting for an answer…");
            journey.Shoot("request-waiting");
            driver.WaitFor("You are friends now.");
            Assert.Contains("Swallow", VL_GLOBAL_DATA.CUR_AVATAR.mFriendInfo);

            driver.Click("Menu");
            driver.Click("Friends");
            driver.WaitUntil(() => driver.Sees("Swallow") && driver.Sees("1/30"), "the friend's row");
            driver.WaitUntil(() => driver.Sees("20"), "the friend's level");
            journey.Shoot("friends");
            driver.Click("RemoveFriend");
            driver.Click("Yes");
            driver.WaitFor("The friend has been removed.");
            driver.WaitUntil(() => driver.Sees("0/30") && !VL_NETWORK_OBJECT.Instance.IsOwedAnAnswer, "the empty list");
            driver.Press(Key.Escape);

            Pick(journey, aloof);
            driver.Click("Befriend");
            driver.Click("Yes");
            driver.WaitFor("The friendship has been turned down.");
        });

    [Fact]
    public void ANewcomerChallengesAPlayerAndFightsTheDuelToAWinner() =>
        Journey.Run(journey =>
        {
            var driver = journey.Driver;
            journey.PlayAsNewcomer();
            journey.ClearStage();
            var duellist = Stage(journey, "Heron", Temper.Duellist, bearing: 20, level: 1);
            journey.AwaitCamera();

            Pick(journey, duellist);
            driver.Click("Duel");
            driver.Click("Yes");
            driver.WaitFor("The duel is on.");
            driver.WaitUntil(() => driver.Sees("The duel begins in"), "the countdown");
            journey.Shoot("duel-countdown");
            driver.WaitUntil(() => Game.MyPlayer.IsInDuel, "the duel's start", 10);
            for (var clicks = 0; !driver.Sees("Victory") && !driver.Sees("Defeat"); clicks++)
            {
                Assert.True(clicks < 200, "The duel did not end.");
                if (driver.Sees("SkillButton1"))
                    driver.Click("SkillButton1");
                driver.Wait(0.25f);
            }
            journey.Shoot("duel-result");
            Assert.True(driver.Sees("Victory"));
            driver.WaitUntil(() => !driver.Sees("Victory") && !Game.MyPlayer.IsInDuel, "the overlay to go", 5);
        });

    private static Player Stage(Journey journey, string name, Temper temper, float bearing, int level = 20)
    {
        var me = journey.Me;
        var world = journey.Realm.World;
        var player = world.Get<ScriptedPlayers>().Add(name, me.Tribe, level, me.Zone.Near(me.Place, bearing, 3));
        world.Get<ScriptedPlayers>().SetTemper(player, temper);
        return player;
    }

    private static void Pick(Journey journey, Player player)
    {
        journey.ClickOn(Game.FindPlayerByName(player.Avatar.mAvatarName)!);
        journey.Driver.WaitUntil(
            () => Game.TargetObjectIndex == player.Index && journey.Driver.Sees("Befriend"),
            "the player's target panel"
        );
        journey.AwaitCamera();
    }
}
