/*
 * Sorts results by the first part of their names: resources become one zip, realm files stay
 * loose, and every other group becomes a bundle. The bundles are built first, since the manifest
 * lists their hashes and the size list their lengths. Folders are then mirrored, which also
 * removes files that no result accounts for.
 */
using System.Text;

namespace Lotus.Packer.Packing;

/// <summary>Writes the steps' results out: the bundles with their manifest and size list, the resources, the realm's files.</summary>
internal sealed class OutputFolder(PackedContent content)
{
    public const string ManifestName = "Android";
    private const string SizeListName = "BundleSize";

    /// <summary>Replaces a file in one move, since a running realm may be serving it.</summary>
    public static void Write(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // The partial file sits beside its target, so the move stays on one volume and readers do
        // not meet a half-written file.
        File.WriteAllBytes(path + ".part", bytes);
        File.Move(path + ".part", path, overwrite: true);
    }

    public void Write(IEnumerable<BundleFile> results)
    {
        // Splits at the first slash alone: "ui/icons/a.png" goes to group "ui" as "icons/a.png".
        var groups = results
            .Select(file => (Path: file.Name.Split('/', 2), File: file))
            .ToLookup(result => result.Path[0], result => result.File with { Name = result.Path[1] });
        var bundles = groups
            .Where(group => group.Key is not (PackedContent.ResourcesName or PackContext.RealmName))
            .AsParallel()
            .Select(group => new BundleFile(group.Key, BundleFile.Zip(group)))
            .OrderBy(bundle => bundle.Name, StringComparer.Ordinal)
            .ToList();

        Write(content.ResourcesFile, BundleFile.Zip(groups[PackedContent.ResourcesName]));
        // A lookup gives an empty group for a missing key, so a pack without realm files empties
        // the realm folder.
        Mirror(content.RealmFolder, groups[PackContext.RealmName]);
        Mirror(content.BundleFolder, [.. bundles, Manifest(bundles), SizeList(bundles)]);
    }

    private static BundleFile Manifest(List<BundleFile> bundles) =>
        new(ManifestName, new BundleManifest([.. bundles.Select(b => (b.Name, ContentHash.Of(b.Bytes)))]).ToString());

    private static BundleFile SizeList(List<BundleFile> bundles)
    {
        var rows = bundles.Select(bundle => $"{bundle.Name},{bundle.Bytes.Length}").Prepend("name,bytes");
        return new BundleFile(SizeListName, Encoding.UTF8.GetBytes(string.Join('\n', rows)));
    }

    /// <summary>Leaves exactly these files in a folder.</summary>
    private static void Mirror(string folder, IEnumerable<BundleFile> files)
    {
        var wanted = files.ToDictionary(file => Path.GetFullPath(file.Name, Path.GetFullPath(folder)));
        foreach (var (path, file) in wanted)
            Write(path, file.Bytes);
        // Deletion follows writing, and also clears any ".part" file that an interrupted write
        // left behind.
        foreach (var present in Directory.CreateDirectory(folder).GetFiles("*", SearchOption.AllDirectories))
        {
            if (!wanted.ContainsKey(present.FullName))
                present.Delete();
        }
    }
}
