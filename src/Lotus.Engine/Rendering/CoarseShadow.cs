namespace Lotus.Engine.Rendering;

/// <summary>
/// A simpler copy of a skinned mesh, which casts its shadow at a middle distance, where the shadow's finer edges no
/// longer show. A mesh made with a coarser version of itself casts that; for any other, vertices that lie close
/// together and follow the same bone become one, and the triangles that shrink to nothing go.
/// </summary>
internal static class CoarseShadow
{
    /// <summary>The cells across the mesh's longest side within which vertices are merged.</summary>
    private const float CellsAcross = 24;

    /// <summary>Each thread's own, as models may load on more than one.</summary>
    [ThreadStatic]
    private static Room? kept;

    /// <summary>Made ahead, or when first asked for, and kept with the mesh, which every frame asks again.</summary>
    public static Copy Of(Mesh mesh) => mesh.CoarseShadow ??= Build(mesh);

    /// <summary>
    /// Makes the copy of a skinned mesh as its model loads, once its coarser version is known, so that the first actor
    /// to cast it, when play has begun, finds it made and the frame makes nothing.
    /// </summary>
    public static void MakeAhead(Mesh mesh)
    {
        if (mesh.Skin is not null)
            Of(mesh);
    }

    private static Copy Build(Mesh mesh)
    {
        if (mesh.Coarser is { } coarser && BonesAmongUsed(coarser, mesh) is { } fromUsed)
            return new Copy(coarser, fromUsed);

        var coarse = Simplify(mesh);
        return new Copy(
            coarse,
            Array.ConvertAll(coarse.Skin!.UsedBones, bone => Array.IndexOf(mesh.Skin!.UsedBones, bone))
        );
    }

    /// <summary>
    /// Poses the copy from the matrices of its mesh: its bones are some of the mesh's, so each of its matrices is one of
    /// those already worked out, and needs only copying.
    /// </summary>
    public static void Pose(Copy copy, ReadOnlySpan<AffineMatrix> meshPose, Span<AffineMatrix> copyPose)
    {
        var fromUsed = copy.FromUsed;
        for (var i = 0; i < copyPose.Length; i++)
            copyPose[i] = meshPose[fromUsed[i]];
    }

    internal static Mesh Simplify(Mesh mesh)
    {
        var skin = mesh.Skin ?? throw new ArgumentException("Only a skinned mesh has a coarse shadow.", nameof(mesh));
        var size = mesh.Bounds.Max - mesh.Bounds.Min;
        var cell = MathF.Max(MathF.Max(size.X, MathF.Max(size.Y, size.Z)) / CellsAcross, 1e-4f);

        var room = kept ??= new Room();
        room.Clear(mesh.Positions.Length);
        var (clusters, sums, counts, weights, clusterOf) = (
            room.Clusters,
            room.Sums,
            room.Counts,
            room.Weights,
            room.ClusterOf
        );
        for (var i = 0; i < mesh.Positions.Length; i++)
        {
            var (at, weight) = (mesh.Positions[i], skin.Weights[i]);
            var corner = (at - mesh.Bounds.Min) / cell;
            var key = ((int)corner.X, (int)corner.Y, (int)corner.Z, MainBone(weight));
            if (!clusters.TryGetValue(key, out var cluster))
            {
                clusters.Add(key, cluster = sums.Count);
                sums.Add(Vector3.Zero);
                counts.Add(0);
                weights.Add(weight);
            }
            sums[cluster] += at;
            counts[cluster]++;
            clusterOf[i] = cluster;
        }

        var (triangles, indices) = (room.Triangles, room.Indices);
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (
                clusterOf[mesh.Indices[i]],
                clusterOf[mesh.Indices[i + 1]],
                clusterOf[mesh.Indices[i + 2]]
            );
            if (a == b || b == c || c == a)
                continue;

            // The same triangle from any of its corners, winding kept.
            var first = Math.Min(a, Math.Min(b, c));
            var triangle =
                first == a ? (a, b, c)
                : first == b ? (b, c, a)
                : (c, a, b);
            if (triangles.Add(triangle))
                indices.AddRange(triangle.Item1, triangle.Item2, triangle.Item3);
        }

        var positions = new Vector3[sums.Count];
        for (var cluster = 0; cluster < positions.Length; cluster++)
            positions[cluster] = sums[cluster] / counts[cluster];
        return new Mesh($"{mesh.Name} shadow", positions, new PackedColor[positions.Length], [.. indices])
        {
            Skin = new Skin(skin.BoneNames, skin.InverseBindPoses, [.. weights]),
        };
    }

    /// <summary>
    /// For each bone that moves the copy, where the same bone, bound in the same place, stands among those that move
    /// the mesh; null if one of them does not move it.
    /// </summary>
    private static int[]? BonesAmongUsed(Mesh copy, Mesh mesh)
    {
        if (copy.Skin is not { } copySkin || mesh.Skin is not { } skin)
            return null;

        var fromUsed = new int[copySkin.UsedBones.Length];
        for (var i = 0; i < fromUsed.Length; i++)
        {
            var bone = copySkin.UsedBones[i];
            var same = Array.IndexOf(skin.BoneNames, copySkin.BoneNames[bone]);
            fromUsed[i] = same < 0 ? -1 : Array.IndexOf(skin.UsedBones, same);
            if (fromUsed[i] < 0 || skin.InverseBindPoses[same] != copySkin.InverseBindPoses[bone])
                return null;
        }
        return fromUsed;
    }

    private static int MainBone(in BoneWeights weight)
    {
        var shares = weight.Shares;
        var most = MathF.Max(MathF.Max(shares.X, shares.Y), MathF.Max(shares.Z, shares.W));
        return most == shares.X ? weight.Bone0
            : most == shares.Y ? weight.Bone1
            : most == shares.Z ? weight.Bone2
            : weight.Bone3;
    }

    /// <summary>
    /// The working tables of simplifying, kept from one mesh to the next, since a zone's models load one after another
    /// and would otherwise grow a new set each, to be thrown away at once.
    /// </summary>
    private sealed class Room
    {
        public Dictionary<(int, int, int, int), int> Clusters { get; } = [];
        public List<Vector3> Sums { get; } = [];
        public List<int> Counts { get; } = [];
        public List<BoneWeights> Weights { get; } = [];
        public HashSet<(int, int, int)> Triangles { get; } = [];
        public List<int> Indices { get; } = [];

        /// <summary>For each vertex, the cluster it joins; longer than the mesh after a larger one.</summary>
        public int[] ClusterOf { get; private set; } = [];

        public void Clear(int vertices)
        {
            Clusters.Clear();
            Sums.Clear();
            Counts.Clear();
            Weights.Clear();
            Triangles.Clear();
            Indices.Clear();
            if (ClusterOf.Length < vertices)
                ClusterOf = new int[vertices];
        }
    }

    /// <param name="FromUsed">For each bone that moves the copy, where it stands among those that move the mesh.</param>
    internal sealed record Copy(Mesh Mesh, int[] FromUsed)
    {
        /// <summary>
        /// Where the copy's matrices begin among its mesh's, if they follow one another there as they do in the copy, so
        /// that it is posed by those: nearly every coarser version moves on all its mesh's bones, in their order. Else -1.
        /// </summary>
        public int SharedFrom { get; } = FollowOneAnother(FromUsed) ? FromUsed[0] : -1;

        private static bool FollowOneAnother(int[] places)
        {
            for (var i = 1; i < places.Length; i++)
            {
                if (places[i] != places[0] + i)
                    return false;
            }
            return places.Length > 0;
        }
    }
}
