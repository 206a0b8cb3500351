namespace Lotus.Engine.Physics;

/// <summary>The shown colliders, by the cells of the ground plane that they cover. Moves are taken in at the next query.</summary>
internal static class ColliderIndex
{
    private static readonly CellGrid Cells = new();
    private static readonly List<Collider> Vast = [];
    private static readonly HashSet<Collider> All = [];
    private static readonly Queue<Collider> Stale = new();
    private static readonly List<Collider> Found = [];

    /// <summary>Counts the queries, so that a collider met twice in one is considered once.</summary>
    public static int Query { get; private set; }

    // Also taken in once a frame, so that the queue cannot grow while nothing casts.
    static ColliderIndex() => GameLoop.Add(FramePhase.Layout, CatchUp);

    public static void Enqueue(Collider collider) => Stale.Enqueue(collider);

    public static void Remove(Collider collider) => Place(collider, null);

    /// <summary>The solid colliders of some layers that a sweep may hit. The list is reused by the next query.</summary>
    public static List<Collider> Along(in Sweep sweep, int layerMask)
    {
        CatchUp();
        Found.Clear();
        Query++;

        var range = CellRange.Of(sweep.Bounds);
        if (range.IsVast)
        {
            foreach (var collider in All)
                Consider(collider, sweep, layerMask);
            return Found;
        }

        foreach (var collider in Vast)
            Consider(collider, sweep, layerMask);
        for (var z = range.MinZ; z <= range.MaxZ; z++)
        for (var x = range.MinX; x <= range.MaxX; x++)
        {
            foreach (var collider in Cells.At(x, z))
                Consider(collider, sweep, layerMask);
        }
        return Found;
    }

    private static void Consider(Collider collider, in Sweep sweep, int layerMask)
    {
        // The owner is another object in memory, so its layer is read last, of the few near the sweep.
        if (collider.LastQuery == Query || collider.IsTrigger)
            return;

        collider.LastQuery = Query;
        if (sweep.MayReach(collider.Bounds) && (layerMask >> collider.Owner.Layer & 1) != 0)
            Found.Add(collider);
    }

    private static void CatchUp()
    {
        while (Stale.TryDequeue(out var collider))
        {
            collider.Refit();
            Place(collider, collider.IsShown ? CellRange.Of(collider.Bounds) : null);
        }
    }

    private static void Place(Collider collider, CellRange? cells)
    {
        if (collider.Cells == cells)
            return;

        if (collider.Cells is { IsVast: true })
            Vast.Remove(collider);
        else if (collider.Cells is { } old)
            Edit(old, collider, static (x, z, item) => Cells.Remove(x, z, item));

        if (cells is { IsVast: true })
            Vast.Add(collider);
        else if (cells is { } fresh)
            Edit(fresh, collider, static (x, z, item) => Cells.Add(x, z, item));

        _ = cells is null ? All.Remove(collider) : All.Add(collider);
        collider.Cells = cells;
    }

    private static void Edit(CellRange range, Collider collider, Action<int, int, Collider> edit)
    {
        for (var z = range.MinZ; z <= range.MaxZ; z++)
        for (var x = range.MinX; x <= range.MaxX; x++)
            edit(x, z, collider);
    }
}
