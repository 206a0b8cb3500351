/*
 * Checks movement against real colliders and the two curve helpers, a jump arc and a ramp. The
 * tests build ground and walls with Slab in the plane z = 0, then ask VLPhysics about a step, a
 * path, a bullet or a map pick. The zone's ceiling is static state, so it is reset after each
 * test.
 */
using Lotus.Client.Actors;
using Lotus.Client.Net;
using Lotus.Engine.Physics;
using Lotus.Engine.Scenes;

namespace Lotus.Client.Tests.Actors;

public sealed class PhysicsTests : EngineTest
{
    public override void Dispose()
    {
        // Zero means no ceiling, as the cases at height 10 with ceiling 0 show.
        VL_GLOBAL_DATA.CUR_ZONE_MAX_Y = 0;
        base.Dispose();
    }

    /// <summary>
    /// The limits lie near 1 upwards and 1.3 downwards. Ground at 10.5 is refused under a ceiling
    /// of 10.4, yet a step down to 9.5 passes although the ceiling is 5.
    /// </summary>
    [Theory]
    [InlineData(0.99f, VLLayer.TERRAIN, 0, true)]
    [InlineData(1.01f, VLLayer.TERRAIN, 0, false)]
    [InlineData(-1.29f, VLLayer.TERRAIN, 0, true)]
    [InlineData(-1.31f, VLLayer.TERRAIN, 0, false)]
    [InlineData(0, VLLayer.WATER, 0, false)]
    [InlineData(0, VLLayer.EFFECT, 0, false)]
    [InlineData(0.5f, VLLayer.FBX, 10.4f, false)]
    [InlineData(-0.5f, VLLayer.FBX, 5, true)]
    public void AStepNeedsDryGroundWithinReachAndUnderTheCeiling(float rise, int layer, float ceiling, bool isPossible)
    {
        VL_GLOBAL_DATA.CUR_ZONE_MAX_Y = ceiling;
        Slab(fromX: 0.8f, toX: 5, top: 10 + rise, layer);

        // The goal's height of 500 must be ignored: the result comes from the ground found below.
        Assert.Equal(isPossible, VLPhysics.CHECK_MOVE_POSSIBLE_FOR_CHAR(At(0, 10), At(1, 500), out var ground));
        if (isPossible)
            Assert.Equal(10 + rise, ground, 0.001f);
    }

    [Fact]
    public void APathClimbsStairsAndEndsAtTheGoalsRadius()
    {
        // Both stairs rise by 0.7, within reach of one step. The water starts at x 6, so the goal
        // at 7 is reached with radius 1.5, which ends the walk at 5.5, but not with 0.3, which
        // needs 6.7.
        Slab(-1, 1.5f, top: 0);
        Slab(1.5f, 3.5f, top: 0.7f);
        Slab(3.5f, 6, top: 1.4f);
        Slab(6, 9, top: 1.4f, VLLayer.WATER);

        Assert.True(VLPhysics.CHECK_PATH_TEST(At(0, 0), At(5, 1.4f), 0));
        Assert.False(VLPhysics.CHECK_PATH_TEST(At(0, 0), At(7, 1.4f), 0.3f));
        Assert.True(VLPhysics.CHECK_PATH_TEST(At(0, 0), At(7, 1.4f), 1.5f));
        // There is no ground at x 50, but the goal is 0.2 away and the radius 0.3, so no step is
        // needed.
        Assert.True(VLPhysics.CHECK_PATH_TEST(At(50, 0), At(50.2f, 0), 0.3f));
    }

    [Theory]
    [InlineData(VLLayer.FBX, false, true)]
    [InlineData(VLLayer.TREE, false, false)]
    [InlineData(VLLayer.BULLET_ONLY, true, true)]
    public void AWallStopsWalkersAndByItsLayerBulletsAndMapPicks(int layer, bool bulletPasses, bool isPickable)
    {
        Slab(-5, 5, top: 0);
        Slab(1, 1.2f, top: 5, layer);

        Assert.False(VLPhysics.CHECK_PATH_TEST(At(0, 0), At(4, 0), 0));
        Assert.Equal(bulletPasses, VLPhysics.CHECK_MOVE_POSSIBLE_FOR_BULLET(At(0, 1), At(2, 1), 0.15f));
        // A tree makes the pick fail with height 0 instead of letting it through to the floor
        // beneath.
        Assert.Equal(isPickable, VLPhysics.TRY_GET_PICK_Y_COORD(1.1f, 0, out var height));
        Assert.Equal(isPickable ? 5 : 0, height, 0.01f);
    }

    /// <summary>
    /// Terrain sets the height at once, up 1.5 or down 3. On FBX a move of 0.5 raises the monster
    /// by 0.5 at most, and a drop of 3 leaves it at its old height.
    /// </summary>
    [Theory]
    [InlineData(1.5f, VLLayer.TERRAIN, 1.5f)]
    [InlineData(-3, VLLayer.TERRAIN, -3)]
    [InlineData(1.5f, VLLayer.FBX, 0.5f)]
    [InlineData(-3, VLLayer.FBX, 0)]
    public void AMonsterHugsTerrainButClimbsSceneryGradually(float top, int layer, float expectedY)
    {
        Slab(0.2f, 5, top, layer);

        var next = VLPhysics.GET_NEXT_POS_FOR_MONSTER(At(0, 0), At(4, 0), 0.5f, out var arrived);

        Assert.False(arrived);
        Assert.Equal(0, Vector3.Distance(At(0.5f, expectedY), next), 0.001f);
    }

    /// <summary>
    /// Halfway through a jump of 10 the height is 15. An update far past the end must stay on the
    /// landing point, and a jump of no length must give its start instead of dividing by zero.
    /// </summary>
    [Fact]
    public void ALongJumpPeaksAtOneAndAHalfTimesItsLength()
    {
        var arc = new VLJumpEqa();
        arc.Reset(At(0, 0), At(10, 0));
        arc.UpdateEx(0.5f);
        Assert.Equal(0, Vector3.Distance(At(5, 15), arc.GetCurPos()), 0.001f);
        arc.UpdateEx(9);
        Assert.Equal(At(10, 0), arc.GetCurPos());

        arc.Reset(At(3, 1), At(3, 1));
        Assert.Equal(At(3, 1), arc.GetCurPos());
    }

    [Fact]
    public void ARampIsLevelFromSideToSide()
    {
        var ramp = new VLPlaneEqa();
        ramp.Reset(At(0, 1), At(4, 3));
        // Halfway between heights 1 and 3 is 2, and z 30 must not change it.
        Assert.True(ramp.TRY_GET_Y(2, 30, out var y));
        Assert.Equal(2, y, 0.001f);

        // A vertical line has no single height at x 0, so the call must fail.
        ramp.Reset(At(0, 0), At(0, 5));
        Assert.False(ramp.TRY_GET_Y(0, 0, out _));
    }

    private static Vector3 At(float x, float y) => new(x, y, 0);

    /// <summary>
    /// The box is 20 high and centred 10 below top, so its upper face lies exactly at top. It
    /// reaches 5 to either side of z = 0.
    /// </summary>
    private static void Slab(float fromX, float toX, float top, int layer = VLLayer.TERRAIN)
    {
        var slab = new SceneObject("Slab") { Layer = layer, LocalPosition = At((fromX + toX) / 2, top - 10) };
        slab.Add<BoxCollider>().Size = new Vector3(toX - fromX, 20, 10);
    }
}
