/*
 * Turns a described clip into thinned keyframe tracks. Bake has Choreographer arrange the
 * timeline, solves the pose of the whole skeleton at every frame, and then regroups the poses by
 * bone. BipedPoser or DirectPoser does the solving, as the skeleton requires. Track decides which
 * channels a bone needs, and Thin drops the keys that interpolation can restore.
 */
using System.Xml.Linq;
using Lotus.Packer.Modelling;

namespace Lotus.Packer.Figures;

/// <summary>Samples a clip's timeline into keys for every bone.</summary>
internal static class ClipBaker
{
    public const float FramesPerSecond = 30;

    /// <summary>The frames by which cloth and hair lag behind the body.</summary>
    private const float Trail = 2.5f;

    private const float PositionTolerance = 0.001f;
    /// <summary>
    /// Measured between quaternions, where 0.002 is a turn of about 0.23 degrees.
    /// </summary>
    private const float RotationTolerance = 0.002f;

    public static ModelClip Bake(Figure figure, XElement clip, string name)
    {
        var skeleton = figure.Bones;
        var timeline = new Choreographer(figure).Arrange(clip);
        // A channel that the poser does not read would be ignored silently, so it is reported as a
        // fault in the clip.
        if (timeline.At(0).Channels.FirstOrDefault(channel => !IsRead(skeleton, channel)) is { } stray)
            throw clip.Fault($"The motion sets '{stray}', which this skeleton does not have.");

        // Both ends are sampled: a motion of 30 frames gives 31 poses and lasts one second.
        var frames = Enumerable
            .Range(0, (int)timeline.Frames + 1)
            .Select(frame => Solve(skeleton, timeline, frame))
            .ToList();
        // Picks poses by index, so a poser must return them in the order of skeleton.Bones.
        var tracks = skeleton.Bones.Select((bone, i) => Track(skeleton, bone, frames.ConvertAll(frame => frame[i])));
        return new ModelClip(name, timeline.Loops, [.. tracks]);
    }

    private static bool IsRead(Skeleton skeleton, string channel) =>
        skeleton.IsBiped ? BipedPoser.Reads(channel) : DirectPoser.Reads(skeleton, channel);

    /// <summary>
    /// The lagging pose is asked for at frame - 2.5, which is before the start for the first three
    /// frames.
    /// </summary>
    private static BonePose[] Solve(Skeleton skeleton, Timeline timeline, int frame) =>
        skeleton.IsBiped
            ? BipedPoser.Solve(skeleton, timeline.At(frame), timeline.At(frame - Trail))
            : DirectPoser.Solve(skeleton, timeline.At(frame));

    // Whatever any clip may move is keyed in all of them, or it would stay where the last clip left it.
    private static ModelTrack Track(Skeleton skeleton, Bone bone, List<BonePose> poses)
    {
        // In a biped, bones keep their rest offset from the parent, except the root and weapons
        // that can be put away, so the others need no position keys.
        var travels = !skeleton.IsBiped || bone.Parent is null || bone.Stowage is not null;
        return new ModelTrack(bone.Name)
        {
            Rotations = Thin(poses.ConvertAll(pose => pose.Rotation), Quaternion.Lerp, AreClose),
            Positions = travels ? Thin(poses.ConvertAll(pose => pose.Position), Vector3.Lerp, AreClose) : [],
            Scales = skeleton.IsBiped ? [] : Thin(poses.ConvertAll(pose => pose.Scale), Vector3.Lerp, AreClose),
        };
    }

    /// <summary>Keeps the first and the last frame, and those that a straight line would miss.</summary>
    private static SortedDictionary<float, T> Thin<T>(
        List<T> frames,
        Func<T, T, float, T> lerp,
        Func<T, T, bool> areClose
    )
    {
        // Tests whether interpolating between two frames comes close enough to all those from the
        // first up to the second.
        bool IsStraight(int from, int to) =>
            Enumerable
                .Range(from, to - from)
                .All(i => areClose(lerp(frames[from], frames[to], (float)(i - from) / (to - from)), frames[i]));

        var keys = new SortedDictionary<float, T> { [0] = frames[0] };
        for (int kept = 0, frame = 1; frame < frames.Count; frame++)
        {
            // A frame is kept when the line from the last kept one cannot stretch past it. Values
            // 0, 1, 2, 3, 3, 3 keep frames 0, 3 and 5, at 0, 0.1 and 0.167 seconds.
            if (frame == frames.Count - 1 || !IsStraight(kept, frame + 1))
                keys[(kept = frame) / FramesPerSecond] = frames[frame];
        }
        return keys;
    }

    private static bool AreClose(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < PositionTolerance;

    /// <summary>
    /// A quaternion and its negative are the same rotation, so the nearer of the two counts.
    /// </summary>
    private static bool AreClose(Quaternion a, Quaternion b) =>
        MathF.Min((a - b).Length(), (a + b).Length()) < RotationTolerance;
}
