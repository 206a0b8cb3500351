using Lotus.Packer.Modelling;

namespace Lotus.Packer.Lands;

/// <summary>
/// Cuts facets along the line at which a field is zero, which gives paths and shores their clean edges.
/// </summary>
public sealed class Contour(Func<Vector3, float> field)
{
    private readonly Dictionary<Vector3, float> known = [];

    /// <summary>The pieces of a facet, each with whether the field is negative there.</summary>
    public IEnumerable<(Facet Piece, bool IsInside)> Cut(Facet facet)
    {
        var (a, b, c) = (IsInside(facet.A), IsInside(facet.B), IsInside(facet.C));
        if (a == b && b == c)
            return [(facet, a)];

        var (lone, next, last) = Isolate(facet);
        var (first, second) = (Crossing(lone, next), Crossing(lone, last));
        var side = IsInside(lone);
        (Facet Piece, bool)[] pieces =
        [
            (new(lone, first, second), side),
            (new(first, next, last), !side),
            (new(first, last, second), !side),
        ];
        return pieces.Where(each => each.Piece.HasArea);
    }

    /// <summary>Where the line enters and leaves a facet, if it passes through.</summary>
    public (Vector3 From, Vector3 To)? Across(Facet facet)
    {
        var (lone, next, last) = Isolate(facet);
        return IsInside(lone) == IsInside(next) ? null : (Crossing(lone, next).Position, Crossing(lone, last).Position);
    }

    /// <summary>The corners in their order, beginning with one that is alone on its side.</summary>
    private (Vertex Lone, Vertex Next, Vertex Last) Isolate(Facet facet) =>
        IsInside(facet.B) == IsInside(facet.C) ? (facet.A, facet.B, facet.C)
        : IsInside(facet.A) == IsInside(facet.C) ? (facet.B, facet.C, facet.A)
        : (facet.C, facet.A, facet.B);

    private bool IsInside(Vertex corner) => ValueAt(corner) < 0;

    private Vertex Crossing(Vertex one, Vertex other)
    {
        // Always from the inside out, so that two facets cut their shared edge at the very same point.
        var (from, to) = IsInside(one) ? (one, other) : (other, one);
        return Vertex.Lerp(from, to, ValueAt(from) / (ValueAt(from) - ValueAt(to)));
    }

    private float ValueAt(Vertex corner) =>
        known.TryGetValue(corner.Position, out var value) ? value : known[corner.Position] = field(corner.Position);
}
