/*
 * Checks the quads that a UiDrawList writes for fans and for kept quads. The fan test splits each
 * quad into the triangles that are drawn and compares them with the polygon's own; the other fills
 * a second list with ordinary quads and expects equal corners and batches. Both put ordinary quads
 * in front, so that nothing relies on starting at an empty list.
 */
using Lotus.Engine.Mathematics;
using Lotus.Engine.Rendering;

namespace Lotus.Engine.Tests.Rendering;

public sealed class UiDrawListTests
{
    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(8)]
    [InlineData(9)]
    public void A_polygon_is_drawn_as_the_triangles_of_its_fan_and_no_other(int cornerCount)
    {
        // The corners of a regular polygon of radius 50, in order around the centre.
        var corners = Enumerable
            .Range(0, cornerCount)
            .Select(corner => MathF.SinCos(corner * MathF.Tau / cornerCount))
            .Select(turn => new UiVertex(new Vector2(turn.Cos, turn.Sin) * 50, default, PackedColor.White))
            .ToArray();
        var list = new UiDrawList();
        list.AddQuad(null, new Rect(0, 0, 10, 10), UvRect.Whole, PackedColor.White);
        list.AddFan(null, corners);

        // Each triangle joins the first corner to two neighbours: five corners give (0, 1, 2), (0,
        // 2, 3) and (0, 3, 4).
        var fan = Enumerable.Range(2, cornerCount - 2).Select(last => (corners[0], corners[last - 1], corners[last]));
        // The first two triangles belong to the plain quad. An odd number of fan triangles leaves
        // half a quad over, as with five corners, where three triangles take two quads; that spare
        // half must have no area.
        Assert.Equal(fan, DrawnTriangles(list).Skip(2).Where(triangle => Area(triangle) != 0));
        // Plain quad and fan share the null texture, so they must form one batch, whose count is
        // in quads.
        Assert.Equal(list.QuadCount, Assert.Single(list.Batches.ToArray()).Count);
    }

    [Fact]
    public void Kept_quads_are_written_moved_among_the_others_as_whole_quads_would_be()
    {
        // Each corner holds its position in X and Y and its texture coordinates in Z and W.
        UiUprightQuad[] kept =
        [
            new(new Vector4(1, 2, 0.25f, 0.5f), new Vector4(5, 9, 0.75f, 1), PackedColor.White),
            new(new Vector4(-3, 4.5f, 0, 0.125f), new Vector4(0.5f, 6, 0.5f, 0.25f), new PackedColor(10, 20, 30, 40)),
        ];
        (Vector2 Offset, int From, int Count)[] handed = [(new(100.5f, -20), 1, 1), (new(0.25f, 16), 0, 2)];
        var (list, wholes) = (new UiDrawList(), new UiDrawList());
        // First the second quad alone, then both from the start, so that the start, the count and
        // the offset each matter.
        foreach (var (offset, from, count) in handed)
        {
            list.AddQuad(null, new Rect(0, 0, 10, 10), UvRect.Whole, PackedColor.White);
            wholes.AddQuad(null, new Rect(0, 0, 10, 10), UvRect.Whole, PackedColor.White);
            list.AddKept(null, kept, from, count, offset);
            foreach (var quad in kept.AsSpan(from, count))
            {
                var (first, third) = (quad.First, quad.Third);
                var area = Rect.FromCorners(
                    new Vector2(first.X, first.Y) + offset,
                    new Vector2(third.X, third.Y) + offset
                );
                // The third corner's W goes before the first's, so the vertical texture
                // coordinates are handed over in the opposite order to the horizontal ones.
                wholes.AddQuad(null, area, new UvRect(first.Z, third.W, third.Z, first.W), quad.Color);
            }
        }

        Assert.Equal(wholes.Corners(), list.Corners());
        Assert.Equal(wholes.Batches.ToArray(), list.Batches.ToArray());
    }

    /// <summary>The triangles that the window draws of each quad.</summary>
    private static IEnumerable<(UiVertex, UiVertex, UiVertex)> DrawnTriangles(UiDrawList list)
    {
        var corners = list.Corners();
        for (var first = 0; first < corners.Length; first += UiDrawList.CornersOfQuad)
        {
            // Both halves share the diagonal from the first corner to the third and keep the
            // corners' order.
            yield return (corners[first], corners[first + 1], corners[first + 2]);
            yield return (corners[first], corners[first + 2], corners[first + 3]);
        }
    }

    private static float Area((UiVertex First, UiVertex Second, UiVertex Third) triangle)
    {
        var (along, across) = (
            triangle.Second.Position - triangle.First.Position,
            triangle.Third.Position - triangle.First.Position
        );
        // The cross product of two sides, twice the signed area. It is exactly 0 when two corners
        // coincide, so comparing with 0 needs no tolerance.
        return along.X * across.Y - along.Y * across.X;
    }
}
