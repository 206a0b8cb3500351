/*
 * Builds roofs by stretching a curved surface between an outline at the eaves and a smaller one at
 * the top. The public shapes mainly choose the two outlines, and Swept then covers each side with
 * a Slope of ribs and a Hip along one corner. Both outlines need the same number of corners in the
 * same order. Roofs are built around the origin, which the underside and hip tips rely on, so
 * callers move them afterwards.
 */
using Lotus.Packer.Modelling;
using static Lotus.Packer.Lands.Joinery;

namespace Lotus.Packer.Lands;

/// <summary>Tiled roofs that sag from the ridge and sweep up at the corners. Their eaves lie at height 0.</summary>
internal static class Roofs
{
    private const int Courses = 3;
    private const float RibWidth = 0.55f;
    private const float EaveThickness = 0.16f;

    public static MeshBuilder Hipped(Season season, float width, float depth, float height)
    {
        // A 12 by 5.4 roof gets a ridge of 7.68. The quarter of the width is the lower limit, for
        // roofs nearly as deep as they are wide or deeper.
        var ridge = MathF.Max(width - depth * 0.8f, width * 0.25f);
        // Sizes the crest and horns to the roof's depth, and stops growing at a depth of 8.4.
        var weight = MathF.Min(depth / 7, 1.2f);
        var crest = season.Roof.Shaded(0.62f);
        var end = new Vector3(ridge / 2, height + 0.15f * weight, 0);
        Vector3[] horn = [end, end + new Vector3(0.45f, 0.25f, 0) * weight, end + new Vector3(0.4f, 0.85f, 0) * weight];
        // The top is 0.05 deep rather than a line, so it still has four corners to pair with the
        // eaves. The crest covers it.
        return Swept(season, Rectangle(width, depth), Rectangle(ridge, 0.05f), height)
            .Add(Block(ridge + 0.2f, 0.45f * weight, 0.32f * weight, crest, height - 0.1f * weight))
            .Add(Pole(horn, 0.26f * weight, 0.03f, Hues.Gold).Mirror());
    }

    /// <summary>The ring of roof around the foot of a smaller storey.</summary>
    public static MeshBuilder Skirt(Season season, Vector2 eaves, Vector2 storey, float height) =>
        Swept(season, Rectangle(eaves.X, eaves.Y), Rectangle(storey.X, storey.Y), height);

    /// <summary>A roof of several equal sides, whose corners match those of a prism.</summary>
    public static MeshBuilder Round(Season season, int sides, float radius, float topRadius, float height)
    {
        Vector2[] Outline(float reach) =>
            [.. Enumerable.Range(0, sides).Select(i => Flatland.Heading(180 + (i + 0.5f) * 360 / sides) * reach)];
        return Swept(season, Outline(radius), Outline(topRadius), height);
    }

    /// <summary>
    /// The outline is one unit high, and the scale widens it in step with its height.
    /// </summary>
    public static MeshBuilder Finial(float height) =>
        Turned(5, Hues.Gold, (0, 0.2f), (0.15f, 0.07f), (0.32f, 0.17f), (0.48f, 0.05f), (0.6f, 0.1f), (1, 0))
            .Scale(height);

    private static Vector2[] Rectangle(float width, float depth) =>
        [
            new(-width / 2, -depth / 2),
            new(-width / 2, depth / 2),
            new(width / 2, depth / 2),
            new(width / 2, -depth / 2),
        ];

    private static MeshBuilder Swept(Season season, Vector2[] eaves, Vector2[] top, float height)
    {
        var roof = new MeshBuilder();
        // Measured at the first corner only, so the corners are taken to be equally far from the
        // top.
        var run = Vector2.Distance(eaves[0], top[0]);
        var lift = MathF.Min(run * 0.24f, 0.95f);
        for (var side = 0; side < eaves.Length; side++)
        {
            var (from, to) = (side, (side + 1) % eaves.Length);
            // Maps a place on this side to a point: along runs from corner to corner, up from the
            // eaves at 0 to the top at 1. Neighbouring sides agree at their shared corner, so no
            // gap opens.
            Vector3 Surface(float along, float up)
            {
                var point = Vector2.Lerp(
                    Vector2.Lerp(eaves[from], eaves[to], along),
                    Vector2.Lerp(top[from], top[to], along),
                    up
                );
                // Full at the corners, 0.125 a quarter of the way along and 0 in the middle, and
                // it fades towards the top.
                var sweep = MathF.Pow(MathF.Abs(2 * along - 1), 3) * (1 - up) * (1 - up) * (1 - up);
                // The power makes the slope sag: halfway up, it has reached only about 0.34 of the
                // height.
                return point.AtHeight(height * MathF.Pow(up, 1.55f) + lift * sweep);
            }

            // An odd count, at least 3, gives both edges of a side the same shade, since ribs
            // alternate: eaves of 2.3 give 4, which becomes 5.
            var ribs = Math.Max((int)(Vector2.Distance(eaves[from], eaves[to]) / RibWidth) | 1, 3);
            roof.Add(Slope(season, Surface, ribs)).Add(Hip(season, Surface, MathF.Min(run * 0.05f, 0.17f)));
        }
        return roof;
    }

    private static MeshBuilder Slope(Season season, Func<float, float, Vector3> surface, int ribs)
    {
        var slope = new MeshBuilder();
        var drop = Vector3.UnitY * EaveThickness;
        for (var rib = 0; rib < ribs; rib++)
        {
            var (left, right) = ((float)rib / ribs, (rib + 1f) / ribs);
            for (var course = 0; course < Courses; course++)
            {
                var (low, high) = ((float)course / Courses, (course + 1f) / Courses);
                // Snow skips the lowest course, so a band of tiles still shows along the eaves.
                var color =
                    course > 0 && season.Snow is { } snow
                        ? snow.Shaded(1 - 0.04f * (rib % 2))
                        : season.Roof.Shaded(1 - 0.16f * (rib % 2));
                slope.Quad(surface(left, low), surface(right, low), surface(right, high), surface(left, high), color);
            }

            var (start, end) = (surface(left, 0), surface(right, 0));
            slope.Quad(start - drop, end - drop, end, start, season.Lacquer.Shaded(0.8f));
            // The underside is a fan whose triangles all meet below the middle of the roof.
            slope.Triangle(end - drop, start - drop, -drop, Hues.DarkTimber);
        }
        return slope;
    }

    private static MeshBuilder Hip(Season season, Func<float, float, Vector3> surface, float radius)
    {
        var corner = surface(0, 0);
        var tip = corner + (corner.WithY(0).Normalized() + Vector3.UnitY) * radius * 2.2f;
        // Follows the side's first edge only, so each corner gets one hip. The thirds match the
        // three courses; with another number of courses the hip would leave the slope's edge.
        Vector3[] course = [surface(0, 1), surface(0, 2f / 3), surface(0, 1f / 3), corner, tip];
        return Pole(course, radius * 1.2f, radius * 0.6f, season.Roof.Shaded(0.62f), sides: 3);
    }
}
