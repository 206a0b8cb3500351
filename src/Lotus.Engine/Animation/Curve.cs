namespace Lotus.Engine.Animation;

/// <summary>
/// Up to four numbers that change over time. Before its first key and after its last, a curve is level.
/// </summary>
public sealed class Curve
{
    private readonly float[] times;
    private readonly Vector4[] values;
    private readonly Ease ease;
    private readonly float keysPerSecond;

    // Many tracks of a motion hold one value throughout, such as a bone's length.
    private readonly bool isLevel;

    /// <param name="times">In seconds, never falling. Two keys at one time make a jump.</param>
    public Curve(float[] times, Vector4[] values, Ease ease = Ease.Linear)
    {
        if (times.Length == 0 || times.Length != values.Length)
            throw new ArgumentException("A curve needs a value for each time, and at least one.");
        for (var i = 0; i < times.Length; i++)
        {
            if (!float.IsFinite(times[i]) || times[i] < (i == 0 ? 0 : times[i - 1]))
                throw new ArgumentException("The times of a curve must rise from zero.");
        }

        Length = times[^1];
        keysPerSecond = KeysPerSecond(times);
        isLevel = Array.TrueForAll(values, value => value == values[0]);

        // A level curve is read only at its one value, so it keeps no other; its times may be another's too.
        (this.times, this.values, this.ease) = (times, isLevel && values.Length > 1 ? [values[0]] : values, ease);
    }

    public float Length { get; }

    /// <summary>A curve of quaternions, each signed so that the way from the one before is the short one.</summary>
    public static Curve OfRotations(float[] times, Vector4[] rotations) => new(times, ShortWays(rotations));

    /// <summary>Signs each quaternion so that the way from the one before is the short one, in place.</summary>
    public static Vector4[] ShortWays(Vector4[] rotations)
    {
        for (var i = 1; i < rotations.Length; i++)
        {
            if (Vector4.Dot(rotations[i - 1], rotations[i]) < 0)
                rotations[i] = -rotations[i];
        }
        return rotations;
    }

    /// <summary>The times of the keys; curves read from one file often share them.</summary>
    internal float[] Times => times;

    internal Vector4[] Values => values;

    internal Ease Ease => ease;

    internal bool IsLevel => isLevel;

    public Vector4 At(float time)
    {
        if (isLevel)
            return values[^1];

        var stop = Locate(times, keysPerSecond, time);
        return stop.IsBetween
            ? Vector4.Lerp(
                values[stop.Key],
                values[stop.Key + 1],
                ease == Ease.Linear ? stop.Amount : ease.Apply(stop.Amount)
            )
            : values[stop.Key];
    }

    /// <summary>How many keys a second, on average, which guesses where a time falls among them.</summary>
    internal static float KeysPerSecond(float[] times) => times[^1] > 0 ? (times.Length - 1) / times[^1] : 0;

    /// <summary>Where a time falls among keys: on one at or past either end, or between one and the next.</summary>
    internal static KeyStop Locate(float[] times, float keysPerSecond, float time)
    {
        if (time >= times[^1])
            return new KeyStop(times.Length - 1, 0, false);
        if (time <= times[0])
            return new KeyStop(0, 0, false);

        // Keys lie about evenly, so a guess and a step or two beat a search.
        var key = Math.Min((int)(time * keysPerSecond), times.Length - 2);
        while (times[key] > time)
            key--;
        while (times[key + 1] <= time)
            key++;

        return new KeyStop(key, (time - times[key]) / (times[key + 1] - times[key]), true);
    }
}

/// <param name="Key">The key at or before the time.</param>
/// <param name="Amount">The share of the way to the next key, before any ease.</param>
/// <param name="IsBetween">False where the value is the key's own.</param>
internal readonly record struct KeyStop(int Key, float Amount, bool IsBetween);
