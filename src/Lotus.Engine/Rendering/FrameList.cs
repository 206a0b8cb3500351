using System.Runtime.CompilerServices;

namespace Lotus.Engine.Rendering;

/// <summary>
/// A list that is refilled every frame and hands out its storage, so a steady frame allocates nothing.
/// </summary>
/// <param name="grownRoom">
/// The room that it takes at once when it first outgrows its start, where the busiest frame that it serves is known to
/// need far more than that start, so that each new peak amid play does not copy it again.
/// </param>
internal sealed class FrameList<T>(int grownRoom = 0)
{
    private T[] items = new T[64];

    public int Count { get; private set; }
    public Span<T> Items => items.AsSpan(0, Count);

    public void Add(in T item) => Append(1)[0] = item;

    public Span<T> Append(int count)
    {
        if (Count + count > items.Length)
            Array.Resize(ref items, Math.Max(Count + count, Math.Max(items.Length * 2, grownRoom)));

        Count += count;
        return items.AsSpan(Count - count, count);
    }

    public void Clear()
    {
        if (RuntimeHelpers.IsReferenceOrContainsReferences<T>())
            Items.Clear();
        Count = 0;
    }
}
