namespace Lotus.Client.Core;

/// <summary>A <see cref="NumberOption"/> that is on for exactly 1.</summary>
internal sealed class FlagOption(string key, bool defaultValue)
{
    private readonly NumberOption number = new(key, defaultValue ? 1 : 0);

    public bool Value
    {
        get => number.Value == 1;
        set => number.Value = value ? 1 : 0;
    }

    public void Load() => number.Load();

    public bool Store(bool value) => value != Value && number.Store(value ? 1 : 0);
}
