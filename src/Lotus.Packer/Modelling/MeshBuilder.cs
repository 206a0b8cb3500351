namespace Lotus.Packer.Modelling;

/// <summary>
/// A heap of coloured triangles. Every operation changes the builder and returns it, so calls chain;
/// <see cref="Copy"/> first to keep the original.
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<Facet> facets = [];

    public IReadOnlyList<Facet> Facets => facets;

    public bool IsEmpty => facets.Count == 0;

    public IEnumerable<Vertex> Vertices => facets.SelectMany(facet => new[] { facet.A, facet.B, facet.C });

    public MeshBuilder Copy() => new MeshBuilder().Add(this);

    /// <summary>A triangle without area, such as half of a quad that ends in a point, is dropped.</summary>
    public MeshBuilder Add(Facet facet)
    {
        if (facet.HasArea)
            facets.Add(facet);
        return this;
    }

    public MeshBuilder Add(MeshBuilder other)
    {
        facets.AddRange(other.facets);
        return this;
    }

    /// <summary>Adds a placed copy of another mesh, which stays as it is.</summary>
    public MeshBuilder Add(MeshBuilder other, Matrix4x4 placement) => Add(other.Copy().Transform(placement));

    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c, Color color) =>
        Add(new Facet(new(a, color), new(b, color), new(c, color)));

    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color) =>
        Triangle(a, b, c, color).Triangle(a, c, d, color);

    /// <summary>Adds a convex polygon whose corners run clockwise as seen from the front.</summary>
    public MeshBuilder Polygon(IReadOnlyList<Vertex> corners)
    {
        for (int i = 2; i < corners.Count; i++)
            Add(new Facet(corners[0], corners[i - 1], corners[i]));
        return this;
    }

    /// <summary>Gives every facet a back, for leaves, cloth and other sheets.</summary>
    public MeshBuilder TwoSided() => Add(Copy().Flip());

    public MeshBuilder Flip() => Replace(facet => facet.Flipped);

    public MeshBuilder Remove(Predicate<Facet> unwanted)
    {
        facets.RemoveAll(unwanted);
        return this;
    }

    public MeshBuilder Map(Func<Vertex, Vertex> change) => Replace(facet => facet.Map(change));

    private MeshBuilder Replace(Func<Facet, Facet> change)
    {
        for (int i = 0; i < facets.Count; i++)
            facets[i] = change(facets[i]);
        return this;
    }
}
