namespace Lotus.Client.Sponsorship.Mirabok;

/// <summary>Where the sponsorship service is, and how the client introduces itself to it.</summary>
public static class ApiConfig
{
    public const string CreatorList = "api/v1/creator/list";
    public const string SponsorData = "api/v1/sponsor/get";
    public const string PaymentAdd = "api/v1/payment";
    public const string SetSponsor = "api/v1/sponsor";
    public const string RemoveSponsor = "api/v1/sponsor/delete";
    public const string ConsumeCoupon = "api/v1/coupon/consume";
    public const string SponsorEmailResend = "api/v1/sponsor/email/resend";

    /// <summary>The version of this client of the service, which is not the game's.</summary>
    public const string AppVersion = "1.0.0";

    private static string baseUrl = "";
    private static string headerKey = "";

    public static void Initialize(string devServiceKey, string prdServiceKey, bool isDevMode)
    {
        var address = AppSettings.Get(isDevMode ? "sponsorship.devUrl" : "sponsorship.liveUrl");
        baseUrl = WebAddress.Resolve(address)?.TrimEnd('/') ?? "";
        headerKey = isDevMode ? devServiceKey : prdServiceKey;
    }

    public static string GetBaseUrl() => baseUrl;

    public static string GetHeaderKey() => headerKey;

    public static string GetHeader() => "servicekey";
}
