using Lotus.Engine.Platform;

namespace Lotus.Desktop.Services;

/// <summary>The user's own <c>settings.json</c> in the config folder, over the game's built-in settings.</summary>
internal static class UserSettings
{
    public static Dictionary<string, string> Read(UserFolders folders) =>
        TextMapFile.Read(folders.ConfigFile("settings.json")) ?? [];
}
