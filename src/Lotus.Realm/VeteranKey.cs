using System.Security.Cryptography;
using Lotus.Realm.Saves;

namespace Lotus.Realm;

/// <summary>
/// The Veteran's password: made at random by the realm that first furnishes the account, and kept beside its saves
/// in a file that only the user who runs the realm can read. The game reads it from there to sign in as the Veteran.
/// </summary>
public static class VeteranKey
{
    public const string FileName = "veteran.key";

    private const int Size = 32;

    /// <summary>The key of the realm that keeps its saves in this folder, or null if it has made none.</summary>
    public static string? Read(string saveFolder)
    {
        try
        {
            return File.ReadAllText(Path.Combine(saveFolder, FileName)).Trim() is { Length: > 0 } key ? key : null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Reads the key, or makes and keeps a new one when there is none.</summary>
    /// <exception cref="UnusableSavesException">The save folder cannot be written.</exception>
    internal static string ReadOrMake(string saveFolder)
    {
        if (Read(saveFolder) is { } key)
            return key;

        key = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(Size));
        string file = Path.Combine(saveFolder, FileName);
        try
        {
            PrivateFiles.Write(file, key);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw Database.Refusal(file, failure);
        }
        return key;
    }
}
