using SkiaSharp;

namespace Lotus.Engine.UI.Theming;

/// <summary>A vector glyph in white, with faint bodies, to be tinted where it is used.</summary>
internal sealed class GlyphSprite(string name, VectorGlyph glyph) : VectorSprite(name, NaturalSide)
{
    private const float NaturalSide = 40;
    private const byte BodyAlpha = 46;

    protected override int SideFor(Vector2 sizeInUnits, float pixelsPerUnit) =>
        (int)MathF.Round(MathF.Min(sizeInUnits.X, sizeInUnits.Y) * pixelsPerUnit);

    protected override void Paint(SKCanvas canvas, int side, float pixelsPerUnit)
    {
        // A body replaces the strokes that lie behind it instead of letting them shine through.
        using var body = new SKPaint
        {
            IsAntialias = true,
            Color = SKColors.White.WithAlpha(BodyAlpha),
            BlendMode = SKBlendMode.Src,
        };
        glyph.Paint(canvas, SKRect.Create(side, side), SKColors.White, body);
    }
}
