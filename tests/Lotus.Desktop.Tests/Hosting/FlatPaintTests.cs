using Lotus.Desktop.Hosting;

namespace Lotus.Desktop.Tests.Hosting;

/// <summary>
/// Meshes of one colour a triangle, whose corners carry the colour only at the last and so are posed as one where they
/// stand alike and differ only by colour.
/// </summary>
public sealed class FlatPaintTests
{
    private static readonly PackedColor[] Hide = [new(120, 80, 40), new(200, 190, 170), new(60, 40, 20)];

    /// <summary>
    /// A grid of squares, each of a colour of its own, as a mottled hide is packed: the corners of each square are its
    /// own vertices, so that every place of the grid has a vertex for each square that meets there.
    /// </summary>
    private static (Vector3[] Positions, PackedColor[] Colors, int[] Corners) MottledGrid(int side)
    {
        List<Vector3> positions = [];
        List<PackedColor> colors = [];
        List<int> corners = [];
        for (var row = 0; row < side; row++)
        {
            for (var column = 0; column < side; column++)
            {
                var first = positions.Count;
                var color = Hide[(row * 7 + column * 3 + row * column) % Hide.Length];
                foreach (var (x, y) in new[] { (0, 0), (1, 0), (1, 1), (0, 1) })
                {
                    positions.Add(new Vector3(column + x, row + y, 0));
                    colors.Add(color);
                }
                corners.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
            }
        }
        return ([.. positions], [.. colors], [.. corners]);
    }

    [Fact]
    public void EachTriangleKeepsItsCornersAndWindingAndCarriesItsColourAtTheLastWithFewerVertices()
    {
        var (positions, colors, corners) = MottledGrid(side: 6);
        var joined = corners.ToArray();

        GpuMesh.JoinByColour(joined, positions, colors, []);

        for (var i = 0; i < corners.Length; i += 3)
        {
            Vector3[] was = [positions[corners[i]], positions[corners[i + 1]], positions[corners[i + 2]]];
            Vector3[] now = [positions[joined[i]], positions[joined[i + 1]], positions[joined[i + 2]]];
            var turn = Array.IndexOf(was, now[0]);
            Assert.Equal([was[turn], was[(turn + 1) % 3], was[(turn + 2) % 3]], now);
            Assert.Equal(colors[corners[i]], colors[joined[i + 2]]);
        }

        // Every place of the grid keeps at least one vertex, and most of them no more.
        var places = positions.Distinct().Count();
        var named = joined.Distinct().Count();
        Assert.InRange(named, places, places + places / 3);
        Assert.True(GpuMesh.IsOneColourATriangle(corners, colors));
    }

    [Fact]
    public void CornersOnOtherBonesOrAtOtherPlacesStayApart()
    {
        // Two triangles that meet along an edge, of two colours; one of them is on another bone at one shared place.
        Vector3[] positions = [new(0, 0, 0), new(1, 0, 0), new(0, 1, 0), new(1, 0, 0), new(1, 1, 0), new(0, 1, 0)];
        PackedColor[] colors = [Hide[0], Hide[0], Hide[0], Hide[1], Hide[1], Hide[1]];
        BoneWeights[] shares = [.. Enumerable.Repeat(BoneWeights.Rigid(0), 5), BoneWeights.Rigid(1)];
        int[] corners = [0, 1, 2, 3, 4, 5];

        GpuMesh.JoinByColour(corners, positions, colors, shares);

        // Each triangle's last corner is of its colour, and the corner on the other bone is still its own.
        Assert.Equal(Hide[0], colors[corners[2]]);
        Assert.Equal(Hide[1], colors[corners[5]]);
        Assert.Contains(5, corners);
        Assert.All(corners, (vertex, i) => Assert.Equal(positions[i], positions[vertex]));
        Assert.False(GpuMesh.IsOneColourATriangle([0, 1, 3], colors));
    }
}
