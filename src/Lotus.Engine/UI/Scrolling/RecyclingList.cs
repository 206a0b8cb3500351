namespace Lotus.Engine.UI;

/// <summary>A list of any length that keeps only the cells in view, and reuses those that scroll out.</summary>
public sealed partial class RecyclingList : ScrollArea
{
    // Where each cell begins, and last where one more would.
    private readonly List<float> starts = [0];
    private bool awaitsFirstLoad;

    /// <summary>Unless the list is reloaded sooner, it is first asked late in the frame, when its dialog is open.</summary>
    public IListSource? Source
    {
        get;
        set
        {
            field = value;
            awaitsFirstLoad = true;
        }
    }

    /// <summary>The room between cells. A change takes effect with the next reload.</summary>
    [Authored]
    public float Gap { get; set; } = 8;

    public int Count => starts.Count - 1;

    /// <summary>Makes room for so many cells, so that a list that grows to them amid play allocates nothing.</summary>
    public void Reserve(int cells) => starts.EnsureCapacity(cells + 1);

    /// <summary>Asks the source anew and shows the beginning.</summary>
    public void Reload() => ReloadAt(0);

    public void ReloadAtEnd() => ReloadAt(float.PositiveInfinity);

    public void ReloadInPlace() => ReloadAt(Distance);

    /// <summary>Brings a cell to the top of the view, or as near to it as the list scrolls.</summary>
    public void JumpTo(int dataIndex)
    {
        LoadIfAwaited();
        Distance = starts[Math.Clamp(dataIndex, 0, Count)];
    }

    protected override void OnLateFrame()
    {
        LoadIfAwaited();
        FillView();
    }

    protected override float MeasureWidth() => Horizontal ? MeasureContent(0) : 0;

    protected override float MeasureHeight(float width) => Horizontal ? 0 : MeasureContent(width);

    private protected override float MeasureContent(float breadth) => Math.Max(0, starts[^1] - Gap);

    private protected override void ArrangeContent(Rect whole)
    {
        foreach (var (index, cell) in live)
        {
            var slot = Slice(whole, starts[index], starts[index + 1] - starts[index] - Gap);
            cell?.Owner.Get<Widget>()?.Place(slot, Alignment.Stretch, Alignment.Stretch);
        }
    }

    private protected override void OnScrolled()
    {
        FillView();
        base.OnScrolled();
    }

    private void LoadIfAwaited()
    {
        if (awaitsFirstLoad)
            Reload();
    }

    private void ReloadAt(float distance)
    {
        awaitsFirstLoad = false;
        RecycleOutside(0, 0);
        starts.RemoveRange(1, Count);
        if (Source is { } source)
        {
            for (int i = 0, count = source.GetNumberOfCells(this); i < count; i++)
                starts.Add(starts[i] + Math.Max(0, source.GetCellViewSize(this, i)) + Gap);
        }
        InvalidateLayout();
        Distance = distance;
        FillView();
    }

    /// <summary>The cell that a distance from the beginning falls into.</summary>
    private int IndexAt(float distance)
    {
        var found = starts.BinarySearch(distance);
        return found >= 0 ? found : ~found - 1;
    }
}
