namespace Lotus.Engine.Navigation;

/// <summary>Plans routes over a walkable surface: A* from cell to cell, then pulled taut. It reuses all its memory.</summary>
public sealed class PathFinder
{
    // A walker may stand in the margin that the surface leaves around scenery, and so may the point that it aims for.
    private const float SnapRange = 2;

    // A corner this near the start has been reached already.
    private const float Reached = 0.3f;

    private static readonly (int X, int Z)[] Steps =
    [
        (1, 0),
        (-1, 0),
        (0, 1),
        (0, -1),
        (1, 1),
        (1, -1),
        (-1, 1),
        (-1, -1),
    ];

    private readonly WalkGrid grid;
    private readonly Node[] nodes;
    private readonly PriorityQueue<int, float> open = new();
    private int search;

    public PathFinder(WalkGrid grid)
    {
        this.grid = grid;
        nodes = new Node[grid.Width * grid.Depth];
        MarkIslands();
    }

    /// <summary>
    /// Fills <paramref name="corners"/> with a route, or empties it and returns false. Corner 0 is the start, and the next is
    /// always somewhere else; a walker already at its target gets the one corner.
    /// </summary>
    public bool TryFind(Vector3 start, Vector3 target, List<Vector3> corners)
    {
        corners.Clear();
        if (!grid.TryFindNearest(start, SnapRange, out var from) || !grid.TryFindNearest(target, SnapRange, out var to))
            return false;
        if (nodes[IndexOf(from)].Island != nodes[IndexOf(to)].Island)
            return false;

        corners.Add(start);
        if (!grid.IsClear(from, to))
        {
            Search(IndexOf(to), IndexOf(from));
            AddTurns(from, to, corners);
        }
        if (Vector2.Distance(start.XZ(), to.XZ()) > 0.001f)
            corners.Add(to);
        return true;
    }

    private int IndexOf(Vector3 point)
    {
        var (x, z) = grid.CellOf(point);
        return z * grid.Width + x;
    }

    private (int X, int Z) CellAt(int index) => (index % grid.Width, index / grid.Width);

    private Vector3 CenterOf(int index) => grid.CenterOf(index % grid.Width, index / grid.Width);

    /// <summary>A diagonal step may not cut a corner.</summary>
    private bool CanStep(int x, int z, (int X, int Z) step) =>
        grid.IsWalkable(x + step.X, z + step.Z) && grid.IsWalkable(x + step.X, z) && grid.IsWalkable(x, z + step.Z);

    /// <summary>Numbers the connected areas, so that a hopeless search is refused instead of covering the land.</summary>
    private void MarkIslands()
    {
        var frontier = new Stack<int>();
        for (var seed = 0; seed < nodes.Length; seed++)
        {
            if (nodes[seed].Island != 0 || !grid.IsWalkable(seed % grid.Width, seed / grid.Width))
                continue;

            nodes[seed].Island = seed + 1;
            frontier.Push(seed);
            while (frontier.TryPop(out var index))
            {
                var (x, z) = CellAt(index);
                foreach (var step in Steps.AsSpan(0, 4))
                {
                    var next = index + step.Z * grid.Width + step.X;
                    if (grid.IsWalkable(x + step.X, z + step.Z) && nodes[next].Island == 0)
                    {
                        nodes[next].Island = seed + 1;
                        frontier.Push(next);
                    }
                }
            }
        }
    }

    /// <summary>Searches backwards, so that each cell ends up pointing towards the target.</summary>
    private void Search(int target, int start)
    {
        search++;
        open.Clear();
        Reach(target, -1, 0, start);
        while (open.TryDequeue(out var index, out _) && index != start)
        {
            if (nodes[index].ClosedIn == search)
                continue;

            nodes[index].ClosedIn = search;
            var (x, z) = CellAt(index);
            foreach (var step in Steps)
            {
                if (CanStep(x, z, step))
                    Reach(
                        index + step.Z * grid.Width + step.X,
                        index,
                        nodes[index].Cost + Length(step.X, step.Z),
                        start
                    );
            }
        }
    }

    private void Reach(int index, int from, float cost, int goal)
    {
        ref var node = ref nodes[index];
        if (node.ReachedIn == search && (node.Cost <= cost || node.ClosedIn == search))
            return;

        (node.ReachedIn, node.Cost, node.Next) = (search, cost, from);
        var ((x, z), end) = (CellAt(index), CellAt(goal));

        // A slight overestimate breaks the many ties of open ground in favour of cells nearer the goal.
        open.Enqueue(index, cost + 1.01f * Length(end.X - x, end.Z - z));
    }

    private static float Length(int x, int z) =>
        Math.Max(Math.Abs(x), Math.Abs(z)) + (MathF.Sqrt(2) - 1) * Math.Min(Math.Abs(x), Math.Abs(z));

    /// <summary>Follows the cells, and turns only where the next one can no longer be seen.</summary>
    private void AddTurns(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        var (anchor, last) = (from, from);
        for (var index = IndexOf(from); index >= 0; index = nodes[index].Next)
        {
            var point = nodes[index].Next < 0 ? to : CenterOf(index);
            if (!grid.IsClear(anchor, point))
            {
                anchor = last;
                if (Vector2.Distance(anchor.XZ(), corners[0].XZ()) > Reached)
                    corners.Add(anchor);
            }
            last = point;
        }
    }

    private struct Node
    {
        public int Island;
        public int ReachedIn;
        public int ClosedIn;
        public int Next;
        public float Cost;
    }
}
