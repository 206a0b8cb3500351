/*
 * Walks the newcomer about the village and checks steering, obstacles and walking by click. A test
 * places the player with StandAt and then hands over to AssertRuns, AssertStopped or WalkByClick,
 * which move him and measure how far he got. These three end in AssertRealmAgrees, so the next
 * step starts with a player who stands still where the realm has him too. Bearings are in degrees,
 * with 0 towards positive Z and 90 towards positive X.
 */
using Lotus.Client.Actors;
using Lotus.Client.Net;
using Lotus.Client.Services;
using Lotus.Client.World;
using Lotus.Engine.Input;
using Lotus.Engine.Physics;
using Lotus.Engine.Scenes;
using Lotus.Journeys.Support;
using Lotus.Realm.Core;

namespace Lotus.Journeys.Zones;

/// <summary>On foot in the Jade Crane's village. The points are those of its plan, z001.</summary>
public sealed class WalkingJourneys
{
    private const int CannotGoThere = 12789;
    private const float North = 0;
    private const float East = 90;
    private const float South = 180;
    private const float West = 270;

    private static VLGame Game => VLGame.Instance!;

    /// <summary>
    /// Read from the client at each use, so a start must be copied to a local before the run.
    /// </summary>
    private static Vector3 Position => Game.MyPlayer.GetCoord1();

    [Fact]
    public void TheStickAndTheKeysSteerByTheCamera() =>
        Journey.Run(journey =>
        {
            var driver = journey.Driver;
            journey.PlayAsNewcomer();
            journey.ClearStage();
            Assert.Equal(journey.Me.Zone.Npcs.Count, Game.NPCs.Count(npc => npc.ValidState));
            driver.WaitUntil(() => driver.Texts.Any(text => text.Contains("Elder Shen")), "the quest giver's name");
            AssertRealmAgrees(journey);

            AssertRuns(journey, North, () => driver.HoldKeys(1, Key.W));
            AssertRuns(journey, South + 45, () => driver.HoldKeys(1, Key.Down, Key.Left));
            AssertRuns(journey, East, () => PushStick(journey, Vector2.UnitX));

            // The drag starts at an empty spot of the screen and goes right by 0.3 of its width.
            // The turn is checked as a range, and the yaw reached then serves as the expected
            // bearing.
            var sky = journey.Host.ScreenSize * new Vector2(0.4f, 0.7f);
            driver.DragBetween(sky, sky + journey.Host.ScreenSize * new Vector2(0.3f, 0), MouseButton.Right);
            driver.Wait(1);
            var yaw = Game.MainCam.CurRot.Y;
            Assert.InRange(yaw, 30, 60);
            // The camera must look at the player along its own yaw, so S runs him along yaw + 180.
            AssertBearing(yaw, Game.MainCam.Owner.Position, Position);
            AssertRuns(journey, yaw + 180, () => driver.HoldKeys(1, Key.S));

            var distance = Game.MainCam.CurDist;
            driver.WheelAt(sky, 1);
            driver.Wait(1);
            Assert.True(Game.MainCam.CurDist < distance);
        });

    [Fact]
    public void AClickFindsItsWayWhereARunIsStopped() =>
        Journey.Run(journey =>
        {
            journey.PlayAsNewcomer();
            journey.ClearStage();

            // The well
            journey.StandAt(8.5f, -6.5f, South);
            AssertStopped(journey, within: 4);
            journey.StandAt(8.5f, -6.5f, South);
            WalkByClick(journey, 8.5f, -14);

            // The river, with the bridge to the south
            journey.StandAt(14, 9, East);
            AssertStopped(journey, within: 6);
            // The point lies in the river, so the click must bring the refusal. The next click, on
            // the far bank, must find the way round by the bridge.
            journey.ClickWorld(new Vector3(21, -0.6f, 9));
            journey.Driver.WaitFor(VLStringTable.Get(CannotGoThere));
            WalkByClick(journey, 28, 9);
            journey.StandAt(28, -2, West);
            journey.Driver.HoldKeys(4, Key.W);
            Assert.True(Position.X < 14, $"The bridge ended at {Position}.");

            // The elder
            journey.StandAt(0, 5, North);
            AssertStopped(journey, within: 4);

            // The hills around the land
            journey.StandAt(41, -14, East);
            AssertStopped(journey, within: 8);

            // A cliff, from below and from above
            journey.StandAt(0, -4, North);
            var top = RaiseCliff(Position + Vector3.UnitZ * 5);
            AssertStopped(journey, within: 3);
            journey.StandAt(top, South);
            AssertStopped(journey, within: 2.1f);
            Assert.Equal(top.Y, Position.Y, 0.01);
        });

    /// <summary>A block 4 across and 3 high. Returns the middle of its top.</summary>
    private static Vector3 RaiseCliff(Vector3 foot)
    {
        // The box is 6 high around its middle at the foot, so half of it is sunk and its top is 3
        // above. With the foot 5 ahead and a half width of 2, its near face is 3 from the player.
        var cliff = new SceneObject("Cliff") { Layer = VLLayer.TERRAIN, LocalPosition = foot };
        cliff.Add<BoxCollider>().Size = new Vector3(4, 6, 4);
        return foot + Vector3.UnitY * 3;
    }

    private static void PushStick(Journey journey, Vector2 direction)
    {
        var stick = journey.Driver.Find("Stick");
        // A quarter of the stick's size from its centre is halfway to its edge.
        journey.Driver.HoldAt(stick.ScreenArea.Center + direction * stick.ScreenArea.Size / 4, 1);
    }

    private static void WalkByClick(Journey journey, float x, float z)
    {
        var goal = journey.Me.Zone.Ground.Settle(new Vector3(x, 0, z))!.Value;
        journey.ClickWorld(goal);
        // Checked straight after the click, as the wait below would pass at once for a walk that
        // had not begun.
        Assert.True(VL_GLOBAL_DATA.AUTO_MOVE_INFO.IsAutoMoveState);
        journey.Driver.WaitUntil(() => !VL_GLOBAL_DATA.AUTO_MOVE_INFO.IsAutoMoveState, "the end of the walk", 30);
        Assert.InRange(Position.DistanceTo(goal), 0, 1);
        AssertRealmAgrees(journey);
    }

    private static void AssertRuns(Journey journey, float bearing, Action run)
    {
        var start = Position;
        run();
        Assert.InRange(start.DistanceTo(Position), 3, 10);
        AssertBearing(bearing, start, Position);
        AssertRealmAgrees(journey);
    }

    /// <summary>Runs ahead for long enough to get much farther, were the way free.</summary>
    private static void AssertStopped(Journey journey, float within)
    {
        var start = Position;
        journey.Driver.HoldKeys(3, Key.W);
        // The lower bound of 1 fails a player who did not move at all, which would otherwise look
        // like being stopped.
        Assert.InRange(start.DistanceTo(Position), 1, within);
        AssertRealmAgrees(journey);
    }

    /// <summary>
    /// The remainder brings the difference into -180 to 180, so a bearing of 359 against an
    /// expected 0 counts as -1 and passes.
    /// </summary>
    private static void AssertBearing(float expected, Vector3 from, Vector3 to) =>
        Assert.Equal(0, MathF.IEEERemainder(from.BearingOf(to) - expected, 360), tolerance: 2f);

    private static void AssertRealmAgrees(Journey journey)
    {
        journey.Driver.WaitUntil(() => journey.Me.DistanceTo(Position) < 0.01f, "the realm to hear where I am");
        journey.Driver.WaitUntil(Game.MyPlayer.IsInIdleAction, "me to stand still");
    }
}
