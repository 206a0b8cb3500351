namespace Lotus.Engine.UI;

public partial class Widget
{
    /// <summary>
    /// Whether the widget catches the pointer. Unless set, it does when it has a background or when something on its
    /// object listens to the pointer; labels and images let the pointer through.
    /// </summary>
    [Authored("hit")]
    public bool? CatchesPointer { get; set; }

    /// <summary>Lets the pointer through this widget and all below it.</summary>
    [Authored("ghost")]
    public bool IgnoresPointer { get; set; }

    /// <summary>
    /// Appends the widgets of this tree that lie under a point of the parent's space, topmost first; or only the first
    /// of them, since nothing that comes after it can come before it.
    /// </summary>
    private protected void CollectHits(
        Vector2 parentPoint,
        Canvas canvas,
        int parentLayer,
        List<Widget> hits,
        bool onlyTopmost
    )
    {
        if (IgnoresPointer || !Matrix3x2.Invert(ToParent, out var fromParent))
            return;

        var point = Vector2.Transform(parentPoint, fromParent);
        var isInside = Covers(point);
        if (!isInside && Clip != ClipShape.None)
            return;

        var layer = LayerUnder(parentLayer);
        var children = ActiveChildren;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            children[i].CollectHits(point, canvas, layer, hits, onlyTopmost);
            if (onlyTopmost && hits.Count > 0)
                return;
        }
        if (isInside && IsPainted && canvas.Shows(layer) && (CatchesPointer ?? CatchesByNature()))
            hits.Add(this);
    }

    private bool Covers(Vector2 point)
    {
        var area = Area;
        return area.Contains(point)
            && (Clip != ClipShape.Round || ((point - area.Center) / area.Size).Length() <= 0.5f);
    }

    private bool CatchesByNature()
    {
        foreach (var component in Owner.Components)
        {
            if (component is IPointerListener)
                return true;
        }
        return Background is not null || Tint is not null;
    }
}
