namespace Lotus.Engine.Animation;

/// <summary>
/// The pose tracks of a clip, sampled in one pass: each list of key times, which the curves of one file mostly share,
/// is searched once a sampling rather than once a curve. It gives what each track's <see cref="PoseTrack.At"/> gives,
/// to the bit, and keeps no copy of the keys.
/// </summary>
internal sealed class PoseSampler
{
    private const int Unsearched = -1;

    // Past this many lists of key times, where they stand is kept on the heap rather than the stack.
    private const int StopsOnStack = 256;

    // Three a track: its position, rotation and scale, each with what sampling reads of its curve, side by side, so
    // that a sampling reaches no curve.
    private readonly Part[] parts;

    private readonly float[][] timeLists;
    private readonly float[] keysPerSecond;

    public PoseSampler(PoseTrack[] tracks)
    {
        var curves = tracks.SelectMany(track => new[] { track.Position, track.Rotation, track.Scale }).ToArray();
        List<float[]> times = [];
        parts = new Part[curves.Length];
        for (var i = 0; i < curves.Length; i++)
        {
            var list = ListOf(curves[i], times);
            var isRotation = i % 3 == 1;
            parts[i] = curves[i] switch
            {
                null => new Part([], Unsearched, Ease.Linear, isRotation ? Vector4.UnitW : default),
                { IsLevel: true } level => new Part(
                    level.Values,
                    Unsearched,
                    level.Ease,
                    isRotation ? Vector4.Normalize(level.Values[^1]) : level.Values[^1]
                ),
                var curve => new Part(curve.Values, list, curve.Ease, default),
            };
        }
        timeLists = [.. times];
        keysPerSecond = Array.ConvertAll(timeLists, Curve.KeysPerSecond);
    }

    /// <summary>Writes the pose of each track at a time. Several threads may sample at once, each into its own poses.</summary>
    public void Sample(float time, Span<LocalPose> poses)
    {
        Span<KeyStop> stops =
            timeLists.Length <= StopsOnStack ? stackalloc KeyStop[timeLists.Length] : new KeyStop[timeLists.Length];
        for (var i = 0; i < timeLists.Length; i++)
            stops[i] = Curve.Locate(timeLists[i], keysPerSecond[i], time);

        ReadOnlySpan<Part> all = parts;
        for (var i = 0; i < poses.Length; i++)
        {
            var part = 3 * i;
            ref readonly var rotation = ref all[part + 1];
            poses[i] = new LocalPose(
                At(all[part], stops).AsVector3(),
                (rotation.List == Unsearched ? rotation.Level : Vector4.Normalize(At(rotation, stops))).AsQuaternion(),
                At(all[part + 2], stops).AsVector3()
            );
        }
    }

    private static Vector4 At(in Part part, ReadOnlySpan<KeyStop> stops)
    {
        if (part.List == Unsearched)
            return part.Level;

        var stop = stops[part.List];
        var values = part.Values;
        if (!stop.IsBetween)
            return values[stop.Key];

        var amount = part.Ease == Ease.Linear ? stop.Amount : part.Ease.Apply(stop.Amount);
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

    /// <param name="Values">The curve's values; none for a part without a curve.</param>
    /// <param name="List">Its list of times among those searched, or <see cref="Unsearched"/> where it is level.</param>
    /// <param name="Level">Its one value where it is level, normalised for a rotation; rest where it has no curve.</param>
    private readonly record struct Part(Vector4[] Values, int List, Ease Ease, Vector4 Level);
}
