namespace Lotus.Engine.Assets;

/// <summary>Downloaded bundles on disk. Files are named by hash, so no name from a server ever reaches a path.</summary>
public static class BundleCache
{
    /// <summary>Set by whoever starts the loop. Without a folder nothing is cached.</summary>
    public static string? Folder { get; set; }

    /// <summary>Whether an undamaged copy of that version is there.</summary>
    public static bool Contains(ContentHash hash) => Read(hash) is not null;

    /// <summary>Null if the file is missing, unreadable or damaged.</summary>
    internal static byte[]? Read(ContentHash hash)
    {
        byte[]? bytes = null;
        if (PathOf(hash) is { } path && File.Exists(path))
            Attempt(() => bytes = File.ReadAllBytes(path));
        return bytes is not null && ContentHash.Of(bytes) == hash ? bytes : null;
    }

    /// <summary>Where the undamaged copy of that version is; null if there is none.</summary>
    internal static string? Find(ContentHash hash) => Read(hash) is not null ? PathOf(hash) : null;

    internal static void Write(ContentHash hash, byte[] bytes)
    {
        if (PathOf(hash) is not { } path)
            return;

        Attempt(() =>
        {
            // Two windows may share the folder, so each writes a file of its own before renaming it.
            var draft = $"{path}.{Environment.ProcessId}.part";
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(draft, bytes);
            File.Move(draft, path, overwrite: true);
        });
    }

    private static string? PathOf(ContentHash hash) => Folder is null ? null : Path.Combine(Folder, $"{hash}.bundle");

    // The game can run without its cache: it only downloads again.
    private static void Attempt(Action access)
    {
        try
        {
            access();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The bundle cache cannot be used: {exception.Message}");
        }
    }
}
