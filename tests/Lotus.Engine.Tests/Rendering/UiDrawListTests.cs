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
        var corners = Enumerable
            .Range(0, cornerCount)
            .Select(corner => MathF.SinCos(corner * MathF.Tau / cornerCount))
            .Select(turn => new UiVertex(new Vector2(turn.Cos, turn.Sin) * 50, default, PackedColor.White))
            .ToArray();
        var list = new UiDrawList();
        list.AddQuad(null, new Rect(0, 0, 10, 10), UvRect.Whole, PackedColor.White);
        list.AddFan(null, corners);

        var fan = Enumerable.Range(2, cornerCount - 2).Select(last => (corners[0], corners[last - 1], corners[last]));
        Assert.Equal(fan, DrawnTriangles(list).Skip(2).Where(triangle => Area(triangle) != 0));
        Assert.Equal(list.QuadCount, Assert.Single(list.Batches.ToArray()).Count);
    }

    /// <summary>The triangles that the window draws of each quad.</summary>
    private static IEnumerable<(UiVertex, UiVertex, UiVertex)> DrawnTriangles(UiDrawList list)
    {
        var corners = list.Corners();
        for (var first = 0; first < corners.Length; first += UiDrawList.CornersOfQuad)
        {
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
        return along.X * across.Y - along.Y * across.X;
    }
}
