namespace Lotus.Engine.Physics;

internal sealed partial class TriangleTree
{
    /// <summary>
    /// A grid over the ground plane that gives, for each cell, the smallest branch holding every triangle that reaches
    /// into the cell, or none. A cast that stays within one cell starts from there, and one over a cell of no triangle
    /// is over at once: a ground ray or a step then skips the top of the tree, and a mesh that lies elsewhere. A cast
    /// that crosses into the next cells, as a step near a cell's edge does, starts from the smallest branch of the
    /// square of two cells by two that it lies in, rather than from the root.
    /// </summary>
    private sealed class Shortcuts
    {
        public const int Nothing = -1;

        private const float LeastCell = 8;
        private const int MostCellsAlong = 128;

        // Beyond what a ray's slack at a triangle's seams can reach, so that a triangle left out of a cell cannot be hit
        // by a cast that stays within it.
        private const float SeamReach = 1e-3f;
        private const float Margin = 0.01f;

        private readonly int[] starts = [];

        // For each cell, the same for it and the cells after it across and along, two by two.
        private readonly int[] squareStarts = [];
        private readonly Vector2 min;
        private readonly float cellSize;
        private readonly int columns;
        private readonly int rows;

        public Shortcuts(Triangle[] triangles, Node[] nodes)
        {
            if (triangles.Length == 0)
                return;

            var area = Area(triangles[0]);
            foreach (ref readonly var triangle in triangles.AsSpan())
                area = area.Including(Area(triangle));
            min = area.Min.XZ();
            var size = area.Size.XZ();
            cellSize = MathF.Max(LeastCell, MathF.Max(size.X, size.Y) / MostCellsAlong);
            (columns, rows) = (Cells(size.X), Cells(size.Y));

            // The triangles lie in the order of the tree's leaves, so a branch holds a run of them.
            var (first, last) = (new int[columns * rows], new int[columns * rows]);
            Array.Fill(first, int.MaxValue);
            Array.Fill(last, -1);
            for (var index = 0; index < triangles.Length; index++)
            {
                var reach = Area(triangles[index]);
                var (x0, z0) = CellOf(reach.Min.XZ());
                var (x1, z1) = CellOf(reach.Max.XZ());
                for (var z = z0; z <= z1; z++)
                for (var x = x0; x <= x1; x++)
                {
                    var cell = z * columns + x;
                    (first[cell], last[cell]) = (Math.Min(first[cell], index), Math.Max(last[cell], index));
                }
            }

            starts = new int[columns * rows];
            for (var cell = 0; cell < starts.Length; cell++)
                starts[cell] = first[cell] > last[cell] ? Nothing : Deepest(nodes, first[cell], last[cell]);

            squareStarts = new int[columns * rows];
            for (var z = 0; z < rows; z++)
            for (var x = 0; x < columns; x++)
            {
                var (low, high) = (int.MaxValue, -1);
                for (var row = z; row <= Math.Min(z + 1, rows - 1); row++)
                for (var column = x; column <= Math.Min(x + 1, columns - 1); column++)
                    (low, high) = (
                        Math.Min(low, first[row * columns + column]),
                        Math.Max(high, last[row * columns + column])
                    );
                squareStarts[z * columns + x] = low > high ? Nothing : Deepest(nodes, low, high);
            }
        }

        /// <summary>Where a cast begins its walk: the root, a branch, or <see cref="Nothing"/>.</summary>
        public int StartFor(in Sweep sweep)
        {
            if (starts.Length == 0)
                return 0;

            var reach = sweep.Reach.Inflated(Margin);
            var (low, high) = (reach.Min.XZ() - min, reach.Max.XZ() - min);
            if (!(low.X >= 0 && low.Y >= 0 && high.X < columns * cellSize && high.Y < rows * cellSize))
                return 0;

            var (x0, z0) = CellOf(reach.Min.XZ());
            var (x1, z1) = CellOf(reach.Max.XZ());
            if (x0 == x1 && z0 == z1)
                return starts[z0 * columns + x0];
            return x1 - x0 <= 1 && z1 - z0 <= 1 ? squareStarts[z0 * columns + x0] : 0;
        }

        private static int Deepest(Node[] nodes, int first, int last)
        {
            var index = 0;
            while (nodes[index].Second != Node.Leaf)
            {
                if (nodes[index + 1].Holds(first, last))
                    index++;
                else if (nodes[nodes[index].Second].Holds(first, last))
                    index = nodes[index].Second;
                else
                    break;
            }
            return index;
        }

        private static Bounds Area(in Triangle triangle)
        {
            var bounds = triangle.Bounds;
            return bounds.Inflated(
                SeamReach * MathF.Max(bounds.Size.X, MathF.Max(bounds.Size.Y, bounds.Size.Z)) + Margin
            );
        }

        private int Cells(float length) => Math.Max(1, (int)MathF.Ceiling(length / cellSize));

        private (int X, int Z) CellOf(Vector2 point)
        {
            var cell = (point - min) / cellSize;
            return (Math.Clamp((int)cell.X, 0, columns - 1), Math.Clamp((int)cell.Y, 0, rows - 1));
        }
    }
}
