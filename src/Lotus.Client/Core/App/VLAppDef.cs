namespace Lotus.Client.Core;

/// <summary>
/// The build's region, modes and addresses. An address follows the settings until the published configuration or the
/// region's help row replaces it.
/// </summary>
public static class VLAppDef
{
    public const int LOCATE_PORT = 50001;
    public const string MARKET_APPLE = "";

    /// <summary>Names the bundle of data tables.</summary>
    public static string COUNTRY_CODE { get; set; } = "ph";

    /// <summary>Hours from UTC to the server's time.</summary>
    public static float UTC_OFFSET { get; set; } = 8;

    /// <summary>The code page of texts on the wire.</summary>
    public static int EncodingPage { get; set; } = 949;

    /// <summary>Without it nothing is downloaded, and nothing can be loaded from a bundle.</summary>
    public static bool ASSET_BUNDLE_MODE { get; set; } = true;

    public static bool USE_SOCIAL_LOGIN { get; set; } = true;
    public static bool USE_LIVE_CDN { get; set; } = true;

    public static string LIVE_CDN_URL => AppSettings.Get(AppSettings.LiveContentUrl);
    public static string DEV_CDN_URL => AppSettings.Get(AppSettings.DevContentUrl);
    public static string MARKET_GOOGLE => AppSettings.Get("storePage");

    /// <summary>The address of the region's gate.</summary>
    public static string IPAddress
    {
        get => field ?? AppSettings.GateAddress("ph");
        set;
    }

    public static string TERMS_URL
    {
        get => field ?? AppSettings.Get("termsPage");
        set;
    }

    public static string PRIVACY_URL
    {
        get => field ?? AppSettings.Get("privacyPage");
        set;
    }

    public static string OPERATION_URL
    {
        get => field ?? AppSettings.Get("policyPage");
        set;
    }

    public static string NOTICE_URL
    {
        get => field ?? AppSettings.Get("noticePage");
        set;
    }

    public static string HOME_URL
    {
        get => field ?? AppSettings.Get("homePage");
        set;
    }

    public static string SERVICE_CENTER_URL
    {
        get => field ?? AppSettings.Get("supportPage");
        set;
    }

    public static string RANDOM_INFO_URL
    {
        get => field ?? AppSettings.Get("homePage");
        set;
    }

    public static string GAME_GUIDE_URL
    {
        get => field ?? AppSettings.Get("guidePage");
        set;
    }

    public static string HELP_URL
    {
        get => field ?? AppSettings.Get("guidePage");
        set;
    }
}
