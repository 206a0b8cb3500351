namespace Lotus.Engine.Animation;

/// <summary>A motion. It finds what it moves by name, so one clip serves every copy of a model.</summary>
public sealed class Clip : Asset
{
    public Clip(string name, Playback playback, PoseTrack[] poses, PropertyTrack[]? properties = null)
    {
        Name = name;
        Playback = playback;
        Poses = poses;
        Properties = properties ?? [];
        sampler = new PoseSampler(poses);
        sampled = new LocalPose[poses.Length];
        NoteTracks(poses.Length);
        Parts = Array.ConvertAll(poses, track => track.Parts);
        IsStill = Array.TrueForAll(
            poses,
            track => Array.TrueForAll([track.Position, track.Rotation, track.Scale], curve => curve?.IsLevel != false)
        );
        Length = Poses
            .Select(track => track.Length)
            .Concat(Properties.Select(track => track.Curve.Length))
            .DefaultIfEmpty()
            .Max();
    }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>
    /// Lets go of the keys that the clips read from files so far share with any read later, as a zone starts loading.
    /// The clips keep theirs.
    /// </summary>
    public static void ForgetSharedKeys() => Gltf.GltfAnimations.ForgetSharedKeys();

    public Playback Playback { get; }

    /// <summary>The name of the clip that a player goes on to when this one has played once.</summary>
    public string? Next { get; init; }

    internal PoseTrack[] Poses { get; }

    internal PropertyTrack[] Properties { get; }

    /// <summary>What each pose track moves, side by side, so that posing need not reach the tracks.</summary>
    internal PoseParts[] Parts { get; }

    /// <summary>Whether its pose tracks hold one pose throughout.</summary>
    internal bool IsStill { get; }

    private readonly PoseSampler sampler;

    // The places of the tracks' bones in the skeletons that the clip has posed, one list for each way of laying them
    // out: every copy of a model lays them out alike, so there is seldom more than one. Beside each, what it tells of
    // the bones, made as it is first asked for.
    private int[][] slotLists = [];
    private BoneLayout?[] layouts = [];

    // A crowd that plays one motion in step asks for the same pose many times in a frame: the last is kept. It is made
    // with the clip, since a clip's first sampling may come amid play, as another player's first blows do: the 545
    // clips made by the time that the window trial hunts, 14,700 tracks, hold about 0.6 MB of it.
    private readonly LocalPose[] sampled;
    private float sampledTime = float.NaN;

    /// <summary>The clip step that last took a pose of this clip to be sampled, at what time, and its place.</summary>
    internal (int Round, float Time, int At) Owed { get; set; } = (-1, float.NaN, 0);

    // The most tracks of any clip made, so that a thread's own room for samplings, made as it first samples apart,
    // holds every clip's pose and grows no more amid play.
    private static int mostTracks;

    // What a thread that samples apart sampled last, of any clip.
    [ThreadStatic]
    private static Sampling? apart;

    /// <summary>A list equal to the places of the tracks' bones in a skeleton, kept for every player that finds them.</summary>
    internal int[] ShareSlots(ReadOnlySpan<int> slots)
    {
        foreach (var list in slotLists)
        {
            if (slots.SequenceEqual(list))
                return list;
        }

        var made = slots.ToArray();
        Array.Resize(ref slotLists, slotLists.Length + 1);
        slotLists[^1] = made;
        return made;
    }

    /// <summary>What a list of places that <see cref="ShareSlots"/> gave tells of the bones that the tracks pose.</summary>
    internal BoneLayout LayoutOf(int[] shared)
    {
        var index = Array.IndexOf(slotLists, shared);
        if (layouts.Length != slotLists.Length)
            Array.Resize(ref layouts, slotLists.Length);
        return layouts[index] ??= BoneLayout.Of(shared, Parts);
    }

    /// <summary>Whether a player has found the places of its tracks' bones, which every copy laid out alike takes.</summary>
    internal bool IsLaidOut => slotLists.Length > 0;

    /// <summary>The pose of each track at a time, shared by every player that asks for the same time.</summary>
    internal ReadOnlySpan<LocalPose> Sample(float time)
    {
        if (time != sampledTime)
        {
            sampler.Sample(time, sampled);
            sampledTime = time;
        }
        return sampled;
    }

    /// <summary>Writes the pose of each track at a time elsewhere, leaving the pose that the clip keeps.</summary>
    internal void SampleInto(float time, Span<LocalPose> poses) => sampler.Sample(time, poses);

    /// <summary>
    /// The pose of each track at a time, as <see cref="Sample"/> gives it, for one of several threads that pose at
    /// once: it takes the pose kept for all where that is of the same time, and writes none, so that another thread may
    /// read it meanwhile; else it samples into a room of the thread's own, which keeps its last sampling.
    /// </summary>
    internal ReadOnlySpan<LocalPose> SampleApart(float time)
    {
        if (time == sampledTime)
            return sampled;

        var room = apart ??= new Sampling();
        if (room.Poses.Length < Poses.Length)
            room.Poses = new LocalPose[Math.Max(Poses.Length, Volatile.Read(ref mostTracks))];
        var poses = room.Poses.AsSpan(0, Poses.Length);
        if (room.Clip != this || room.Time != time)
        {
            sampler.Sample(time, poses);
            (room.Clip, room.Time) = (this, time);
        }
        return poses;
    }

    private static void NoteTracks(int count)
    {
        var most = Volatile.Read(ref mostTracks);
        while (count > most)
            most = Interlocked.CompareExchange(ref mostTracks, count, most) is var seen && seen == most ? count : seen;
    }

    /// <param name="TrackOfBone">For each bone up to the last that a track poses, that track, or -1.</param>
    /// <param name="PosesEachBoneOnce">Whether no two tracks pose one bone.</param>
    /// <param name="OverwritesItself">Whether each track that poses a bone sets its place, turn and scale.</param>
    internal sealed record BoneLayout(int[] TrackOfBone, bool PosesEachBoneOnce, bool OverwritesItself)
    {
        public static readonly BoneLayout None = new([], false, false);

        public static BoneLayout Of(int[] slots, PoseParts[] parts)
        {
            var trackOfBone = new int[slots.Length == 0 ? 0 : slots.Max() + 1];
            Array.Fill(trackOfBone, -1);
            var (once, overwrites) = (true, true);
            for (var i = 0; i < slots.Length; i++)
            {
                if (slots[i] < 0)
                    continue;
                once &= trackOfBone[slots[i]] < 0;
                overwrites &= parts[i] == PoseParts.All;
                trackOfBone[slots[i]] = i;
            }
            return new BoneLayout(trackOfBone, once, overwrites);
        }
    }

    private sealed class Sampling
    {
        public Clip? Clip;
        public float Time;
        public LocalPose[] Poses = [];
    }
}
