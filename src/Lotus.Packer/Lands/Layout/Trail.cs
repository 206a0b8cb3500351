/*
 * Turns a few knots into a smooth curve and treats it as a region with a width. Course samples the
 * curve through CatmullRom: once in the constructor at a coarse step, kept for Distance and the
 * bounds, and again at a finer step whenever Tiles is enumerated. The band reaches half the width
 * to either side of that line.
 */
namespace Lotus.Packer.Lands;

/// <summary>A band along a smooth curve through some points: a road, a river.</summary>
public sealed class Trail : Region
{
    private const float CourseStep = 3;

    private readonly Vector2[] knots;
    private readonly Vector2[] course;
    private readonly float width;

    public Trail(Vector2[] knots, float width)
    {
        (this.knots, this.width) = (knots, width);
        // Course reads the knots field, so the fields must be set before this call.
        course = Course(CourseStep);

        var (min, max) = (course.Aggregate(Vector2.Min), course.Aggregate(Vector2.Max));
        Center = (min + max) / 2;
        Reach = (MathF.Max(max.X - min.X, max.Y - min.Y) + width) / 2;
    }

    public override Vector2 Center { get; }

    public override float Reach { get; }

    public override float Distance(Vector2 point)
    {
        var nearest = float.MaxValue;
        for (var i = 1; i < course.Length; i++)
        {
            var (leg, offset) = (course[i] - course[i - 1], point - course[i - 1]);
            // Clamping keeps the nearest spot on the leg itself, which also rounds off the ends of
            // the band.
            var along = Scalar.Clamp01(Vector2.Dot(offset, leg) / leg.LengthSquared());
            nearest = MathF.Min(nearest, (offset - leg * along).LengthSquared());
        }
        return MathF.Sqrt(nearest) - width / 2;
    }

    public override IEnumerable<Tile> Tiles()
    {
        var middle = Course(TileSize * 0.8f);
        Vector2 Corner(int row, float share)
        {
            // The heading runs from the row before to the row after, so rows on both sides of a
            // joint share one cross line. The first and last rows stand in for their own missing
            // neighbour.
            var heading = middle[Math.Min(row + 1, middle.Length - 1)] - middle[Math.Max(row - 1, 0)];
            return middle[row] + Flatland.RightOf(heading.Normalized()) * width * (share - 0.5f);
        }

        for (var row = 0; row + 1 < middle.Length; row++)
        {
            // Every other row has one slab more, so that the joints do not line up.
            var count = MathF.Round(width / TileSize) + row % 2;
            for (var i = 0; i < count; i++)
            {
                // The count is a float, so these are shares of the width: a trail 6 wide has 4
                // slabs in even rows and 5 in odd ones.
                var (left, right) = (i / count, (i + 1) / count);
                Vector2[] corners =
                [
                    Corner(row, left),
                    Corner(row + 1, left),
                    Corner(row + 1, right),
                    Corner(row, right),
                ];
                yield return new Tile(corners, IsTrim: false);
            }
        }
    }

    private Vector2[] Course(float step)
    {
        List<Vector2> points = [];
        for (var leg = 0; leg + 1 < knots.Length; leg++)
        {
            var steps = MathF.Ceiling(Vector2.Distance(knots[leg], knots[leg + 1]) / step);
            // A leg of 10 at step 3 gets points at t = 0, 0.25, 0.5 and 0.75. Its end is the next
            // leg's start, so only the last knot must be appended.
            for (var i = 0; i < steps; i++)
                points.Add(CatmullRom(leg, i / steps));
        }
        return [.. points, knots[^1]];
    }

    /// <summary>
    /// Gives the leg's first knot at t = 0 and its second at t = 1. The knots on either side set
    /// the slope, so legs join without a kink; at the ends of the trail the end knot is used twice.
    /// </summary>
    private Vector2 CatmullRom(int leg, float t)
    {
        var (before, from) = (knots[Math.Max(leg - 1, 0)], knots[leg]);
        var (to, after) = (knots[leg + 1], knots[Math.Min(leg + 2, knots.Length - 1)]);
        var bend = 2 * before - 5 * from + 4 * to - after;
        var twist = 3 * (from - to) + after - before;
        return from + (to - before + (bend + twist * t) * t) * t / 2;
    }
}
