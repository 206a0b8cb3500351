namespace Lotus.Engine.Rendering;

/// <summary>
/// Coloured triangles that never change. There are no normals: every triangle is shaded as one flat facet.
/// The front of a triangle a, b, c is the side to which Cross(b - a, c - a) points.
/// </summary>
public sealed class Mesh : Asset
{
    /// <param name="colors">
    /// One for each position. Under a lit material, the lower the alpha the more it shines by itself.
    /// </param>
    /// <param name="indices">Three for each triangle.</param>
    public Mesh(string name, Vector3[] positions, PackedColor[] colors, int[] indices)
        : base(name)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(colors.Length, positions.Length);
        if (indices.Length % 3 != 0 || indices.AsSpan().ContainsAnyExceptInRange(0, Math.Max(positions.Length - 1, 0)))
            throw new ArgumentException("The indices are not whole triangles of this mesh.", nameof(indices));

        Positions = positions;
        Colors = colors;
        Indices = indices;
        Bounds = Bounds.Of(positions);
        Reach = positions.Length == 0 ? 0 : positions.Max(position => position.Length());
    }

    public Vector3[] Positions { get; }
    public PackedColor[] Colors { get; }
    public int[] Indices { get; }

    /// <summary>Texture coordinates, one for each position.</summary>
    public Vector2[]? Uvs
    {
        get;
        init => field = value is null || value.Length == Positions.Length ? value : throw NotPerVertex(nameof(Uvs));
    }

    public Skin? Skin
    {
        get;
        init =>
            field =
                value is null || value.Weights.Length == Positions.Length ? value : throw NotPerVertex(nameof(Skin));
    }

    /// <summary>
    /// A simpler version of the same figure on the same bones, made with it, which may stand in for it where its finer
    /// detail cannot show, as in a shadow at a distance.
    /// </summary>
    public Mesh? Coarser { get; internal set; }

    /// <summary>What casts its shadow at a middle distance, once it has been asked for.</summary>
    internal CoarseShadow.Copy? CoarseShadow { get; set; }

    public int TriangleCount => Indices.Length / 3;
    public Bounds Bounds { get; }

    /// <summary>The distance from the mesh's origin to its farthest vertex.</summary>
    public float Reach { get; }

    private static ArgumentException NotPerVertex(string member) => new($"{member} must cover every vertex.");
}
