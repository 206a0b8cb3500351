using Lotus.Packer.Modelling;

namespace Lotus.Packer.Lands;

/// <summary>A land's ground as it is drawn and walked on: its relief, sampled on a shaken grid of triangles.</summary>
public sealed class Terrain
{
    private const float CellSize = 2.5f;
    private const float Shake = 0.28f;

    private static readonly (int X, int Z)[] OwnCellFirst =
    [
        (0, 0),
        (1, 0),
        (-1, 0),
        (0, 1),
        (0, -1),
        (1, 1),
        (-1, 1),
        (1, -1),
        (-1, -1),
    ];

    private readonly int cells;
    private readonly int seed;

    // Filled on demand, since the tables ask for only a few heights.
    private readonly Vector3?[,] corners;

    public Terrain(LandPlan plan)
    {
        Relief = new Relief(plan);
        seed = plan.Seed;
        cells = (int)MathF.Ceiling(plan.Size / CellSize);
        corners = new Vector3?[cells + 1, cells + 1];
    }

    public Relief Relief { get; }

    public IEnumerable<Facet> Facets =>
        from z in Enumerable.Range(0, cells)
        from x in Enumerable.Range(0, cells)
        let quad = QuadOf(x, z)
        from corners in new[] { (quad.B, quad.C), (quad.C, quad.D) }
        select new Facet(new(quad.A, Color.White), new(corners.Item1, Color.White), new(corners.Item2, Color.White));

    public float HeightAt(Vector2 point)
    {
        var cell = point / CellSize + new Vector2(cells / 2f);
        foreach (var step in OwnCellFirst)
        {
            var (a, b, c, d) = QuadOf(Clamp((int)cell.X + step.X), Clamp((int)cell.Y + step.Z));
            if ((Flatland.HeightOver(a, b, c, point) ?? Flatland.HeightOver(a, c, d, point)) is { } height)
                return height;
        }
        return Relief.HeightAt(point);

        int Clamp(int index) => Math.Clamp(index, 0, cells - 1);
    }

    /// <summary>Which way the ground faces, on average over some distance around a point.</summary>
    public Vector3 NormalAt(Vector2 point, float span)
    {
        float Fall(Vector2 way) => HeightAt(point - way * span) - HeightAt(point + way * span);
        return Vector3.Normalize(new Vector3(Fall(Vector2.UnitX), 2 * span, Fall(Vector2.UnitY)));
    }

    /// <summary>A cell's corners, clockwise from above. It is folded along the diagonal from A to C.</summary>
    private (Vector3 A, Vector3 B, Vector3 C, Vector3 D) QuadOf(int x, int z)
    {
        var (a, b, c, d) = (Corner(x, z), Corner(x, z + 1), Corner(x + 1, z + 1), Corner(x + 1, z));
        return (a - c).XZ().LengthSquared() < (b - d).XZ().LengthSquared() ? (a, b, c, d) : (b, c, d, a);
    }

    private Vector3 Corner(int x, int z) => corners[x, z] ??= Sample(x, z);

    private Vector3 Sample(int x, int z)
    {
        var isOnEdge = x == 0 || z == 0 || x == cells || z == cells;
        var shake = isOnEdge ? Vector2.Zero : Shake * Speckle.Vector(new Vector3(x, 0, z), seed).XZ();
        var point = (new Vector2(x, z) + shake - new Vector2(cells / 2f)) * CellSize;
        return point.AtHeight(Relief.HeightAt(point));
    }
}
