/*
 * Measures and paves a turned rectangle: Distance brings a point into the rectangle's own axes,
 * while Tiles carries grid corners the other way, along the same heading.
 */
namespace Lotus.Packer.Lands;

/// <summary>A rectangle, turned by a yaw.</summary>
public sealed class Plot(Vector2 center, Vector2 size, float yaw) : Region
{
    private readonly Vector2 forward = Flatland.Heading(yaw);

    public override Vector2 Center => center;

    /// <summary>
    /// Half the diagonal, so that the square holds the rectangle at any yaw.
    /// </summary>
    public override float Reach { get; } = size.Length() / 2;

    public override float Distance(Vector2 point)
    {
        var offset = point - center;
        var local = new Vector2(Vector2.Dot(offset, Flatland.RightOf(forward)), Vector2.Dot(offset, forward));
        var beyond = Vector2.Abs(local) - size / 2;
        // With a size of 4 by 2, the centre has beyond (-2, -1) and gives -1; a point 5 to the
        // right has (3, -1) and gives 3.
        return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0);
    }

    public override IEnumerable<Tile> Tiles()
    {
        // Rounding up shrinks the slabs to fit: a side of 4 takes 3 slabs of 1.33.
        var (columns, rows) = (MathF.Ceiling(size.X / TileSize), MathF.Ceiling(size.Y / TileSize));
        Vector2 Corner(float column, float row) =>
            center
            + Flatland.RightOf(forward) * size.X * (column / columns - 0.5f)
            + forward * size.Y * (row / rows - 0.5f);

        for (var z = 0; z < rows; z++)
        for (var x = 0; x < columns; x++)
        {
            yield return new Tile(
                [Corner(x, z), Corner(x, z + 1), Corner(x + 1, z + 1), Corner(x + 1, z)],
                IsTrim: x == 0 || z == 0 || x == columns - 1 || z == rows - 1
            );
        }
    }
}
