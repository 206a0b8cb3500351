namespace Lotus.Engine.Rendering;

/// <summary>How the vertices of a mesh follow bones.</summary>
public sealed class Skin
{
    /// <summary>The most bones that may move one mesh. A skin may name more, as long as they carry no weight.</summary>
    public const int MaxUsedBones = 60;

    /// <param name="inverseBindPoses">For each bone, the matrix from the mesh's space into the bone's at rest.</param>
    /// <param name="weights">One for each vertex.</param>
    public Skin(string[] boneNames, Matrix4x4[] inverseBindPoses, BoneWeights[] weights)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(inverseBindPoses.Length, boneNames.Length);
        BoneNames = boneNames;
        InverseBindPoses = inverseBindPoses;
        Weights = weights;
        UsedBones = FindUsedBones(weights);
        AreAffine = Array.TrueForAll(inverseBindPoses, IsAffine);
        if (UsedBones.Length > MaxUsedBones || UsedBones.Any(bone => bone >= boneNames.Length))
            throw new ArgumentException($"A skin may use at most {MaxUsedBones} of its own bones.", nameof(weights));
    }

    public string[] BoneNames { get; }
    public Matrix4x4[] InverseBindPoses { get; }
    public BoneWeights[] Weights { get; }

    /// <summary>
    /// The bones that carry weight, ascending. Only these are posed, in this order: a shoe needs few.
    /// </summary>
    public int[] UsedBones { get; }

    /// <summary>Whether every inverse bind pose keeps the last column of a plain move, turn and scale: 0, 0, 0, 1.</summary>
    internal bool AreAffine { get; }

    /// <summary>
    /// A skin matrix, <paramref name="inverseBindPose"/> times <paramref name="bone"/>, where the former's last column
    /// is 0, 0, 0, 1: the terms that those zeros and that one give are left out, and the rest are summed in the full
    /// product's order, so that it gives the same sums in three quarters of the steps.
    /// </summary>
    internal static Matrix4x4 AffineTimes(in Matrix4x4 inverseBindPose, in Matrix4x4 bone)
    {
        var (x, y, z) = (bone.X, bone.Y, bone.Z);
        ref readonly var a = ref inverseBindPose;
        return Matrix4x4.Create(
            Row(x, y, z, a.M11, a.M12, a.M13),
            Row(x, y, z, a.M21, a.M22, a.M23),
            Row(x, y, z, a.M31, a.M32, a.M33),
            Row(x, y, z, a.M41, a.M42, a.M43) + bone.W
        );
    }

    // In the order, and with the fused steps, of the full product.
    private static Vector4 Row(Vector4 x, Vector4 y, Vector4 z, float first, float second, float third) =>
        Vector4.MultiplyAddEstimate(
            z,
            new Vector4(third),
            Vector4.MultiplyAddEstimate(y, new Vector4(second), x * first)
        );

    private static bool IsAffine(Matrix4x4 matrix) =>
        matrix.M14 == 0 && matrix.M24 == 0 && matrix.M34 == 0 && matrix.M44 == 1;

    private static int[] FindUsedBones(BoneWeights[] weights)
    {
        var used = new SortedSet<int>();
        foreach (var weight in weights)
        {
            ReadOnlySpan<byte> bones = [weight.Bone0, weight.Bone1, weight.Bone2, weight.Bone3];
            for (var i = 0; i < bones.Length; i++)
            {
                if (weight.Shares[i] > 0)
                    used.Add(bones[i]);
            }
        }
        return [.. used];
    }
}
