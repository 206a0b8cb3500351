namespace Lotus.Packer.Modelling;

public sealed partial class MeshBuilder
{
    private const float LeastFacing = 0.05f;

    /// <summary>
    /// Makes a patch that hugs this mesh: the surface inside a convex outline, as projected from one side, and
    /// lifted towards that side. The patch bends with the same bones. This mesh stays as it is.
    /// </summary>
    /// <param name="outline">The corners, on any plane across <paramref name="side"/>, in either order.</param>
    /// <param name="side">Points from the mesh to the projector.</param>
    public MeshBuilder Patch(IReadOnlyList<Vector3> outline, Vector3 side, Color color, float lift)
    {
        var middle = outline.Aggregate(Vector3.Add) / outline.Count;
        var walls = outline
            .Select((corner, i) => Wall(corner, outline[(i + 1) % outline.Count], side, middle))
            .ToList();
        var patch = new MeshBuilder();
        foreach (var facet in facets.Where(facet => Vector3.Dot(facet.Normal, side) > LeastFacing))
            patch.Polygon(walls.Aggregate(new List<Vertex> { facet.A, facet.B, facet.C }, Clip));
        return patch.Paint(color).Move(side * lift);
    }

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
