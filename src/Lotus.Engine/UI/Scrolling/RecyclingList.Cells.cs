namespace Lotus.Engine.UI;

public sealed partial class RecyclingList
{
    private readonly Dictionary<int, ListCell?> live = [];
    private readonly List<ListCell> spare = [];

    /// <summary>The cell that shows an entry, if that is in view.</summary>
    public ListCell? CellAt(int dataIndex) => live.GetValueOrDefault(dataIndex);

    public void RefreshCells()
    {
        foreach (var cell in live.Values.ToArray())
            cell?.RefreshCell();
    }

    /// <summary>For the source: an active cell made from a template, a used one if there is any.</summary>
    public T TakeCell<T>(T template)
        where T : ListCell
    {
        var cell = TakeSpare(template) ?? template.Owner.Copy(Owner).Get<T>()!;
        cell.Template = template;
        cell.Owner.SetActive(true);
        return (T)cell;
    }

    protected override void OnCreate()
    {
        // Cells that were written inside the list are its templates.
        foreach (var child in Owner.Children)
        {
            if (child.Get<ListCell>() is { Template: null })
                child.SetActive(false);
        }
    }

    private ListCell? TakeSpare(ListCell template)
    {
        for (var i = spare.Count - 1; i >= 0; i--)
        {
            var cell = spare[i];
            if (cell.Template != template)
                continue;

            spare.RemoveAt(i);
            return cell;
        }
        return null;
    }

    private void FillView()
    {
        if (!Owner.IsActiveInHierarchy || awaitsFirstLoad)
            return;

        // The padding shows cells too.
        var reach = Horizontal ? Pad.Horizontal : Pad.Vertical;
        var first = Math.Max(0, IndexAt(Distance - reach));
        var last = IndexAt(Distance + ViewLength + reach);
        RecycleOutside(first, last + 1);
        for (var index = first; index <= last && index < Count; index++)
        {
            // The place is taken first, so that a source which throws is not asked again in every frame.
            if (!live.TryAdd(index, null) || Source?.GetCellView(this, index) is not { } cell)
                continue;

            cell.DataIndex = index;
            live[index] = cell;
            InvalidateArrangement();
        }
    }

    private void RecycleOutside(int first, int end)
    {
        foreach (var (index, cell) in live)
        {
            if (index >= first && index < end)
                continue;

            live.Remove(index);
            if (!cell.IsAlive())
                continue;

            cell.Owner.SetActive(false);
            spare.Add(cell);
        }
    }
}
