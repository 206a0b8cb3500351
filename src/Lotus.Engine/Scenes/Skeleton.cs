using System.Runtime.InteropServices;
using Lotus.Engine.Animation;

namespace Lotus.Engine.Scenes;

/// <summary>
/// The plain objects below a root, a clip player's bones, with their local poses and world matrices kept side by side,
/// parents first. A crowd's frame then poses its figures by walking arrays rather than thousands of objects: a clip
/// writes the local poses, and the first bone that is read works out the world matrices of all in one pass.
/// </summary>
/// <remarks>
/// An object that is not plain ends the skeleton there, and hangs on it like anything added to a bone later: marked
/// stale whenever the skeleton is. Taking a bone away, or destroying one, lets every bone go back to keeping its own
/// pose until the skeleton is gathered again.
/// </remarks>
internal sealed class Skeleton
{
    private const int NoParent = -1;

    // What hangs on a bone without being one, and the bones that someone listens to: both hear of each move.
    private readonly List<SceneObject> attachments = [];
    private readonly List<SceneObject> watched = [];

    private SceneObject[] bones = [];
    private int[] parents = [];
    private LocalPose[] poses = [];
    private AffineMatrix[] worlds = [];
    private SceneObject? root;
    private bool isStale;

    // What the copies of one model gathered first, which a copy reads in place of its own lists wherever they are the
    // same: a crowd's figures of one model then read one list of parents and one of local poses between them, where
    // each read its own from memory every frame.
    private Likeness? likeness;
    private bool sharesParents;

    // Whether the local poses may have changed since it was last decided which to read, and for what a clip's layout
    // of tracks it was decided: a clip's pose takes from the local poses only what its tracks leave of each bone.
    private bool mayDiffer = true;
    private Clip.BoneLayout? decidedFor;
    private bool readsShared;

    // A clip's pose that is yet to be written into the local poses, at a time and with a weight.
    private ClipSlot? owedBy;
    private float owedTime;
    private float owedWeight;

    /// <summary>The walk over the drawables that last left its world matrices to be worked out apart.</summary>
    public int PosingWalk { get; set; }

    /// <summary>Counts the times it has let its bones go, so that what learnt their places can tell.</summary>
    public int Generation { get; private set; }

    public bool IsGathered => root is not null;

    public int Count { get; private set; }

    /// <summary>
    /// The bones' world matrices, in their order, worked out if any bone has moved. They are kept in three columns, since
    /// every one is a move, turn and scale: a crowd's frame writes and reads a quarter fewer bytes of them.
    /// </summary>
    public ReadOnlySpan<AffineMatrix> WorldMatrices
    {
        get
        {
            if (isStale)
                Recompute(apart: false);
            return worlds.AsSpan(0, Count);
        }
    }

    /// <summary>
    /// The local poses as they stand, with no pose owed written yet, which a caller that changes any must follow with
    /// <see cref="Invalidate"/>.
    /// </summary>
    public Span<LocalPose> LocalPoses
    {
        get
        {
            mayDiffer = true;
            return poses.AsSpan(0, Count);
        }
    }

