/*
 * Checks how the game camera orbits its target, avoids walls and slopes, sees through scenery,
 * holds a fixed pose and carries its settings over. The constructor brings every test to the same
 * start: pitch 0, distance 10 and a focus one unit above the target, so the camera rests at (0, 1,
 * -10). Tests then change the input or the surroundings and call Run, which steps the engine and
 * the camera together. One frame shows what happens at once, the default 180 what it settles to.
 */
using Lotus.Client.Actors;
using Lotus.Client.Core;
using Lotus.Client.World;
using Lotus.Engine.Mathematics;
using Lotus.Engine.Physics;
using Lotus.Engine.Rendering;
using Lotus.Engine.Scenes;

namespace Lotus.Client.Tests.World;

public sealed class CameraTests : EngineTest
{
    private readonly SceneObject target = new("Target");
    private readonly VLGameCamera camera = new SceneObject("Camera").Add<VLGameCamera>();

    public CameraTests()
    {
        // The stored pitch and distance are set before the camera is initialised and prepared, so
        // its start does not depend on what was saved earlier.
        PrefsStore.SetFloat(VLPPK.INGAME_CAM_ROT_X, 0);
        PrefsStore.SetFloat(VLPPK.INGAME_CAM_DIST, 10);
        camera.SceneCam = camera.Owner.Add<Camera>();
        camera.Initialize();
        camera.SetTarget(target, offsetY: 1);
        camera.PrepareGame();
        camera.OnStartGame();
    }

    [Fact]
    public void ItTurnsTheShortWayByLimitedSteps()
    {
        // One call turns by at most 15 degrees an axis, so 40 and -40 become 15 and -15, and the
        // yaw wraps to 345. After one frame it must lie between 345 and 360; going the long way it
        // would pass through small angles.
        camera.Turn(new Vector2(40, -40));
        Run(frames: 1);
        Assert.InRange(camera.CurRot.Y, 345, 360);
        Run();
        Assert.Equal(0, Vector2.Distance(new Vector2(15, 345), camera.CurRot), 0.01f);
    }

    [Fact]
    public void TheLockLeavesOnlyTheYaw()
    {
        camera.LockRotXAndZoom(true);
        camera.Turn(new Vector2(10, 10));
        camera.ZoomIn(5);
        Run();
        Assert.Equal((new Vector2(0, 10), 10), (camera.CurRot, camera.CurDist));
    }

