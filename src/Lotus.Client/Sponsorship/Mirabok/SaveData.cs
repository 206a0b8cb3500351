/*
 * Reads the sponsorship settings afresh at each Load. KVZ takes its address and key from them when
 * it is created, and the manager checks HasSelectedKey before it sets itself up or retries.
 */
namespace Lotus.Client.Sponsorship.Mirabok;

/// <summary>The deployment's service keys, and which of the two services it uses.</summary>
public readonly struct SaveData
{
    public string dev_serviceKey { get; private init; }
    public string prd_serviceKey { get; private init; }
    public bool isDevMode { get; private init; }

    public bool HasBothKeys => dev_serviceKey != "" && prd_serviceKey != "";

    public bool HasSelectedKey => (isDevMode ? dev_serviceKey : prd_serviceKey) != "";

    /// <summary>
    /// A mode that does not parse as a boolean, such as "1", counts as false and so selects the
    /// live service.
    /// </summary>
    public static SaveData Load() =>
        new()
        {
            dev_serviceKey = AppSettings.Get("sponsorship.devServiceKey"),
            prd_serviceKey = AppSettings.Get("sponsorship.liveServiceKey"),
            isDevMode = bool.TryParse(AppSettings.Get("sponsorship.isDevMode"), out var isDevMode) && isDevMode,
        };
}
