using System.Collections.Concurrent;

namespace Lotus.Engine.Assets;

/// <summary>Downloaded bundles on disk. Files are named by hash, so no name from a server ever reaches a path.</summary>
public static class BundleCache
{
    /// <summary>
    /// The files found undamaged so far, with the length and the time of writing that they had then. A start looks at
    /// every bundle twice, once to size the download and once to open it, and each look would read the whole file and
    /// hash it; a file that has not been written since is not read again.
    /// </summary>
    private static readonly ConcurrentDictionary<string, FileStamp> Undamaged = [];

    /// <summary>Set by whoever starts the loop. Without a folder nothing is cached.</summary>
    public static string? Folder { get; set; }

    /// <summary>
    /// The versions of which no undamaged copy is there. The files are read and hashed on all processors at once,
    /// since a warm start finds tens of megabytes of them.
    /// </summary>
    public static HashSet<ContentHash> Lacking(IReadOnlyCollection<ContentHash> hashes)
    {
        ContentHash[] asked = [.. hashes];
        var looks = new (string? Path, string? Failure)[asked.Length];
        Parallel.For(
            0,
            asked.Length,
            i =>
            {
                var path = Look(asked[i], out var failure);
                looks[i] = (path, failure);
            }
        );

        // Logged on the caller's thread, which is the one that the log's listeners expect, in the order asked.
        HashSet<ContentHash> lacking = [];
        for (var i = 0; i < asked.Length; i++)
        {
            if (looks[i].Failure is { } failure)
                Warn(failure);
            if (looks[i].Path is null)
                lacking.Add(asked[i]);
        }
        return lacking;
    }

    /// <summary>Where the undamaged copy of that version is; null if there is none.</summary>
    internal static string? Find(ContentHash hash)
    {
        var path = Look(hash, out var failure);
        if (failure is not null)
            Warn(failure);
        return path;
    }

    internal static void Write(ContentHash hash, byte[] bytes)
    {
        if (PathOf(hash) is not { } path)
            return;

        try
        {
            // Two windows may share the folder, so each writes a file of its own before renaming it.
            var draft = $"{path}.{Environment.ProcessId}.part";
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(draft, bytes);
            File.Move(draft, path, overwrite: true);
        }
        catch (Exception exception) when (IsAccessFailure(exception))
        {
            Warn(exception.Message);
        }
    }

    /// <summary>Safe on any thread: it logs nothing, but gives back why the cache could not be read.</summary>
    private static string? Look(ContentHash hash, out string? failure)
    {
        failure = null;
        if (PathOf(hash) is not { } path)
            return null;

        try
        {
            var file = new FileInfo(path);
            if (!file.Exists)
                return null;

            // Taken before the file is read, so that a file written meanwhile is read again next time.
            var stamp = new FileStamp(file.Length, file.LastWriteTimeUtc);
            if (Undamaged.TryGetValue(path, out var seen) && seen == stamp)
                return path;

            using (var stream = file.OpenRead())
            {
                if (ContentHash.Of(stream) != hash)
                    return null;
            }
            Undamaged[path] = stamp;
            return path;
        }
        catch (Exception exception) when (IsAccessFailure(exception))
        {
            failure = exception.Message;
            return null;
        }
    }

    private static string? PathOf(ContentHash hash) => Folder is null ? null : Path.Combine(Folder, $"{hash}.bundle");

    // The game can run without its cache: it only downloads again.
    private static bool IsAccessFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private static void Warn(string failure) => Log.Warning($"The bundle cache cannot be used: {failure}");

    private readonly record struct FileStamp(long Length, DateTime Written);
}
