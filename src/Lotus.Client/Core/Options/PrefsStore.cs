using System.Globalization;

namespace Lotus.Client.Core;

/// <summary>Small values that outlive the run. A value that is missing or unreadable reads as the default.</summary>
public static class PrefsStore
{
    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static int GetInt(string key, int defaultValue = 0) => Parse(key, defaultValue);

    public static void SetFloat(string key, float value) =>
        SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static float GetFloat(string key, float defaultValue = 0) => Parse(key, defaultValue);

    public static void SetString(string key, string value) => Device.Preferences.Set(key, value);

    public static string GetString(string key, string defaultValue = "") => Device.Preferences.Get(key) ?? defaultValue;

    public static bool HasKey(string key) => Device.Preferences.Get(key) is not null;

    public static void DeleteKey(string key) => Device.Preferences.Remove(key);

    public static void DeleteAll() => Device.Preferences.Clear();

    /// <summary>Writes pending changes now. The store also does so by itself.</summary>
    public static void Save() => Device.Preferences.Flush();

    private static T Parse<T>(string key, T defaultValue)
        where T : struct, IParsable<T> =>
        T.TryParse(Device.Preferences.Get(key), CultureInfo.InvariantCulture, out var value) ? value : defaultValue;
}
