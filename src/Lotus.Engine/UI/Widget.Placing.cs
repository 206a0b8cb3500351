namespace Lotus.Engine.UI;

// Layout is lazy: a change only marks what it touches, and reading a size or drawing a frame does the work.
public partial class Widget
{
    // Counts every change in any tree, so that a widget knows at a glance that nothing can have moved it.
    private static long layoutEpoch = 1;

    private long settledEpoch;

    /// <summary>Moves on with every change in any tree that layout must follow.</summary>
    internal static long LayoutEpoch => layoutEpoch;
    private bool needsArranging = true;
    private bool needsAnchoring = true;
    private Vector2 size;
    private Vector2 home;
    private Vector2 offset;

    /// <summary>The size as laid out, always up to date. Setting it fixes the width and the height.</summary>
    public Vector2 Size
    {
        get
        {
            Settle();
            return size;
        }
        set => (Width, Height) = (value.X, value.Y);
    }

    /// <summary>The rectangle in the widget's own space.</summary>
    public Rect Area => new(-Size * Pivot, size);

    /// <summary>The rectangle inside the padding.</summary>
    public Rect ContentArea => Pad.Shrink(Area);

    /// <summary>
    /// How far the pivot lies from its anchor, or from where the parent placed it. Cheap to set every frame. Moving
    /// the object itself changes it too.
    /// </summary>
    [Authored]
    public Vector2 Offset
    {
        get => offset + (Owner.LocalPosition.AsVector2() - (home + offset));
        set
        {
            offset = value;
            Owner.LocalPosition = new Vector3(home + offset, 0);
        }
    }

    /// <summary>Tells that the size which the widget wants may have changed.</summary>
    public void InvalidateLayout()
    {
        preferredWidth = null;
        preferredHeight = null;
        needsAnchoring = true;
        InvalidateArrangement();

        // Property initialisers and constructors run before the widget has an object.
        if (Anchor is null && Owner is { IsActiveSelf: true })
            Parent?.InvalidateLayout();
    }

    /// <summary>Brings the poses of this widget and all below it up to date, without waiting for the frame's end.</summary>
    public void LayOutNow()
    {
        Settle();
        LayOutChildren();
    }

    /// <summary>Puts the widget into a slot of its parent. One that cannot stretch is centred instead.</summary>
    internal void Place(Rect slot, Alignment horizontal, Alignment vertical)
    {
        var room = Margin.Shrink(slot);
        var width = WidthIn(slot.Width, horizontal);
        var stretches = vertical == Alignment.Stretch && Height is null && Aspect <= 0;
        var newSize = new Vector2(width, stretches ? LimitHeight(room.Height) : PreferredHeight(width));
        var share = new Vector2(horizontal.Share(), 1 - vertical.Share());
        Apply(room.Min + (room.Size - newSize) * share + newSize * Pivot, newSize);
    }

    /// <summary>Tells that the children must be placed again, though no size that anyone wants has changed.</summary>
    protected void InvalidateArrangement()
    {
        needsArranging = true;
        layoutEpoch++;
    }

    /// <summary>Places the children of <see cref="Flow"/>.</summary>
    private protected virtual void Arrange(Rect content)
    {
        foreach (var child in Flow)
            child.Place(content, child.Align ?? Alignment.Stretch, Alignment.Stretch);
    }

    /// <summary>Takes a size where no parent gives one.</summary>
    private protected virtual void SizeAlone() => Resize(new Vector2(PreferredWidth, PreferredHeight(PreferredWidth)));

    private protected void Resize(Vector2 newSize)
    {
        needsArranging |= newSize != size;
        size = newSize;
    }

    private protected void ArrangeNow()
    {
        Settle();
        ArrangeIfNeeded();
    }

    private void Settle()
    {
        if (settledEpoch == layoutEpoch)
            return;

        settledEpoch = layoutEpoch;
        var parent = Parent;
        parent?.ArrangeNow();
        if (parent is null || (Anchor is null && !Owner.IsActiveSelf))
            SizeAlone();
        else if (Anchor is { } anchors)
            Pin(anchors, parent.Area);
    }

    private void LayOutChildren()
    {
        settledEpoch = layoutEpoch;
        ArrangeIfNeeded();
        foreach (var child in ActiveChildren)
        {
            if (child is { needsAnchoring: true, Anchor: { } anchors })
                child.Pin(anchors, Area);
            child.LayOutChildren();
        }
    }

    private void ArrangeIfNeeded()
    {
        if (!needsArranging)
            return;

        needsArranging = false;
        foreach (var child in ActiveChildren)
            child.needsAnchoring = true;
        Arrange(ContentArea);
    }

    private void Pin(Anchors anchors, Rect parentArea)
    {
        needsAnchoring = false;
        var span = anchors.Within(parentArea);
        var room = span.Size - Margin.Size;
        var width = anchors.SpansWidth ? WidthIn(span.Width, Alignment.Stretch) : PreferredWidth;
        var height = anchors.SpansHeight ? Height ?? LimitHeight(room.Y) : PreferredHeight(width);
        Apply(span.Min + new Vector2(Margin.Left, Margin.Bottom) + room * Pivot, new Vector2(width, height));
    }

    private void Apply(Vector2 newHome, Vector2 newSize)
    {
        var kept = Offset;
        home = newHome;
        Offset = kept;
        Resize(newSize);
    }
}
