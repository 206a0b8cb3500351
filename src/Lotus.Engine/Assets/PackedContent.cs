namespace Lotus.Engine.Assets;

/// <summary>The folder that the packer writes.</summary>
public sealed record PackedContent(string Folder)
{
    public const string ResourcesName = "resources";

    /// <summary>The bundle of the built-in resources.</summary>
    public string ResourcesFile => Path.Combine(Folder, ResourcesName);

    /// <summary>What a content server serves: the bundles, their manifest and their size list.</summary>
    public string BundleFolder => Path.Combine(Folder, "bundles");

    /// <summary>What a server reads: finished tables and ground grids.</summary>
    public string RealmFolder => Path.Combine(Folder, "realm");

    /// <summary>Finds the folder "content" beside the program or beside one of the folders above it.</summary>
    public static PackedContent Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var content = new PackedContent(Path.Combine(folder.FullName, "content"));
            if (File.Exists(content.ResourcesFile))
                return content;
        }
        throw new FileNotFoundException("The content has not been packed. Build the solution first.");
    }

    public void MountResources() => Resources.Bundle = Bundle.OpenFile(ResourcesName, ResourcesFile);

    /// <summary>Opens every bundle straight from the disk, for tools and tests that do without a download.</summary>
    public List<Bundle> OpenBundles(string manifestName) =>
        [
            .. BundleManifest
                .Parse(File.ReadAllText(Path.Combine(BundleFolder, manifestName)))
                .Entries.Select(entry =>
                    Bundle.Open(entry.Name, File.ReadAllBytes(Path.Combine(BundleFolder, entry.Name)))
                )
                .OfType<Bundle>(),
        ];
}
