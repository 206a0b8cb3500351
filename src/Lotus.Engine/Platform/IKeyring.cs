namespace Lotus.Engine.Platform;

/// <summary>The system's protected store for secrets. Where there is none, nothing is remembered.</summary>
public interface IKeyring
{
    string? Read(string name);

    void Store(string name, string secret);

    void Delete(string name);
}
