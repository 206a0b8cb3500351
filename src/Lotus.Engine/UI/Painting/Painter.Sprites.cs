using Lotus.Engine.Rendering;
using Lotus.Engine.UI.Theming;

namespace Lotus.Engine.UI;

public sealed partial class Painter
{
    // Plain colour is drawn from the theme's atlas as well, so that it does not break a batch.
    private static readonly Sprite Solid = Theme.Sprite("solid");

    /// <summary>Stretches a sprite over a rectangle, on whole pixels; its border keeps its size. Null draws plain colour.</summary>
    /// <param name="visible">The part of the rectangle to draw, if not all of it.</param>
    public void Sprite(Sprite? sprite, Rect area, Color color, Rect? visible = null)
    {
        if (area.IsEmpty)
            return;

        var drawn = (sprite ?? Solid).ForDrawing(area.Size, PixelsPerUnit);
        var snapped = OnWholePixels(area);
        var shown = visible is { } part
            ? new Rect(part.Min + snapped.Min - area.Min, part.Size * snapped.Size / area.Size)
            : snapped;
        if (sprite is null)
            Cropped(drawn.Texture, snapped, Part(drawn.Uv, new(0.5f), new(0.5f)), color, shown);
        else if (drawn.Border.IsEmpty)
            Cropped(drawn.Texture, snapped, drawn.Uv, color, shown);
        else
            Sliced(drawn, snapped, color, shown);
    }

    /// <summary>Draws the part of a sprite that a clock's hand sweeps, starting from the top.</summary>
    /// <param name="turns">From -1 to 1; positive is clockwise.</param>
    public void Sector(Sprite sprite, Rect area, Color color, float turns)
    {
        // The corners lie on eighths of a turn, so each eighth is one triangle.
        const float Step = 1f / 8;

        var drawn = sprite.ForDrawing(area.Size, PixelsPerUnit);
        var (uv, packed) = (drawn.Uv, Faded(color));
        area = OnWholePixels(area);
        var sweep = Math.Min(Math.Abs(turns), 1);
        for (var from = 0f; from < sweep; from += Step)
            Polygon(drawn.Texture, [Vertex(Vector2.Zero), Rim(from), Rim(Math.Min(from + Step, sweep))]);

        UiVertex Rim(float turn)
        {
            var (sin, cos) = MathF.SinCos(MathF.CopySign(turn, turns) * MathF.Tau);
            return Vertex(new Vector2(sin, cos) / Math.Max(Math.Abs(sin), Math.Abs(cos)) / 2);
        }

        UiVertex Vertex(Vector2 fromCenter) =>
            new(
                ToScreen(area.Center + area.Size * fromCenter),
                uv.At(0.5f + fromCenter.X, 0.5f + fromCenter.Y),
                packed
            );
    }

    /// <summary>Rounds the size apart from the place, so that a moving sprite does not breathe and a hairline stays.</summary>
    private Rect OnWholePixels(Rect area) =>
        new(Snap(area.Min), Vector2.Max(Round(area.Size * PixelsPerUnit), Vector2.One) / PixelsPerUnit);

    private void Sliced(Sprite sprite, Rect area, Color color, Rect visible)
    {
        var (border, uv) = (sprite.Border, sprite.Uv);
        var low = new Vector2(border.Left, border.Bottom);
        var high = new Vector2(border.Right, border.Top);

        // A rectangle smaller than the border shrinks the whole frame, so that round corners stay round.
        var fit = area.Size / Vector2.Max(low + high, Vector2.One);
        var scale = Math.Min(1 / sprite.PixelsPerUnit, Math.Min(fit.X, fit.Y));

        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + low * scale, area.Max - high * scale, area.Max];

        // The middle stops half a pixel short of the border, or stretching would smear the border along it.
        var (pixels, half) = (sprite.Region.Size, new Vector2(0.5f));
        ReadOnlySpan<Vector2> starts = [Vector2.Zero, low + half, pixels - high];
        ReadOnlySpan<Vector2> ends = [low, pixels - high - half, pixels];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var piece = Rect.FromCorners(Pick(cuts, column, row), Pick(cuts, column + 1, row + 1));
                var pieceUv = Part(uv, Pick(starts, column, row) / pixels, Pick(ends, column, row) / pixels);
                Cropped(sprite.Texture, piece, pieceUv, color, visible);
            }
        }

        static Vector2 Pick(ReadOnlySpan<Vector2> lines, int column, int row) => new(lines[column].X, lines[row].Y);
    }

    private void Cropped(Texture texture, Rect area, UvRect uv, Color color, Rect visible)
    {
        var shown = area.Intersect(visible);
        if (!shown.IsEmpty)
            Quad(
                texture,
                shown,
                Part(uv, (shown.Min - area.Min) / area.Size, (shown.Max - area.Min) / area.Size),
                color
            );
    }

    private static UvRect Part(UvRect uv, Vector2 from, Vector2 to)
    {
        var (bottomLeft, topRight) = (uv.At(from.X, from.Y), uv.At(to.X, to.Y));
        return new UvRect(bottomLeft.X, topRight.Y, topRight.X, bottomLeft.Y);
    }
}
