namespace Lotus.Engine.UI;

// A part that first shows amid play, such as a banner or a button that news brings, would lay out its texts and draw
// its letters and pictures into the atlas in that frame, and all of it would be garbage there.
public partial class Widget
{
    /// <summary>
    /// Does now, for this widget and every one below it, shown or hidden, what its first showing would: a hidden one is
    /// laid out at the size that it takes alone, and each sets out its text and draws its letters and pictures into the
    /// atlas at the canvas's present scale. What shows, and where, is left as it was.
    /// </summary>
    public void Rehearse()
    {
        if (!Owner.IsActiveSelf)
            LayOutNow();
        RehearseDrawing(Canvas.PixelsPerUnit);
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i].Get<Widget>() is { } child and not UI.Canvas)
                child.Rehearse();
        }
    }

    /// <summary>Readies what the widget's own drawing needs the first time: here, its background at its size.</summary>
    private protected virtual void RehearseDrawing(float pixelsPerUnit)
    {
        if (Background is { } background && !Area.IsEmpty)
            background.ForDrawing(Area.Size, pixelsPerUnit);
    }
}
