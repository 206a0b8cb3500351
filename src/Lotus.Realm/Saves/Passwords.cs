/*
 * Derives a salted hash from a password for storage, and checks a password by repeating that
 * derivation with the stored salt and count.
 */
using System.Security.Cryptography;

namespace Lotus.Realm.Saves;

/// <summary>Salted password hashes, stored as "iterations:salt:hash".</summary>
internal static class Passwords
{
    /// <summary>
    /// Written into each hash, so changing it leaves older ones checkable.
    /// </summary>
    private const int Iterations = 210_000;
    private const int SaltSize = 16;
    /// <summary>
    /// Not stored: after a change, older hashes differ in length and no longer match.
    /// </summary>
    private const int HashSize = 64;

    public static string Hash(string password)
    {
        byte[] salt = RandomNumberGenerator.GetBytes(SaltSize);
        return $"{Iterations}:{Convert.ToHexString(salt)}:{Convert.ToHexString(Derive(password, salt, Iterations))}";
    }

    /// <summary>
    /// Anything but three parts gives false; malformed hex or count throws.
    /// </summary>
    public static bool Matches(string password, string stored) =>
        stored.Split(':') is [string iterations, string salt, string hash]
        && CryptographicOperations.FixedTimeEquals(
            Derive(password, Convert.FromHexString(salt), int.Parse(iterations)),
            Convert.FromHexString(hash)
        );

    private static byte[] Derive(string password, byte[] salt, int iterations) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, iterations, HashAlgorithmName.SHA512, HashSize);
}
