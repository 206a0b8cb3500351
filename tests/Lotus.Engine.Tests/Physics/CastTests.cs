using Lotus.Engine.Mathematics;
using Lotus.Engine.Physics;
using Lotus.Engine.Rendering;
using Lotus.Engine.Scenes;

namespace Lotus.Engine.Tests.Physics;

public sealed class CastTests : EngineTest
{
    private const int Everything = -1;

    // The grounds that are held to their triangles cast one by one: their corners a side, and the layers of a whole
    // mesh and of its triangles each on its own.
    private const int Side = 24;
    private const int Whole = 1 << 1;
    private const int Single = 1 << 2;
    private static readonly Ray Ahead = new(Vector3.Zero, Vector3.UnitZ);

    [Theory]
    [InlineData(0, 0, 0, 9.5f)]
    [InlineData(0, 0, 0.3f, 9.2f)]
    [InlineData(0, 45, 0, 9.293f)]
    [InlineData(0.7f, 0, 0.3f, 9.276f)]
    [InlineData(0.81f, 0, 0.3f, null)]
    public void ASphereMeetsABoxAtItsFaceOrEdge(float x, float yaw, float radius, float? distance)
    {
        Place<BoxCollider>(new Vector3(x, 0, 10)).Owner.Rotation = Rotations.FromYaw(yaw);
        Assert.Equal(
            distance is not null,
            Casts.Sphere(Ahead, radius, float.PositiveInfinity, Everything, out var hit)
        );
        Assert.Equal(distance ?? 0, hit.Distance, 0.002f);
    }

    [Fact]
    public void CastsSeeThisFramesChangesAndObeyMasksAndTriggers()
    {
        var (near, far) = (Place<BoxCollider>(new Vector3(0, 0, 3)), Place<CapsuleCollider>(new Vector3(0, 0, 6)));
        far.Owner.Layer = 4;
        Assert.Equal([near, far], new[] { First(Everything), First(1 << 4) });

        near.Owner.Layer = 4;
        Assert.Same(near, First(1 << 4));
        near.Owner.Layer = 0;
        Assert.Same(far, First(1 << 4));

        near.Owner.Position = new Vector3(100, 0, 3);
        Assert.Same(far, First(Everything));
        near.Center = new Vector3(-100, 0, 0);
        Assert.Same(near, First(Everything));
        near.IsTrigger = true;
        far.Owner.SetActive(false);
        Assert.Null(First(Everything));

        static Collider? First(int mask) => Casts.Ray(Ahead, 10, mask, out var hit) ? hit.Collider : null;
    }

    [Fact]
    public void OnlyTheSweepOfAllHitsReportsWhatItStartsIn()
    {
        var box = Place<BoxCollider>(new Vector3(0, 0, 0.6f));

        Assert.False(Casts.Sphere(Ahead, 0.3f, 5, Everything, out _));
        var hits = new List<Hit>();
        foreach (var hit in Casts.SphereAll(new Ray(Vector3.Zero, Vector3.Zero), 0.3f, 0.1f, Everything))
            hits.Add(hit);
        Assert.Equal([(box, 0f)], hits.Select(hit => (hit.Collider, hit.Distance)));
        Assert.Equal(0.1f, box.ClosestPoint(Vector3.Zero).Z, 0.0001f);
    }

    [Fact]
    public void NoRaySlipsThroughTheGroundAndNoneAllocates()
    {
        const int Slope = 40;
        Vector3[] corners =
        [
            .. Enumerable.Range(0, Slope * Slope).Select(i => new Vector3(i % Slope, i % Slope / 2f, i / Slope)),
        ];
        var indices = SquaresOfGrid(Slope, _ => true);
        Place<MeshCollider>(Vector3.Zero).Mesh = new Mesh("slope", corners, new PackedColor[corners.Length], indices);

        Assert.Equal(0, WorstError(), 0.002f);
        var before = GC.GetAllocatedBytesForCurrentThread();
        WorstError();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.True(Casts.Sphere(new Ray(new Vector3(0, 1, 5), Vector3.UnitX), 0.3f, 9, Everything, out var hit));
        Assert.Equal(2 - 0.3f * MathF.Sqrt(5), hit.Distance, 0.002f);

        static float WorstError()
        {
            var worst = 0f;
            for (var x = 0f; x <= Slope - 1; x += 0.25f)
            {
                Casts.Ray(
                    new Ray(new Vector3(x, 10000, x), -Vector3.UnitY),
                    float.PositiveInfinity,
                    Everything,
                    out var hit
                );
                worst = MathF.Max(worst, MathF.Abs(hit.Point.Y - x / 2));
            }
            return worst;
        }
    }

