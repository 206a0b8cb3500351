using System.Collections.Concurrent;

namespace Lotus.Packer.Packing;

/// <summary>Where a step reads its sources and puts its results. Safe to use from several threads.</summary>
public sealed class PackContext(string repository)
{
    /// <summary>Not a bundle: the files added under this name are written as they are, for the realm to read.</summary>
    internal const string RealmName = "realm";

    private readonly ConcurrentBag<BundleFile> results = [];

    /// <summary>Each named by its bundle, a slash, and its path there.</summary>
    internal IEnumerable<BundleFile> Results => results;

    /// <param name="path">From content/, such as "tables/item_info.csv".</param>
    public SourceFile Source(string path) => new(repository, $"content/{path}");

    /// <summary>The files in and below a folder of content/, in a fixed order.</summary>
    public IEnumerable<SourceFile> Sources(string folder, string pattern = "*") =>
        SourceFile.Under(repository, $"content/{folder}", pattern);

    public void Add(string bundle, BundleFile file) => results.Add(file with { Name = $"{bundle}/{file.Name}" });

    public void Add(string bundle, string fileName, byte[] bytes) => Add(bundle, new BundleFile(fileName, bytes));

    public void Add(string bundle, string fileName, string text) => Add(bundle, new BundleFile(fileName, text));

    public void AddResource(BundleFile file) => Add(PackedContent.ResourcesName, file);

    public void AddForRealm(BundleFile file) => Add(RealmName, file);
}
