/*
 * Recolours facets in place through Replace, leaving their positions, order and count alone, so
 * facet indices stay valid.
 */
namespace Lotus.Packer.Modelling;

public sealed partial class MeshBuilder
{
    public MeshBuilder Paint(Color color) => Replace(facet => facet.Painted(color));

    public MeshBuilder Paint(Color color, Predicate<Facet> where) =>
        Replace(facet => where(facet) ? facet.Painted(color) : facet);

    /// <summary>Makes each facet up to <paramref name="amount"/> (a fraction) lighter or darker.</summary>
    public MeshBuilder Mottle(float amount, int seed = 0) =>
        Replace(facet =>
        {
            // Taken once from the centre, so all three corners change alike: amount 0.1 and
            // speckle 0.5 give 1.05.
            float brightness = 1 + amount * Speckle.Value(facet.Center, seed);
            return facet.Map(vertex => vertex with { Color = vertex.Color.Shaded(brightness) });
        });
}
