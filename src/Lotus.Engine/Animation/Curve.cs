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
        keysPerSecond = Length > 0 ? (times.Length - 1) / Length : 0;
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

    public Vector4 At(float time)
    {
        if (isLevel || time >= Length)
            return values[^1];
        if (time <= times[0])
            return values[0];

        // Keys lie about evenly, so a guess and a step or two beat a search.
        var key = Math.Min((int)(time * keysPerSecond), times.Length - 2);
        while (times[key] > time)
            key--;
        while (times[key + 1] <= time)
            key++;

        var amount = (time - times[key]) / (times[key + 1] - times[key]);
        return Vector4.Lerp(values[key], values[key + 1], ease == Ease.Linear ? amount : ease.Apply(amount));
    }
}
