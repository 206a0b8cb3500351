namespace Lotus.Engine.Rendering;

/// <summary>
/// Shows a rigid mesh at its object's pose. Cut large scenery into chunks: each is culled as a whole.
/// </summary>
public sealed class MeshRenderer : Renderer
{
    private protected override Sphere Extent(Mesh mesh) => new(mesh.Bounds.Center, mesh.Bounds.Extents.Length());

    private protected override int MatrixCount(Mesh mesh) => 1;

    private protected override void Pose(View view, Mesh mesh, Span<AffineMatrix> matrices) =>
        matrices[0] = AffineMatrix.From(Owner.WorldMatrix);
}
