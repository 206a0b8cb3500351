/*
 * Plays a newcomer's meetings with monsters, players and an NPC: choosing them by clicks, and
 * being wounded, killed and revived. Each test spawns its figures in the realm, finds the matching
 * actors in the client, and compares the two sides. Since news travels from realm to client over
 * several frames, most steps wait for a condition before the next one relies on it.
 */
using Lotus.Client.Actors;
using Lotus.Client.World;
using Lotus.Engine.Scenes;
using Lotus.Journeys.Support;
using Lotus.Realm.Core;
using Lotus.Realm.Features;

namespace Lotus.Journeys.Zones;

public sealed class EncounterJourneys
{
    private const int Boar = 12;
    private const int Archer = 16;
    private const int Elder = 1;

    private static VLGame Game => VLGame.Instance!;

    /// <summary>
    /// Read anew at each use, so it can be polled inside a wait. With nothing chosen it is (None,
    /// -1).
    /// </summary>
    private static (ObjectSort, int) Target => ((ObjectSort)Game.TargetObjectSort, Game.TargetObjectIndex);

    [Fact]
    public void AClickTargetsAMonsterOrAPlayerAndWalksUpToAnNpc() =>
        Journey.Run(journey =>
        {
            var (driver, world) = (journey.Driver, journey.Realm.World);
            journey.PlayAsNewcomer();
            journey.ClearStage();
            var me = journey.Me;
            var boar = world.Get<Monsters>().Spawn(Boar, me.Zone.Near(me.Place, bearing: 30, distance: 6));
            var other = world.Get<ScriptedPlayers>().Add("Bao", 1, 20, me.Zone.Near(me.Place, 340, distance: 5));
            // The client must have heard of both newcomers before they are looked up, or the
            // lookups below would give null.
            driver.Wait(1);

            journey.ClickOn(Shown(boar));
            Assert.Equal((ObjectSort.Monster, boar.Index), Target);
            journey.AwaitCamera();
            driver.Click("Deselect");
            Assert.Equal((ObjectSort.None, -1), Target);

            journey.ClickOn(Game.FindPlayerByName("Bao")!);
            Assert.Equal((ObjectSort.Player, other.Index), Target);
            journey.AwaitCamera();
            world.Leave(other);
            // The realm alone removes him; the client has to drop its target without a click on
            // Deselect.
            driver.WaitUntil(() => !driver.Sees("Bao") && !driver.Sees("Deselect"), "the target to be lost");

            var elder = Game.FindNPCByIndex(Elder)!;
            journey.ClickOn(elder);
            // Unlike the clicks above, this one is waited for, as the player first has to walk up;
            // the distance is then checked to be at most 2.
            driver.WaitUntil(() => Target == (ObjectSort.Npc, elder.ObjectIndex), "the meeting");
            Assert.InRange(Game.MyPlayer.GetCoord1().DistanceTo(elder.GetCoord1()), 0, 2);
            journey.AwaitCamera();
            journey.Shoot("zone-elder");
        });

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void AClickOnAPlayerWhoRunsChoosesHimWhereHeIsDrawn(int width, int height) =>
        Journey.Run(journey =>
        {
            var (driver, world) = (journey.Driver, journey.Realm.World);
            journey.Host.ScreenSize = new(width, height);
            journey.PlayAsNewcomer();
            journey.ClearStage();
            var me = journey.Me;
            var runner = world.Get<ScriptedPlayers>().Add("Bao", 1, 20, me.Zone.Near(me.Place, 0, distance: 7));
            world.Get<ScriptedPlayers>().Roam(runner, radius: 4);
            journey.AwaitCamera();
            var start = me.Position;

            for (var click = 0; click < 5; click++)
            {
                var bao = Game.FindPlayerByName("Bao")!;
                // A click on a standing figure would prove nothing about where a running one is
                // drawn.
                driver.WaitUntil(() => bao.GetCurSpeed() > 0, "Bao to run");
                journey.ClickOn(bao);
                driver.WaitUntil(() => Target == (ObjectSort.Player, runner.Index), $"Bao chosen by click {click + 1}");
                // A click that missed him and struck the ground would send the player walking. The
                // start is taken once before the loop, so small steps over five clicks would add
                // up and show.
                Assert.InRange(me.Position.DistanceTo(start), 0, 0.5f);
                driver.Click(driver.WaitFor("Deselect"));
                // The target must be empty again, or the next round's wait would pass on the old
                // choice.
                driver.WaitUntil(() => Target == (ObjectSort.None, -1), "Bao let go");
            }
        });

    [Fact]
    public void OneMonsterRunsUpToStrikeAndAnotherShootsFromAfarUntilIFall() =>
        Journey.Run(journey =>
        {
            var driver = journey.Driver;
            journey.PlayAsNewcomer();
            journey.ClearStage();

            var boar = SetOnMe(journey, Boar);
            AwaitWound(journey);
            Assert.Equal(Client.Actors.MonsterAction.Attack, Shown(boar).ActionInfo.mIndex);
            // Spawned 8 away, the boar must have closed in to within its reach, yet not stand
            // inside the player.
            Assert.InRange(Shown(boar).GetCoord1().DistanceTo(Game.MyPlayer.GetCoord1()), 0.5f, boar.Reach);
            journey.Shoot("zone-melee");
            journey.ClearStage();

            var archer = SetOnMe(journey, Archer);
            driver.WaitUntil(() => Stage.FindAll<VLBulletObject>().Any(bullet => bullet.ValidState), "an arrow");
            AwaitWound(journey);
            // The archer also starts 8 away, so staying beyond 5 shows that the wound came from
            // afar.
            Assert.True(archer.DistanceTo(journey.Me) > 5);

            driver.WaitUntil(() => Game.MyPlayer.IsDead, "my death", 60);
            // The realm's countdown has to run out before the Revive button is pressed.
            driver.WaitUntil(() => journey.Me.RevivalWait == 0, "the end of the countdown");
            driver.Wait(1);
            journey.ClearStage();
            driver.Click("Revive");
            driver.WaitUntil(() => !Game.MyPlayer.IsDead && Game.MyPlayer.IsInIdleAction(), "my revival");
        });

    /// <summary>
    /// Matches both index and unique number, and expects the client to have been told of the
    /// monster already.
    /// </summary>
    private static VLMonsterActor Shown(Monster monster) => Game.FindMonster(monster.Index, monster.UniqueNumber)!;

    private static Monster SetOnMe(Journey journey, int kind)
    {
        var (me, monsters) = (journey.Me, journey.Realm.World.Get<Monsters>());
        var monster = monsters.Spawn(kind, me.Zone.Near(me.Place, bearing: 25, distance: 8));
        monsters.Provoke(monster, me);
        return monster;
    }

    private static void AwaitWound(Journey journey)
    {
        // Life is noted at the call, so only later wounds count. If it was 500 and falls to 480,
        // the first wait ends on the realm's 480 and the second once the client shows 480 too. The
        // realm's value is reread at each poll, so a further blow meanwhile moves the goal along.
        var (me, life) = (journey.Me, journey.Me.Life);
        journey.Driver.WaitUntil(() => me.Life < life, "a wound");
        journey.Driver.WaitUntil(() => Game.MyPlayer.AvatarInfo.mLifeInfo[1] == me.Life, "news of the wound");
    }
}
