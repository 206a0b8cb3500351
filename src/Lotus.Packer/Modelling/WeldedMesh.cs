namespace Lotus.Packer.Modelling;

/// <summary>
/// A builder's triangles as indices into corners, each of which is stored once and in its packed form.
/// </summary>
internal sealed class WeldedMesh
{
    private readonly OrderedDictionary<Corner, int> corners = [];

    public WeldedMesh(MeshBuilder builder) =>
        Triangles = [.. builder.Facets.Select(facet => (Index(facet.A), Index(facet.B), Index(facet.C)))];

    public IReadOnlyList<Corner> Corners => corners.Keys;

    public List<(int A, int B, int C)> Triangles { get; }

    /// <summary>The names that the corners' joints index.</summary>
    public List<string> Bones { get; } = [];

    private int Index(Vertex vertex)
    {
        var (joints, weights) = Pack(vertex.Skin);
        var corner = new Corner(vertex.Position, vertex.Color.ToRgba32(), vertex.Uv, joints, weights);
        return corners.TryAdd(corner, corners.Count) ? corners.Count - 1 : corners[corner];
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
