using System.Text.Json;

namespace Lotus.Client.Core;

/// <summary>Addresses and keys: the built-in <c>settings.json</c>, under whatever the user or host overrides.</summary>
public static class AppSettings
{
    public const string LiveContentUrl = "liveContentUrl";
    public const string DevContentUrl = "devContentUrl";

    /// <summary>The region that the build serves. Only Korea's offers creator sponsorship, on its world 10.</summary>
    public const string Region = "region";

    private static readonly Dictionary<string, string> BuiltIn = ReadBuiltIn();

    public static string Get(string key) => Device.Settings.GetValueOrDefault(key) ?? BuiltIn[key];

    /// <summary>The build's region, from these settings or else from the given ones, such as a user's file.</summary>
    public static E_SERVER_CODE RegionOf(IReadOnlyDictionary<string, string>? overrides = null) =>
        Enum.TryParse<E_SERVER_CODE>(
            overrides?.GetValueOrDefault(Region) ?? Device.Settings.GetValueOrDefault(Region) ?? BuiltIn[Region],
            ignoreCase: false,
            out var region
        )
        && region != E_SERVER_CODE.NONE
            ? region
            : E_SERVER_CODE.ph;

    /// <summary>The gate that a region uses until the published configuration names another.</summary>
    public static string GateAddress(string region) => Get($"gateAddress.{region}");

    private static Dictionary<string, string> ReadBuiltIn()
    {
        using var file = typeof(AppSettings).Assembly.GetManifestResourceStream("settings.json")!;
        return JsonSerializer.Deserialize<Dictionary<string, string>>(file)!;
    }
}
