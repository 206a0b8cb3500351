using Lotus.Engine.Animation;

namespace Lotus.Engine.Rendering;

/// <summary>Shows a mesh that bones move. Its object must stay near them, since culling goes by the object.</summary>
public sealed class SkinnedRenderer : Renderer
{
    /// <summary>How far a lunge, a leap or a raised weapon may carry the mesh beyond its rest pose.</summary>
    private const float PoseAllowance = 2;

    private ClipPlayer? player;

    // Where each bone that the skin uses keeps its world matrix in the player's skeleton, in the skin's order, learnt
    // while every such bone is one of it. Made with the bones, so that a mesh that is first drawn amid play makes no
    // garbage.
    private Skeleton? skeleton;
    private int skeletonGeneration;
    private Skin? boundSkin;
    private int[] usedSlots = [];
    private bool isBound;

    // Whether the walk's last pose of the mesh was left to its crew, and so its rough shadow too.
    private bool isLeft;

    /// <summary>One for each bone of the mesh's skin. Vertices of a missing bone stay at rest.</summary>
    [Wired(Optional = true)]
    public SceneObject?[] Bones
    {
        get;
        set
        {
            (field, player, skeleton) = (value, null, null);
            if (usedSlots.Length < value.Length)
                usedSlots = new int[value.Length];
        }
    } = [];

    /// <summary>Moves the mesh onto another skeleton, which is asked for each bone by name.</summary>
    public void RebindBones(Func<string, SceneObject?> findBone) =>
        Bones = Array.ConvertAll(Mesh?.Skin?.BoneNames ?? [], name => findBone(name));

    internal override void FetchParts()
    {
        base.FetchParts();
        CacheLines.Fetch(usedSlots, 1);
        CacheLines.Fetch(player, 1);
        CacheLines.Fetch(skeleton, 1);
    }

    private protected override Sphere Extent(Mesh mesh) => new(Vector3.Zero, mesh.Reach + PoseAllowance);

    /// <summary>
    /// Near, an actor casts its own shape; farther, a coarser copy of it; far away, a rounded shape around its rest pose,
    /// which costs little.
    /// </summary>
    private protected override DrawItem? RoughShadow(View view, in DrawItem item, in AffineMatrix pose)
    {
        // A mesh that follows one bone, as a weapon or a hat does, is posed by one matrix, and is simplified as well.
        var at = Owner.WorldMatrix.Translation;
        if (item.Mesh.Skin is null || !view.IsBeyondFineShadows(at))
            return null;

        if (!view.IsBeyondRealShadows(at) && CoarseShadow.Of(item.Mesh) is { FromUsed.Length: > 0 } coarse)
        {
            // Posed by its mesh's own matrices where they serve, without copying them.
            if (coarse.SharedFrom >= 0)
            {
                var shared = item.FirstMatrix + coarse.SharedFrom;
                return new DrawItem(coarse.Mesh, item.Material, shared, coarse.FromUsed.Length, false);
            }

            var firstMatrix = view.Matrices.Length;
            var coarsePose = view.ReserveMatrices(coarse.FromUsed.Length);
            if (isLeft)
                view.Posing.LeaveShadow(firstMatrix, coarse);
            else
                CoarseShadow.Pose(coarse, view.Matrices.Slice(item.FirstMatrix, item.MatrixCount), coarsePose);
            return new DrawItem(coarse.Mesh, item.Material, firstMatrix, coarsePose.Length, false);
        }

        var first = view.Matrices.Length;
        if (isLeft)
        {
            view.ReserveMatrices(1);
            view.Posing.LeaveShadow(first, null);
        }
        else
        {
            var placement = Placement(item.Mesh, pose);
            view.ReserveMatrices(1)[0] = placement;
        }
        return new DrawItem(ShadowShape.Mesh, item.Material, first, 1, false);
    }

    /// <summary>Takes a rounded shape around the mesh's rest pose where its first matrix takes that pose.</summary>
    private static AffineMatrix Placement(Mesh mesh, in AffineMatrix pose)
    {
        var bounds = mesh.Bounds;
        return AffineMatrix.From(
            Matrix4x4.CreateScale(bounds.Extents) * Matrix4x4.CreateTranslation(bounds.Center) * pose.ToMatrix()
        );
    }

    private protected override int MatrixCount(Mesh mesh) => Math.Max(mesh.Skin?.UsedBones.Length ?? 0, 1);

