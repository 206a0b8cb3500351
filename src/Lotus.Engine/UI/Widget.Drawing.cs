using Lotus.Engine.Rendering;

namespace Lotus.Engine.UI;

public partial class Widget
{
    // Shadows and outlines reach a little beyond their widget.
    private const float Overhang = 32;

    // How far ahead of the child painted the next ones are read, and how much of each.
    private const int FetchAhead = 4;
    private const int FetchedLines = 6;

    /// <summary>A sprite stretched behind the content. It also makes the widget catch the pointer.</summary>
    [Authored]
    public Sprite? Background { get; set; }

    /// <summary>The background's colour. Without a sprite it fills the rectangle.</summary>
    [Authored]
    public Color? Tint { get; set; }

    /// <summary>Fades the widget together with all below it.</summary>
    [Authored]
    public float Opacity { get; set; } = 1;

    /// <summary>Cuts the children off at the edge, for the eye and for the pointer.</summary>
    [Authored]
    public ClipShape Clip { get; set; }

    /// <summary>Whether the widget draws itself. Its children do not depend on this.</summary>
    protected virtual bool IsPainted => Enabled;

    /// <summary>Fades the children alone.</summary>
    protected virtual float ContentOpacity => 1;

    /// <summary>Draws over the background and under the children, in the widget's own space.</summary>
    protected virtual void Draw(Painter painter) { }

    /// <summary>Draws over the children.</summary>
    protected virtual void DrawOverlay(Painter painter) { }

    private protected void Paint(Painter painter, Canvas canvas, int parentLayer)
    {
        if (Opacity <= 0)
            return;

        var outer = painter.State;
        painter.Enter(ToParent, Opacity);
        var layer = LayerUnder(parentLayer);
        var isSeen = IsPainted && canvas.Shows(layer) && painter.CanShow(Area.Inflated(Overhang));
        if (isSeen)
        {
            if (Background is not null || Tint is not null)
                painter.Sprite(Background, Area, Tint ?? Color.White);
            Draw(painter);
        }
        PaintChildren(painter, canvas, layer);
        if (isSeen)
            DrawOverlay(painter);
        painter.State = outer;
    }

    private void PaintChildren(Painter painter, Canvas canvas, int layer)
    {
        var children = ActiveChildren;
        if (children.Count == 0)
            return;

        var own = painter.State;
        painter.Narrow(Area, Clip, ContentOpacity);

        // A crowd's name bars are hundreds of siblings spread over the heap, each with a few parts of its own: reading
        // ahead keeps the painting from waiting on memory for each, and the first few are all asked for at once.
        for (var i = 0; i < Math.Min(children.Count, 2 * FetchAhead); i++)
            CacheLines.Fetch(children[i], FetchedLines);
        for (var i = 0; i < children.Count; i++)
        {
            if (i + 2 * FetchAhead < children.Count)
                CacheLines.Fetch(children[i + 2 * FetchAhead], FetchedLines);
            if (i + FetchAhead < children.Count)
                CacheLines.Fetch(children[i + FetchAhead].Owner, FetchedLines);
            children[i].Paint(painter, canvas, layer);
        }
        painter.State = own;
    }

    /// <summary>An object that was never given a layer shares that of its parent.</summary>
    private int LayerUnder(int parentLayer) => Owner.Layer == 0 ? parentLayer : Owner.Layer;
}
