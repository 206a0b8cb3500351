using Lotus.Desktop.Hosting;
using static Lotus.Desktop.Tests.Hosting.Shapes;

namespace Lotus.Desktop.Tests.Hosting;

public sealed class ShadowTilesTests
{
    private const int Side = ShadowTiles.Side;
    private const int Map = ShadowTiles.Across * Side;

    /// <summary>The map's clip space spans 2 units, and so a texel is this many.</summary>
    private static readonly Matrix4x4 ToClip = Matrix4x4.CreateScale(2f / Map);

    [Fact]
    public void ARigidCasterReachesTheSquaresUnderItsBoundsAndNoOthers()
    {
        // A box of 40 texels a side, standing 128 texels right of the middle and 10 above it, across two squares.
        var box = Box(new Vector3(40), Color.White);
        Matrix4x4[] placement = [Matrix4x4.CreateTranslation(128, 10, 0)];

        Assert.Equal(
            [(768 + 64, 768, 128, 64)],
            Rectangles(new DrawItem(box, new Material("m"), 0, 1, false), placement)
        );
    }

    [Fact]
    public void PastItsBudgetEverySquareIsTakenToBeReached()
    {
        var box = Box(new Vector3(1), Color.White);
        var placements = Enumerable.Repeat(Matrix4x4.Identity, 3000).ToArray();

        Assert.Equal([(0, 0, Map, Map)], Rectangles(new DrawItem(box, new Material("m"), 0, 3000, false), placements));
    }

    private static List<(int, int, int, int)> Rectangles(DrawItem caster, Matrix4x4[] matrices)
    {
        var tiles = new ShadowTiles();
        tiles.Add([caster], Array.ConvertAll(matrices, matrix => AffineMatrix.From(matrix)), ToClip);
        List<(int, int, int, int)> found = [];
        tiles.ForEachRectangle((x, y, width, height) => found.Add((x, y, width, height)));
        return found;
    }
}
