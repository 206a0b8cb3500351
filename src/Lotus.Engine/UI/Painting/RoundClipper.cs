/*
 * Clips a convex polygon against 48 straight lines that touch the circle, working in radii so that
 * an unequal rectangle gives an ellipse. Clip returns a polygon already inside as it came;
 * otherwise Cut trims it by one line after another, passing the result between two shared buffers.
 */
using Lotus.Engine.Rendering;

namespace Lotus.Engine.UI;

/// <summary>Cuts convex polygons to a circle, so that a round mask needs no stencil and breaks no batch.</summary>
internal static class RoundClipper
{
    private const int Sides = 48;

    // Each side adds at most one corner to a convex polygon; the rest is room for rounding.
    private const int MostCorners = 2 * Sides;

    /// <summary>
    /// Lines at distance 1 along these directions enclose the circle, so a cut corner may reach
    /// about 1.002 radii.
    /// </summary>
    private static readonly Vector2[] Normals =
    [
        .. Enumerable
            .Range(0, Sides)
            .Select(side => MathF.SinCos(side * MathF.Tau / Sides))
            .Select(turn => new Vector2(turn.Cos, turn.Sin)),
    ];

    private static UiVertex[] front = new UiVertex[MostCorners];
    private static UiVertex[] back = new UiVertex[MostCorners];

    /// <summary>The result is valid until the next call.</summary>
    public static ReadOnlySpan<UiVertex> Clip(ReadOnlySpan<UiVertex> polygon, Rect circle)
    {
        if (LiesInside(polygon, circle))
            return polygon;

        // The swap keeps the last result readable in one buffer while Cut writes the other.
        foreach (var normal in Normals)
        {
            (front, back) = (back, front);
            polygon = front.AsSpan(0, Cut(polygon, circle, normal, front));
        }
        return polygon;
    }

    private static Vector2 InRadii(in UiVertex corner, Rect circle) =>
        (corner.Position - circle.Center) / (circle.Size / 2);

    /// <summary>
    /// Checking corners is enough, because a circle is convex.
    /// </summary>
    private static bool LiesInside(ReadOnlySpan<UiVertex> polygon, Rect circle)
    {
        foreach (var corner in polygon)
        {
            if (InRadii(corner, circle).LengthSquared() > 1)
                return false;
        }
        return true;
    }

    private static int Cut(ReadOnlySpan<UiVertex> polygon, Rect circle, Vector2 normal, Span<UiVertex> kept)
    {
        var count = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var fromBeyond = Vector2.Dot(InRadii(from, circle), normal) - 1;
            var toBeyond = Vector2.Dot(InRadii(to, circle), normal) - 1;
            // Zero or less is on the kept side, so corners on the line stay.
            if (fromBeyond <= 0)
                kept[count++] = from;
            if (fromBeyond <= 0 != toBeyond <= 0)
            {
                // The signs differ here, so the divisor is never zero: 0.5 beyond and 0.25 within
                // give t = 2/3.
                var t = fromBeyond / (fromBeyond - toBeyond);
                kept[count++] = new(
                    Vector2.Lerp(from.Position, to.Position, t),
                    Vector2.Lerp(from.Uv, to.Uv, t),
                    from.Color
                );
            }
        }
        return count;
    }
}
