using Lotus.Engine.Mathematics;
using Lotus.Engine.Physics;

namespace Lotus.Engine.Tests.Physics;

public sealed class TriangleTreeTests
{
    [Fact]
    public void ACastAnswersToTheBitAsEveryTriangleInTurnDoes()
    {
        // A field of uneven ground of triangles of many sizes, with bare gaps, strewn with steep rocks, cast at as a
        // walk casts: rays down from above the feet, short steps at the waist, and long sweeps and rays every way,
        // many of them along the edges of the squares by which a cast skips the top of the tree.
        const int Side = 32;
        var random = new Random(11);
        var heights = Enumerable.Range(0, Side * Side).Select(_ => (float)random.NextDouble() * 4).ToArray();
        List<Triangle> built = [];
        for (var z = 0; z < Side - 1; z++)
        for (var x = 0; x < Side - 1; x++)
        {
            if ((x * 7 + z * 3) % 13 == 0)
                continue;
            var (a, b, c, d) = (Corner(x, z), Corner(x + 1, z), Corner(x, z + 1), Corner(x + 1, z + 1));
            built.Add(new Triangle(a, c, b));
            built.Add(new Triangle(b, c, d));
        }
        for (var rock = 0; rock < 80; rock++)
        {
            var foot = new Vector3(Coordinate(), (float)random.NextDouble() * 4, Coordinate());
            var top = foot + new Vector3(0, 1 + (float)random.NextDouble() * 3, 0);
            for (var side = 0; side < 6; side++)
                built.Add(new Triangle(top, foot + Around(side), foot + Around(side + 1)));
        }

        // The tree puts its triangles in the order of its leaves, which is the order of a walk, first half first.
        Triangle[] triangles = [.. built];
        var tree = new TriangleTree(triangles);

        for (var probe = 0; probe < 4000; probe++)
        {
            var origin = new Vector3(
                probe % 5 == 0 ? random.Next(-1, 16) * 8 : Coordinate(),
                (float)random.NextDouble() * 6,
                Coordinate()
            );
            var sweep = (probe % 4) switch
            {
                0 => new Sweep(new Ray(origin + 2 * Vector3.UnitY, -Vector3.UnitY), 0, 102, HitsOverlaps: false),
                1 => new Sweep(new Ray(origin + Vector3.UnitY, Heading(0.2f)), 0.3f, Length(1), HitsOverlaps: true),
                2 => new Sweep(new Ray(origin, Heading(2)), 0.3f, Length(30), HitsOverlaps: false),
                _ => new Sweep(new Ray(origin, Heading(2)), 0, Length(60), HitsOverlaps: false),
            };

            var (cast, castPoint) = (sweep, default(Vector3));
            var isHit = tree.Cast(ref cast, ref castPoint);
            var (expected, expectedPoint, expectedHit) = (sweep, default(Vector3), false);
            foreach (var triangle in triangles)
                expectedHit |= triangle.Shortens(ref expected, ref expectedPoint);

            Assert.Equal(expectedHit, isHit);
            Assert.Equal(BitConverter.SingleToInt32Bits(expected.Length), BitConverter.SingleToInt32Bits(cast.Length));
            Assert.Equal(expectedPoint, castPoint);
        }

        Vector3 Corner(int x, int z) => new(Spread(x), heights[z * Side + x], Spread(z));

        float Coordinate() => (float)random.NextDouble() * 136 - 8;

        float Length(float longest) => (float)random.NextDouble() * longest;

        Vector3 Heading(float slope) => random.Heading(slope);

        static Vector3 Around(int side) =>
            new(MathF.Cos(side * MathF.PI / 3) * 0.8f, 0, MathF.Sin(side * MathF.PI / 3) * 0.8f);

        // Squares that widen from half a metre to seven across the field, so that the tree's leaves differ in size.
        static float Spread(int step) => step * step * 0.1f + step * 0.5f;
    }
}
