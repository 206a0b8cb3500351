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
