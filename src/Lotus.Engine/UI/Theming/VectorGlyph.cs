using SkiaSharp;

namespace Lotus.Engine.UI.Theming;

/// <summary>A small line drawing with tinted bodies, which can be painted at any size.</summary>
public sealed class VectorGlyph
{
    /// <summary>The side of the square that glyphs are drawn in.</summary>
    public const float GridSize = 24;

    public const float DefaultLineWidth = 1.45f;

    internal VectorGlyph(IReadOnlyList<GlyphStroke> strokes) => Strokes = strokes;

    /// <summary>Whether any part of it takes the tint.</summary>
    public bool HasBody => Strokes.Any(stroke => stroke.Ink == GlyphInk.Fill);

    internal IReadOnlyList<GlyphStroke> Strokes { get; }

    /// <param name="body">Paints the bodies; it may carry a shader, which then works in grid units.</param>
    /// <param name="lineWidth">In grid units.</param>
    public void Paint(SKCanvas canvas, SKRect area, SKColor line, SKPaint body, float lineWidth = DefaultLineWidth)
    {
        using var pen = new SKPaint
        {
            IsAntialias = true,
            Color = line,
            StrokeWidth = lineWidth,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };

        canvas.Save();
        canvas.Translate(area.Left, area.Top);
        canvas.Scale(area.Width / GridSize, area.Height / GridSize);
        // Indexed, since the list's enumerator through its interface is an object of its own.
        for (var i = 0; i < Strokes.Count; i++)
        {
            var (ink, path) = Strokes[i];
            if (ink == GlyphInk.Fill)
                canvas.DrawPath(path, body);

            pen.Style = ink == GlyphInk.Solid ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Stroke;
            canvas.DrawPath(path, pen);
        }
        canvas.Restore();
    }
}
