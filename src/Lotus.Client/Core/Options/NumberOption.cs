namespace Lotus.Client.Core;

/// <summary>A number in the preferences, and the value in force. That is 0 until it is loaded.</summary>
internal sealed class NumberOption(string key, int defaultValue)
{
    /// <summary>Setting it leaves the preferences alone.</summary>
    public int Value { get; set; }

    public void Load() => Value = PrefsStore.GetInt(key, defaultValue);

    /// <returns>Whether the value changed; only then is it written.</returns>
    public bool Store(int value)
    {
        if (value == Value)
            return false;

        Value = value;
        PrefsStore.SetInt(key, value);
        return true;
    }
}
