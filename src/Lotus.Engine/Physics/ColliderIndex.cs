namespace Lotus.Engine.Physics;

/// <summary>The shown colliders, by the cells of the ground plane that they cover. Moves are taken in at the next query.</summary>
internal static class ColliderIndex
{
    private const int FirstSlots = 256;

    private static readonly CellGrid Cells = new();
    private static readonly List<Collider> Vast = [];
    private static readonly HashSet<Collider> All = [];
    private static readonly Queue<Collider> Stale = new();
    private static readonly List<Collider> Found = [];
    private static readonly Stack<int> SpareSlots = new(FirstSlots);

    // Each listed collider has a slot, and what a query reads of it first lies together in one entry, so that it is one
    // read from memory: most of those near a sweep are turned down on their layer or their box alone, without reaching
    // the collider or its object elsewhere in memory. Both are taken in as the collider is placed, which a move or a
    // change of layer brings about.
    private static Collider?[] listed = new Collider?[FirstSlots];
    private static Entry[] entries = new Entry[FirstSlots];
    private static int usedSlots;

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
                Consider(collider.Slot, sweep, layerMask);
            return Found;
        }

        foreach (var collider in Vast)
            Consider(collider.Slot, sweep, layerMask);
        for (var z = range.MinZ; z <= range.MaxZ; z++)
        for (var x = range.MinX; x <= range.MaxX; x++)
        {
            foreach (var slot in Cells.At(x, z))
                Consider(slot, sweep, layerMask);
        }
        return Found;
    }

    private static void Consider(int slot, in Sweep sweep, int layerMask)
    {
        ref var entry = ref entries[slot];
        if (entry.LastQuery == Query)
            return;

        entry.LastQuery = Query;
        if ((layerMask & entry.LayerBits) == 0 || !sweep.MayReach(entry.Box))
            return;

        // The collider is elsewhere in memory, so it is read last, of the few near the sweep.
        var collider = listed[slot]!;
        if (!collider.IsTrigger)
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
        if (cells is not null)
        {
            if (collider.Slot < 0)
                collider.Slot = TakeSlot(collider);
            ref var entry = ref entries[collider.Slot];
            (entry.Box, entry.LayerBits) = (collider.Bounds, 1 << collider.Owner.Layer);
        }
        if (collider.Cells == cells)
            return;

        var slot = collider.Slot;
        if (collider.Cells is { IsVast: true })
            Vast.Remove(collider);
        else if (collider.Cells is { } old)
            Edit(old, slot, static (x, z, item) => Cells.Remove(x, z, item));

        if (cells is { IsVast: true })
            Vast.Add(collider);
        else if (cells is { } fresh)
            Edit(fresh, slot, static (x, z, item) => Cells.Add(x, z, item));

        _ = cells is null ? All.Remove(collider) : All.Add(collider);
        collider.Cells = cells;
        if (cells is null)
            FreeSlot(collider);
    }

    private static int TakeSlot(Collider collider)
    {
        if (!SpareSlots.TryPop(out var slot))
        {
            slot = usedSlots++;
            if (slot == listed.Length)
            {
                Array.Resize(ref listed, 2 * slot);
                Array.Resize(ref entries, 2 * slot);
            }
        }
        listed[slot] = collider;
        return slot;
    }

    private static void FreeSlot(Collider collider)
    {
        listed[collider.Slot] = null;
        SpareSlots.Push(collider.Slot);
        collider.Slot = -1;
    }

    private static void Edit(CellRange range, int slot, Action<int, int, int> edit)
    {
        for (var z = range.MinZ; z <= range.MaxZ; z++)
        for (var x = range.MinX; x <= range.MaxX; x++)
            edit(x, z, slot);
    }

    private struct Entry
    {
        public Bounds Box;
        public int LayerBits;

        /// <summary>The last query that considered the collider.</summary>
        public int LastQuery;
    }
}
