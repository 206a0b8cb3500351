namespace Lotus.Engine.Rendering;

/// <summary>The blocks written to a picture that keeps no pixels, in room that grows to the most ever waiting.</summary>
internal sealed class WrittenBlocks
{
    private readonly List<WrittenBlock> blocks = [];
    private readonly List<WrittenBlock> taken = [];
    private PackedColor[] room = [];
    private PackedColor[] takenRoom = [];
    private int used;

    public void Add(int left, int top, int width, ReadOnlySpan<PackedColor> block)
    {
        if (used + block.Length > room.Length)
            Array.Resize(ref room, Math.Max(used + block.Length, 2 * room.Length));
        block.CopyTo(room.AsSpan(used));
        blocks.Add(new WrittenBlock(left, top, width, used, block.Length));
        used += block.Length;
    }

    /// <summary>Hands over what waits, which stays readable until the next call; the room swaps, so nothing is copied.</summary>
    public IReadOnlyList<WrittenBlock> Take(out ReadOnlySpan<PackedColor> pixels)
    {
        (room, takenRoom) = (takenRoom, room);
        pixels = takenRoom.AsSpan(0, used);
        taken.Clear();
        taken.AddRange(blocks);
        blocks.Clear();
        used = 0;
        return taken;
    }
}
