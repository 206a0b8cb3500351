namespace Lotus.Packer.Modelling;

/// <summary>
/// A builder's triangles as indices into corners, each of which is stored once and in its packed form. Corners that
/// differ only by a rounding of their place are one: where two shapes meet, or a patch is cut along an edge from each
/// side, the same point is often worked out twice. A triangle whose corners become one that way is left out.
/// </summary>
internal sealed class WeldedMesh
{
    /// <summary>In metres: corners in the same cube of this size, alike in all else, are one.</summary>
    private const float WeldSize = 1e-4f;

    private readonly Dictionary<Corner, int> indexByKey = [];
    private readonly List<Corner> corners = [];

    public WeldedMesh(MeshBuilder builder)
    {
        foreach (var facet in builder.Facets)
        {
            var (a, b, c) = (CornerOf(facet.A), CornerOf(facet.B), CornerOf(facet.C));
            var (keyA, keyB, keyC) = (KeyOf(a), KeyOf(b), KeyOf(c));
            if (keyA != keyB && keyB != keyC && keyC != keyA)
                Triangles.Add((Index(a, keyA), Index(b, keyB), Index(c, keyC)));
        }
    }

    public IReadOnlyList<Corner> Corners => corners;

    public List<(int A, int B, int C)> Triangles { get; } = [];

    /// <summary>The names that the corners' joints index.</summary>
    public List<string> Bones { get; } = [];

    private Corner CornerOf(Vertex vertex)
    {
        var (joints, weights) = Pack(vertex.Skin);
        return new Corner(vertex.Position, vertex.Color.ToRgba32(), vertex.Uv, joints, weights);
    }

    private static Corner KeyOf(Corner corner) => corner with { Position = Vector3.Round(corner.Position / WeldSize) };

    /// <summary>The first corner of a key stands for all that share it.</summary>
    private int Index(Corner corner, Corner key)
    {
        if (indexByKey.TryGetValue(key, out var index))
            return index;

        corners.Add(corner);
        return indexByKey[key] = corners.Count - 1;
    }

    private (uint Joints, uint Weights) Pack(SkinWeights? skin)
    {
        var (joints, weights, left) = (0u, 0u, (uint)byte.MaxValue);

        // The strongest bone comes last and takes what rounding leaves, so that the bytes add up exactly.
        for (var i = (skin?.Shares.Count ?? 0) - 1; i >= 0; i--)
        {
            var (bone, share) = skin!.Shares[i];
            if (!Bones.Contains(bone))
                Bones.Add(bone);

            var weight = i == 0 ? left : (uint)MathF.Round(share * byte.MaxValue);
            left -= weight;
            joints = joints << 8 | (uint)Bones.IndexOf(bone);
            weights = weights << 8 | weight;
        }
        return (joints, weights);
    }

    /// <summary>The colour, the joints and the weights are four bytes each.</summary>
    public readonly record struct Corner(Vector3 Position, uint Color, Vector2 Uv, uint Joints, uint Weights);
}
