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
    public EngineObject? Load(Type type, string name) =>
        Find(type, name) is { } found ? Import(found.Entry, found.Importer) : null;

    /// <summary>
    /// Imports the assets of a kind with those names that have not been made yet, as <see cref="Load{T}"/> would one by
    /// one, but on all processors at once. Names that name nothing, and kinds whose importer must run on the loop's
    /// thread, are passed over: their loads make them as before.
    /// </summary>
    public void Preload<T>(IEnumerable<string> names)
        where T : EngineObject
    {
        List<(ZipArchiveEntry Entry, AssetImporter Importer)> due = [];
        List<(AssetFile? File, Exception? Failure)> files = [];
        HashSet<ZipArchiveEntry> read = [];
        foreach (var name in names)
        {
            if (Find(typeof(T), name) is not ({ } entry, { ImportsOnAnyThread: true } importer))
                continue;
            if (IsKnown((entry, importer)) || !read.Add(entry))
                continue;

            // The archive is read on this thread alone.
            due.Add((entry, importer));
            try
            {
                files.Add((Read(entry), null));
            }
            catch (Exception exception)
            {
                files.Add((null, exception));
            }
        }

        var made = new (EngineObject? Asset, Exception? Failure)[due.Count];
        Parallel.For(
            0,
            due.Count,
            i =>
            {
                try
                {
                    made[i] = files[i] is ({ } file, _)
                        ? (due[i].Importer.ImportAsset(file), null)
                        : (null, files[i].Failure);
                }
                catch (Exception exception)
                {
                    made[i] = (null, exception);
                }
            }
        );

        // Kept and logged in the order asked for, on this thread, as one load after another would keep and log them.
        for (var i = 0; i < due.Count; i++)
        {
            var (entry, importer) = due[i];
            imported[(entry, importer)] = made[i].Asset is { } asset
                ? Adopt(asset, files[i].File!)
                : Failed(made[i].Failure!, entry);
        }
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

    /// <summary>The file that an asset of that kind and name would be made of, and the importer that would make it.</summary>
    private (ZipArchiveEntry Entry, AssetImporter Importer)? Find(Type type, string name)
    {
        foreach (var importer in AssetImporter.Yielding(type))
        {
            foreach (var extension in importer.Extensions)
            {
                // A file cannot need itself: while it is being read, its name means the next file of that name.
                if (TryFind(name, extension, out var entry) && !importing.Contains((entry, importer)))
                    return (entry, importer);
            }
        }
        return null;
    }

    private bool IsKnown((ZipArchiveEntry, AssetImporter) file) => imported.ContainsKey(file);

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
            asset = Adopt(importer.ImportAsset(file), file);
        }
        catch (Exception exception)
        {
            asset = Failed(exception, entry);
        }
        importing.Remove((entry, importer));
        return imported[(entry, importer)] = asset;
    }

    private EngineObject Adopt(EngineObject asset, AssetFile file)
    {
        asset.Name = file.Name;
        Own(asset);
        return asset;
    }

    private EngineObject? Failed(Exception exception, ZipArchiveEntry entry)
    {
        Log.Exception(exception, exception is ContentException ? null : OriginOf(entry));
        return null;
    }
}
