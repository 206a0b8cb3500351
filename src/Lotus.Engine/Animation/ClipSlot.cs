namespace Lotus.Engine.Animation;

/// <summary>A clip as one player holds it: under a name, with a speed and a place in time of its own.</summary>
public sealed class ClipSlot
{
    private readonly SceneObject root;
    private SceneObject?[]? posed;
    private Action<Vector4>?[]? setters;

    internal ClipSlot(string name, Clip clip, SceneObject root)
    {
        (Name, Clip, this.root) = (name, clip, root);
        Playback = clip.Playback;
    }

    public string Name { get; }

    public Clip Clip { get; }

    public float Length => Clip.Length;

    public Playback Playback { get; set; }

    public bool Repeats => Playback != Playback.Once;

    public float Speed { get; set; } = 1;

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; set; }

    /// <summary><see cref="Time"/> as a share of the length: 1 is the end.</summary>
    public float Progress
    {
        get => Length > 0 ? Time / Length : 1;
        set => Time = value * Length;
    }

    /// <summary>Returns false once a clip that does not repeat has reached its end.</summary>
    internal bool Advance(float seconds)
    {
        Time += seconds * Speed;
        if (Repeats)
        {
            var period = Playback == Playback.PingPong ? 2 * Length : Length;
            Time = period > 0 ? Scalar.Wrap(Time, period) : 0;
            return true;
        }

        Time = Math.Clamp(Time, 0, Length);
        return Speed < 0 ? Time > 0 : Time < Length;
    }

    internal void Apply(float weight)
    {
        // Bound at first use: a player holds dozens of clips, and most never play.
        posed ??= FindPosed();
        setters ??= BindProperties();

        var time = Playback == Playback.PingPong && Length > 0 ? Scalar.PingPong(Time, Length) : Time;
        var poses = Clip.Sample(time);
        var tracks = Clip.Poses;
        for (var i = 0; i < posed.Length; i++)
        {
            if (posed[i] is { } target)
                tracks[i].Apply(target, poses[i], weight);
        }
        for (var i = 0; i < setters.Length; i++)
            setters[i]?.Invoke(Clip.Properties[i].Curve.At(time));
    }

    private SceneObject?[] FindPosed() => Array.ConvertAll(Clip.Poses, track => root.FindDescendant(track.Target));

    private Action<Vector4>?[] BindProperties() => Array.ConvertAll(Clip.Properties, Bind);

    private Action<Vector4>? Bind(PropertyTrack track)
    {
        var target = track.Target.Length == 0 ? root : root.FindDescendant(track.Target);
        var setter = target is null ? null : track.Bind(target);
        if (setter is null)
            Log.Error($"The clip '{Name}' finds no '{track.Property}' of '{track.Target}' under {root.Path}.");
        return setter;
    }
}
