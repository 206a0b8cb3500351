/*
 * Derives a triangle's geometry from its corners on demand and returns changed copies. Normal and
 * HasArea share one cross product, so corner order decides the front.
 */
namespace Lotus.Packer.Modelling;

/// <summary>A triangle. Its corners run clockwise as seen from the front.</summary>
public readonly record struct Facet(Vertex A, Vertex B, Vertex C)
{
    private const float NoArea = 1e-8f;

    public Vector3 Center => (A.Position + B.Position + C.Position) / 3;

    public Vector3 Normal => Vector3.Normalize(Perpendicular);

    /// <summary>
    /// The cross product is twice the area as a length. Without area, Normal would be NaN.
    /// </summary>
    public bool HasArea => Perpendicular.Length() > NoArea;

    public Facet Flipped => new(A, C, B);

    private Vector3 Perpendicular => Vector3.Cross(B.Position - A.Position, C.Position - A.Position);

    public Facet Map(Func<Vertex, Vertex> change) => new(change(A), change(B), change(C));

    public Facet Painted(Color color) =>
        new(A with { Color = color }, B with { Color = color }, C with { Color = color });
}
