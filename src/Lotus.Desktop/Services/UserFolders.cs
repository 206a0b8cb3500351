namespace Lotus.Desktop.Services;

/// <summary>Where the game keeps what belongs to this user.</summary>
/// <param name="Data">Preferences, settings, logs and saves.</param>
/// <param name="Cache">What can be downloaded again.</param>
internal sealed record UserFolders(string Data, string Cache)
{
    private const string GameFolder = "VerdantLotus";

    /// <summary>The system's own folders, or everything under one that the user names.</summary>
    public static UserFolders Locate(string? chosen = null)
    {
        var folders = chosen is null
            ? new UserFolders(Path.Combine(LocalData, GameFolder), SystemCache())
            : new UserFolders(Path.GetFullPath(chosen), Path.GetFullPath(Path.Combine(chosen, "cache")));
        Directory.CreateDirectory(folders.Data);
        Directory.CreateDirectory(folders.Cache);
        return folders;
    }

    private static string LocalData =>
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify
        );

    private static string SystemCache()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsWindows())
            return Path.Combine(LocalData, GameFolder, "cache");
        if (OperatingSystem.IsMacOS())
            return Path.Combine(home, "Library", "Caches", GameFolder);

        var configured = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
        return Path.Combine(string.IsNullOrEmpty(configured) ? Path.Combine(home, ".cache") : configured, GameFolder);
    }
}
