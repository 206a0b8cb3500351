namespace Lotus.Realm.Data;

/// <summary>A map's ground as a grid of square cells. Every walkable cell can be reached from every other.</summary>
internal sealed class Ground
{
    private const float SideStep = 2.5f;

    private static readonly float[] Detours = [40, -40, 80, -80, 110, -110];

    private readonly Vector2 corner;
    private readonly float cellSize;
    private readonly int width;
    private readonly float[] heights;

    /// <param name="file">
    /// The lowest corner's x and z and a cell's side as floats, the number of cells in a row, then the rows by rising
    /// z: a half-precision height for each cell, or NaN where nobody may walk.
    /// </param>
    public Ground(Stream file)
    {
        using var reader = new BinaryReader(file);
        corner = new Vector2(reader.ReadSingle(), reader.ReadSingle());
        cellSize = reader.ReadSingle();
        width = reader.ReadInt32();
        heights = new float[(file.Length - file.Position) / sizeof(ushort)];
        for (int i = 0; i < heights.Length; i++)
            heights[i] = (float)reader.ReadHalf();
    }

    /// <summary>The point set down on the ground, or null in water, in scenery and off the map.</summary>
    public Vector3? Settle(Vector3 point)
    {
        float column = MathF.Floor((point.X - corner.X) / cellSize);
        float row = MathF.Floor((point.Z - corner.Y) / cellSize);
        if (!(column >= 0 && column < width && row >= 0 && row < heights.Length / width))
            return null;

        float height = heights[(int)row * width + (int)column];
        return float.IsNaN(height) ? null : point with { Y = height };
    }

    /// <summary>How far one gets in a straight line: to the goal, or to the last ground before an obstacle.</summary>
    public Vector3 Walk(Vector3 from, Vector3 goal)
    {
        float steps = MathF.Ceiling(2 * Vector3.Distance(from, goal with { Y = from.Y }) / cellSize);
        Vector3 reached = from;
        for (int step = 1; step <= steps && Settle(Vector3.Lerp(from, goal, step / steps)) is { } next; step++)
            reached = next;
        return reached;
    }

    /// <summary>The next leg towards a goal: straight on, or aside if something is in the way.</summary>
    public Vector3 Approach(Vector3 from, Vector3 goal)
    {
        Vector3 straight = Walk(from, goal);
        if (straight.DistanceTo(goal) < cellSize || from.DistanceTo(straight) > SideStep / 2)
            return straight;

        float bearing = from.BearingOf(goal);
        return Detours
            .Select(turn => Walk(from, from.Ahead(bearing + turn, SideStep)))
            .FirstOrDefault(aside => from.DistanceTo(aside) > SideStep / 2, straight);
    }
}
