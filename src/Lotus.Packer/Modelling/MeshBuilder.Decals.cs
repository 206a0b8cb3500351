namespace Lotus.Packer.Modelling;

public sealed partial class MeshBuilder
{
    private const float LeastFacing = 0.05f;

    /// <summary>Corners closer than this, in metres, stand in one place.</summary>
    private const float SamePlace = 1e-5f;

    /// <summary>
    /// Makes a patch that hugs this mesh: the surface inside a convex outline, as projected from one side, and
    /// lifted towards that side. The patch bends with the same bones. This mesh stays as it is.
    /// </summary>
    /// <param name="outline">The corners, on any plane across <paramref name="side"/>, in either order.</param>
    /// <param name="side">Points from the mesh to the projector.</param>
    /// <param name="covered">
    /// Gets the indices of this mesh's facets that lie wholly inside the outline, which the patch then hides from
    /// every side that they face.
    /// </param>
    public MeshBuilder Patch(
        IReadOnlyList<Vector3> outline,
        Vector3 side,
        Color color,
        float lift,
        List<int>? covered = null
    )
    {
        var middle = outline.Aggregate(Vector3.Add) / outline.Count;
        var walls = outline
            .Select((corner, i) => Wall(corner, outline[(i + 1) % outline.Count], side, middle))
            .ToList();
        var patch = new MeshBuilder();
        for (var i = 0; i < facets.Count; i++)
        {
            var facet = facets[i];
            if (Vector3.Dot(facet.Normal, side) <= LeastFacing)
                continue;

            var kept = walls.Aggregate(new List<Vertex> { facet.A, facet.B, facet.C }, Clip);
            if (kept.Count == 3 && walls.All(wall => IsInside(wall, facet)))
                covered?.Add(i);
            patch.Polygon(kept);
        }
        return patch.Paint(color).Move(side * lift);
    }

    /// <summary>The mirror image of a facet across x = 0, if this mesh has it, matched within a tolerance.</summary>
    public int IndexOfMirror(Facet facet)
    {
        Vector3[] image = [Across(facet.A.Position), Across(facet.B.Position), Across(facet.C.Position)];
        return facets.FindIndex(other =>
            image.All(corner =>
                Near(corner, other.A.Position) || Near(corner, other.B.Position) || Near(corner, other.C.Position)
            )
        );

        static Vector3 Across(Vector3 position) => position with { X = -position.X };
        static bool Near(Vector3 one, Vector3 other) => Vector3.DistanceSquared(one, other) < SamePlace * SamePlace;
    }

    /// <summary>Leaves out the facets at these indices.</summary>
    public MeshBuilder RemoveAt(IReadOnlySet<int> indices)
    {
        var kept = 0;
        for (var i = 0; i < facets.Count; i++)
        {
            if (!indices.Contains(i))
                facets[kept++] = facets[i];
        }
        facets.RemoveRange(kept, facets.Count - kept);
        return this;
    }

    private static bool IsInside(Plane wall, Facet facet) =>
        Plane.DotCoordinate(wall, facet.A.Position) >= 0
        && Plane.DotCoordinate(wall, facet.B.Position) >= 0
        && Plane.DotCoordinate(wall, facet.C.Position) >= 0;

    private static Plane Wall(Vector3 from, Vector3 to, Vector3 side, Vector3 inside)
    {
        var wall = Plane.CreateFromVertices(from, to, to + side);
        return Plane.DotCoordinate(wall, inside) < 0 ? new Plane(-wall.Normal, -wall.D) : wall;
    }

    private static List<Vertex> Clip(List<Vertex> polygon, Plane wall)
    {
        var kept = new List<Vertex>();
        for (int i = 0; i < polygon.Count; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Count]);
            float fromDepth = Plane.DotCoordinate(wall, from.Position);
            float toDepth = Plane.DotCoordinate(wall, to.Position);
            if (fromDepth >= 0)
                kept.Add(from);
            if (fromDepth >= 0 != toDepth >= 0)
                kept.Add(Vertex.Lerp(from, to, fromDepth / (fromDepth - toDepth)));
        }
        return kept;
    }
}
