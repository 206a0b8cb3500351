namespace Lotus.Engine.Navigation;

/// <summary>A land's walkable surface, as square cells in rows of rising z. It keeps clear of whatever stops a walker.</summary>
public sealed class WalkGrid : Asset
{
    private readonly float[] heights;

    /// <param name="origin">The x and z of the lowest corner.</param>
    /// <param name="cellSize">The side of a cell.</param>
    /// <param name="width">The number of cells in a row.</param>
    /// <param name="heights">The ground at each cell's centre, or NaN where nobody may walk.</param>
    public WalkGrid(Vector2 origin, float cellSize, int width, float[] heights)
    {
        if (!(cellSize > 0) || width <= 0 || heights.Length % width != 0)
            throw new ArgumentException("The cells do not make a grid.");

        (Origin, CellSize, Width, this.heights) = (origin, cellSize, width, heights);
    }

    public Vector2 Origin { get; }
    public float CellSize { get; }
    public int Width { get; }
    public int Depth => heights.Length / Width;

    public static WalkGrid FromBytes(byte[] bytes)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        var (origin, cellSize, width) = (
            new Vector2(reader.ReadSingle(), reader.ReadSingle()),
            reader.ReadSingle(),
            reader.ReadInt32()
        );
        var heights = new float[(bytes.Length - reader.BaseStream.Position) / sizeof(ushort)];
        for (var i = 0; i < heights.Length; i++)
            heights[i] = (float)reader.ReadHalf();
        return new WalkGrid(origin, cellSize, width, heights);
    }

    /// <summary>The content of a ".walk" file. Heights are kept to half precision.</summary>
    public byte[] ToBytes()
    {
        var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write(Origin.X);
        writer.Write(Origin.Y);
        writer.Write(CellSize);
        writer.Write(Width);
        foreach (var height in heights)
            writer.Write((Half)height);
        return bytes.ToArray();
    }

    /// <summary>The point itself, set on the surface, or else the nearest cell centre within a range across the ground.</summary>
    public bool TryFindNearest(Vector3 point, float range, out Vector3 nearest)
    {
        nearest = point;
        if (!point.IsFinite())
            return false;

        var (x, z) = CellOf(point);
        if (IsWalkable(x, z))
        {
            nearest = point.WithY(heights[z * Width + x]);
            return true;
        }

        var (min, max) = (CellOf(point - new Vector3(range)), CellOf(point + new Vector3(range)));
        var (best, found) = (range * range, false);
        for (z = Math.Max(min.Z, 0); z <= Math.Min(max.Z, Depth - 1); z++)
        for (x = Math.Max(min.X, 0); x <= Math.Min(max.X, Width - 1); x++)
        {
            if (
                IsWalkable(x, z)
                && Vector2.DistanceSquared(CenterOf(x, z).XZ(), point.XZ()) is var distance
                && distance < best
            )
                (best, found, nearest) = (distance, true, CenterOf(x, z));
        }
        return found;
    }

    internal bool IsWalkable(int x, int z) =>
        (uint)x < Width && (uint)z < Depth && !float.IsNaN(heights[z * Width + x]);

    internal (int X, int Z) CellOf(Vector3 point) =>
        ((int)MathF.Floor((point.X - Origin.X) / CellSize), (int)MathF.Floor((point.Z - Origin.Y) / CellSize));

    internal Vector3 CenterOf(int x, int z) =>
        new(Origin.X + (x + 0.5f) * CellSize, heights[z * Width + x], Origin.Y + (z + 0.5f) * CellSize);

    /// <summary>Whether every cell under the straight line between two points is walkable.</summary>
    internal bool IsClear(Vector3 from, Vector3 to)
    {
        var ((x, z), end) = (CellOf(from), CellOf(to));
        var (start, way) = ((from.XZ() - Origin) / CellSize, (to - from).XZ() / CellSize);
        var (stepX, stepZ) = (Math.Sign(end.X - x), Math.Sign(end.Z - z));
        while (IsWalkable(x, z))
        {
            if ((x, z) == end)
                return true;

            var leavesByX = x == end.X ? float.MaxValue : (x + Math.Max(stepX, 0) - start.X) / way.X;
            var leavesByZ = z == end.Z ? float.MaxValue : (z + Math.Max(stepZ, 0) - start.Y) / way.Y;
            (x, z) = leavesByX < leavesByZ ? (x + stepX, z) : (x, z + stepZ);
        }
        return false;
    }
}
