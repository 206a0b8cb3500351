/*
 * Keeps secrets in a dictionary that lasts as long as the instance; a name not stored reads as
 * null.
 */
namespace Lotus.Engine.Platform;

public sealed class MemoryKeyring : IKeyring
{
    private readonly Dictionary<string, string> secrets = [];

    public string? Read(string name) => secrets.GetValueOrDefault(name);

    public void Store(string name, string secret) => secrets[name] = secret;

    public void Delete(string name) => secrets.Remove(name);
}
