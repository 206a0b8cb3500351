/*
 * A round region, laid with concentric rings of tiles that gain four tiles per ring outwards, so
 * that the tiles do not grow ever wider.
 */
namespace Lotus.Packer.Lands;

public sealed class Disc(Vector2 center, float radius) : Region
{
    private const int RingsPerBand = 4;

    public override Vector2 Center => center;

    public override float Reach => radius;

    public override float Distance(Vector2 point) => Vector2.Distance(point, center) - radius;

    public override IEnumerable<Tile> Tiles()
    {
        var rings = (int)MathF.Ceiling(radius / TileSize);
        for (var ring = 0; ring < rings; ring++)
        {
            var (inner, outer) = (radius * ring / rings, radius * (ring + 1) / rings);
            var count = 8 + 4 * ring;
            for (var i = 0; i < count; i++)
            {
                var (from, to) = (Flatland.Heading(360f * i / count), Flatland.Heading(360f * (i + 1) / count));
                // Trim is the innermost ring, whose tiles meet in a point, and every fourth ring
                // counted inwards from the rim: of 6 rings, 5, 1 and 0.
                yield return new Tile(
                    [center + from * inner, center + from * outer, center + to * outer, center + to * inner],
                    IsTrim: ring == 0 || (rings - 1 - ring) % RingsPerBand == 0
                );
            }
        }
    }
}
