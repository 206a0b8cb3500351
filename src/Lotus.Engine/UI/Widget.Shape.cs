namespace Lotus.Engine.UI;

public partial class Widget
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2? pivot;

    /// <summary>Takes the widget out of its parent's layout, and pins it to a point or a span of the parent.</summary>
    [Authored]
    public Anchors? Anchor
    {
        get;
        set
        {
            if (field.HasValue != value.HasValue)
                Parent?.OnChildrenChanged();
            Change(ref field, value);
        }
    }

    /// <summary>
    /// The point that is positioned, turned and scaled about, from (0, 0) at the bottom left to (1, 1). Unless set, it
    /// follows the anchor.
    /// </summary>
    public Vector2 Pivot
    {
        get => pivot ?? Anchor?.Center ?? Middle;
        set => Change(ref pivot, value);
    }

    /// <summary>A fixed width. Without one, the content or the parent decides.</summary>
    [Authored]
    public float? Width
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>A fixed height. Without one, the content or the parent decides.</summary>
    [Authored]
    public float? Height
    {
        get;
        set => Change(ref field, value);
    }

    [Authored]
    public float MinWidth
    {
        get;
        set => Change(ref field, value);
    }

    [Authored]
    public float MinHeight
    {
        get;
        set => Change(ref field, value);
    }

    [Authored]
    public float MaxWidth
    {
        get;
        set => Change(ref field, value);
    } = float.PositiveInfinity;

    [Authored]
    public float MaxHeight
    {
        get;
        set => Change(ref field, value);
    } = float.PositiveInfinity;

    /// <summary>Width over height. Above 0, the height follows the width.</summary>
    [Authored]
    public float Aspect
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Room kept free inside the edge.</summary>
    [Authored]
    public Insets Pad
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Room kept free outside the edge.</summary>
    [Authored]
    public Insets Margin
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The widget's share of the room that is left in a row or a column.</summary>
    [Authored]
    public float Grow
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Its place across its parent: up and down in a row, left and right anywhere else.</summary>
    [Authored]
    public Alignment? Align
    {
        get;
        set => Change(ref field, value);
    }

    [Authored("pivot")]
    private Vector2? AuthoredPivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    [Authored("size")]
    private Extent? FixedSize
    {
        get => Width is { } width && Height is { } height ? new Extent(width, height) : null;
        set
        {
            if (value is { } extent)
                Size = new Vector2(extent.Width, extent.Height);
        }
    }

    /// <summary>Sets a field that the layout depends on.</summary>
    protected void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;

        field = value;
        InvalidateLayout();
    }
}
