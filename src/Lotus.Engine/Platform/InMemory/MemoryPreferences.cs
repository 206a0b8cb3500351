/*
 * Keeps preferences in a dictionary that lasts as long as the instance; an unset key reads as
 * null.
 */
namespace Lotus.Engine.Platform;

public sealed class MemoryPreferences : IPreferences
{
    private readonly Dictionary<string, string> values = [];

    public IReadOnlyDictionary<string, string> Values => values;

    public string? Get(string key) => values.GetValueOrDefault(key);

    public void Set(string key, string value) => values[key] = value;

    public void Remove(string key) => values.Remove(key);

    public void Clear() => values.Clear();

    /// <summary>
    /// Nothing is buffered: Set has already taken effect.
    /// </summary>
    public void Flush() { }
}
