using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;

namespace Lotus.Engine.Mathematics;

/// <summary>
/// A move, turn and scale, for row vectors as <see cref="Matrix4x4"/> has them, kept as that matrix's first three
/// columns: 48 bytes where the whole matrix takes 64, since its last column is always 0, 0, 0, 1. Each column gives one
/// coordinate of a point taken through it, as the dot product with the point and a last 1.
/// </summary>
public readonly struct AffineMatrix(Vector4 x, Vector4 y, Vector4 z) : IEquatable<AffineMatrix>
{
    public Vector4 X { get; } = x;
    public Vector4 Y { get; } = y;
    public Vector4 Z { get; } = z;

    /// <summary>Where it takes the origin.</summary>
    public Vector3 Translation => new(X.W, Y.W, Z.W);

    public static bool operator ==(in AffineMatrix left, in AffineMatrix right) => left.Equals(right);

    public static bool operator !=(in AffineMatrix left, in AffineMatrix right) => !left.Equals(right);

    /// <summary>The first three columns of a matrix whose last is 0, 0, 0, 1, or is taken to be.</summary>
    public static AffineMatrix From(in Matrix4x4 matrix)
    {
        if (!Sse.IsSupported)
            return new(
                new Vector4(matrix.M11, matrix.M21, matrix.M31, matrix.M41),
                new Vector4(matrix.M12, matrix.M22, matrix.M32, matrix.M42),
                new Vector4(matrix.M13, matrix.M23, matrix.M33, matrix.M43)
            );

        var (first, second) = (matrix.X.AsVector128(), matrix.Y.AsVector128());
        var (third, last) = (matrix.Z.AsVector128(), matrix.W.AsVector128());
        var (upperFirst, upperThird) = (Sse.UnpackLow(first, second), Sse.UnpackLow(third, last));
        var lower = (Sse.UnpackHigh(first, second), Sse.UnpackHigh(third, last));
        return new(
            Sse.MoveLowToHigh(upperFirst, upperThird).AsVector4(),
            Sse.MoveHighToLow(upperThird, upperFirst).AsVector4(),
            Sse.MoveLowToHigh(lower.Item1, lower.Item2).AsVector4()
        );
    }

    /// <summary>
    /// The product of a matrix with these columns and <paramref name="then"/>: the first's move, turn and scale, then the
    /// second's. Each term is summed in the order, and with the fused steps, that the full product of rows takes, so
    /// that it gives the same sums.
    /// </summary>
    public static AffineMatrix Times(
        Vector128<float> x,
        Vector128<float> y,
        Vector128<float> z,
        in AffineMatrix then
    ) => new(Column(x, y, z, then.X), Column(x, y, z, then.Y), Column(x, y, z, then.Z));

    /// <inheritdoc cref="Times(Vector128{float}, Vector128{float}, Vector128{float}, in AffineMatrix)"/>
    public static AffineMatrix Times(in AffineMatrix first, in AffineMatrix then) =>
        Times(first.X.AsVector128(), first.Y.AsVector128(), first.Z.AsVector128(), then);

    /// <summary>The whole matrix, with its last column of 0, 0, 0, 1.</summary>
    public Matrix4x4 ToMatrix()
    {
        if (!Sse.IsSupported)
            return new Matrix4x4(X.X, Y.X, Z.X, 0, X.Y, Y.Y, Z.Y, 0, X.Z, Y.Z, Z.Z, 0, X.W, Y.W, Z.W, 1);

        var (x, y, z, last) = (X.AsVector128(), Y.AsVector128(), Z.AsVector128(), Vector128.Create(0, 0, 0, 1f));
        var (upperXY, upperZ) = (Sse.UnpackLow(x, y), Sse.UnpackLow(z, last));
        var (lowerXY, lowerZ) = (Sse.UnpackHigh(x, y), Sse.UnpackHigh(z, last));
        return Matrix4x4.Create(
            Sse.MoveLowToHigh(upperXY, upperZ).AsVector4(),
            Sse.MoveHighToLow(upperZ, upperXY).AsVector4(),
            Sse.MoveLowToHigh(lowerXY, lowerZ).AsVector4(),
            Sse.MoveHighToLow(lowerZ, lowerXY).AsVector4()
        );
    }

    public bool Equals(AffineMatrix other) => X == other.X && Y == other.Y && Z == other.Z;

    public override bool Equals(object? obj) => obj is AffineMatrix other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(X, Y, Z);

    public override string ToString() => ToMatrix().ToString();

    /// <summary>Writes each matrix whole, for what reads a <see cref="Matrix4x4"/>.</summary>
    public static void Widen(ReadOnlySpan<AffineMatrix> matrices, Span<Matrix4x4> into)
    {
        for (var i = 0; i < matrices.Length; i++)
            into[i] = matrices[i].ToMatrix();
    }

    private static Vector4 Column(Vector128<float> x, Vector128<float> y, Vector128<float> z, Vector4 then)
    {
        var column = then.AsVector128();
        var sum = Vector128.MultiplyAddEstimate(
            z,
            Vector128.Create(then.Z),
            Vector128.MultiplyAddEstimate(y, Vector128.Create(then.Y), x * Vector128.Create(then.X))
        );
        // The mask is made in place: read from a static field, it made the product several times slower.
        return (sum + (column & Vector128.Create(0, 0, 0, -1).AsSingle())).AsVector4();
    }
}
