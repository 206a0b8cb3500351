namespace Lotus.Desktop.Services;

/// <summary>Where the game keeps what belongs to this user.</summary>
/// <param name="Data">Saves, the realm's among them, and the accounts.</param>
/// <param name="Config">What the user sets: settings, preferences and the window's place.</param>
/// <param name="State">Logs.</param>
/// <param name="Cache">What can be downloaded again.</param>
internal sealed record UserFolders(string Data, string Config, string State, string Cache)
{
    private const string GameFolder = "VerdantLotus";

    public string Logs => Path.Combine(State, "logs");

    /// <summary>Where a realm run by this user keeps its saves.</summary>
    public string Realm => Path.Combine(Data, "realm");

    /// <summary>
    /// The system's own folders, those that the desktop's conventions name on Linux, or everything under one that the
    /// user names.
    /// </summary>
    public static UserFolders Locate(string? chosen = null)
    {
        UserFolders folders;
        if (chosen is not null)
        {
            var root = Path.GetFullPath(chosen);
            folders = new(root, root, root, Path.Combine(root, "cache"));
        }
        else
        {
            var data = Path.Combine(LocalData, GameFolder);
            folders =
                OperatingSystem.IsWindows() || OperatingSystem.IsMacOS()
                    ? new(data, data, data, SystemCache())
                    : new(
                        data,
                        Xdg("XDG_CONFIG_HOME", ".config"),
                        Xdg("XDG_STATE_HOME", ".local/state"),
                        SystemCache()
                    );
        }
        foreach (var folder in new[] { folders.Data, folders.Config, folders.State, folders.Cache })
            Directory.CreateDirectory(folder);
        return folders;
    }

    /// <inheritdoc cref="Locate"/>
    /// <remarks>Makes none of them.</remarks>
    public static UserFolders Find(string? chosen = null)
    {
        if (chosen is not null)
        {
            var root = Path.GetFullPath(chosen);
            return new(root, root, root, Path.Combine(root, "cache"));
        }

        var data = Path.Combine(LocalData, GameFolder);
        return OperatingSystem.IsWindows() || OperatingSystem.IsMacOS()
            ? new(data, data, data, SystemCache())
            : new(data, Xdg("XDG_CONFIG_HOME", ".config"), Xdg("XDG_STATE_HOME", ".local/state"), SystemCache());
    }

    /// <summary>
    /// A file of the config folder. Older versions kept it in the data folder: it is moved over, and read where it is
    /// if it cannot be.
    /// </summary>
    public string ConfigFile(string name)
    {
        var (current, old) = (Path.Combine(Config, name), Path.Combine(Data, name));
        if (current == old || File.Exists(current) || !File.Exists(old))
            return current;

        try
        {
            File.Move(old, current);
            return current;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return old;
        }
    }

    private static string Home => Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);

    private static string LocalData =>
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify
        );

    /// <summary>A base folder from the environment, which must be absolute to count, or its default under home.</summary>
    private static string Xdg(string variable, string fallback)
    {
        var configured = Environment.GetEnvironmentVariable(variable);
        var folder = Path.IsPathFullyQualified(configured ?? "") ? configured! : Path.Combine(Home, fallback);
        return Path.Combine(folder, GameFolder);
    }

    private static string SystemCache()
    {
        if (OperatingSystem.IsWindows())
            return Path.Combine(LocalData, GameFolder, "cache");
        if (OperatingSystem.IsMacOS())
            return Path.Combine(Home, "Library", "Caches", GameFolder);
        return Xdg("XDG_CACHE_HOME", ".cache");
    }
}
