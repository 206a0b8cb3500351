namespace Lotus.Engine.UI;

/// <summary>
/// Places its children one after another. Those that grow divide what the others leave, whatever their own content.
/// While it is not enabled, the children stay where they are.
/// </summary>
public abstract class Strip : Widget
{
    [Authored]
    public float Gap
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Where the children go along the strip when none of them grows. Stretched, they spread to both ends.</summary>
    [Authored]
    public Alignment Justify
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The place across the strip of each child that has no <see cref="Widget.Align"/> of its own.</summary>
    [Authored]
    public Alignment Items
    {
        get;
        set => Change(ref field, value);
    } = Alignment.Stretch;

    private protected abstract bool IsVertical { get; }

    protected override bool IsPainted => true;

    private float Gaps => Gap * Math.Max(0, Flow.Count - 1);

    protected override void OnShown() => InvalidateArrangement();

    protected override float MeasureWidth() => IsVertical ? base.MeasureWidth() : WantedLength(0);

    protected override float MeasureHeight(float width)
    {
        if (IsVertical)
            return WantedLength(width);

        var share = Divide(width, width).Share;
        var tallest = 0f;
        foreach (var child in Flow)
            tallest = Math.Max(tallest, child.OuterHeight(LengthOf(child, width, share), Alignment.Stretch));
        return tallest;
    }

    private protected override void Arrange(Rect content)
    {
        if (!Enabled)
            return;

        var (share, spare) = Divide(IsVertical ? content.Height : content.Width, content.Width);
        var spreads = Justify == Alignment.Stretch && Flow.Count > 1;
        var gap = spreads ? Gap + Math.Max(0, spare) / (Flow.Count - 1) : Gap;
        var at = spreads ? 0 : spare * Justify.Share();
        foreach (var child in Flow)
        {
            var length = LengthOf(child, content.Width, share);
            if (IsVertical)
                child.Place(
                    content with
                    {
                        Y = content.Max.Y - at - length,
                        Height = length,
                    },
                    Across(child),
                    Alignment.Stretch
                );
            else
                child.Place(content with { X = content.X + at, Width = length }, Alignment.Stretch, Across(child));
            at += length + gap;
        }
    }

    private protected virtual float GrowOf(Widget child) => child.Grow;

    private Alignment Across(Widget child) =>
        child.Align ?? (Items == Alignment.Stretch && !IsVertical && child.KeepsHeight ? Alignment.Center : Items);

    private float GrowthOf(Widget child) => (IsVertical ? child.Height : child.Width) is null ? GrowOf(child) : 0;

    private float NaturalLength(Widget child, float width) =>
        IsVertical ? child.OuterHeight(width, Across(child)) : child.OuterWidth;

    private float LengthOf(Widget child, float width, float share) =>
        GrowthOf(child) > 0 ? GrowOf(child) * share : NaturalLength(child, width);

    /// <summary>The least length at which every child, growing or not, has what it asks for.</summary>
    private float WantedLength(float width)
    {
        var share = 0f;
        foreach (var child in Flow)
        {
            if (GrowthOf(child) > 0)
                share = Math.Max(share, NaturalLength(child, width) / GrowOf(child));
        }

        var length = Gaps;
        foreach (var child in Flow)
            length += LengthOf(child, width, share);
        return length;
    }

    /// <returns>The length that one unit of growth gets, and the length that nobody takes.</returns>
    private (float Share, float Spare) Divide(float length, float width)
    {
        var (free, growth) = (length - Gaps, 0f);
        foreach (var child in Flow)
        {
            free -= LengthOf(child, width, 0);
            growth += GrowthOf(child);
        }
        return growth > 0 ? (Math.Max(0, free) / growth, 0) : (0, free);
    }
}
