namespace Lotus.Engine.Animation;

/// <summary>
/// The pose tracks of a clip, sampled in one pass: each list of key times, which the curves of one file mostly share,
/// is searched once a sampling rather than once a curve. It gives what each track's <see cref="PoseTrack.At"/> gives,
/// to the bit, and keeps no copy of the keys.
/// </summary>
internal sealed class PoseSampler
{
    private const int Unsearched = -1;

    // Three a track: its position, rotation and scale, each with the list of times that it follows.
    private readonly Curve?[] curves;
    private readonly int[] lists;

    private readonly float[][] timeLists;
    private readonly float[] keysPerSecond;
    private readonly KeyStop[] stops;

    public PoseSampler(PoseTrack[] tracks)
    {
        curves = [.. tracks.SelectMany(track => new[] { track.Position, track.Rotation, track.Scale })];
        List<float[]> times = [];
        lists = Array.ConvertAll(curves, curve => ListOf(curve, times));
        timeLists = [.. times];
        keysPerSecond = Array.ConvertAll(timeLists, Curve.KeysPerSecond);
        stops = new KeyStop[timeLists.Length];
    }

    /// <summary>Writes the pose of each track at a time.</summary>
    public void Sample(float time, Span<LocalPose> poses)
    {
        for (var i = 0; i < timeLists.Length; i++)
            stops[i] = Curve.Locate(timeLists[i], keysPerSecond[i], time);

        for (var i = 0; i < poses.Length; i++)
        {
            var part = 3 * i;
            poses[i] = new LocalPose(
                curves[part] is null ? default : At(part).AsVector3(),
                curves[part + 1] is null ? Quaternion.Identity : Vector4.Normalize(At(part + 1)).AsQuaternion(),
                curves[part + 2] is null ? default : At(part + 2).AsVector3()
            );
        }
    }

    private Vector4 At(int part)
    {
        var curve = curves[part]!;
        var values = curve.Values;
        if (curve.IsLevel)
            return values[^1];

        var stop = stops[lists[part]];
        if (!stop.IsBetween)
            return values[stop.Key];

        var amount = curve.Ease == Ease.Linear ? stop.Amount : curve.Ease.Apply(stop.Amount);
        return Vector4.Lerp(values[stop.Key], values[stop.Key + 1], amount);
    }

    /// <summary>Where a curve's list of times stands among those searched, added if it is new.</summary>
    private static int ListOf(Curve? curve, List<float[]> times)
    {
        if (curve is null || curve.IsLevel)
            return Unsearched;

        var list = times.FindIndex(other => other.AsSpan().SequenceEqual(curve.Times));
        if (list >= 0)
            return list;

        times.Add(curve.Times);
        return times.Count - 1;
    }
}
