/*
 * Bakes a mesh's triangles into a world-space tree, from which casts and nearest-point queries are
 * answered. Measure rebuilds that tree, and until it has run the queries see an empty one. Corners
 * are stored in world space, so a moved object needs a new Measure.
 */
using Lotus.Engine.Rendering;

namespace Lotus.Engine.Physics;

/// <summary>The triangles of a mesh, for ground and scenery. Moving one is costly.</summary>
public sealed class MeshCollider : Collider
{
    private TriangleTree tree = new([]);

    /// <summary>Without one, the mesh that the object draws.</summary>
    [Authored]
    public Mesh? Mesh
    {
        get;
        set => Reshape(ref field, value);
    }

    internal override bool Cast(in Sweep sweep, out Vector3 point, out float distance)
    {
        // The tree shortens this copy at each nearer hit, so its final length is the hit's
        // distance.
        var shortened = sweep;
        point = default;
        var isHit = tree.Cast(ref shortened, ref point);
        distance = shortened.Length;
        return isHit;
    }

    internal override bool MayMeet(in Sweep sweep) => tree.MayMeet(sweep);

    private protected override Vector3 Nearest(Vector3 point) => tree.ClosestPoint(point);

    private protected override Bounds Measure()
    {
        var mesh = Mesh ?? Owner.Get<MeshRenderer>()?.Mesh;
        var triangles = new Triangle[mesh?.TriangleCount ?? 0];
        // Triangle 2 takes indices 6, 7 and 8; without a mesh the loop never reaches Corner.
        for (var i = 0; i < triangles.Length; i++)
            triangles[i] = new Triangle(Corner(3 * i), Corner(3 * i + 1), Corner(3 * i + 2));
        tree = new TriangleTree(triangles);
        return tree.Bounds;

        Vector3 Corner(int index) => Owner.ToWorld(mesh!.Positions[mesh.Indices[index]]);
    }
}
