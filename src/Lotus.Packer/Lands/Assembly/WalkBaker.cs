using Lotus.Engine.Navigation;
using Lotus.Packer.Modelling;

namespace Lotus.Packer.Lands;

/// <summary>Works out where a walker can go from a land's arrival point, with room to spare on either side.</summary>
public sealed class WalkBaker
{
    private const float CellSize = 0.5f;

    /// <summary>A walker's radius, and half a cell's diagonal, since a route may cross any part of a cell.</summary>
    private const float Clearance = 0.7f;
    private const float StandRadius = 0.4f;

    /// <summary>The most that the ground may rise from one cell to the next.</summary>
    private const float SteepestStep = 0.42f;

    /// <summary>Heights are rounded to this, which makes the files pack far smaller.</summary>
    private const float HeightGrain = 1 / 32f;

    private readonly Land land;
    private readonly int width;
    private readonly Vector2 corner;
    private float[] heights;

    private WalkBaker(Land land)
    {
        this.land = land;
        width = (int)((land.Plan.Size - 2 * Relief.RimWidth + 2 * Relief.BorderSway) / CellSize);
        corner = new Vector2(-width * CellSize / 2);
        heights = [.. Enumerable.Range(0, width * width).Select(cell => DryGroundAt(CenterOf(cell)))];
    }

    public static WalkGrid Bake(Land land)
    {
        var baker = new WalkBaker(land);
        foreach (var placement in land.Placements.Where(placement => placement.Prop.Floor is not null))
            baker.Lay(placement.Prop.Floor!.Copy().Transform(placement.Matrix), placement.Footprint);
        baker.KeepFromEdges();

        foreach (var placement in land.Placements)
        foreach (var obstacle in placement.Prop.Obstacles)
            baker.Block(placement.GroundOf(obstacle));
        foreach (var stand in land.Plan.Places.Values.Where(place => place.IsStand))
            baker.Block(new Disc(stand.At, StandRadius));

        var origin = land.Plan.Origin;
        var reached = baker.Reachable().Select(height => MathF.Round((origin.Y + height) / HeightGrain) * HeightGrain);
        return new WalkGrid(origin.XZ() + baker.corner, CellSize, baker.width, [.. reached]);
    }

    private float DryGroundAt(Vector2 point)
    {
        var terrain = land.Plan.Terrain;
        var height = terrain.Relief.Outside(point) < -Clearance ? terrain.HeightAt(point) : float.NaN;
        return height > Relief.WaterLevel + HeightGrain ? height : float.NaN;
    }

    private void Lay(MeshBuilder floor, Region footprint)
    {
        foreach (var cell in CellsNear(footprint))
        foreach (var (a, b, c) in floor.Facets)
        {
            if (Flatland.HeightOver(a.Position, b.Position, c.Position, CenterOf(cell)) is { } height)
                heights[cell] = float.MaxNumber(heights[cell], height);
        }
    }

    /// <summary>Closes the cells beside water, a drop or a steep slope.</summary>
    private void KeepFromEdges()
    {
        bool IsSafe(int cell) =>
            Array.TrueForAll(NeighboursOf(cell), next => MathF.Abs(HeightOf(next) - heights[cell]) <= SteepestStep);
        heights = [.. heights.Select((height, cell) => !float.IsNaN(height) && IsSafe(cell) ? height : float.NaN)];
    }

    private void Block(Region region)
    {
        foreach (var cell in CellsNear(region).Where(cell => region.Distance(CenterOf(cell)) < Clearance))
            heights[cell] = float.NaN;
    }

    private float[] Reachable()
    {
        var arrival =
            land.Plan.Places.GetValueOrDefault(Place.Arrival) ?? throw land.Plan.Root.Fault("The land has no arrival.");
        var reached = Enumerable.Repeat(float.NaN, heights.Length).ToArray();
        var frontier = new Stack<int>([IndexOf(arrival.At.Y) * width + IndexOf(arrival.At.X)]);
        while (frontier.TryPop(out var cell))
        {
            if (float.IsNaN(HeightOf(cell)) || !float.IsNaN(reached[cell]))
                continue;
            reached[cell] = heights[cell];
            Array.ForEach(NeighboursOf(cell), frontier.Push);
        }
        return reached;
    }

    private IEnumerable<int> CellsNear(Region region)
    {
        var reach = new Vector2(region.Reach + Clearance);
        var (min, max) = (region.Center - reach, region.Center + reach);
        for (var z = IndexOf(min.Y); z <= IndexOf(max.Y); z++)
        for (var x = IndexOf(min.X); x <= IndexOf(max.X); x++)
            yield return z * width + x;
    }

    // A row's ends lie beyond the border, so a neighbour that wraps around to the next row is never walkable.
    private int[] NeighboursOf(int cell) => [cell - 1, cell + 1, cell - width, cell + width];

    private float HeightOf(int cell) => (uint)cell < heights.Length ? heights[cell] : float.NaN;

    private int IndexOf(float coordinate) => Math.Clamp((int)((coordinate - corner.X) / CellSize), 0, width - 1);

    private Vector2 CenterOf(int cell) => corner + new Vector2(cell % width + 0.5f, cell / width + 0.5f) * CellSize;
}
