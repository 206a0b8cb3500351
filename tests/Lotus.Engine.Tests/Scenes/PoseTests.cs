/*
 * Checks how objects and bones are placed: the meaning of the angles, what reparenting keeps, and
 * whether the quicker ways of combining a pose with its parent agree with the full matrix product.
 * The matrix tests draw random poses from AnyPose with fixed seeds, so a failure repeats. Vectors
 * are compared through AssertNear, which allows for rounding.
 */
using Lotus.Engine.Mathematics;
using Lotus.Engine.Scenes;

namespace Lotus.Engine.Tests.Scenes;

public sealed class PoseTests : EngineTest
{
    /// <summary>
    /// Forward is +Z at rest. In the third case a pitch of 30 gives (0, -0.5, 0.866) and the yaw of
    /// 90 then turns z into x. The other order would give (1, 0, 0), since pitching leaves the x
    /// axis alone.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 1, 0, 0)]
    [InlineData(90, 0, 0, -1, 0)]
    [InlineData(30, 90, 0.866f, -0.5f, 0)]
    public void PitchLooksDownAndYawAppliesAfterIt(float pitch, float yaw, float x, float y, float z)
    {
        var eye = new SceneObject("eye") { Angles = new Vector3(pitch, yaw, 0) };
        AssertNear(new Vector3(x, y, z), eye.Forward);
        // Facing must lead back to the same direction, even straight down, where there is no
        // heading to go by.
        AssertNear(eye.Forward, Vector3.UnitZ.Rotated(Rotations.Facing(eye.Forward)));
    }

    [Fact]
    public void AnglesReadBackAsTheyWereSet() =>
        AssertNear(new Vector3(340, 200, 15), Rotations.FromAngles(-20, 200, 15).ToAngles());

    [Fact]
    public void ReparentingKeepsTheLocalOrTheWorldPose()
    {
        var parent = new SceneObject("parent");
        parent.SetLocalPose(new Vector3(10, 0, 0), Rotations.FromYaw(90), new Vector3(2));
        var (local, world) = (new SceneObject("local"), new SceneObject("world"));
        local.Position = world.Position = Vector3.UnitZ;

        local.SetParent(parent);
        world.SetParent(parent, keepWorldPose: true);
        // The kept local (0, 0, 1) is doubled to (0, 0, 2), turned by 90 to (2, 0, 0) and moved by
        // 10.
        AssertNear(new Vector3(12, 0, 0), local.Position);
        AssertNear(Vector3.UnitZ, world.Position);
        // One unit along x stays one unit along x, so the parent's turn and doubling were both
        // cancelled.
        AssertNear(new Vector3(1, 0, 1), world.ToWorld(Vector3.UnitX));

        parent.Position = Vector3.Zero;
        AssertNear(new Vector3(2, 0, 0), local.Position);
    }

    [Fact]
    public void APoseUnderAParentIsItsOwnMatrixTimesTheParents()
    {
        var random = new Random(11);
        for (var i = 0; i < 500; i++)
        {
            var (pose, parent) = (AnyPose(random), AnyPose(random).Matrix);
            var (expected, actual) = (pose.Matrix * parent, pose.Under(parent));
            for (var row = 0; row < 4; row++)
            {
                for (var column = 0; column < 4; column++)
                    Assert.True(
                        MathF.Abs(expected[row, column] - actual[row, column]) < 1e-5f,
                        $"{actual} is not {expected}"
                    );
            }
        }
    }

    /// <summary>A bone's world matrix, kept in three columns, has the same sums as one worked out in full.</summary>
    [Fact]
    public void APoseUnderAParentInThreeColumnsIsTheSameAsInFull()
    {
        var random = new Random(5);
        for (var i = 0; i < 2000; i++)
        {
            var (pose, parent) = (AnyPose(random), AnyPose(random).Matrix);
            if (i % 4 == 0)
                pose = pose with { Scale = Vector3.One };
            // Mirrored, as a figure's left side may be made from its right.
            else if (i % 4 == 1)
                pose = pose with { Scale = pose.Scale * new Vector3(-1, 1, 1) };

            // Compared without a tolerance, so both ways must round alike. A reordered sum can
            // fail here.
            Assert.Equal(pose.Under(parent), pose.Under(AffineMatrix.From(parent)).ToMatrix());
        }
    }

    [Fact]
    public void ReadingAheadWhatAMoveMarksChangesNothing()
    {
        var (parent, child) = (new SceneObject("parent"), new SceneObject("child"));
        child.SetParent(parent);
        // Read beforehand, so the child has a position worked out that the parent's later move
        // must replace.
        _ = child.Position;
        foreach (var target in new[] { parent, child })
        {
            target.FetchChildList();
            target.FetchChildRoom();
            target.FetchChildren();
        }

        parent.Position = Vector3.UnitX;
        AssertNear(Vector3.UnitX, child.Position);
    }

    private static LocalPose AnyPose(Random random)
    {
        Vector3 Next() => new(2 * random.NextSingle() - 1, 2 * random.NextSingle() - 1, 2 * random.NextSingle() - 1);
        return new(
            5 * Next(),
            Quaternion.Normalize(new Quaternion(Next(), 2 * random.NextSingle() - 1)),
            Vector3.Abs(Next()) + new Vector3(0.2f)
        );
    }

    /// <summary>
    /// A NaN distance fails too, since it is not less than the limit.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.001f, $"{actual} is not {expected}");
}