    [Fact]
    public void TheCellsLeadToExactlyTheCollidersThatASphereTouches()
    {
        // Boxes on both sides of the cells' edges and astride them, that shift within their cells, walk into
        // others, or are hidden or destroyed.
        var boxes = Enumerable
            .Range(0, 60)
            .Select(i => Place<BoxCollider>(new Vector3(i % 10 * 0.75f - 0.02f, 0, i / 10 * 1.25f + 0.01f)))
            .ToList();
        boxes.ForEach(box => box.Size = new Vector3(0.5f, 1, 0.6f));
        Assert.Equal(Touching(boxes), Found());

        // Most of these stay in their cells.
        boxes.ForEach(box => box.Owner.Position += new Vector3(0.12f, 0, 0.07f));
        Assert.Equal(Touching(boxes), Found());

        for (var i = 0; i < boxes.Count; i += 3)
            boxes[i].Owner.Position += new Vector3(1.5f, 0, -0.9f);
        boxes[4].Owner.SetActive(false);
        boxes[7].Owner.Destroy();
        RunFrames();
        Assert.Equal(Touching(boxes), Found());

        boxes[4].Owner.SetActive(true);
        boxes[5].Size = new Vector3(3, 1, 3);
        Assert.Equal(Touching(boxes), Found());

        // Those that come after others have gone take their places in the index, and must not inherit their boxes.
        for (var i = 1; i < boxes.Count; i += 4)
            boxes[i].Owner.SetActive(false);
        RunFrames();
        boxes.AddRange(Enumerable.Range(0, 12).Select(i => Place<BoxCollider>(new Vector3(i * 0.7f - 1, 0, 4.9f))));
        for (var i = 1; i < boxes.Count; i += 8)
            boxes[i].Owner.SetActive(true);
        Assert.Equal(Touching(boxes), Found());

        static HashSet<(int, Collider)> Touching(List<BoxCollider> boxes) =>
            [
                .. Probes()
                    .SelectMany(probe =>
                        boxes
                            .Where(box =>
                                box.IsShown && Vector3.Distance(box.ClosestPoint(probe.Point), probe.Point) < 0.3f
                            )
                            .Select(box => (probe.Number, (Collider)box))
                    ),
            ];

        static HashSet<(int, Collider)> Found()
        {
            var found = new HashSet<(int, Collider)>();
            foreach (var (number, point) in Probes())
            {
                foreach (var hit in Casts.SphereAll(new Ray(point, Vector3.Zero), 0.3f, 0, Everything))
                    found.Add((number, hit.Collider));
            }
            return found;
        }

        static IEnumerable<(int Number, Vector3 Point)> Probes() =>
            Enumerable
                .Range(0, 40 * 40)
                .Select(i => (i, new Vector3(i % 40 * 0.2291f - 1.0137f, 0.2f, i / 40 * 0.2291f - 0.9871f)));
    }

    [Fact]
    public void AWholeGroundAnswersAsItsTrianglesDoOneByOne()
    {
        // Uneven ground of triangles of many sizes, wide enough to span many of the cells by which a cast skips the
        // top of the tree, with bare gaps and a raised shelf, against each of its triangles on its own.
        var random = new Random(7);
        Vector3[] corners =
        [
            .. Enumerable
                .Range(0, Side * Side)
                .Select(i => new Vector3(Spread(i % Side), (float)random.NextDouble() * 3, Spread(i / Side))),
        ];
        var indices = SquaresOfGrid(Side, i => i * 7 % 11 != 0);
        var whole = Place<MeshCollider>(Vector3.Zero);
        whole.Owner.Layer = 1;
        whole.Mesh = new Mesh("ground", corners, new PackedColor[corners.Length], indices);
        for (var i = 0; i < indices.Length; i += 3)
        {
            var single = Place<MeshCollider>(Vector3.Zero);
            single.Owner.Layer = 2;
            single.Mesh = new Mesh("piece", corners, new PackedColor[corners.Length], indices[i..(i + 3)]);
        }

        for (var probe = 0; probe < 3000; probe++)
        {
            var origin = new Vector3(Coordinate(), (float)random.NextDouble() * 5 - 1, Coordinate());
            var (direction, radius, length) = (probe % 3) switch
            {
                0 => (-Vector3.UnitY, 0f, 10f),
                1 => (Heading(0.3f), 0.3f, (float)random.NextDouble() * 2),
                _ => (Heading(3), probe % 2 * 0.3f, (float)random.NextDouble() * 40),
            };
            var way = new Ray(origin, direction);
            var isHit = Casts.Sphere(way, radius, length, Whole, out var hit);
            Assert.Equal(Casts.Sphere(way, radius, length, Single, out var expected), isHit);
            Assert.Equal(expected.Distance, hit.Distance, 0.0001f);
        }

        float Coordinate() => random.FieldCoordinate();

        Vector3 Heading(float slope) => random.Heading(slope);

        static float Spread(int step) => step * step * 0.2f + step * 0.5f;
    }

