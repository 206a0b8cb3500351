/*
 * Paints a rounded box from a FrameStyle: the fill, the edge over it, then the corner brackets,
 * each only if it has a colour. SideFor chooses the bitmap's side for a scale, BorderFor cuts a
 * sliced one into fixed rims and a stretching middle, and Paint converts the style's units to
 * pixels. RimOf decides how deep the rim is, so whatever must not stretch has to be counted there.
 */
using Lotus.Engine.Rendering;
using SkiaSharp;

namespace Lotus.Engine.UI.Theming;

/// <summary>A rounded box whose lines fall on whole pixels at any scale.</summary>
internal sealed class FrameSprite(string name, FrameStyle style)
    : VectorSprite(
        name,
        NaturalSide,
        style.IsSliced ? new SliceBorder(MathF.Min(RimOf(style), NaturalSide / 2)) : default
    )
{
    private const float NaturalSide = 64;
    private const int StretchedPixels = 2;
    private const float CornerInset = 7;
    private const float CornerLength = 26;
    private const float CornerWidth = 2.5f;

    /// <summary>
    /// A radius of 8 at 1.5 pixels per unit needs a rim of 12, plus 1 spare: 2 * 13 + 2 = 28
    /// pixels. BorderFor then gives 27 / 2 = 13, which leaves the 2 middle pixels to stretch. An
    /// infinite radius has no finite rim, so the shorter side decides.
    /// </summary>
    protected override int SideFor(Vector2 sizeInUnits, float pixelsPerUnit) =>
        float.IsFinite(style.Radius)
            ? 2 * ((int)MathF.Ceiling(RimOf(style) * pixelsPerUnit) + 1) + StretchedPixels
            : (int)MathF.Round(MathF.Min(sizeInUnits.X, sizeInUnits.Y) * pixelsPerUnit);

    protected override SliceBorder BorderFor(int side) => style.IsSliced ? new SliceBorder((side - 1) / 2) : default;

    protected override void Paint(SKCanvas canvas, int side, float pixelsPerUnit)
    {
        var box = SKRect.Create(side, side);
        // The cap at half the side turns an infinite radius into a circle.
        float radius = MathF.Min(style.Radius * pixelsPerUnit, side / 2f);

        if (style.Fill is { } fill)
            PaintFill(canvas, box, radius, ToSkia(fill), style.Softness * pixelsPerUnit);
        if (style.Edge is { } edge)
            PaintEdge(canvas, box, radius, ToSkia(edge), EdgeWidthAt(pixelsPerUnit));
        if (style.Corners is { } corners)
            PaintCorners(canvas, side, ToSkia(corners), pixelsPerUnit);
    }

    /// <summary>
    /// Static because the base constructor's arguments need it. Brackets reach 7 + 26 = 33 units
    /// inwards, which can exceed the radius.
    /// </summary>
    private static float RimOf(FrameStyle style) =>
        MathF.Max(style.Radius + style.Softness, style.Corners is null ? 0 : CornerInset + CornerLength);

    /// <summary>
    /// At least one pixel, so that a thin line does not vanish at a small scale.
    /// </summary>
    private static float WholePixels(float pixels) => MathF.Max(MathF.Round(pixels), 1);

    // A circle has no straight run to keep sharp, and looks ragged when drawn a single pixel wide.
    private float EdgeWidthAt(float pixelsPerUnit) =>
        style.IsSliced ? WholePixels(style.EdgeWidth * pixelsPerUnit) : style.EdgeWidth * pixelsPerUnit;

    private static void PaintFill(SKCanvas canvas, SKRect box, float radius, SKColor color, float softness)
    {
        const float SigmasInRim = 5;

        using var blur = softness > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, softness / SigmasInRim) : null;
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = color,
            MaskFilter = blur,
        };
        // The shape is drawn smaller so that its blur ends about at the rim: a softness of 10
        // insets it by 5, which is 2.5 sigmas of 2.
        canvas.DrawRoundRect(SKRect.Inflate(box, -softness / 2, -softness / 2), radius, radius, paint);
    }

    private static void PaintEdge(SKCanvas canvas, SKRect box, float radius, SKColor color, float width)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = color,
            IsStroke = true,
            StrokeWidth = width,
        };
        // A stroke lies half on each side of its path. With a width of 3 the path runs 1.5 inside,
        // and the line covers exactly the outer 3 pixels.
        float inset = width / 2;
        canvas.DrawRoundRect(SKRect.Inflate(box, -inset, -inset), radius - inset, radius - inset, paint);
    }

    private static void PaintCorners(SKCanvas canvas, int side, SKColor color, float pixelsPerUnit)
    {
        float inset = WholePixels(CornerInset * pixelsPerUnit);
        float length = WholePixels(CornerLength * pixelsPerUnit);
        float width = WholePixels(CornerWidth * pixelsPerUnit);

        using var paint = new SKPaint { Color = color };
        // Draws the same top left bracket four times, turning the canvas a quarter about its
        // middle after each.
        for (int corner = 0; corner < 4; corner++)
        {
            canvas.DrawRect(inset, inset, length, width, paint);
            canvas.DrawRect(inset, inset, width, length, paint);
            canvas.RotateDegrees(90, side / 2f, side / 2f);
        }
    }
}
