/*
 * Finds paths over a small walled grid drawn as text, and checks the corners returned. The grid
 * goes through its byte form first, so the tests also rely on that round trip.
 */
using Lotus.Engine.Navigation;

namespace Lotus.Engine.Tests.Navigation;

public sealed class PathFinderTests
{
    /// <summary>
    /// Columns run along x and rows along z, one unit a cell; '#' becomes NaN, which cannot be
    /// walked, and the rest lies at height 2.
    /// </summary>
    private static readonly string[] Map =
    [
        "....#.......#...",
        "....#.......#...",
        "....#..###..#...",
        ".......#....#...",
        ".......#....#...",
    ];

    private readonly WalkGrid grid = WalkGrid.FromBytes(
        new WalkGrid(Vector2.Zero, 1, 16, [.. string.Concat(Map).Select(cell => cell == '#' ? float.NaN : 2)]).ToBytes()
    );

    private readonly List<Vector3> corners = [];

    [Fact]
    public void AWalkerThatAsksAgainAtEveryCornerGetsRoundTheWalls()
    {
        var (finder, at, target) = (new PathFinder(grid), new Vector3(0.2f, 2, 0.7f), new Vector3(8.3f, 2, 4.1f));
        for (var turns = 0; at != target; turns++)
        {
            Assert.True(turns < 8 && finder.TryFind(at, target, corners));
            Assert.Equal(at, corners[0]);
            // Points along the leg must lie on walkable ground with no tolerance.
            for (var t = 0.01f; t < 1; t += 0.05f)
                Assert.True(grid.TryFindNearest(Vector3.Lerp(at, corners[1], t), 0, out _));
            at = corners[1];
        }
    }

    /// <summary>
    /// A target inside a wall still gets a path near it; one beyond the full wall at column 12, off
    /// the grid or NaN gets none.
    /// </summary>
    [Theory]
    [InlineData(3, 4, 2)]
    [InlineData(4.2f, 0.5f, 2)]
    [InlineData(1, 1, 1)]
    [InlineData(14, 1, 0)]
    [InlineData(-9, 1, 0)]
    [InlineData(float.NaN, 1, 0)]
    public void TheCornersToAnOpenANearTheSameAndAnUnreachableTarget(float x, float z, int count)
    {
        Assert.Equal(count > 0, new PathFinder(grid).TryFind(new Vector3(1, 2, 1), new Vector3(x, 0, z), corners));
        Assert.Equal(count, corners.Count);
    }
}
