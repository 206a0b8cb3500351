namespace Lotus.Engine.Physics;

/// <summary>The cells of the ground plane that a box covers, both ends included.</summary>
internal readonly record struct CellRange(int MinX, int MinZ, int MaxX, int MaxZ)
{
    // About an actor's width, so that a sweep through a crowd looks at few more than the actors that it may touch.
    private const float CellSize = 1;

    // A square 64 wide.
    private const int MostCells = 4096;

    /// <summary>Whether it covers too many cells to be worth visiting one by one.</summary>
    public bool IsVast => ((double)MaxX - MinX + 1) * ((double)MaxZ - MinZ + 1) > MostCells;

    public static CellRange Of(in Bounds bounds) =>
        new(Cell(bounds.Min.X), Cell(bounds.Min.Z), Cell(bounds.Max.X), Cell(bounds.Max.Z));

    private static int Cell(float coordinate) => (int)Math.Clamp(MathF.Floor(coordinate / CellSize), -1e9f, 1e9f);
}
