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
        AffineInverseBindPoses = AreAffine ? Array.ConvertAll(inverseBindPoses, pose => AffineMatrix.From(pose)) : [];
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
    /// Where <see cref="AreAffine"/>, the inverse bind poses in three columns, which a skin matrix is made from with a
    /// quarter of the full product's steps and bytes; else none.
    /// </summary>
    internal AffineMatrix[] AffineInverseBindPoses { get; }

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