    /// <summary>Takes in the plain objects below a root, if it has no skeleton already.</summary>
    public void Gather(SceneObject owner)
    {
        if (root is not null)
            return;

        root = owner;
        Count = 0;
        isStale = false;
        mayDiffer = true;
        // By index, since a figure first posed amid play should make no garbage.
        var children = owner.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (IsBone(children[i]))
                Take(children[i], NoParent);
        }
        sharesParents = likeness?.Adopt(parents.AsSpan(0, Count), poses.AsSpan(0, Count)) ?? false;
    }

    /// <summary>Lets every bone keep its own pose again.</summary>
    public void Release()
    {
        if (root is null)
            return;

        Settle();
        for (var i = 0; i < Count; i++)
        {
            bones[i].LeaveSkeleton(poses[i], isStale ? null : worlds[i].ToMatrix());
            bones[i] = null!;
        }
        root = null;
        Count = 0;
        attachments.Clear();
        watched.Clear();
        Generation++;
    }

    /// <summary>
    /// Makes room for the bones below a root, and for what hangs on them, as a copy is made: a pool's copy is made
    /// ahead of its first pose, which then gathers its bones without garbage. The copy shares with every other copy of
    /// the same original what the first of them to gather its bones found of them.
    /// </summary>
    public void MakeRoom(SceneObject owner, Skeleton original)
    {
        var (boneCount, hanging) = (0, 0);
        var children = owner.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (IsBone(children[i]))
                CountBelow(children[i], ref boneCount, ref hanging);
        }
        if (boneCount > bones.Length)
            Resize(boneCount);
        if (hanging > attachments.Capacity)
            attachments.Capacity = hanging;
        likeness = original.likeness ??= new Likeness();
        likeness.MakeRoom(boneCount);
    }

    /// <summary>A bone's local pose, with what is owed to it written.</summary>
    public ref LocalPose LocalPose(int index)
    {
        if (owedBy is not null)
            Settle();
        mayDiffer = true;
        return ref poses[index];
    }

    /// <summary>
    /// Takes a clip's pose to be written when a bone is next read or written, and marks the bones moved now. A pose
    /// still owed is written first, unless the new one, in full, leaves nothing of it.
    /// </summary>
    public void Owe(ClipSlot slot, float time, float weight)
    {
        if (owedBy is not null && !(owedBy == slot && weight >= 1 && (owedWeight >= 1 || slot.OverwritesItself)))
            Settle();
        (owedBy, owedTime, owedWeight) = (slot, time, weight);
        Invalidate();
    }

    /// <summary>Writes the pose owed, if any.</summary>
    public void Settle() => Settle(apart: false);

    /// <summary>
    /// Works out what <see cref="WorkOutApart"/> reads of other objects, on the thread that owns them, before other
    /// threads pose.
    /// </summary>
    public void ReadyToWorkOut()
    {
        if (root is not null)
            _ = root.WorldMatrix;
    }

    /// <summary>
    /// Works out the world matrices, if any bone has moved, on one of several threads that pose skeletons at once: each
    /// skeleton on one of them, and each readied first. It samples a clip without writing the sampling that the clip
    /// keeps for all, which others may read meanwhile, and gives the world matrices that the first read would give.
    /// </summary>
    public ReadOnlySpan<AffineMatrix> WorkOutApart()
    {
        if (isStale)
            Recompute(apart: true);
        return worlds.AsSpan(0, Count);
    }

    public Matrix4x4 WorldMatrix(int index)
    {
        if (isStale)
            Recompute(apart: false);
        return worlds[index].ToMatrix();
    }

    /// <summary>Marks every bone's world pose stale, and whatever hangs on them.</summary>
    public void Invalidate()
    {
        if (isStale)
            return;

        isStale = true;
        foreach (var bone in CollectionsMarshal.AsSpan(watched))
            bone.RaiseMoved();
        foreach (var attachment in CollectionsMarshal.AsSpan(attachments))
            attachment.InvalidateWorldPose();
    }

    public void Watch(SceneObject bone)
    {
        if (!watched.Contains(bone))
            watched.Add(bone);
    }

    public void Unwatch(SceneObject bone) => watched.Remove(bone);

    /// <summary>Something that is not a bone has come to hang on one.</summary>
    public void Attach(SceneObject attachment)
    {
        attachments.Add(attachment);
        if (isStale)
            attachment.InvalidateWorldPose();
    }

    public void Detach(SceneObject attachment) => attachments.Remove(attachment);

    private static bool IsBone(SceneObject node) => node.Components.IsEmpty && node.Skeleton is null;

    private void Take(SceneObject bone, int parent)
    {
        var index = Count++;
        if (index == bones.Length)
            Grow();

        bones[index] = bone;
        parents[index] = parent;
        bone.JoinSkeleton(this, index, out poses[index], out var world);
        worlds[index] = AffineMatrix.From(world);
        if (bone.IsWatched)
            watched.Add(bone);

        var children = bone.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (IsBone(children[i]))
                Take(children[i], index);
            else
                attachments.Add(children[i]);
        }
    }

    private static void CountBelow(SceneObject bone, ref int boneCount, ref int hanging)
    {
        boneCount++;
        var children = bone.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (IsBone(children[i]))
                CountBelow(children[i], ref boneCount, ref hanging);
            else
                hanging++;
        }
    }

    private void Grow() => Resize(Math.Max(2 * bones.Length, 16));

    private void Resize(int size)
    {
        Array.Resize(ref bones, size);
        Array.Resize(ref parents, size);
        Array.Resize(ref poses, size);
        Array.Resize(ref worlds, size);
    }

    private void Settle(bool apart)
    {
        if (owedBy is not { } slot)
            return;

        owedBy = null;
        slot.PoseOwed(this, owedTime, owedWeight, apart);
    }

    private void Recompute(bool apart)
    {
        isStale = false;
        if (owedBy is { } slot && owedWeight >= 1)
        {
            var sampled = slot.SampleOwed(owedTime, apart);
            RecomputeFrom(sampled, slot.TrackOfBone, slot.Clip.Parts, PosesUnder(slot));
            return;
        }

        Settle(apart);
        RecomputeFrom([], [], [], poses.AsSpan(0, Count));
    }

    /// <summary>
    /// The local poses that a clip's pose takes what its tracks leave of each bone from: the model's shared ones
    /// where they are this figure's own to the bit in every such part, else its own.
    /// </summary>
    private ReadOnlySpan<LocalPose> PosesUnder(ClipSlot slot)
    {
        if (mayDiffer || !ReferenceEquals(decidedFor, slot.Layout))
        {
            readsShared = likeness?.LeavesSame(poses.AsSpan(0, Count), slot.TrackOfBone, slot.Clip.Parts) ?? false;
            (mayDiffer, decidedFor) = (false, slot.Layout);
        }
        return readsShared ? likeness!.Poses.AsSpan(0, Count) : poses.AsSpan(0, Count);
    }

    /// <summary>
    /// Works the world matrices out from the local poses, and from a clip's pose for the bones that it poses, without
    /// writing that into the local poses: those are written only if someone reads or writes them before the clip poses
    /// the bones again. Without a clip's tracks, every bone takes its local pose.
    /// </summary>
    private void RecomputeFrom(
        ReadOnlySpan<LocalPose> sampled,
        ReadOnlySpan<int> trackOf,
        PoseParts[] parts,
        ReadOnlySpan<LocalPose> local
    )
    {
        var top = AffineMatrix.From(root!.WorldMatrix);
        ReadOnlySpan<int> parentOf = (sharesParents ? likeness!.Parents : parents).AsSpan(0, Count);
        var world = worlds.AsSpan(0, Count);
        for (var i = 0; i < world.Length; i++)
        {
            var parent = parentOf[i];
            var track = i < trackOf.Length ? trackOf[i] : -1;
            ref readonly var above = ref parent == NoParent ? ref top : ref world[parent];
            if (track < 0)
                world[i] = local[i].Under(above);
            else if (parts[track] == PoseParts.All)
                world[i] = sampled[track].Under(above);
            else
                world[i] = PoseTrack.Posed(local[i], sampled[track], parts[track]).Under(above);
        }
    }

    /// <summary>What the first copy of a model to gather its bones found of them, made as the copies are.</summary>
    private sealed class Likeness
    {
        private int count = -1;

        public int[] Parents { get; private set; } = [];
        public LocalPose[] Poses { get; private set; } = [];

        public void MakeRoom(int boneCount)
        {
            if (count < 0 && boneCount > Poses.Length)
                (Parents, Poses) = (new int[boneCount], new LocalPose[boneCount]);
        }

        /// <summary>Takes a copy's lists if it is the first, and tells whether its parents are the shared ones.</summary>
        public bool Adopt(ReadOnlySpan<int> parents, ReadOnlySpan<LocalPose> poses)
        {
            if (count < 0 && parents.Length <= Parents.Length)
            {
                count = parents.Length;
                parents.CopyTo(Parents);
                poses.CopyTo(Poses);
            }
            return count == parents.Length && parents.SequenceEqual(Parents.AsSpan(0, count));
        }

        /// <summary>
        /// Whether the shared poses are a copy's own, to the bit, in every part that a clip's pose takes from them: all
        /// of a bone that no track poses, and of one that a track poses, what the track leaves.
        /// </summary>
        public bool LeavesSame(ReadOnlySpan<LocalPose> own, ReadOnlySpan<int> trackOf, PoseParts[] parts)
        {
            if (count != own.Length)
                return false;

            for (var i = 0; i < own.Length; i++)
            {
                var track = i < trackOf.Length ? trackOf[i] : -1;
                var left = track < 0 ? PoseParts.All : PoseParts.All & ~parts[track];
                if (!own[i].Matches(Poses[i], left))
                    return false;
            }
            return true;
        }
    }
}
