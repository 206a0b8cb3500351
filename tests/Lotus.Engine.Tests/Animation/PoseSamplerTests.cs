/*
 * Checks that PoseSampler, which fills the poses of all tracks in one call, agrees with
 * PoseTrack.At called on each track alone. One fixed set of tracks covers the differing key
 * layouts, and each time is sampled both ways. Poses are compared as the bit patterns of their
 * floats, so no tolerance hides a difference in the order of arithmetic.
 */
using Lotus.Engine.Animation;
using Lotus.Engine.Scenes;
using Lotus.Engine.Timing;

namespace Lotus.Engine.Tests.Animation;

/// <summary>A clip's sampling in one pass against each of its tracks sampled alone.</summary>
public sealed class PoseSamplerTests
{
    private static readonly float[] Even = [0, 0.5f, 1, 1.5f, 2];

    [Fact]
    public void EveryTrackGetsWhatItsOwnCurvesGiveToTheBit()
    {
        // The fixed seed repeats the same keys and times in each run. Draws are taken in order, so
        // a track added in the middle changes the values after it.
        var random = new Random(3);
        PoseTrack[] tracks =
        [
            new("Shared", Moving(random, Even), Turning(random, Even), Moving(random, Even)),
            new("OwnTimes", Moving(random, [0, 0.1f, 0.7f, 0.7f, 2.5f]), Turning(random, [0, 3])),
            new("Level", new Curve([0, 1], [Vector4.One, Vector4.One]), Turning(random, Even)),
            new("OneKey", Rotation: new Curve([0], [Vector4.UnitW])),
            new("Eased", Scale: new Curve([0, 0.4f, 2], [Vector4.One, Vector4.Zero, Vector4.One], Ease.InOutQuad)),
            new("Jump", Moving(random, [0.5f, 0.5f])),
            new("Bare"),
        ];
        var sampler = new PoseSampler(tracks);
        // One array serves all times, so a value left over from the time before shows up as a
        // mismatch.
        var poses = new LocalPose[tracks.Length];

        // Times before the first key, on keys, between them, past the last and not a number, then
        // 200 random ones below 3.2, just past the latest key at 3.
        float[] times = [-1, 0, 0.25f, 0.5f, 0.7f, 1, 1.99f, 2, 2.2f, 3, 9, float.NaN];
        foreach (var time in times.Concat(Enumerable.Range(0, 200).Select(_ => 3.2f * random.NextSingle())))
        {
            sampler.Sample(time, poses);
            for (var i = 0; i < tracks.Length; i++)
            {
                var expected = tracks[i].At(time);
                Assert.True(
                    Bits(expected).SequenceEqual(Bits(poses[i])),
                    $"{tracks[i].Target} at {time}: {poses[i]}, not {expected}"
                );
            }
        }
    }

    private static Curve Moving(Random random, float[] times) =>
        new(times, Array.ConvertAll(times, _ => new Vector4(Next(random), Next(random), Next(random), 1)));

    private static Curve Turning(Random random, float[] times) =>
        Curve.OfRotations(
            times,
            Array.ConvertAll(times, _ => new Vector4(Next(random), Next(random), Next(random), Next(random)))
        );

    private static float Next(Random random) => 4 * random.NextSingle() - 2;

    /// <summary>
    /// Integers are compared because float equality would take 0 and -0 as the same.
    /// </summary>
    private static int[] Bits(LocalPose pose) =>
        Array.ConvertAll(
            [
                pose.Position.X,
                pose.Position.Y,
                pose.Position.Z,
                pose.Rotation.X,
                pose.Rotation.Y,
                pose.Rotation.Z,
                pose.Rotation.W,
                pose.Scale.X,
                pose.Scale.Y,
                pose.Scale.Z,
            ],
            BitConverter.SingleToInt32Bits
        );
}
