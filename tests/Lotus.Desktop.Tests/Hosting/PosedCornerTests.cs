using Lotus.Desktop.Hosting;

namespace Lotus.Desktop.Tests.Hosting;

/// <summary>The corners that posed meshes hand the driver, which leave out only what it would cull.</summary>
public sealed class PosedCornerTests
{
    private static readonly Vector3 ToSun = Vector3.Normalize(new Vector3(1, 1, 0));

    /// <summary>
    /// A triangle straight ahead of the eye, at the origin, whose front (the side of Cross(b - a, c - a)) faces the given
    /// way: seen from the side, it is edge on.
    /// </summary>
    public static TheoryData<string, Vector3, bool> Triangles =>
        new()
        {
            { nameof(Facing.Eye), -Vector3.UnitZ, true },
            { nameof(Facing.Eye), Vector3.UnitZ, false },
            { nameof(Facing.Eye), Vector3.UnitX, true },
            { nameof(Facing.Eye), Vector3.Normalize(new Vector3(1, 0, 1e-5f)), true },
            { nameof(Facing.Any), Vector3.UnitZ, true },
            { nameof(Facing.Sun), ToSun, true },
            { nameof(Facing.Sun), -ToSun, false },
            { nameof(Facing.Sun), -Vector3.UnitZ, true },
        };

    [Theory]
    [MemberData(nameof(Triangles))]
    public void ATriangleIsLeftOutOnlyWhenItPlainlyFacesAway(string facing, Vector3 front, bool isKept)
    {
        var (along, across) = Sides(front);
        var center = new Vector3(0, -0.2f, 5);
        PosedVertex[] vertices =
        [
            default,
            new(center, PackedColor.White),
            new(center + along, PackedColor.White),
            new(center + across, PackedColor.White),
        ];
        var into = new ushort[3];

        var count = PosedMeshes.WriteFacing([0, 1, 2], 1, vertices, Enum.Parse<Facing>(facing), ToSun, into);

        Assert.Equal(isKept ? 3 : 0, count);
        if (isKept)
            Assert.Equal([1, 2, 3], into.Select(corner => (int)corner));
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

        // The first and the last face the eye, the middle one away.
        var count = PosedMeshes.WriteFacing([0, 2, 1, 0, 1, 2, 1, 0, 2], 2, vertices, Facing.Eye, ToSun, into);

        Assert.Equal(6, count);
        Assert.Equal([2, 4, 3, 3, 2, 4], into[..count].Select(corner => (int)corner));
    }

    /// <summary>Two sides of a triangle whose front faces the given way.</summary>
    private static (Vector3 Along, Vector3 Across) Sides(Vector3 front)
    {
        var along = Vector3.Normalize(Vector3.Cross(front, MathF.Abs(front.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX));
        return (along, Vector3.Cross(front, along));
    }
}
