/*
 * Turns a plan's terrain into two coloured meshes, the ground with its paving slabs and the water.
 * Both are cut from the same facets by Contours, whose fields are negative inside, so borders are
 * clean lines instead of following the facets' edges. Ground gives each facet a bare colour, lays
 * coats over it and adds the slabs; Water keeps what lies below the water level and lifts it to
 * the surface. Noise and speckle depend on the plan's seed.
 */
using Lotus.Packer.Modelling;

namespace Lotus.Packer.Lands;

/// <summary>Colours a land's terrain, and lays its paving and its water.</summary>
public sealed class GroundPainter(LandPlan plan, Season season)
{
    private const float VergeWidth = 0.55f;
    private const float ShoreHeight = 0.28f;
    /// <summary>
    /// Slabs float this far above the terrain, since surfaces at equal height would flicker through
    /// each other.
    /// </summary>
    private const float SlabLift = 0.03f;
    private const float SlabJoint = 0.06f;

    private readonly Noise meadows = new(plan.Seed + 10, 17);
    private readonly Noise fraying = new(plan.Seed + 11, 4);

    /// <summary>
    /// The coats' order counts, as a later one covers an earlier: the path lies over its verge, the
    /// shore over both, and the dark bed of the paving over everything. That bed shows in the
    /// joints between slabs.
    /// </summary>
    public MeshBuilder Ground()
    {
        (Contour Edge, Color Color)[] coats =
        [
            (EdgeOf(plan.Soils, 0), season.Soil),
            (EdgeOf([.. plan.Paths, .. plan.Pavings], VergeWidth), Color.Lerp(season.Ground, season.Path, 0.55f)),
            (EdgeOf(plan.Paths, 0), season.Path),
            (new(point => point.Y - Relief.WaterLevel - ShoreHeight), season.Shore),
            (new(point => Region.Distance(plan.Pavings, point.XZ())), season.Paving.Shaded(0.72f)),
        ];

        var ground = new MeshBuilder();
        foreach (var facet in plan.Terrain.Facets)
        {
            // Taken once per facet and used for each coat, so that pieces cut from one facet keep
            // the same brightness.
            var brightness = 1 + 0.032f * Speckle.Value(facet.Center, plan.Seed);
            IEnumerable<Facet> pieces = [facet.Painted(BareColor(facet).Shaded(brightness))];
            // Each coat cuts the pieces that the previous one left, and pieces outside it keep
            // their colour. The chain is lazy and runs in the loop that adds the pieces.
            foreach (var (edge, color) in coats)
                pieces = pieces
                    .SelectMany(edge.Cut)
                    .Select(cut => cut.IsInside ? cut.Piece.Painted(color.Shaded(brightness)) : cut.Piece);
            foreach (var piece in pieces)
                ground.Add(piece);
        }
        return ground.Add(Slabs());
    }

    /// <summary>Clear at the shore and darker with depth.</summary>
    public MeshBuilder Water()
    {
        var shoreline = new Contour(point => point.Y - Relief.WaterLevel);
        var water = new MeshBuilder();
        foreach (var (piece, _) in plan.Terrain.Facets.SelectMany(shoreline.Cut).Where(cut => cut.IsInside))
            water.Add(piece.Map(Surface));
        return water;

        Vertex Surface(Vertex bed)
        {
            // Depth is read before the vertex is lifted. At 0.7 below the surface it is 0.5,
            // halfway from shallows to deeps; at the cut shoreline it is 0.
            var depth = Scalar.InverseLerp(0, 1.4f, Relief.WaterLevel - bed.Position.Y);
            var color = Color.Lerp(season.Shallows.WithAlpha(0.55f), season.Deeps.WithAlpha(0.95f), depth);
            return new Vertex(bed.Position.WithY(Relief.WaterLevel), color);
        }
    }

    /// <summary>
    /// Margin widens the regions and noise frays their edge. With a margin of 0.55, a point 0.4
    /// outside is covered at noise 0 (-0.15) but not at noise 0.5 (0.1).
    /// </summary>
    private Contour EdgeOf(IReadOnlyList<Region> regions, float margin) =>
        new(point => Region.Distance(regions, point.XZ()) - margin + 0.5f * fraying.At(point.XZ()));

    private Color BareColor(Facet facet)
    {
        var point = facet.Center.XZ();
        var turf = Color.Lerp(season.Ground, season.Meadow, Scalar.SmoothStep(-0.35f, 0.5f, meadows.At(point)));
        var wooded = turf.Shaded(1 - 0.16f * Scalar.SmoothStep(-4, 8, plan.Terrain.Relief.Outside(point)));
        // The limits run downwards because a steeper facet has a smaller upward normal. Rock
        // begins at a slope of about 41 degrees and is all there is from about 52.
        return Color.Lerp(wooded, season.Rock, Scalar.SmoothStep(0.76f, 0.62f, facet.Normal.Y));
    }

    /// <summary>Where pavings overlap, the one listed first lies on top.</summary>
    private MeshBuilder Slabs()
    {
        var slabs = new MeshBuilder();
        foreach (var (index, paving) in plan.Pavings.Index())
        {
            List<Region> above = [.. plan.Pavings.Take(index)];
            // Pieces inside a paving listed earlier are dropped, so no two slabs lie over each
            // other.
            var covered = new Contour(point => Region.Distance(above, point.XZ()));
            foreach (var (piece, isInside) in paving.Tiles().SelectMany(Slab).SelectMany(covered.Cut))
            {
                if (!isInside)
                    slabs.Add(piece);
            }
        }
        return slabs;
    }

    private IEnumerable<Facet> Slab(Tile tile)
    {
        var middle = tile.Corners.Aggregate(Vector2.Add) / tile.Corners.Length;
        var shade = (tile.IsTrim ? 0.86f : 1) + 0.045f * Speckle.Value(middle.AtHeight(0), plan.Seed);
        // Corners move towards the middle first, which opens the joints, and only then take the
        // terrain's height at their new place. Each has its own height, so a slab follows the
        // slope.
        var corners = tile
            .Corners.Select(corner => corner + (middle - corner).Normalized() * SlabJoint)
            .Select(corner => corner.AtHeight(plan.Terrain.HeightAt(corner) + SlabLift))
            .Select(corner => new Vertex(corner, season.Paving.Shaded(shade)));
        return new MeshBuilder().Polygon([.. corners]).Facets.Select(Joinery.FacingUp);
    }
}
