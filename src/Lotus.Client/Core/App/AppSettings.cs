using System.Text.Json;

namespace Lotus.Client.Core;

/// <summary>Addresses and keys: the built-in <c>settings.json</c>, under whatever the user or host overrides.</summary>
public static class AppSettings
{
    public const string LiveContentUrl = "liveContentUrl";
    public const string DevContentUrl = "devContentUrl";

    private static readonly Dictionary<string, string> BuiltIn = ReadBuiltIn();

    public static string Get(string key) => Device.Settings.GetValueOrDefault(key) ?? BuiltIn[key];

    /// <summary>The gate that a region uses until the published configuration names another.</summary>
    public static string GateAddress(string region) => Get($"gateAddress.{region}");

    private static Dictionary<string, string> ReadBuiltIn()
    {
        using var file = typeof(AppSettings).Assembly.GetManifestResourceStream("settings.json")!;
        return JsonSerializer.Deserialize<Dictionary<string, string>>(file)!;
    }
}
