namespace Lotus.Engine.Rendering;

/// <summary>Draw items that are collected in any order and drawn in ascending order of a key.</summary>
internal sealed class DrawQueue
{
    private readonly FrameList<float> keys = new();
    private readonly FrameList<DrawItem> items = new();

    public ReadOnlySpan<DrawItem> Items => items.Items;

    public void Add(in DrawItem item, float key)
    {
        keys.Add(key);
        items.Add(item);
    }

    public void Sort() => keys.Items.Sort(items.Items);

    public void Clear()
    {
        keys.Clear();
        items.Clear();
    }
}
