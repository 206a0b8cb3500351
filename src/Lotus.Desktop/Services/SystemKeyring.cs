/*
 * Keeps named secrets in the system's store, one storage entry per name, opened on first use.
 * Reading, storing and deleting all go through one method that opens the entry, runs the action
 * and logs any failure instead of throwing, so callers learn of a failed write only by reading
 * back.
 */
using System.Text;
using Lotus.Engine;
using Lotus.Engine.Platform;
using Microsoft.Identity.Client.Extensions.Msal;

namespace Lotus.Desktop.Services;

/// <summary>The desktop's own keyring. Without one, or when it refuses, nothing is remembered.</summary>
internal sealed class SystemKeyring(string dataFolder) : IKeyring
{
    private const string Service = "verdant-lotus";

    /// <summary>
    /// Null marks a name whose entry could not be opened.
    /// </summary>
    private readonly Dictionary<string, Storage?> entries = [];

    public string? Read(string name)
    {
        byte[] secret = [];
        Use(name, entry => secret = entry.ReadData());
        return secret is { Length: > 0 } ? Encoding.UTF8.GetString(secret) : null;
    }

    public void Store(string name, string secret) =>
        Use(name, entry => entry.WriteData(Encoding.UTF8.GetBytes(secret)));

    public void Delete(string name) => Use(name, entry => entry.Clear());

    private void Use(string name, Action<Storage> action)
    {
        try
        {
            // The null goes in before opening, so if that throws it stays, and later calls for the
            // name do nothing instead of trying again.
            if (entries.TryAdd(name, null))
                entries[name] = Open(name);

            if (entries[name] is { } entry)
                action(entry);
        }
        catch (Exception failure) // Each system's keyring fails with exceptions of its own.
        {
            Log.Info($"The keyring cannot hold '{name}' ({failure.GetType().Name}).");
        }
    }

    private Storage Open(string name)
    {
        var properties = new StorageCreationPropertiesBuilder($"{name}.secret", dataFolder)
            .WithMacKeyChain(Service, $"{dataFolder}:{name}")
            .WithLinuxKeyring(
                Service,
                MsalCacheHelper.LinuxKeyRingDefaultCollection,
                "Verdant Lotus",
                new("entry", name),
                new("profile", dataFolder)
            )
            .Build();
        var entry = Storage.Create(properties);
        // Throws when a trial write and read fails, which keeps an unusable entry from being
        // remembered.
        entry.VerifyPersistence();
        return entry;
    }
}
