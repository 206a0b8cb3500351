using System.Runtime.CompilerServices;

namespace Lotus.Engine.Physics;

/// <summary>The shown colliders, by the cells of the ground plane that they cover. Moves are taken in at the next query.</summary>
internal static class ColliderIndex
{
    private const int FirstSlots = 256;

    private static readonly CellGrid Cells = new();
    private static readonly List<Collider> Vast = [];
    private static readonly HashSet<Collider> All = [];
    private static readonly Queue<Collider> Stale = new();
    private static readonly Stack<int> SpareSlots = new(FirstSlots);

    // Each listed collider has a slot, and what a query reads of it first lies together in one entry, so that it is one
    // read from memory: most of those near a sweep are turned down on their layer or their box alone, without reaching
    // the collider or its object elsewhere in memory. Both are taken in as the collider is placed, which a move or a
    // change of layer brings about.
    private static Collider?[] listed = new Collider?[FirstSlots];
    private static Entry[] entries = new Entry[FirstSlots];
    private static int usedSlots;

    // What the last query found. Kept in structs rather than a list of colliders, since storing a collider of a kind of
    // its own into an array of colliders checks its type, once for each of the few thousand found in a frame.
    private static Candidate[] found = new Candidate[FirstSlots];
    private static int foundCount;

    /// <summary>Counts the queries, so that a collider met twice in one is considered once.</summary>
    public static int Query { get; private set; }

    // Also taken in once a frame, so that the queue cannot grow while nothing casts.
    static ColliderIndex() => GameLoop.Add(FramePhase.Layout, CatchUp);

    public static void Enqueue(Collider collider) => Stale.Enqueue(collider);

    public static void Remove(Collider collider) => Place(collider, null);

    /// <summary>How many colliders the last query found.</summary>
    public static int FoundCount => foundCount;

    /// <summary>
    /// The solid colliders of some layers that a sweep may hit. They are the index's own, which the next query finds
    /// anew, and <see cref="FoundAt"/> reads them as well.
    /// </summary>
    public static ReadOnlySpan<Candidate> Along(in Sweep sweep, int layerMask)
    {
        CatchUp();
        Query++;

        // What the last query found is let go of, so that no collider is kept alive here after it has gone.
        found.AsSpan(0, foundCount).Clear();
        foundCount = 0;

        var range = CellRange.Of(sweep.Bounds);
        if (range.IsVast)
        {
            foreach (var collider in All)
                Consider(collider.Slot, sweep, layerMask);
            return found.AsSpan(0, foundCount);
        }

        // Every query meets the colliders too wide for the cells, such as the zone's ground, and most of them have nothing
        // near the sweep: those that can tell so at once are left out, neither considered nor cast.
        foreach (var collider in Vast)
        {
            if (collider.MayMeet(sweep))
                Consider(collider.Slot, sweep, layerMask);
        }
        for (var z = range.MinZ; z <= range.MaxZ; z++)
        for (var x = range.MinX; x <= range.MaxX; x++)
        {
            foreach (ref readonly var link in Cells.At(x, z))
            {
                // A ground ray passes the actors that crowd its cell without reading their entries.
                if ((layerMask & link.LayerBits) != 0)
                    Consider(link.Slot, sweep, layerMask);
            }
        }
        return found.AsSpan(0, foundCount);
    }

    /// <summary>One of what the last query found, by its place among them.</summary>
    public static Collider FoundAt(int index) => found[index].Collider;

    // Inlined, since it is called a few dozen times a query, and a call each time costs as much as what it does.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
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
        if (collider.IsTrigger)
            return;

        if (foundCount == found.Length)
            GrowFound();
        found[foundCount++] = new Candidate(collider);
    }

    private static void GrowFound() => Array.Resize(ref found, 2 * found.Length);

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
        var layerBits = 1 << collider.Owner.Layer;
        if (cells is not null)
        {
            if (collider.Slot < 0)
                collider.Slot = TakeSlot(collider);
            ref var entry = ref entries[collider.Slot];
            var wasLayerBits = entry.LayerBits;
            (entry.Box, entry.LayerBits) = (collider.Bounds, layerBits);

            // The cells' links keep the layer too: a collider that stays where it is and changes layer updates them.
            if (collider.Cells == cells && wasLayerBits != layerBits && cells is { IsVast: false } same)
                Edit(same, collider.Slot, layerBits, static (x, z, item, bits) => Cells.Relayer(x, z, item, bits));
        }
        if (collider.Cells == cells)
            return;

        var slot = collider.Slot;
        if (collider.Cells is { IsVast: true })
            Vast.Remove(collider);
        else if (collider.Cells is { } old)
            Edit(old, slot, layerBits, static (x, z, item, _) => Cells.Remove(x, z, item));

        if (cells is { IsVast: true })
            Vast.Add(collider);
        else if (cells is { } fresh)
            Edit(fresh, slot, layerBits, static (x, z, item, bits) => Cells.Add(x, z, item, bits));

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

    private static void Edit(CellRange range, int slot, int layerBits, Action<int, int, int, int> edit)
    {
        for (var z = range.MinZ; z <= range.MaxZ; z++)
        for (var x = range.MinX; x <= range.MaxX; x++)
            edit(x, z, slot, layerBits);
    }

    /// <summary>A collider that a query found.</summary>
    public readonly struct Candidate(Collider collider)
    {
        public Collider Collider { get; } = collider;
    }

    private struct Entry
    {
        public Bounds Box;
        public int LayerBits;

        /// <summary>The last query that considered the collider.</summary>
        public int LastQuery;
    }
}
