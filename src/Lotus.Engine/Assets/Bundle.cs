using System.IO.Compression;

namespace Lotus.Engine.Assets;

/// <summary>A zip file of assets, in memory or on the disk. Each asset is made on first use and then shared.</summary>
public sealed class Bundle : EngineObject
{
    private static readonly List<Bundle> Opened = [];

    /// <summary>The longest path that a look-up spells out on the stack.</summary>
    private const int LongestStackPath = 256;

    private readonly Dictionary<string, ZipArchiveEntry> files = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<(ZipArchiveEntry, AssetImporter), EngineObject?> imported = [];
    private readonly HashSet<(ZipArchiveEntry, AssetImporter)> importing = [];
    private readonly List<EngineObject> owned = [];
    private readonly ZipArchive archive;

    static Bundle() => GameLoop.Stopped += () => Opened.ToList().ForEach(bundle => bundle.Unload());

    private Bundle(string name, ZipArchive archive)
    {
        Name = name;
        this.archive = archive;
        foreach (var entry in archive.Entries)
            files[entry.FullName] = entry;
        Opened.Add(this);
    }

    public static IReadOnlyList<Bundle> Loaded => Opened;

    /// <summary>The paths of the bundle's files, with their extensions.</summary>
    public IReadOnlyCollection<string> FileNames => files.Keys;

    /// <summary>Logs an error and gives null if the bytes are not a bundle.</summary>
    public static Bundle? Open(string name, byte[] bytes)
    {
        try
        {
            return new Bundle(name, new ZipArchive(new MemoryStream(bytes)));
        }
        catch (Exception exception) when (exception is InvalidDataException or IOException or ArgumentException)
        {
            Log.Exception(exception, name);
            return null;
        }
    }

    /// <summary>
    /// Reads the files of a bundle on the disk as they are asked for, rather than holding all of it. Logs an error and
    /// gives null if there is no bundle there.
    /// </summary>
    public static Bundle? OpenFile(string name, string path)
    {
        FileStream? file = null;
        try
        {
            file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete);
            return new Bundle(name, new ZipArchive(file));
        }
        catch (Exception exception)
            when (exception is InvalidDataException or IOException or ArgumentException or UnauthorizedAccessException)
        {
            file?.Dispose();
            Log.Exception(exception, name);
            return null;
        }
    }

    public static Bundle Of(string name, params IEnumerable<BundleFile> files) =>
        new(name, new ZipArchive(new MemoryStream(BundleFile.Zip(files))));

    public static Bundle? Find(string name) => Opened.FindLast(bundle => bundle.Name == name);

    /// <summary>Whether an asset of any kind has that name. Nothing is imported.</summary>
    public bool Holds(string name)
    {
        foreach (var importer in AssetImporter.Yielding(typeof(EngineObject)))
        {
            foreach (var extension in importer.Extensions)
            {
                if (TryFind(name, extension, out _))
                    return true;
            }
        }
        return false;
    }

    /// <summary>
    /// The asset of a kind whose file has that path, less the extension. Null if there is none, and null after one logged
    /// error if the file is malformed.
    /// </summary>
    public T? Load<T>(string name)
        where T : EngineObject => (T?)Load(typeof(T), name);

    /// <inheritdoc cref="Load{T}"/>
    public EngineObject? Load(Type type, string name)
    {
        foreach (var importer in AssetImporter.Yielding(type))
        {
            foreach (var extension in importer.Extensions)
            {
                // A file cannot need itself: while it is being read, its name means the next file of that name.
                if (TryFind(name, extension, out var entry) && !importing.Contains((entry, importer)))
                    return Import(entry, importer);
            }
        }
        return null;
    }

    /// <summary>Lets go of the assets made so far. Those still in use live on; a later load makes new ones.</summary>
    public void ForgetAssets()
    {
        owned.Clear();
        imported.Clear();
    }

    /// <summary>Lets go of one asset made so far, which lives on while in use; a later load makes it anew.</summary>
    public void Forget(EngineObject asset)
    {
        if (!owned.Remove(asset))
            return;

        foreach (var (key, made) in imported)
        {
            if (made == asset)
                imported.Remove(key);
        }
    }

    /// <summary>Closes the bundle. Unless told otherwise, every asset made from it dies too; copies of templates live on.</summary>
    public void Unload(bool withAssets = true)
    {
        foreach (var asset in withAssets ? owned : [])
        {
            (asset as Asset)?.Unload();
            (asset as SceneObject)?.DestroyNow();
        }
        ForgetAssets();
        files.Clear();
        archive.Dispose();
        Opened.Remove(this);
        IsDestroyed = true;
    }

    internal void Own(EngineObject asset) => owned.Add(asset);

    /// <summary>Assets are asked for over and over while playing, so the path is spelled out without a new string.</summary>
    private bool TryFind(string name, string extension, out ZipArchiveEntry entry)
    {
        var length = name.Length + extension.Length;
        Span<char> path = length <= LongestStackPath ? stackalloc char[length] : new char[length];
        name.CopyTo(path);
        extension.CopyTo(path[name.Length..]);
        return files.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(path, out entry!);
    }

    internal AssetFile? Read(string fileName) => files.TryGetValue(fileName, out var entry) ? Read(entry) : null;

    private AssetFile Read(ZipArchiveEntry entry) => new(this, entry.FullName, OriginOf(entry), BundleFile.Read(entry));

    private string OriginOf(ZipArchiveEntry entry) =>
        entry.Comment.Length > 0 ? entry.Comment : $"{Name}/{entry.FullName}";

    private EngineObject? Import(ZipArchiveEntry entry, AssetImporter importer)
    {
        if (imported.TryGetValue((entry, importer), out var asset))
            return asset;

        importing.Add((entry, importer));
        try
        {
            var file = Read(entry);
            asset = importer.ImportAsset(file);
            asset.Name = file.Name;
            Own(asset);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, exception is ContentException ? null : OriginOf(entry));
        }
        importing.Remove((entry, importer));
        return imported[(entry, importer)] = asset;
    }
}
