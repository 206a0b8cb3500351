namespace Lotus.Packer.Figures;

/// <summary>
/// A pose for every moment, from key poses and waves. Between keys each number follows a curve that never overshoots:
/// it comes to rest where it turns back (a wind-up, a follow-through) and keeps its speed through a key that it passes.
/// </summary>
internal sealed class Timeline(float frames, bool loops, IReadOnlyList<(float Frame, Pose Pose)> keys)
{
    private const float WaveFadeShare = 0.15f;

    private readonly string[] channels = [.. keys.SelectMany(key => key.Pose.Channels).Distinct()];

    public float Frames { get; } = frames;

    public bool Loops { get; } = loops;

    /// <summary>Sways that are added to the keys.</summary>
    public IReadOnlyList<(Pose Swing, float Cycles, float Phase)> Waves { get; init; } = [];

    /// <summary>Channels that stay fixed throughout, as the arm that carries a spear does while the legs run.</summary>
    public Pose Overlay { get; init; } = Pose.Empty;

    public bool IsMirrored { get; init; }

    public Pose At(float frame)
    {
        frame = Math.Clamp(Loops && frame < 0 ? frame + Frames : frame, 0, Frames);
        var key = Math.Min(keys.Count(key => key.Frame <= frame), keys.Count - 1) - 1;
        var pose = Pose.Of(channels, channel => Between(key, channel, frame));

        var share = frame / Frames;
        var strength = Loops ? 1 : Scalar.SmoothStep(0, WaveFadeShare, MathF.Min(share, 1 - share));
        foreach (var (swing, cycles, phase) in Waves)
            pose = pose.Plus(swing, strength * float.SinPi(2 * (share * cycles + phase)));

        pose = pose.Under(Overlay);
        return IsMirrored ? pose.Mirrored() : pose;
    }

    private Vector3 Between(int key, string channel, float frame)
    {
        var span = keys[key + 1].Frame - keys[key].Frame;
        var t = (frame - keys[key].Frame) / span;
        var rest = 1 - t;
        return Vector3.Lerp(keys[key].Pose[channel], keys[key + 1].Pose[channel], t * t * (3 - 2 * t))
            + span * t * rest * (rest * Speed(key, channel) - t * Speed(key + 1, channel));
    }

    private Vector3 Speed(int key, string channel)
    {
        var spans = keys.Count - 1;
        if (!Loops && (key == 0 || key == spans))
            return Vector3.Zero;

        var (before, after) = (Slope((key + spans - 1) % spans, channel), Slope(key % spans, channel));
        return new Vector3(Blend(before.X, after.X), Blend(before.Y, after.Y), Blend(before.Z, after.Z));

        static float Blend(float before, float after) => before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    private Vector3 Slope(int key, string channel) =>
        (keys[key + 1].Pose[channel] - keys[key].Pose[channel]) / (keys[key + 1].Frame - keys[key].Frame);
}
