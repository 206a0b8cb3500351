namespace Lotus.Engine.Physics;

/// <summary>Triangles in nested boxes, so that a cast visits only those near its way.</summary>
internal sealed partial class TriangleTree
{
    private const int LeafSize = 4;

    /// <summary>Far more than the depth of a tree of any mesh that fits in memory, since each level halves.</summary>
    private const int DeepestWalk = 64;

    private readonly Triangle[] triangles;

    // The boxes lie in one array, each branch followed by its first half, so that a cast reads them in a row.
    private readonly Node[] nodes;

    private readonly Shortcuts shortcuts;

    public TriangleTree(Triangle[] triangles)
    {
        this.triangles = triangles;
        List<Node> built = [];
        Build(built, new float[triangles.Length], 0, triangles.Length);
        nodes = [.. built];
        shortcuts = new Shortcuts(triangles, nodes);
    }

    public Bounds Bounds => nodes[0].Bounds;

    /// <summary>Shortens the sweep to the nearest hit, if there is one.</summary>
    public bool Cast(ref Sweep sweep, ref Vector3 point)
    {
        var start = shortcuts.StartFor(sweep);
        if (start == Shortcuts.Nothing)
            return false;

        // Depth first, the first half before the second, as the sweep shortens.
        Span<int> pending = stackalloc int[DeepestWalk];
        var count = 0;
        pending[count++] = start;
        var found = false;
        while (count > 0)
        {
            var index = pending[--count];
            ref readonly var node = ref nodes[index];
            if (!sweep.MayReach(node.Bounds))
                continue;
            if (node.Second != Node.Leaf)
            {
                pending[count++] = node.Second;
                pending[count++] = index + 1;
                continue;
            }

            foreach (ref readonly var triangle in triangles.AsSpan(node.Start, node.End - node.Start))
                found |= triangle.Shortens(ref sweep, ref point);
        }
        return found;
    }

    /// <summary>False where the sweep, or any shorter one, lies wholly over squares where the mesh has nothing.</summary>
    public bool MayMeet(in Sweep sweep) => shortcuts.StartFor(sweep) != Shortcuts.Nothing;

    public Vector3 ClosestPoint(Vector3 point) =>
        triangles
            .Select(triangle => triangle.ClosestPoint(point))
            .DefaultIfEmpty(point)
            .MinBy(on => Vector3.DistanceSquared(on, point));

    private void Build(List<Node> built, float[] sortKeys, int start, int end)
    {
        var bounds = end > start ? triangles[start].Bounds : default;
        foreach (ref readonly var triangle in triangles.AsSpan(start..end))
            bounds = bounds.Including(triangle.Bounds);

        var index = built.Count;
        built.Add(new Node(bounds, start, end, Node.Leaf));
        if (end - start <= LeafSize)
            return;

        var size = bounds.Size;
        var axis =
            size.X >= size.Y && size.X >= size.Z ? 0
            : size.Y >= size.Z ? 1
            : 2;
        for (var i = start; i < end; i++)
            sortKeys[i] = triangles[i].Bounds.Center[axis];
        sortKeys.AsSpan(start..end).Sort(triangles.AsSpan(start..end));

        var middle = (start + end) / 2;
        Build(built, sortKeys, start, middle);
        var second = built.Count;
        Build(built, sortKeys, middle, end);
        built[index] = built[index] with { Second = second };
    }

    /// <param name="Second">Where the second half begins, or <see cref="Leaf"/>.</param>
    private readonly record struct Node(Bounds Bounds, int Start, int End, int Second)
    {
        public const int Leaf = -1;

        public bool Holds(int first, int last) => Start <= first && last < End;
    }
}
