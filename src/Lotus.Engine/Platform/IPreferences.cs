namespace Lotus.Engine.Platform;

/// <summary>
/// Texts by key that outlive the run. Changes persist by themselves; <see cref="Flush"/> only hurries them.
/// </summary>
public interface IPreferences
{
    string? Get(string key);

    void Set(string key, string value);

    void Remove(string key);

    void Clear();

    void Flush();
}
