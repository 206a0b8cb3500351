namespace Lotus.Engine.Animation;

/// <summary>A clip as one player holds it: under a name, with a speed and a place in time of its own.</summary>
public sealed class ClipSlot
{
    private readonly ClipPlayer player;
    private SceneObject?[]? posed;
    private Action<Vector4>?[]? setters;

    // Where each posed object keeps its pose in the player's skeleton, or -1 where it is no bone of it.
    private int[] boneSlots = [];
    private int[] trackOfBone = [];
    private int slotsGeneration = -1;

    // Whether every track that finds its object poses a bone of the skeleton, and whether each such moves all of it.
    private bool movesOnlyBones;
    private bool overwritesItself;

    // The time of the last pose written or owed, which a pose at the same time would only write again.
    private float posedTime = float.NaN;

    internal ClipSlot(string name, Clip clip, ClipPlayer player)
    {
        (Name, Clip, this.player) = (name, clip, player);
        Playback = clip.Playback;
    }

    private SceneObject Root => player.Owner;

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

    /// <summary>Starts reading what <see cref="Apply"/> reads of this slot's own.</summary>
    internal void FetchLists()
    {
        CacheLines.Fetch(boneSlots, 2);
        CacheLines.Fetch(posed, 1);
        CacheLines.Fetch(setters, 1);
    }

    internal void Apply(float weight)
    {
        // Bound at first use: a player holds dozens of clips, and most never play.
        posed ??= FindPosed();
        setters ??= BindProperties();

        var time = Playback == Playback.PingPong && Length > 0 ? Scalar.PingPong(Time, Length) : Time;
        if (posed.Length > 0)
            ApplyPoses(time, weight, posed);
        for (var i = 0; i < setters.Length; i++)
            setters[i]?.Invoke(Clip.Properties[i].Curve.At(time));
    }

    private void ApplyPoses(float time, float weight, SceneObject?[] targets)
    {
        var skeleton = player.Skeleton;
        skeleton.Gather(Root);
        if (slotsGeneration != skeleton.Generation)
            FindSlots(skeleton, targets);

        // A clip that moves only bones leaves its pose owed to their skeleton, which works its world matrices out
        // from it when they are first read, and writes the local poses only if a bone's is read or written before the
        // clip poses them again: a figure that only plays its clip never has them written. One that holds its pose,
        // or is sampled again at the same time, poses now, so that it moves nothing.
        if (movesOnlyBones && !Clip.IsStill && time != posedTime)
        {
            skeleton.Owe(this, time, weight);
            posedTime = time;
            return;
        }

        skeleton.Settle();
        posedTime = time;
        var moved = false;
        var poses = Clip.Sample(time);
        if (movesOnlyBones)
        {
            moved = PoseBones(skeleton, poses, weight);
        }
        else
        {
            var parts = Clip.Parts;
            var bonePoses = skeleton.LocalPoses;
            for (var i = 0; i < targets.Length; i++)
            {
                var slot = boneSlots[i];
                if (slot >= 0)
                    moved = PoseTrack.Apply(ref bonePoses[slot], poses[i], parts[i], weight, moved);
                else if (targets[i] is { } target)
                    Clip.Poses[i].Apply(target, poses[i], weight);
            }
        }
        if (moved)
            skeleton.Invalidate();
    }

    /// <summary>Writes the clip's pose at a time into the bones' local poses, as a pose owed to them is settled.</summary>
    internal void PoseOwed(Skeleton skeleton, float time, float weight) =>
        PoseBones(skeleton, Clip.Sample(time), weight);

    /// <summary>The pose of each track at a time, as <see cref="Clip.Sample"/> gives it.</summary>
    internal ReadOnlySpan<LocalPose> SampleOwed(float time) => Clip.Sample(time);

    /// <summary>
    /// Whether this, posed in full, sets every part of each bone that it poses, so that it leaves nothing of what it
    /// posed before and takes nothing from the pose that it finds.
    /// </summary>
    internal bool OverwritesItself => overwritesItself;

    /// <summary>For each bone of the skeleton, the last track that poses it, or -1.</summary>
    internal ReadOnlySpan<int> TrackOfBone => trackOfBone;

    /// <summary>Tells whether any bone changed.</summary>
    private bool PoseBones(Skeleton skeleton, ReadOnlySpan<LocalPose> poses, float weight)
    {
        var parts = Clip.Parts;
        var bonePoses = skeleton.LocalPoses;
        ReadOnlySpan<int> slots = boneSlots;
        var moved = false;
        for (var i = 0; i < slots.Length; i++)
        {
            var slot = slots[i];
            if (slot >= 0)
                moved = PoseTrack.Apply(ref bonePoses[slot], poses[i], parts[i], weight, moved);
        }
        return moved;
    }

    private void FindSlots(Skeleton skeleton, SceneObject?[] targets)
    {
        if (boneSlots.Length != targets.Length)
            boneSlots = new int[targets.Length];
        if (trackOfBone.Length != skeleton.Count)
            trackOfBone = new int[skeleton.Count];
        Array.Fill(trackOfBone, -1);
        (movesOnlyBones, overwritesItself) = (true, true);
        for (var i = 0; i < targets.Length; i++)
        {
            boneSlots[i] = targets[i] is { } target && target.Skeleton == skeleton ? target.BoneIndex : -1;
            movesOnlyBones &= boneSlots[i] >= 0 || targets[i] is null;
            overwritesItself &= boneSlots[i] < 0 || Clip.Parts[i] == PoseParts.All;
            if (boneSlots[i] < 0)
                continue;

            // Two tracks of one bone are posed in turn, as they come.
            movesOnlyBones &= trackOfBone[boneSlots[i]] < 0;
            trackOfBone[boneSlots[i]] = i;
        }
        slotsGeneration = skeleton.Generation;
        posedTime = float.NaN;
    }

    // A clip without tracks of a kind shares one empty list of them, so that it binds without garbage.
    private SceneObject?[] FindPosed() =>
        Clip.Poses.Length == 0 ? [] : Array.ConvertAll(Clip.Poses, track => Root.FindDescendant(track.Target));

    private Action<Vector4>?[] BindProperties() =>
        Clip.Properties.Length == 0 ? [] : Array.ConvertAll(Clip.Properties, Bind);

    private Action<Vector4>? Bind(PropertyTrack track)
    {
        var target = track.Target.Length == 0 ? Root : Root.FindDescendant(track.Target);
        var setter = target is null ? null : track.Bind(target);
        if (setter is null)
            Log.Error($"The clip '{Name}' finds no '{track.Property}' of '{track.Target}' under {Root.Path}.");
        return setter;
    }
}
