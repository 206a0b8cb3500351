namespace Lotus.Engine.Assets;

/// <summary>The bundles of a set, in order. As text: a signature line, then a hash and a name on each line.</summary>
public sealed record BundleManifest(IReadOnlyList<(string Name, ContentHash Hash)> Entries)
{
    private const string Signature = "lotus-manifest 1";

    /// <exception cref="FormatException">The text is not a manifest.</exception>
    public static BundleManifest Parse(string text)
    {
        var lines = text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        return lines is [Signature, .. var entries]
            ? new BundleManifest([.. entries.Select(ParseEntry)])
            : throw new FormatException("This is not a bundle manifest.");
    }

    public override string ToString() =>
        string.Concat(Entries.Select(entry => $"{entry.Hash} {entry.Name}\n").Prepend($"{Signature}\n"));

    private static (string, ContentHash) ParseEntry(string line) =>
        line.Split(' ', 2) is [{ Length: 32 } hash, var name]
            ? (name, ContentHash.Parse(hash))
            : throw new FormatException($"'{line}' is not a manifest entry.");
}
