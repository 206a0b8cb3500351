namespace Lotus.Engine.Physics;

/// <summary>
/// A chain of slots for each cell of the ground plane. All chains draw on one store of links, so a collider that
/// walks into an empty or a crowded cell allocates nothing. Each link also holds the bit of its collider's layer, so
/// that a walk which looks for other layers turns it down from the chain alone.
/// </summary>
internal sealed class CellGrid
{
    // Cells repeat after this many, so a world of any size fits; distant colliders in a shared cell fail the box test.
    private const int Period = 256;

    // The first link is never used, so that a chain which is all zeros is empty.
    private const int End = 0;

    private readonly int[] heads = new int[Period * Period];
    private Link[] links = new Link[1024];
    private int usedLinks = 1;
    private int spareChain = End;

    public Chain At(int x, int z) => new(links, HeadOf(x, z));

    public void Add(int x, int z, int slot, int layerBits)
    {
        var link = TakeLink();
        ref var head = ref HeadOf(x, z);
        links[link] = new Link
        {
            Slot = slot,
            LayerBits = layerBits,
            Next = head,
        };
        head = link;
    }

    /// <summary>The slot must be in that cell.</summary>
    public void Relayer(int x, int z, int slot, int layerBits)
    {
        var link = HeadOf(x, z);
        while (links[link].Slot != slot)
            link = links[link].Next;
        links[link].LayerBits = layerBits;
    }

    /// <summary>The slot must be in that cell.</summary>
    public void Remove(int x, int z, int slot)
    {
        ref var pointer = ref HeadOf(x, z);
        while (links[pointer].Slot != slot)
            pointer = ref links[pointer].Next;

        var link = pointer;
        pointer = links[link].Next;
        links[link] = new Link { Next = spareChain };
        spareChain = link;
    }

    private ref int HeadOf(int x, int z) => ref heads[(z & (Period - 1)) * Period + (x & (Period - 1))];

    private int TakeLink()
    {
        if (spareChain is not End and var spare)
        {
            spareChain = links[spare].Next;
            return spare;
        }

        if (usedLinks == links.Length)
            Array.Resize(ref links, 2 * usedLinks);
        return usedLinks++;
    }

    /// <summary>The slots of one cell, for a foreach.</summary>
    internal struct Chain(Link[] links, int head)
    {
        private int current;
        private int next = head;

        public readonly ref readonly Link Current => ref links[current];

        public readonly Chain GetEnumerator() => this;

        public bool MoveNext()
        {
            (current, next) = (next, links[next].Next);
            return current != End;
        }
    }

    internal struct Link
    {
        public int Slot;
        public int LayerBits;
        public int Next;
    }
}
