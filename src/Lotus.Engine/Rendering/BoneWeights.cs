namespace Lotus.Engine.Rendering;

/// <summary>
/// The up to four bones that move a vertex, as indices into its skin, and their shares, which sum to 1.
/// </summary>
public readonly record struct BoneWeights(byte Bone0, byte Bone1, byte Bone2, byte Bone3, Vector4 Shares)
{
    public static BoneWeights Rigid(int bone) => new((byte)bone, 0, 0, 0, Vector4.UnitX);

    public static BoneWeights Blend(int first, int second, float shareOfSecond) =>
        new((byte)first, (byte)second, 0, 0, new Vector4(1 - shareOfSecond, shareOfSecond, 0, 0));
}
