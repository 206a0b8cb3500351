namespace Lotus.Engine.UI;

public partial class Widget
{
    private float? preferredWidth;
    private (float Width, float Height)? preferredHeight;

    /// <summary>The width that the widget asks for. Known at any time, even while it is inactive.</summary>
    public float PreferredWidth => preferredWidth ??= Width ?? LimitWidth(MeasureWidth() + Pad.Horizontal);

    /// <summary>Whether a row centres the widget instead of stretching it to the height of its neighbours.</summary>
    protected internal virtual bool KeepsHeight => false;

    internal float OuterWidth => PreferredWidth + Margin.Horizontal;

    /// <summary>The height that the widget asks for at a given width.</summary>
    public float PreferredHeight(float width)
    {
        if (Height is { } height)
            return height;
        if (preferredHeight?.Width != width)
        {
            var wanted =
                Aspect > 0 ? width / Aspect : MeasureHeight(Math.Max(0, width - Pad.Horizontal)) + Pad.Vertical;
            preferredHeight = (width, LimitHeight(wanted));
        }
        return preferredHeight.Value.Height;
    }

    /// <summary>The height, margins included, that it needs in a slot of a given width.</summary>
    internal float OuterHeight(float slotWidth, Alignment horizontal) =>
        PreferredHeight(WidthIn(slotWidth, horizontal)) + Margin.Vertical;

    /// <summary>The width that the content wants, without the padding.</summary>
    protected virtual float MeasureWidth()
    {
        var widest = 0f;
        foreach (var child in Flow)
            widest = Math.Max(widest, child.OuterWidth);
        return widest;
    }

    /// <summary>The height that the content needs at a given width, both without the padding.</summary>
    protected virtual float MeasureHeight(float width)
    {
        var tallest = 0f;
        foreach (var child in Flow)
            tallest = Math.Max(tallest, child.OuterHeight(width, child.Align ?? Alignment.Stretch));
        return tallest;
    }

    private float WidthIn(float slotWidth, Alignment horizontal)
    {
        var room = Math.Max(0, slotWidth - Margin.Horizontal);
        return Width ?? LimitWidth(horizontal == Alignment.Stretch ? room : Math.Min(PreferredWidth, room));
    }

    private float LimitWidth(float width) => Math.Max(MinWidth, Math.Min(width, MaxWidth));

    private float LimitHeight(float height) => Math.Max(MinHeight, Math.Min(height, MaxHeight));
}