    [Fact]
    public void AWideMeshIsLeftOutOfACastOnlyWhereItCouldNotBeHit()
    {
        // Islands of ground wide apart, so that the widest of colliders holds nothing under many of its squares, against
        // each of their triangles on its own: as made, moved and turned, and reshaped, each taken in at the next cast.
        // The casts start in its box and leave it, graze islands from the bare land, and reach without end.
        var random = new Random(5);
        var corners = Corners(3);
        var indices = SquaresOfGrid(Side, i => (i % Side / 4 + i / Side / 4) % 2 == 0);
        var whole = Place<MeshCollider>(Vector3.Zero);
        whole.Owner.Layer = 1;
        var singles = Enumerable.Range(0, indices.Length / 3).Select(_ => Place<MeshCollider>(Vector3.Zero)).ToList();
        singles.ForEach(single => single.Owner.Layer = 2);
        Shape();
        Probe();

        foreach (var solid in (MeshCollider[])[whole, .. singles])
            (solid.Owner.Position, solid.Owner.Rotation) = (new Vector3(-30, 1, 20), Rotations.FromYaw(30));
        Probe();

        corners = Corners(6);
        Shape();
        Probe();

        void Shape()
        {
            whole.Mesh = new Mesh("islands", corners, new PackedColor[corners.Length], indices);
            for (var i = 0; i < singles.Count; i++)
                singles[i].Mesh = new Mesh(
                    "piece",
                    corners,
                    new PackedColor[corners.Length],
                    indices[(3 * i)..(3 * i + 3)]
                );
        }

        void Probe()
        {
            for (var probe = 0; probe < 2000; probe++)
            {
                var origin = new Vector3(Coordinate(), (float)random.NextDouble() * 7 - 1, Coordinate());
                var (direction, radius, length) = (probe % 6) switch
                {
                    0 => (-Vector3.UnitY, 0f, 10f),
                    1 => (Heading(0.3f), 0.3f, (float)random.NextDouble() * 2),
                    2 => Aimed(ref origin),
                    3 => (-Vector3.UnitY, 1 + (float)random.NextDouble() * 2, 12f),
                    4 => (Heading(3), probe % 2 * 0.3f, float.PositiveInfinity),
                    _ => (Heading(3), probe % 2 * 0.3f, (float)random.NextDouble() * 40),
                };
                var way = new Ray(origin, direction);
                var isHit = Casts.Sphere(way, radius, length, Whole, out var hit);
                Assert.Equal(Casts.Sphere(way, radius, length, Single, out var expected), isHit);
                Assert.Equal(expected.Distance, hit.Distance, 0.0001f);

                // The sweep of all hits counts what it starts in, and meets the whole at its nearest triangle.
                Assert.Equal(Nearest(way, radius, length, Single), Nearest(way, radius, length, Whole), 0.0001f);
            }
        }

        // A sweep that comes over the bare land at a corner of an island, from up to a few squares away.
        (Vector3, float, float) Aimed(ref Vector3 origin)
        {
            var aim = whole.Owner.ToWorld(corners[indices[random.Next(indices.Length)]]);
            var (direction, reach) = (Heading(0.3f), 2 + (float)random.NextDouble() * 14);
            origin = aim - direction * reach + new Vector3(0, (float)random.NextDouble() - 0.5f, 0);
            return (direction, random.Next(3) * 0.3f, reach + 1);
        }

        Vector3[] Corners(float height) =>
            [
                .. Enumerable
                    .Range(0, Side * Side)
                    .Select(i => new Vector3(Spread(i % Side), (float)random.NextDouble() * height, Spread(i / Side))),
            ];

        float Coordinate() => random.FieldCoordinate();

        Vector3 Heading(float slope) => random.Heading(slope);

        static float Nearest(Ray way, float radius, float length, int mask)
        {
            var nearest = -1f;
            foreach (var hit in Casts.SphereAll(way, radius, length, mask))
                nearest = nearest < 0 ? hit.Distance : MathF.Min(nearest, hit.Distance);
            return nearest;
        }

        static float Spread(int step) => step * step * 0.2f + step * 0.5f;
    }

    private static T Place<T>(Vector3 position)
        where T : Collider => new SceneObject("solid") { Position = position }.Add<T>();

    /// <summary>
    /// The corner numbers of two triangles for each square of a grid of corners so many a side, row by row, that keeps
    /// the square whose first corner it is.
    /// </summary>
    private static int[] SquaresOfGrid(int side, Func<int, bool> keeps) =>
        [
            .. Enumerable
                .Range(0, side * (side - 1))
                .Where(i => i % side < side - 1 && keeps(i))
                .SelectMany(i => new[] { i, i + side, i + 1, i + 1, i + side, i + side + 1 }),
        ];
}