    /// <summary>
    /// The wall is one unit thick around z = -3.5, so its near face is at -3 and the camera stops
    /// half a unit before it. Pulling in takes one frame, but after the wall goes the first frame
    /// may only cover part of the way back to 10.
    /// </summary>
    [Fact]
    public void AWallPullsItInAtOnceAndItEasesOutAgain()
    {
        var wall = new SceneObject("Wall") { Layer = VLLayer.FBX, LocalPosition = new Vector3(0, 0, -3.5f) };
        wall.Add<BoxCollider>().Size = new Vector3(20, 20, 1);
        Run(frames: 1);
        AssertAt(new Vector3(0, 1, -2.5f));

        wall.SetActive(false);
        Run(frames: 1);
        Assert.InRange(camera.CurDist, 2.6f, 4);
        Run();
        AssertAt(new Vector3(0, 1, -10));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-30)]
    [InlineData(30)]
    public void OnASlopeBehindThePlayerItStandsClearOfTheGroundAndLooksAtThePlayer(float pitch)
    {
        var tilt = Rotations.FromAngles(20, 0, 0);
        var slope = new SceneObject("Slope") { Layer = VLLayer.TERRAIN, LocalRotation = tilt };
        // Moves the box down its own normal by half its thickness, so that its tilted top passes
        // through the player's feet at the origin.
        slope.LocalPosition = -(Vector3.UnitY * 0.5f).Rotated(tilt);
        slope.Add<BoxCollider>().Size = new Vector3(60, 1, 60);
        var focus = new Vector3(0, 1, 0);

        camera.Turn(new Vector2(pitch, 0));
        Run();

        var lens = camera.Owner.Position;
        // The slope rises behind the player, where z is negative: at z = -10 the ground is 10 ×
        // tan 20°, about 3.64 high.
        var groundUnderLens = -lens.Z * MathF.Tan(float.DegreesToRadians(20));
        Assert.InRange(lens.Y - groundUnderLens, 0.99f, 1.5f);
        Assert.InRange(lens.Z, -10, -0.5f);
        // Unit vectors have a dot product of 1 when they point the same way; the tolerance allows
        // about 2.5 degrees.
        Assert.Equal(1, Vector3.Dot(camera.Owner.Forward, Vector3.Normalize(focus - lens)), 0.001f);
    }

    /// <summary>
    /// The wall is centred on y = 0, so a height of 4 puts its top at 2 and the lens must rise to
    /// at least 2.25 to look over it. A top at 20 is out of reach, and there the lens need only
    /// stay level with the focus.
    /// </summary>
    [Theory]
    [InlineData(4, 2.25f)]
    [InlineData(40, 1)]
    public void WithThePlayersBackToAWallItLooksOverTheWallOrThroughIt(float wallHeight, float leastLensHeight)
    {
        var wall = new SceneObject("Wall") { Layer = VLLayer.FBX, LocalPosition = new Vector3(0, 0, -1) };
        wall.Add<BoxCollider>().Size = new Vector3(20, wallHeight, 1);
        var focus = new Vector3(0, 1, 0);

        Run();

        var lens = camera.Owner.Position;
        // The near face is only half a unit behind the player, yet the camera keeps two units away
        // instead of being pressed into the player's back.
        Assert.Equal(2, Vector3.Distance(focus, lens), 0.01f);
        Assert.True(lens.Y > leastLensHeight - 0.01f, $"The camera is at {lens}.");
        Assert.Equal(1, Vector3.Dot(camera.Owner.Forward, Vector3.Normalize(focus - lens)), 0.001f);
        // The lift belongs to the view alone; the pitch chosen by the player stays as it was.
        Assert.Equal(0, camera.CurRot.X);
    }

    [Fact]
    public void SceneryBetweenItAndThePlayerIsSeenThroughUntilItIsOutOfTheWay()
    {
        var scenery = new SceneObject("Props");
        MeshRenderer Crown(Vector3 at)
        {
            var crown = new SceneObject("Crown", scenery) { LocalPosition = at }.Add<MeshRenderer>();
            // Two opposite corners are enough, since only the space that the crown takes up
            // matters here.
            crown.Mesh = new Mesh("crown", [-Vector3.One, Vector3.One], new PackedColor[2], []);
            return crown;
        }
        var between = Crown(new Vector3(0, 1.5f, -5));
        var beside = Crown(new Vector3(4, 1.5f, -5));
        var twin = Crown(new Vector3(8, 1.5f, -5));
        // The twin shares its materials with the crown in the way but stands clear, so fading must
        // not write to the shared material, or the twin would fade too.
        twin.Materials = between.Materials;

        Run();
        Assert.Equal(
            (SightLine.FadedSeeThrough, 0f, 0f),
            (between.Material!.SeeThrough, beside.Material!.SeeThrough, twin.Material!.SeeThrough)
        );

        between.Owner.LocalPosition = new Vector3(-4, 1.5f, -5);
        Run();
        Assert.Equal(0, between.Material.SeeThrough);

        // In the way again, as the player walks behind it, it fades as before, without garbage: what a first fade
        // makes, its own surfaces and the first look among them, is not what is measured.
        between.OwnMaterials();
        var line = new SightLine();
        var (lens, player) = (new Vector3(0, 1.5f, -10), new Vector3(0, 1.5f, 0));
        // The crown now stands at x = -4, off this line at x = 0. The next update shifts lens and
        // player by -4, which puts it between them again.
        line.Update(lens, player, 1);
        var behind = new Vector3(-4, 0, 0);
        var before = GC.GetAllocatedBytesForCurrentThread();
        line.Update(lens + behind, player + behind, 1);
        Assert.Equal(
            (0, SightLine.FadedSeeThrough),
            (GC.GetAllocatedBytesForCurrentThread() - before, between.Material.SeeThrough)
        );
    }

    [Fact]
    public void ItHoldsItsFirstFixedPoseAndThenReturnsToItsOrbit()
    {
        camera.FixCamera(new Vector3(0, 1, 5), 1, 161);
        // This second pose must be ignored while the first is held, and so must the target's step
        // to x = 1.
        camera.FixCamera(Vector3.Zero, 0, 0);
        target.LocalPosition = Vector3.UnitX;
        Run();
        AssertAt(new Vector3(0, 1, 5));

        camera.GotoState(VLGameCamera.E_STATE.GAME);
        // One frame is enough: leaving the fixed pose puts the camera straight on its orbit around
        // the target's new place, without easing.
        Run(frames: 1);
        AssertAt(new Vector3(1, 1, -10));
    }

    [Fact]
    public void ItStartsTheNextZoneAsItWasSavedButBehindThePlayer()
    {
        camera.Turn(new Vector2(12, 12));
        // Zooming by -50 from 10 would give 60, but the distance stops at 20. No frame runs before
        // saving, so the values asked for are saved, not half-eased ones.
        camera.ZoomIn(-50);
        camera.SaveCameraInfo();
        target.LocalAngles = new Vector3(0, 90, 0);

        camera.PrepareGame();

        Assert.Equal((12, 20), (camera.CurRot.X, camera.CurDist));
        // The yaw comes from the target's new heading of 90, not from the 12 that was turned
        // before saving.
        Assert.Equal(90, camera.CurRot.Y, 0.01f);
    }

    private void AssertAt(Vector3 position) =>
        Assert.Equal(0, Vector3.Distance(position, camera.Owner.Position), 0.01f);

    /// <summary>
    /// UpdateEx is called by hand after the engine's frame, so the camera sees the positions of
    /// that frame.
    /// </summary>
    private void Run(int frames = 180)
    {
        for (var i = 0; i < frames; i++)
        {
            RunFrames();
            camera.UpdateEx();
        }
    }
}
