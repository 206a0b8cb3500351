/*
 * Paints a white gradient on a square of 64 pixels, linear along the direction or radial without
 * one.
 */
using SkiaSharp;

namespace Lotus.Engine.UI.Theming;

/// <summary>White that fades to nothing in a direction (y up), or outwards from the middle when there is none.</summary>
internal sealed class FadeSprite(string name, Vector2 direction) : VectorSprite(name, Side)
{
    private const int Side = 64;

    protected override int SideFor(Vector2 sizeInUnits, float pixelsPerUnit) => Side;

    protected override void Paint(SKCanvas canvas, int side, float pixelsPerUnit)
    {
        float half = side / 2f;
        var middle = new SKPoint(half, half);
        // Skia's y points down, so y is negated. Direction (0, 1) gives (0, -31): white at y 63,
        // near the bottom, and clear at y 1.
        var reach = new SKPoint(direction.X * (half - 1), -direction.Y * (half - 1));
        var (white, clear) = (SKColors.White, SKColors.White.WithAlpha(0));

        // The radial stops are evenly spaced: alpha 170 at a third of the radius and 50 at two
        // thirds, where a straight fade would have 85.
        using var shader =
            direction == Vector2.Zero
                ? SKShader.CreateRadialGradient(
                    middle,
                    half,
                    [white, white.WithAlpha(170), white.WithAlpha(50), clear],
                    SKShaderTileMode.Clamp
                )
                : SKShader.CreateLinearGradient(middle - reach, middle + reach, [white, clear], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    }
}
