namespace Lotus.Engine.Rendering;

/// <summary>Draw items that are collected in any order and drawn in ascending order of a key.</summary>
internal sealed class DrawQueue
{
    private readonly FrameList<float> keys = new();
    private readonly FrameList<int> order = new();
    private readonly FrameList<DrawItem> items = new();
    private readonly FrameList<DrawItem> sorted = new();

    /// <summary>Empty until <see cref="Sort"/>.</summary>
    public ReadOnlySpan<DrawItem> Items => sorted.Items;

    public void Add(in DrawItem item, float key)
    {
        keys.Add(key);
        order.Add(items.Count);
        items.Add(item);
    }

    public void Sort()
    {
        // Numbers are swapped much faster than items, which hold references.
        keys.Items.Sort(order.Items);
        foreach (var index in order.Items)
            sorted.Add(items.Items[index]);
    }

    public void Clear()
    {
        keys.Clear();
        order.Clear();
        items.Clear();
        sorted.Clear();
    }
}
