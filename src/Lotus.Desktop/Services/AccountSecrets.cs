using System.Security.Cryptography;
using System.Text.Json;
using Lotus.Engine;
using Lotus.Engine.Platform;

namespace Lotus.Desktop.Services;

/// <summary>
/// The demo accounts' own passwords, each made at random with its account. They are kept where the remembered password
/// is, in the system's keyring, or where there is none in a file of the data folder that only the user can read.
/// </summary>
internal sealed class AccountSecrets(string folder)
{
    public const string FileName = "accounts.json";

    /// <summary>One keyring entry holds them all, so that no account id is spelt out in the keyring's names.</summary>
    private const string KeyringName = "VL_ACCOUNT_PASSWORDS";

    private const int Size = 32;

    private string FilePath => Path.Combine(folder, FileName);

    /// <summary>Null for an account made before accounts had passwords of their own.</summary>
    public string? Read(string id) => InKeyring()?.GetValueOrDefault(id) ?? InFile()?.GetValueOrDefault(id);

    /// <summary>Makes the password of a new account, and keeps it.</summary>
    public string Make(string id)
    {
        var secret = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(Size));
        var inKeyring = InKeyring() ?? [];
        inKeyring[id] = secret;
        Device.Keyring.Store(KeyringName, JsonSerializer.Serialize(inKeyring));
        if (InKeyring()?.GetValueOrDefault(id) == secret)
            return secret;

        var inFile = InFile() ?? [];
        inFile[id] = secret;
        try
        {
            Directory.CreateDirectory(folder);
            TextMapFile.Write(FilePath, inFile);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The accounts' passwords cannot be kept: {failure.Message}");
        }
        return secret;
    }

    private static Dictionary<string, string>? InKeyring()
    {
        try
        {
            return Device.Keyring.Read(KeyringName) is { } kept
                ? JsonSerializer.Deserialize<Dictionary<string, string>>(kept)
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private Dictionary<string, string>? InFile() => File.Exists(FilePath) ? TextMapFile.Read(FilePath) : null;
}
