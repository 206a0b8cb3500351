namespace Lotus.Packer.Figures;

internal static class Sides
{
    private static readonly (string Right, string Left)[] Prefixes =
    [
        ("R_", "L_"),
        ("Right", "Left"),
        ("right", "left"),
    ];

    /// <summary>The name of the same bone or channel on the other side; a name without a side stays.</summary>
    public static string Opposite(string name)
    {
        foreach (var (right, left) in Prefixes)
        {
            if (name.StartsWith(right, StringComparison.Ordinal))
                return left + name[right.Length..];
            if (name.StartsWith(left, StringComparison.Ordinal))
                return right + name[left.Length..];
        }
        return name;
    }

    public static Vector3 Across(Vector3 position) => position with { X = -position.X };
}
