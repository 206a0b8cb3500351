namespace Lotus.Client.Services;

/// <summary>
/// The bridge to the game's community boards, which this build has switched off. Each request reports whether the
/// boards took it, so every caller falls back on its web page.
/// </summary>
public static class VLUINaver
{
    public static string loungeId => AppSettings.Get("community.loungeId");
    public static string clientId => AppSettings.Get("community.clientId");
    public static string clientSecret => AppSettings.Get("community.clientSecret");

    public static bool IsInitialized => false;

    public static bool IsUseNaver() => false;

    public static bool Init() => IsInitialized;

    public static bool ExecuteHomeBanner() => IsInitialized;

    public static bool ExecuteSorryBanner() => IsInitialized;

    public static bool ExecuteBoard(int boardId) => IsInitialized;
}