    /// <summary>
    /// Writes the skin matrices in three columns, each the product's own where the bind pose keeps the last column of a
    /// plain move, turn and scale, as every bind pose should. Of any other the last column is left out, as the posing of
    /// vertices leaves it out too.
    /// </summary>
    private protected override void Pose(View view, Mesh mesh, Span<AffineMatrix> matrices)
    {
        isLeft = false;
        if (mesh.Skin is not { UsedBones.Length: > 0 } skin)
        {
            matrices[0] = AffineMatrix.From(Owner.WorldMatrix);
            return;
        }

        var bones = Bones;
        player = player.IsAlive()
            ? player
            : Array.Find(bones, static bone => bone.IsAlive())?.GetInParents<ClipPlayer>();
        player?.NoteSeen();

        ReadOnlySpan<int> used = skin.UsedBones;
        if (IsBoundTo(player?.Skeleton, skin))
        {
            // One matrix the walk writes itself, since it tells by that one whether a rigid shadow stood still.
            var firstMatrix = view.Matrices.Length - matrices.Length;
            isLeft = matrices.Length > 1 && view.Posing.TryLeave(this, skeleton!, firstMatrix, matrices.Length);
            if (!isLeft)
                PoseFrom(skeleton!.WorldMatrices, used, skin, matrices);
            return;
        }

        ReadOnlySpan<Matrix4x4> inverseBindPoses = skin.InverseBindPoses;
        for (var i = 0; i < matrices.Length; i++)
        {
            var index = used[i];
            matrices[i] = AffineMatrix.From(
                (uint)index < (uint)bones.Length && bones[index] is { IsDestroyed: false } bone
                    ? inverseBindPoses[index] * bone.WorldMatrix
                    : Owner.WorldMatrix
            );
        }
    }

    /// <summary>Writes the matrices that the walk left to its crew, and those of the mesh's rough shadow after them.</summary>
    /// <param name="worlds">The world matrices of the skeleton that the mesh is bound to, worked out.</param>
    internal void PoseLeft(ReadOnlySpan<AffineMatrix> worlds, Span<AffineMatrix> list, in LeftPose left)
    {
        var (mesh, skin) = (Mesh!, Mesh!.Skin!);
        var matrices = list.Slice(left.FirstMatrix, left.Count);
        PoseFrom(worlds, skin.UsedBones, skin, matrices);
        if (left.ShadowFirst < 0)
            return;

        if (left.Coarse is { } coarse)
            CoarseShadow.Pose(coarse, matrices, list.Slice(left.ShadowFirst, coarse.FromUsed.Length));
        else
            list[left.ShadowFirst] = Placement(mesh, matrices[0]);
    }

    private bool IsBoundTo(Skeleton? bones, Skin skin)
    {
        if (bones is not { IsGathered: true })
            return false;
        if (bones != skeleton || bones.Generation != skeletonGeneration || skin != boundSkin)
            Bind(bones, skin);
        return isBound;
    }

    /// <summary>Learns the used bones' places in the skeleton, unless some live one is none of its.</summary>
    private void Bind(Skeleton bones, Skin skin)
    {
        (skeleton, skeletonGeneration, boundSkin, isBound) = (bones, bones.Generation, skin, false);
        JoinFigure(bones);
        var used = skin.UsedBones;
        if (usedSlots.Length < used.Length)
            usedSlots = new int[used.Length];
        for (var i = 0; i < used.Length; i++)
        {
            switch ((uint)used[i] < (uint)Bones.Length ? Bones[used[i]] : null)
            {
                case { IsDestroyed: false } bone when bone.Skeleton != bones:
                    return;
                case { } bone when bone.Skeleton == bones:
                    usedSlots[i] = bone.BoneIndex;
                    break;
                default:
                    usedSlots[i] = -1;
                    break;
            }
        }
        isBound = true;
    }

    private void PoseFrom(
        ReadOnlySpan<AffineMatrix> worlds,
        ReadOnlySpan<int> used,
        Skin skin,
        Span<AffineMatrix> matrices
    )
    {
        ReadOnlySpan<int> slots = usedSlots.AsSpan(0, matrices.Length);
        if (!skin.AreAffine)
        {
            ReadOnlySpan<Matrix4x4> inverseBindPoses = skin.InverseBindPoses;
            for (var i = 0; i < slots.Length; i++)
            {
                var slot = slots[i];
                matrices[i] = AffineMatrix.From(
                    slot < 0 ? Owner.WorldMatrix : inverseBindPoses[used[i]] * worlds[slot].ToMatrix()
                );
            }
            return;
        }

        // The terms that a bind pose's last column of 0, 0, 0, 1 would add are left out, which changes none of the sums.
        ReadOnlySpan<AffineMatrix> affine = skin.AffineInverseBindPoses;
        for (var i = 0; i < slots.Length; i++)
        {
            var slot = slots[i];
            matrices[i] =
                slot < 0 ? AffineMatrix.From(Owner.WorldMatrix) : AffineMatrix.Times(affine[used[i]], worlds[slot]);
        }
    }
}
