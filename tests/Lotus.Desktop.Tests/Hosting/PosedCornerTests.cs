using Lotus.Desktop.Hosting;

namespace Lotus.Desktop.Tests.Hosting;

/// <summary>The corners that posed meshes hand the driver, which leave out only triangles that would draw nothing.</summary>
public sealed class PosedCornerTests
{
    private static readonly Vector3 ToSun = Vector3.Normalize(new Vector3(1, 1, 0));

    /// <summary>Takes x and y into clip space as they are, and the distance ahead as w: a view of 90 degrees.</summary>
    private static readonly Matrix4x4 Ahead = new(1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 0, 1, 0, 0, 0, 0);

    /// <summary>
    /// A triangle ahead of the eye, at the origin, whose front (the side of Cross(b - a, c - a)) faces the given way.
    /// Edge on, it is seen as a line through the centres of a column of pixels.
    /// </summary>
    public static TheoryData<string, Vector3, bool> Facings =>
        new()
        {
            { nameof(Facing.Eye), -Vector3.UnitZ, true },
            { nameof(Facing.Eye), Vector3.UnitZ, false },
            { nameof(Facing.Eye), Vector3.Normalize(new Vector3(1, 0, -0.001f)), true },
            { nameof(Facing.Any), Vector3.UnitZ, true },
            { nameof(Facing.Sun), ToSun, true },
            { nameof(Facing.Sun), -ToSun, false },
            { nameof(Facing.Sun), -Vector3.UnitZ, true },
        };

    /// <summary>
    /// A triangle facing the eye, five units ahead, of the given size, and where its corner falls on a picture of 1000
    /// pixels square, across and up: at 500 or 500.45, either side of a pixel's centre, or across at 1010, beyond the
    /// picture, or at 990.
    /// </summary>
    public static TheoryData<float, float, bool> Sizes =>
        new()
        {
            { 0, 0.001f, false },
            { 0, 0.01f, true },
            { 0.0045f, 0.001f, true },
            { 5.1f, 1, false },
            { 4.9f, 1, true },
        };

    [Theory]
    [MemberData(nameof(Facings))]
    public void ATriangleThatFacesAwayIsLeftOutButNotOneSeenEdgeOn(string facing, Vector3 front, bool isKept)
    {
        var (along, across) = Sides(front);
        var corner = new Vector3(0.005f, -0.2f, 5);

        Assert.Equal(isKept, IsKept(Enum.Parse<Facing>(facing), corner, corner + along, corner + across));
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void ATriangleIsLeftOutWhenItHoldsNoPixelsCentre(float x, float size, bool isKept)
    {
        var corner = new Vector3(x, Math.Min(x, 0.0045f), 5);

        Assert.Equal(
            isKept,
            IsKept(Facing.Eye, corner, corner + new Vector3(0, size, 0), corner + new Vector3(size, 0, 0))
        );
    }

    [Fact]
    public void KeptTrianglesFollowEachOtherAndPointPastTheirMeshsFirstVertex()
    {
        PosedVertex[] vertices =
        [
            default,
            default,
            new(new Vector3(0, 0, 5), PackedColor.White),
            new(new Vector3(1, 0, 5), PackedColor.White),
            new(new Vector3(0, 1, 5), PackedColor.White),
        ];
        var into = new ushort[9];
        var sight = new Sight(Facing.Eye, ToSun, Ahead, new Vector2(1000));

        // The first and the last face the eye, the middle one away.
        var count = PosedMeshes.WriteShown([0, 2, 1, 0, 1, 2, 1, 0, 2], 2, vertices, sight, into);

        Assert.Equal([2, 4, 3, 3, 2, 4], into[..count].Select(corner => (int)corner));
    }

    private static bool IsKept(Facing facing, Vector3 a, Vector3 b, Vector3 c)
    {
        PosedVertex[] vertices =
        [
            default,
            new(a, PackedColor.White),
            new(b, PackedColor.White),
            new(c, PackedColor.White),
        ];
        var into = new ushort[3];
        var sight = facing == Facing.Any ? default : new Sight(facing, ToSun, Ahead, new Vector2(1000));

        var count = PosedMeshes.WriteShown([0, 1, 2], 1, vertices, sight, into);

        Assert.True(count == 0 || into is [1, 2, 3]);
        return count == 3;
    }

    /// <summary>Two sides of a triangle whose front faces the given way.</summary>
    private static (Vector3 Along, Vector3 Across) Sides(Vector3 front)
    {
        var along = Vector3.Normalize(Vector3.Cross(front, MathF.Abs(front.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX));
        return (along, Vector3.Cross(front, along));
    }
}
