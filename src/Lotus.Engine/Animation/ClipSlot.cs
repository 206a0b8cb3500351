namespace Lotus.Engine.Animation;

/// <summary>A clip as one player holds it: under a name, with a speed and a place in time of its own.</summary>
public sealed class ClipSlot
{
    // Past this many tracks, the places found for them are counted on the heap rather than the stack.
    private const int TracksCountedOnStack = 256;

    private ClipPlayer player;
    private Action<Vector4>?[]? setters;

    // Where each track's bone keeps its pose in the player's skeleton, or -1 where it moves no bone of it: a list that
    // the clip shares with every copy of the model, whose bones lie in the same places.
    private int[] boneSlots = [];
    private int slotsGeneration = -1;

    // What the tracks move that is no bone of the skeleton, by track; null where they move only bones, as nearly all do.
    private SceneObject?[]? loose;

    // What the clip's tracks pose of each bone, shared like the list of places.
    private Clip.BoneLayout layout = Clip.BoneLayout.None;

    // The time of the last pose written or owed, which a pose at the same time would only write again.
    private float posedTime = float.NaN;

    // The clip step that last took this slot's pose to be sampled, at what time, and where among its samplings it lies.
    private int owedRound = -1;
    private float owedTime;
    private int owedAt;

    internal ClipSlot(string name, Clip clip, ClipPlayer player)
    {
        (Name, Clip, this.player) = (name, clip, player);
        Playback = clip.Playback;
    }

    /// <summary>A blank slot made ahead, which <see cref="Fill"/> gives its clip when a player first asks for one.</summary>
    internal ClipSlot() => (Name, Clip, player) = ("", null!, null!);

    private SceneObject Root => player.Owner;

    public string Name { get; private set; }

    public Clip Clip { get; private set; }

    public float Length => Clip.Length;

    public Playback Playback { get; set; }

    public bool Repeats => Playback != Playback.Once;

    public float Speed { get; set; } = 1;

