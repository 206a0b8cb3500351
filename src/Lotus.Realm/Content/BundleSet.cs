namespace Lotus.Realm.Content;

/// <summary>
/// The files that the packer published: its manifest, its size list and the bundles that the manifest names.
/// </summary>
internal sealed class BundleSet(string folder)
{
    private const string ManifestName = "Android";
    private const string SizeListName = "BundleSize";

    /// <summary>
    /// Null for any name outside the set. The manifest is read each time, since a build may repack it.
    /// </summary>
    public FileStream? Open(string name)
    {
        try
        {
            return Contains(name)
                ? new FileStream(
                    Path.Combine(folder, name),
                    FileMode.Open,
                    FileAccess.Read,
                    FileShare.Read | FileShare.Delete
                )
                : null;
        }
        catch (Exception failure) when (failure is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    private bool Contains(string name) =>
        name is ManifestName or SizeListName || (name == Path.GetFileName(name) && ListedBundles().Contains(name));

    // After its signature line, the manifest has a hash and a name on each line.
    private IEnumerable<string> ListedBundles() =>
        File.ReadAllLines(Path.Combine(folder, ManifestName)).Skip(1).Select(line => line.Split(' ', 2)[^1]);
}
