namespace Lotus.Packer.Modelling;

/// <summary>The bones that move a vertex, by name and strongest first. The weights add up to one.</summary>
public sealed class SkinWeights
{
    public const int MaxBones = 4;
    private const float Negligible = 0.01f;

    private SkinWeights((string Bone, float Weight)[] shares) => Shares = shares;

    public IReadOnlyList<(string Bone, float Weight)> Shares { get; }

    public static SkinWeights Rigid(string bone) => new([(bone, 1)]);

    /// <summary>Merges repeated bones, keeps the strongest and scales them to add up to one.</summary>
    public static SkinWeights Of(IEnumerable<(string Bone, float Weight)> shares)
    {
        var strongest = shares
            .GroupBy(share => share.Bone, (bone, same) => (Bone: bone, Weight: same.Sum(share => share.Weight)))
            .Where(share => share.Weight > Negligible)
            .OrderByDescending(share => share.Weight)
            .Take(MaxBones)
            .ToList();
        float total = strongest.Sum(share => share.Weight);
        return new([.. strongest.Select(share => (share.Bone, share.Weight / total))]);
    }

    public static SkinWeights? Lerp(SkinWeights? from, SkinWeights? to, float amount)
    {
        if (from is null || to is null || from == to)
            return from ?? to;
        return Of(from.Scaled(1 - amount).Concat(to.Scaled(amount)));
    }

    public SkinWeights Renamed(Func<string, string> rename) =>
        new([.. Shares.Select(share => (rename(share.Bone), share.Weight))]);

    private IEnumerable<(string, float)> Scaled(float factor) =>
        Shares.Select(share => (share.Bone, share.Weight * factor));
}