    /// <summary>Whether every copy of its player makes this slot as it is copied.</summary>
    internal bool IsReady { get; set; }

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; set; }

    /// <summary><see cref="Time"/> as a share of the length: 1 is the end.</summary>
    public float Progress
    {
        get => Length > 0 ? Time / Length : 1;
        set => Time = value * Length;
    }

    /// <summary>Makes a blank slot what a new one of that clip would be.</summary>
    internal ClipSlot Fill(string name, Clip clip, ClipPlayer owner)
    {
        (Name, Clip, player) = (name, clip, owner);
        Playback = clip.Playback;
        return this;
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
        CacheLines.Fetch(setters, 1);
    }

    internal void Apply(float weight)
    {
        // Bound at first use: a player holds dozens of clips, and most never play.
        setters ??= BindProperties();

        var time = Playback == Playback.PingPong && Length > 0 ? Scalar.PingPong(Time, Length) : Time;
        if (Clip.Poses.Length > 0)
            ApplyPoses(time, weight);
        for (var i = 0; i < setters.Length; i++)
            setters[i]?.Invoke(Clip.Properties[i].Curve.At(time));
    }

    /// <summary>Finds what the tracks move, unless it is known already.</summary>
    internal Skeleton FindTargets()
    {
        var skeleton = player.Skeleton;
        skeleton.Gather(Root);
        if (slotsGeneration != skeleton.Generation)
            FindSlots(skeleton);
        return skeleton;
    }

    private void ApplyPoses(float time, float weight)
    {
        var skeleton = FindTargets();

        // A clip that moves only bones leaves its pose owed to their skeleton, which works its world matrices out
        // from it when they are first read, and writes the local poses only if a bone's is read or written before the
        // clip poses them again: a figure that only plays its clip never has them written. One that holds its pose,
        // or is sampled again at the same time, poses now, so that it moves nothing.
        var owes = loose is null && layout.PosesEachBoneOnce && !Clip.IsStill && time != posedTime;
        posedTime = time;
        if (owes)
        {
            if (OwedSamplings.AreTaken)
                (owedRound, owedTime, owedAt) = (OwedSamplings.Round, time, OwedSamplings.Take(Clip, time));
            skeleton.Owe(this, time, weight);
            return;
        }

        skeleton.Settle();
        var poses = Clip.Sample(time);
        var parts = Clip.Parts;
        var bonePoses = skeleton.LocalPoses;
        var moved = false;
        for (var i = 0; i < boneSlots.Length; i++)
        {
            var slot = boneSlots[i];
            if (slot >= 0)
                moved = PoseTrack.Apply(ref bonePoses[slot], poses[i], parts[i], weight, moved);
            else if (loose?[i] is { } target)
                Clip.Poses[i].Apply(target, poses[i], weight);
        }
        if (moved)
            skeleton.Invalidate();
    }

    /// <summary>Writes the clip's pose at a time into the bones' local poses, as a pose owed to them is settled.</summary>
    /// <param name="apart">Whether it is settled on one of several threads that pose at once.</param>
    internal void PoseOwed(Skeleton skeleton, float time, float weight, bool apart = false)
    {
        var poses = SampleOwed(time, apart);
        var parts = Clip.Parts;
        var bonePoses = skeleton.LocalPoses;
        ReadOnlySpan<int> slots = boneSlots;
        for (var i = 0; i < slots.Length; i++)
        {
            var slot = slots[i];
            if (slot >= 0)
                PoseTrack.Apply(ref bonePoses[slot], poses[i], parts[i], weight, true);
        }
    }

    /// <summary>
    /// The pose of each track at a time, as <see cref="Clip.Sample"/> gives it: made already where this frame's clip
    /// step took it to be sampled, which any thread may read.
    /// </summary>
    /// <param name="apart">Whether it is read on one of several threads that pose at once.</param>
    internal ReadOnlySpan<LocalPose> SampleOwed(float time, bool apart = false)
    {
        if (owedRound == OwedSamplings.Round && OwedSamplings.AreMade && time == owedTime)
            return OwedSamplings.At(owedAt, Clip.Poses.Length);
        return apart ? Clip.SampleApart(time) : Clip.Sample(time);
    }

    /// <summary>
    /// Whether this, posed in full, sets every part of each bone that it poses, so that it leaves nothing of what it
    /// posed before and takes nothing from the pose that it finds.
    /// </summary>
    internal bool OverwritesItself => layout.OverwritesItself;

    /// <summary>For each bone of the skeleton up to the last that a track poses, that track, or -1.</summary>
    internal ReadOnlySpan<int> TrackOfBone => layout.TrackOfBone;

    /// <summary>What the clip's tracks pose of each bone, one for every copy that lays its bones out alike.</summary>
    internal Clip.BoneLayout Layout => layout;

    /// <summary>
    /// Finds what each track moves, by its name, as the skeleton is first gathered and again whenever it has let its
    /// bones go. A copy that first plays a clip takes the list of places that another copy of its model found, so
    /// that it makes nothing.
    /// </summary>
    private void FindSlots(Skeleton skeleton)
    {
        var tracks = Clip.Poses;
        var found = tracks.Length <= TracksCountedOnStack ? stackalloc int[tracks.Length] : new int[tracks.Length];
        loose = null;
        for (var i = 0; i < tracks.Length; i++)
        {
            var target = Root.FindDescendant(tracks[i].Target);
            if (target is not null && target.Skeleton == skeleton)
            {
                found[i] = target.BoneIndex;
                continue;
            }

            found[i] = -1;
            if (target is not null)
                (loose ??= new SceneObject?[tracks.Length])[i] = target;
        }
        boneSlots = Clip.ShareSlots(found);
        layout = Clip.LayoutOf(boneSlots);
        slotsGeneration = skeleton.Generation;
        posedTime = float.NaN;
    }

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
