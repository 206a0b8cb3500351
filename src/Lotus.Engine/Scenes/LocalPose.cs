using System.Diagnostics.CodeAnalysis;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using Lotus.Engine.Animation;

namespace Lotus.Engine.Scenes;

/// <summary>A pose relative to the parent.</summary>
internal readonly record struct LocalPose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static readonly LocalPose Rest = new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    // Which lane of the place goes into the last lane of a column, as the processor's insert reads it.
    private const byte FromX = 0b00_11_0000;
    private const byte FromY = 0b01_11_0000;
    private const byte FromZ = 0b10_11_0000;

    /// <summary>From the parent's space, for row vectors; the scale comes first, then the turn, then the move.</summary>
    public Matrix4x4 Matrix
    {
        get
        {
            var local = Matrix4x4.CreateFromQuaternion(Rotation);
            if (Scale != Vector3.One)
                local = Matrix4x4.CreateScale(Scale) * local;
            local.Translation = Position;
            return local;
        }
    }

    /// <summary>
    /// The world matrix of an object so posed under a parent: <see cref="Matrix"/> times the parent's, in fewer steps,
    /// since the pose's own matrix has no projection to carry. Each row of the product is three fused steps.
    /// </summary>
    public Matrix4x4 Under(in Matrix4x4 parent)
    {
        var (x, y, z) = Columns();
        var (right, up, ahead) = (parent.X.AsVector128(), parent.Y.AsVector128(), parent.Z.AsVector128());
        return Matrix4x4.Create(
            Row(right, up, ahead, Lane(x, 0), Lane(y, 0), Lane(z, 0)),
            Row(right, up, ahead, Lane(x, 1), Lane(y, 1), Lane(z, 1)),
            Row(right, up, ahead, Lane(x, 2), Lane(y, 2), Lane(z, 2)),
            Row(right, up, ahead, Lane(x, 3), Lane(y, 3), Lane(z, 3)) + parent.W
        );
    }

    /// <summary>
    /// <see cref="Under(in Matrix4x4)"/> for a parent kept in three columns, giving the same sums: the parent's terms
    /// are taken one at a time rather than the pose's.
    /// </summary>
    public AffineMatrix Under(in AffineMatrix parent)
    {
        var (x, y, z) = Columns();
        return AffineMatrix.Times(x, y, z, parent);
    }

    /// <summary>
    /// The first three columns of <see cref="Matrix"/>. The turn's terms are worked out four at a time, each already
    /// times the scale of its row, and then set each in its column.
    /// </summary>
    private (Vector128<float> X, Vector128<float> Y, Vector128<float> Z) Columns()
    {
        var turn = Rotation.AsVector128();
        var twice = turn + turn;
        var squares = turn * twice;
        var w = Vector128.Shuffle(turn, Vector128.Create(3));

        // 1 - 2yy - 2zz, 1 - 2xx - 2zz and 1 - 2xx - 2yy; then 2xz, 2xy, 2yz and 2wy, 2wz, 2wx.
        var diagonal =
            Vector128.Create(1f)
            - Vector128.Shuffle(squares, Vector128.Create(1, 0, 0, 3))
            - Vector128.Shuffle(squares, Vector128.Create(2, 2, 1, 3));
        var products =
            Vector128.Shuffle(turn, Vector128.Create(0, 0, 1, 3))
            * Vector128.Shuffle(twice, Vector128.Create(2, 1, 2, 3));
        var turned = w * Vector128.Shuffle(twice, Vector128.Create(1, 2, 0, 3));

        // Lane by lane, the rows that these terms belong to: 0, 1, 2; then 2, 0, 1, turned to 0, 1, 2 so that each
        // column takes one lane of each of the three; then 0, 1, 2.
        var scale = Scale.AsVector128Unsafe();
        var sums = (products + turned) * Vector128.Shuffle(scale, Vector128.Create(2, 0, 1, 3));
        sums = Vector128.Shuffle(sums, Vector128.Create(1, 2, 0, 3));
        var differences = (products - turned) * scale;
        diagonal *= scale;

        var place = Position.AsVector128Unsafe();
        return (
            Pick(diagonal, differences, sums, place, FromX),
            Pick(sums, diagonal, differences, place, FromY),
            Pick(differences, sums, diagonal, place, FromZ)
        );
    }

    /// <summary>
    /// The first lane of one, the second of another, the third of a third, and last the lane of the place that the
    /// column moves by.
    /// </summary>
    private static Vector128<float> Pick(
        Vector128<float> first,
        Vector128<float> second,
        Vector128<float> third,
        Vector128<float> place,
        [ConstantExpected] byte lastFrom
    )
    {
        if (Sse41.IsSupported)
            return Sse41.Insert(Sse41.Blend(Sse41.Blend(first, second, 0b0010), third, 0b0100), place, lastFrom);

        var moved = Vector128.Shuffle(place, Vector128.Create(lastFrom >> 6));
        return Vector128.ConditionalSelect(
            Vector128.Create(-1, 0, 0, 0).AsSingle(),
            first,
            Vector128.ConditionalSelect(
                Vector128.Create(0, -1, 0, 0).AsSingle(),
                second,
                Vector128.ConditionalSelect(Vector128.Create(0, 0, -1, 0).AsSingle(), third, moved)
            )
        );
    }

    private static Vector128<float> Lane(Vector128<float> terms, int lane) =>
        Vector128.Shuffle(terms, Vector128.Create(lane));

    private static Vector4 Row(
        Vector128<float> right,
        Vector128<float> up,
        Vector128<float> ahead,
        Vector128<float> first,
        Vector128<float> second,
        Vector128<float> third
    ) =>
        Vector128
            .MultiplyAddEstimate(ahead, third, Vector128.MultiplyAddEstimate(up, second, right * first))
            .AsVector4();

    /// <summary>Whether the two are the same to the bit in the parts named.</summary>
    public bool Matches(in LocalPose other, PoseParts parts) =>
        ((parts & PoseParts.Position) == 0 || Bits(new(Position, 0)) == Bits(new(other.Position, 0)))
        && ((parts & PoseParts.Rotation) == 0 || Bits(Rotation.AsVector4()) == Bits(other.Rotation.AsVector4()))
        && ((parts & PoseParts.Scale) == 0 || Bits(new(Scale, 0)) == Bits(new(other.Scale, 0)));

    private static Vector128<int> Bits(Vector4 vector) => vector.AsVector128().AsInt32();

    /// <summary>Whether the two are the same to the bit, as far as the operators of their parts tell.</summary>
    public bool Matches(in LocalPose other) =>
        Position == other.Position && Rotation == other.Rotation && Scale == other.Scale;
}
