/*
 * Walks a drawing's elements and paints them in document order, so later ones lie on top. Paint
 * picks a method by element name; groups and uses come back to it through PaintAs, while the other
 * elements draw. Position, turn, scale and clip live in the canvas's state, which PaintAs saves
 * and restores, whereas colours travel down as a palette argument. An unknown element, drawing or
 * glyph ends the painting with a fault that names its element.
 */
using System.Xml.Linq;
using Lotus.Engine.UI.Theming;
using SkiaSharp;

namespace Lotus.Packer.Illustrations;

/// <summary>Paints the vector drawings of content/art, which docs/art-and-sound.md describes.</summary>
internal sealed partial class Illustrator(IReadOnlyDictionary<string, XElement> drawings, SKCanvas canvas)
{
    /// <summary>
    /// The drawings entered through a Use and not yet left. One may appear many times side by side,
    /// but not inside itself.
    /// </summary>
    private readonly HashSet<XElement> openDrawings = [];

    /// <summary>Paints an element's children, placed, clipped and coloured as the element says.</summary>
    public void PaintGroup(XElement group, Palette palette) => PaintAs(group, group, palette.With(group));

    /// <summary>
    /// For a Use, position, turn, scale and opacity come from the Use, and the clip and children
    /// from the drawing, whose own placement is not read. For a group both are the same element.
    /// </summary>
    private void PaintAs(XElement placement, XElement content, Palette palette)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        if (placement.Text("opacity") is not null)
        {
            // The layer fades the children as one picture; faded singly, they would show through
            // where they overlap. The restore above closes the layer too.
            using var veil = new SKPaint { ColorF = new SKColorF(1, 1, 1, placement.Number("opacity")) };
            canvas.SaveLayer(veil);
        }

        // A point is scaled first, then turned, then moved. With scale 2, turn 90 and at "100 50",
        // the point (10, 0) goes to (20, 0), then (0, 20), then (100, 70).
        var (at, scale) = (placement.Vector("at"), placement.Vector("scale", 1));
        canvas.Translate(at.X, at.Y);
        canvas.RotateDegrees(placement.Number("turn", 0));
        canvas.Scale(scale.X, scale.Y);
        // Clipped after the transforms, so the clip's path is in the same coordinates as the
        // children.
        if (content.Text("clip") is not null)
        {
            using var clip = PathOf(content, "clip");
            canvas.ClipPath(clip, antialias: true);
        }

        foreach (var child in content.Elements())
            Paint(child, palette);
    }

    private void Paint(XElement element, Palette palette)
    {
        Action<XElement, Palette> paint = element.Name.LocalName switch
        {
            "Group" => PaintGroup,
            "Use" => PaintUse,
            "Path" => PaintPath,
            "Glyph" => PaintGlyph,
            "Words" => PaintWords,
            "Glow" => PaintGlow,
            "Scatter" => PaintScatter,
            "Peaks" => PaintPeaks,
            _ => throw element.Fault($"<{element.Name}> is not part of a drawing."),
        };
        paint(element, palette);
    }

    private void PaintUse(XElement use, Palette palette)
    {
        var drawing =
            drawings.GetValueOrDefault(use.Required("drawing")) ?? throw use.Fault("There is no such drawing.");
        if (!openDrawings.Add(drawing))
            throw use.Fault("A drawing cannot use itself.");

        // The Use's colours go on last and win over the drawing's. The drawing's own colours are
        // worked out before that, so one defined by "tint*0.5" does not follow a tint set on the
        // Use.
        PaintAs(use, drawing, palette.With(drawing).With(use));
        openDrawings.Remove(drawing);
    }

    private void PaintPath(XElement element, Palette palette)
    {
        using var path = PathOf(element, "d");
        // Tight bounds leave out control points beyond the curve, so a gradient spans just what is
        // seen.
        PaintShape(element, palette, path.TightBounds, paint => canvas.DrawPath(path, paint));
    }

    private void PaintWords(XElement element, Palette palette)
    {
        using var typeface = SKTypeface.FromFamilyName("Noto Serif", SKFontStyle.Bold);
        using var font = new SKFont(typeface, element.Number("size"));
        var at = element.Vector("at");
        // A gradient runs from the top of the capitals to the baseline, which is at.Y. The width
        // can be zero because Ink reads only top and bottom.
        var capitals = new SKRect(0, at.Y - font.Metrics.CapHeight, 0, at.Y);
        PaintShape(
            element,
            palette,
            capitals,
            paint => canvas.DrawText(element.Value, at.X, at.Y, SKTextAlign.Center, font, paint)
        );
    }

    private static void PaintShape(XElement element, Palette palette, SKRect bounds, Action<SKPaint> draw)
    {
        // Fill comes first, so that the outline lies over it. An element with neither attribute
        // paints nothing.
        foreach (var ink in ((string[])["fill", "stroke"]).Where(ink => element.Text(ink) is not null))
        {
            using var paint = Ink.Of(element, ink, palette, bounds);
            paint.IsStroke = ink == "stroke";
            paint.StrokeWidth = element.Number("width", 1);
            (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
            draw(paint);
        }
    }

    private void PaintGlyph(XElement element, Palette palette)
    {
        var glyph =
            GlyphLibrary.All.GetValueOrDefault(element.Required("name"))
            ?? throw element.Fault("There is no such glyph.");
        var (centre, size) = (element.Vector("at"), element.Number("size"));
        // The gradient is measured in the glyph's own grid, not on the canvas. Unlike shapes, a
        // glyph needs both fill and stroke.
        using var body = Ink.Of(element, "fill", palette, SKRect.Create(VectorGlyph.GridSize, VectorGlyph.GridSize));
        var line = Palette.ToSkia(palette.Read(element, element.Required("stroke")));
        var area = SKRect.Create(centre.X - size / 2, centre.Y - size / 2, size, size);
        glyph.Paint(canvas, area, line, body, element.Number("width", VectorGlyph.DefaultLineWidth));
    }

    private static SKPath PathOf(XElement element, string attribute)
    {
        try
        {
            return GlyphLibrary.ReadPath(element.Required(attribute));
        }
        catch (FormatException exception)
        {
            // Rethrown as a fault of the element, so that the author learns which one holds the
            // bad path.
            throw element.Fault(exception.Message);
        }
    }
}
