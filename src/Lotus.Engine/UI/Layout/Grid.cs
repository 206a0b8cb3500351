namespace Lotus.Engine.UI;

/// <summary>
/// Places its children in equal columns, row by row from the top left. While it is not enabled, they stay where they are.
/// </summary>
public sealed class Grid : Widget
{
    /// <summary>With 0, as many cells go into a row as fit.</summary>
    [Authored]
    public int Columns
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>A fixed size for the cells. Without one, columns share the width and each row fits its tallest child.</summary>
    [Authored]
    public Extent? Cell
    {
        get;
        set => Change(ref field, value);
    }

    [Authored]
    public float Gap
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The gap between rows, where it differs from that between columns.</summary>
    [Authored]
    public float? RowGap
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Where the columns go when they do not fill the width.</summary>
    [Authored]
    public Alignment Justify
    {
        get;
        set => Change(ref field, value);
    }

    protected override bool IsPainted => true;

    private float NaturalCellWidth => Cell?.Width ?? base.MeasureWidth();

    protected override void OnShown() => InvalidateArrangement();

    protected override float MeasureWidth() => Span(Columns > 0 ? Columns : Flow.Count, NaturalCellWidth);

    protected override float MeasureHeight(float width)
    {
        var (count, cellWidth) = Divide(width);
        var height = 0f;
        for (var first = 0; first < Flow.Count; first += count)
            height += RowHeight(first, count, cellWidth) + (first > 0 ? RowGap ?? Gap : 0);
        return height;
    }

    private protected override void Arrange(Rect content)
    {
        if (!Enabled)
            return;

        var (count, cellWidth) = Divide(content.Width);
        // Columns wider than the room start at its left edge, so that the first one is always whole.
        var left = content.X + Math.Max(0, content.Width - Span(count, cellWidth)) * Justify.Share();
        var top = content.Max.Y;
        for (var first = 0; first < Flow.Count; first += count)
        {
            var height = RowHeight(first, count, cellWidth);
            for (var column = 0; column < count && first + column < Flow.Count; column++)
            {
                var child = Flow[first + column];
                var cell = new Rect(left + column * (cellWidth + Gap), top - height, cellWidth, height);
                child.Place(cell, child.Align ?? Alignment.Stretch, Alignment.Stretch);
            }
            top -= height + (RowGap ?? Gap);
        }
    }

    private float Span(int count, float cellWidth) => count * cellWidth + Math.Max(0, count - 1) * Gap;

    private (int Count, float CellWidth) Divide(float width)
    {
        // Keeps a row that fits exactly from losing its last cell to rounding.
        const float Slack = 0.01f;

        if (Columns > 0)
            return (Columns, Cell?.Width ?? (width - (Columns - 1) * Gap) / Columns);

        var cellWidth = NaturalCellWidth;
        return (Math.Max(1, (int)((width + Gap + Slack) / Math.Max(1, cellWidth + Gap))), cellWidth);
    }

    private float RowHeight(int first, int count, float cellWidth)
    {
        if (Cell is { } cell)
            return cell.Height;

        var tallest = 0f;
        for (var i = first; i < Math.Min(first + count, Flow.Count); i++)
            tallest = Math.Max(tallest, Flow[i].OuterHeight(cellWidth, Flow[i].Align ?? Alignment.Stretch));
        return tallest;
    }
}
