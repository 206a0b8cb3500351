using System.Runtime.Intrinsics;

namespace Lotus.Engine.Scenes;

/// <summary>A pose relative to the parent.</summary>
internal readonly record struct LocalPose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static readonly LocalPose Rest = new(Vector3.Zero, Quaternion.Identity, Vector3.One);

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
    /// since the pose's own matrix has no projection to carry. The turn's terms are worked out four at a time, each
    /// already times the scale of its row, and each row of the product is three fused steps.
    /// </summary>
    public Matrix4x4 Under(in Matrix4x4 parent)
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

        // Lane by lane, the rows that these terms belong to: 0, 1, 2; then 2, 0, 1; then 0, 1, 2.
        var scale = Scale.AsVector128Unsafe();
        var sums = (products + turned) * Vector128.Shuffle(scale, Vector128.Create(2, 0, 1, 3));
        var differences = (products - turned) * scale;
        diagonal *= scale;

        var (right, up, ahead) = (parent.X.AsVector128(), parent.Y.AsVector128(), parent.Z.AsVector128());
        return Matrix4x4.Create(
            Row(right, up, ahead, Lane(diagonal, 0), Lane(sums, 1), Lane(differences, 0)),
            Row(right, up, ahead, Lane(differences, 1), Lane(diagonal, 1), Lane(sums, 2)),
            Row(right, up, ahead, Lane(sums, 0), Lane(differences, 2), Lane(diagonal, 2)),
            Row(
                right,
                up,
                ahead,
                Vector128.Create(Position.X),
                Vector128.Create(Position.Y),
                Vector128.Create(Position.Z)
            ) + parent.W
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

    /// <summary>Whether the two are the same to the bit, as far as the operators of their parts tell.</summary>
    public bool Matches(in LocalPose other) =>
        Position == other.Position && Rotation == other.Rotation && Scale == other.Scale;
}
