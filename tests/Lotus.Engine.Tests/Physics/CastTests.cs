using Lotus.Engine.Mathematics;
using Lotus.Engine.Physics;
using Lotus.Engine.Rendering;
using Lotus.Engine.Scenes;

namespace Lotus.Engine.Tests.Physics;

public sealed class CastTests : EngineTest
{
    private const int Everything = -1;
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
        var hits = new Hit[4];

        Assert.False(Casts.Sphere(Ahead, 0.3f, 5, Everything, out _));
        Assert.Equal(1, Casts.SphereAll(new Ray(Vector3.Zero, Vector3.Zero), 0.3f, 0.1f, Everything, hits));
        Assert.Equal((box, 0), (hits[0].Collider, hits[0].Distance));
        Assert.Equal(0.1f, box.ClosestPoint(Vector3.Zero).Z, 0.0001f);
    }

    [Fact]
    public void NoRaySlipsThroughTheGroundAndNoneAllocates()
    {
        const int Side = 40;
        Vector3[] corners =
        [
            .. Enumerable.Range(0, Side * Side).Select(i => new Vector3(i % Side, i % Side / 2f, i / Side)),
        ];
        var quads = Enumerable.Range(0, Side * (Side - 1)).Where(i => i % Side < Side - 1);
        int[] indices = [.. quads.SelectMany(i => new[] { i, i + Side, i + 1, i + 1, i + Side, i + Side + 1 })];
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
            for (var x = 0f; x <= Side - 1; x += 0.25f)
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

    private static T Place<T>(Vector3 position)
        where T : Collider => new SceneObject("solid") { Position = position }.Add<T>();
}
