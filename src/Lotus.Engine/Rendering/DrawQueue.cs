namespace Lotus.Engine.Rendering;

/// <summary>Draw items that are collected in any order and drawn in ascending order of a key, equal keys as they came.</summary>
internal sealed class DrawQueue
{
    private const int Digits = 256;
    private const int DigitBits = 8;

    // Each entry holds a key, made to order as its bits do, above the item's place among those that came: sorted a
    // digit of the key at a time from the lowest, four passes that keep equal keys as they came put them in order. A
    // crowd's thousands of items take a fraction of what comparing them would, and numbers move faster than items.
    private readonly FrameList<ulong> entries = new();
    private readonly FrameList<ulong> spare = new();
    private readonly FrameList<DrawItem> items = new();
    private readonly FrameList<DrawItem> sorted = new();
    private readonly int[] starts = new int[Digits];

    /// <summary>Empty until <see cref="Sort"/>.</summary>
    public ReadOnlySpan<DrawItem> Items => sorted.Items;

    public void Add(in DrawItem item, float key)
    {
        entries.Add((ulong)Ordered(key) << 32 | (uint)items.Count);
        items.Add(item);
    }

    public void Sort()
    {
        var source = entries.Items;
        spare.Clear();
        var target = spare.Append(source.Length);
        for (var shift = 32; shift < 64 && source.Length > 1; shift += DigitBits)
        {
            Array.Clear(starts);
            foreach (var entry in source)
                starts[Digit(entry, shift)]++;

            // Where all keys share the digit, as the highest often do, the pass would change nothing.
            if (starts[Digit(source[0], shift)] == source.Length)
                continue;

            var start = 0;
            for (var digit = 0; digit < Digits; digit++)
                (starts[digit], start) = (start, start + starts[digit]);
            foreach (var entry in source)
                target[starts[Digit(entry, shift)]++] = entry;
            var written = target;
            target = source;
            source = written;
        }

        var all = items.Items;
        foreach (var entry in source)
            sorted.Add(all[(int)(uint)entry]);
    }

    public void Clear()
    {
        entries.Clear();
        items.Clear();
        sorted.Clear();
    }

    private static int Digit(ulong entry, int shift) => (int)(entry >> shift) & (Digits - 1);

    /// <summary>
    /// Bits that, read as a whole number, come in the order of the numbers: the negative ones reversed below. Both zeros
    /// are one.
    /// </summary>
    private static uint Ordered(float key)
    {
        var bits = BitConverter.SingleToUInt32Bits(key == 0 ? 0 : key);
        return (bits & 0x8000_0000) != 0 ? ~bits : bits | 0x8000_0000;
    }
}
