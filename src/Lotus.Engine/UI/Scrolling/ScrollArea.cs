namespace Lotus.Engine.UI;

/// <summary>Shows a part of its child, which the wheel, a drag or the scroll bar moves.</summary>
public partial class ScrollArea : Widget
{
    private float scrolled;
    private float contentLength;

    public ScrollArea() => Clip = ClipShape.Box;

    /// <summary>Raised whenever the content has moved, by the player or by code.</summary>
    public event Action? Scrolled;

    [Authored]
    public bool Horizontal
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Whether a scroll bar shows while there is more than fits.</summary>
    [Authored("bar")]
    public bool HasBar
    {
        get;
        set => Change(ref field, value);
    } = true;

    /// <summary>The units of content that lie before the view's top or left edge.</summary>
    public float Distance
    {
        get => Math.Min(scrolled, MaxDistance);
        set
        {
            glideTarget = null;
            MoveTo(value);
        }
    }

    /// <summary>The distance as a fraction. Like the axes, it is 1 at the top and at the right.</summary>
    public float Position
    {
        get => Flipped(MaxDistance > 0 ? Distance / MaxDistance : 0);
        set => Distance = Flipped(Fraction.Clamp(value)) * MaxDistance;
    }

    /// <summary>Whether the last of the content is in view.</summary>
    public bool IsAtEnd => MaxDistance - Distance < 1;

    public float MaxDistance => Math.Max(0, ContentLength - ViewLength);

    /// <summary>The height of what shows at once, or the width if it scrolls sideways.</summary>
    public float ViewLength => Along(ContentArea.Size);

    public float ContentLength
    {
        get
        {
            ArrangeNow();
            return contentLength;
        }
    }

    protected override bool IsPainted => true;

    /// <summary>Scrolls just far enough to show a widget of the content.</summary>
    public void Reveal(Widget widget)
    {
        var (view, area) = (ContentArea, widget.ScreenArea);
        var (low, high) = (ScreenToLocal(area.Min), ScreenToLocal(area.Max));
        var (before, beyond) = Horizontal
            ? (view.X - low.X, high.X - view.Max.X)
            : (high.Y - view.Max.Y, view.Y - low.Y);
        Distance += before > 0 ? -before : Math.Clamp(beyond, 0, -before);
    }

    /// <summary>How long the content is when it has a given breadth.</summary>
    private protected virtual float MeasureContent(float breadth) =>
        Horizontal ? MeasureWidth() : MeasureHeight(breadth);

    /// <summary>Places the content in a rectangle of its whole length, which reaches beyond the view.</summary>
    private protected virtual void ArrangeContent(Rect whole) => base.Arrange(whole);

    private protected virtual void OnScrolled() => Scrolled?.Invoke();

    private protected sealed override void Arrange(Rect view)
    {
        contentLength = MeasureContent(Across(view.Size));
        if (HasBar && contentLength > Along(view.Size))
        {
            view = (Horizontal ? new Insets(0, 0, 0, BarGutter) : new Insets(0, 0, BarGutter, 0)).Shrink(view);
            contentLength = MeasureContent(Across(view.Size));
        }

        var length = Math.Max(contentLength, Along(view.Size));
        scrolled = Math.Min(scrolled, length - Along(view.Size));
        ArrangeContent(Slice(view, -scrolled, length));
    }

    /// <summary>A stretch of a rectangle along the scrolling axis, measured from its top or left.</summary>
    private protected Rect Slice(Rect area, float start, float length) =>
        Horizontal
            ? area with
            {
                X = area.X + start,
                Width = length,
            }
            : area with
            {
                Y = area.Max.Y - start - length,
                Height = length,
            };

    private float Along(Vector2 size) => Horizontal ? size.X : size.Y;

    private float Across(Vector2 size) => Horizontal ? size.Y : size.X;

    private float Flipped(float fraction) => Horizontal ? fraction : 1 - fraction;

    private void MoveTo(float distance)
    {
        distance = Math.Clamp(distance, 0, MaxDistance);
        if (distance == scrolled || float.IsNaN(distance))
            return;

        scrolled = distance;
        InvalidateArrangement();
        OnScrolled();
    }
}
