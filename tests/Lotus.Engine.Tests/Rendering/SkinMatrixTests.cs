/*
 * Compares the products over a thousand seeded random pairs with exact equality, no tolerance, so
 * the short one may not even round differently. A second test checks which last columns let a skin
 * count as affine. Posed supplies the random matrices.
 */
using Lotus.Engine.Mathematics;
using Lotus.Engine.Rendering;

namespace Lotus.Engine.Tests.Rendering;

/// <summary>The short product of matrices kept in three columns that skin matrices are made with, against the full one.</summary>
public sealed class SkinMatrixTests
{
    [Fact]
    public void TheShortProductOfABindPoseAndABoneIsTheFullOne()
    {
        var random = new Random(7);
        for (var i = 0; i < 1000; i++)
        {
            var bindPose = Posed(random, 1 + 4 * random.NextSingle());
            Assert.True(Matrix4x4.Invert(bindPose, out var inverseBindPose));
            // Inverting may leave rounding errors in the last column, which the three-column form
            // does not keep; with the exact 0, 0, 0, 1 both products start from the same values.
            inverseBindPose.M14 = inverseBindPose.M24 = inverseBindPose.M34 = 0;
            inverseBindPose.M44 = 1;
            // Two poses in a row, as of a bone under a parent, so that uneven scales and turns can
            // also give shear.
            var bone = Posed(random, 0.2f + 2 * random.NextSingle()) * Posed(random, 1);

            var kept = AffineMatrix.Times(AffineMatrix.From(inverseBindPose), AffineMatrix.From(bone));
            Assert.Equal(inverseBindPose * bone, kept.ToMatrix());
        }
    }

    [Theory]
    [InlineData(0, 0, 0, 1, true)]
    [InlineData(0.5f, 0, 0, 1, false)]
    [InlineData(0, 0, 0, 2, false)]
    public void OnlyABindPoseWithThePlainLastColumnTakesTheShortProduct(
        float m14,
        float m24,
        float m34,
        float m44,
        bool affine
    )
    {
        var inverseBindPose = Matrix4x4.CreateTranslation(1, 2, 3);
        (inverseBindPose.M14, inverseBindPose.M24, inverseBindPose.M34, inverseBindPose.M44) = (m14, m24, m34, m44);
        // The first bind pose is plain, so a single odd one among them must be enough to refuse
        // the whole skin.
        var skin = new Skin(["Root", "Tail"], [Matrix4x4.Identity, inverseBindPose], [BoneWeights.Rigid(1)]);

        Assert.Equal(affine, skin.AreAffine);
    }

    private static Matrix4x4 Posed(Random random, float size)
    {
        Vector3 Next() => new(random.NextSingle() * 2 - 1, random.NextSingle() * 2 - 1, random.NextSingle() * 2 - 1);
        var turn = Quaternion.Normalize(new Quaternion(Next(), random.NextSingle() * 2 - 1));
        // At least 0.1 on each axis, as a scale near zero would leave the matrix without a usable
        // inverse.
        var scale = Vector3.Abs(Next()) + new Vector3(0.1f);
        return Matrix4x4.CreateScale(scale * size)
            * Matrix4x4.CreateFromQuaternion(turn)
            * Matrix4x4.CreateTranslation(Next() * 10);
    }
}
