/*
 * Two journeys leave the game and come back: one by portal and character screen, the other by a
 * lost connection. Both note where the player stands, leave, enter again and check that zone and
 * place were kept. RunIntoPortal does the crossing between zones, and AssertAt compares the
 * client's zone number and position with what is expected. The Game property needs a running game,
 * so it is read after the newcomer or the returning character has entered.
 */
using Lotus.Client.Core;
using Lotus.Client.Frontend;
using Lotus.Client.Net;
using Lotus.Client.Services;
using Lotus.Client.World;
using Lotus.Engine.Input;
using Lotus.Journeys.Support;
using Lotus.Realm.Core;

namespace Lotus.Journeys.Zones;

public sealed class LeavingJourneys
{
    private const int Village = 1;
    private const int Field = 2;

    private static VLGame Game => VLGame.Instance!;

    [Fact]
    public void APortalLeadsToTheFieldWhereIComeBackAfterTheCharacterScreenAndThenHome() =>
        Journey.Run(journey =>
        {
            journey.PlayAsNewcomer();
            RunIntoPortal(journey, Field);
            journey.Driver.WaitUntil(
                () => Game.Monsters.Count(monster => monster.ValidState) == journey.Me.Zone.Monsters.Count,
                "all the field's monsters"
            );
            journey.Driver.HoldKeys(2, Key.W);
            journey.Shoot("zone-field");
            var place = Game.MyPlayer.GetCoord1();

            journey.Driver.Press(Key.Escape);
            journey.Driver.Click("Character selection");
            journey.Driver.WaitFor("Start game");
            // On the character screen the client has no game and the realm no unscripted player,
            // so the return below starts from the realm's stored place.
            Assert.Null(VLGame.Instance);
            Assert.DoesNotContain(journey.Realm.World.Players, player => !player.IsScripted);
            journey.EnterGame();
            AssertAt(Field, place);

            RunIntoPortal(journey, Village);
        });

    [Fact]
    public void ALostConnectionGivesOneBoxAndThePlayerLogsInAgain() =>
        Journey.Run(journey =>
        {
            var driver = journey.Driver;
            journey.PlayAsNewcomer();
            driver.HoldKeys(1, Key.W);
            driver.Wait(0.5f);
            var place = Game.MyPlayer.GetCoord1();

            journey.RestartRealm();
            var lost = VLStringTable.Get(VLStrID.NET_ERR_DISCONNECTED);
            driver.WaitFor(lost);
            // Running on for a while without a realm gives further errors the chance to open a
            // second box.
            driver.HoldKeys(3, Key.W);
            Assert.Single(driver.FindAll(lost));

            driver.Click("OK");
            journey.SignInAgain("MeiLan");
            journey.EnterGame();
            AssertAt(Village, place);
            driver.HoldKeys(1, Key.S);
            driver.WaitUntil(() => journey.Me.DistanceTo(place) > 3, "the realm to see me run");
        });

    private static void RunIntoPortal(Journey journey, int zone)
    {
        // Both are taken before the run, since Me.Zone is another zone once the portal is passed.
        var (from, land) = (journey.Me.Zone.Number, journey.Me.Zone.Land);
        var (entry, portal) = (land.EntryFrom(zone)!.Value.Position, land.Find("portal", zone)!.Value.Position);
        journey.StandAt(entry, entry.BearingOf(portal));

        // The key is held by hand because the run ends when the loading scene comes, not after a
        // set time. Were it not released, the player would run on in the new zone and miss the 0.1
        // allowed at the entry.
        InputFeed.SetKey(Key.W, true);
        journey.AwaitScene(SceneNames.Loading);
        InputFeed.SetKey(Key.W, false);
        journey.AwaitZone();
        AssertAt(zone, journey.Me.Zone.Land.EntryFrom(from)!.Value.Position);
    }

    private static void AssertAt(int zone, Vector3 place)
    {
        Assert.Equal(zone, VL_GLOBAL_DATA.CUR_ZONE_NUMBER);
        Assert.InRange(Game.MyPlayer.GetCoord1().DistanceTo(place), 0, 0.1f);
    }
}
