/*
 * Gives the service's operations a static face over one component that lives across scenes. Each
 * public operation pairs a path from ApiConfig with its request and answer types; Post serializes
 * the request and starts a routine on the registered instance, and Route or Fail then picks the
 * callback. Bootstrapper.Init has to create the host first, since OnCreate both registers the
 * instance and gives ApiConfig its address and key.
 */
using System.Text.Json;

namespace Lotus.Client.Sponsorship.Mirabok;

/// <summary>
/// The client of the creator-sponsorship service. Each operation returns at once, and later calls one of its callbacks:
/// with the answer, or with one of <see cref="ResultCodes"/>. Requests overlap freely and are never repeated.
/// </summary>
public sealed class KVZ : Component
{
    private static KVZ? instance;

    /// <summary>Logs an error when there is none.</summary>
    public static KVZ? Instance
    {
        get
        {
            if (instance is null)
                Debug.LogError("KVZ 초기화가 완료되지 않았습니다.");
            return instance;
        }
    }

    /// <summary>
    /// Looked up at first use and then kept, because Bootstrapper adds this component to the host
    /// before the handler. Both must sit on the same owner.
    /// </summary>
    public ApiRequestHandler ApiRequestHandler => field ??= Owner.Get<ApiRequestHandler>()!;

    public static void GetCreatorList(
        RequestCreatorList request,
        Action<CreatorListResponse>? onSuccess,
        Action<int>? onError
    ) => Post(ApiConfig.CreatorList, request, onSuccess, onError);

    public static void GetSponsorData(
        RequestSponsorData request,
        Action<SponsorResponse>? onSuccess,
        Action<int>? onError
    ) => Post(ApiConfig.SponsorData, request, onSuccess, onError);

    public static void PaymentAdd(RequestPayment request, Action<ApiBaseResponse>? onSuccess, Action<int>? onError) =>
        Post(ApiConfig.PaymentAdd, request, onSuccess, onError);

    public static void SetSponsor(
        RequestRegisterSponsor request,
        Action<SponsorResponse>? onSuccess,
        Action<int>? onError
    ) => Post(ApiConfig.SetSponsor, request, onSuccess, onError);

    public static void RemoveSponsor(
        RequestSponsorData request,
        Action<ApiBaseResponse>? onSuccess,
        Action<int>? onError
    ) => Post(ApiConfig.RemoveSponsor, request, onSuccess, onError);

    public static void ConsumeCoupon(CouponData request, Action<ApiBaseResponse>? onSuccess, Action<int>? onError) =>
        Post(ApiConfig.ConsumeCoupon, request, onSuccess, onError);

    public static void SponsorEmailResend(
        RequestSponsorEmailResend request,
        Action<ApiBaseResponse>? onSuccess,
        Action<int>? onError
    ) => Post(ApiConfig.SponsorEmailResend, request, onSuccess, onError);

    protected override void OnCreate()
    {
        // A second instance leaves before it touches ApiConfig, so the set-up of the first one
        // stands.
        if (instance is not null)
        {
            Owner.Destroy();
            return;
        }

        instance = this;
        Owner.KeepAcrossScenes();
        var settings = SaveData.Load();
        // Both keys are required although one is used. With either missing, the dev address is
        // taken with an empty key, whatever isDevMode says in the settings.
        if (settings.HasBothKeys)
        {
            ApiConfig.Initialize(settings.dev_serviceKey, settings.prd_serviceKey, settings.isDevMode);
        }
        else
        {
            ApiConfig.Initialize("", "", isDevMode: true);
            Debug.LogError("서비스키가 입력되지 않았습니다.");
        }
    }

    protected override void OnRelease()
    {
        // A duplicate on its way out must not clear the registration of the instance in use.
        if (instance == this)
            instance = null;
    }

    /// <summary>
    /// The serializer goes by the runtime type of an object, so the request's own properties are
    /// written. Without an instance nothing is sent and neither callback runs.
    /// </summary>
    private static void Post<T>(string path, object request, Action<T>? onSuccess, Action<int>? onError)
        where T : ApiBaseResponse
    {
        if (Instance is { } client)
            client.StartRoutine(
                client.ApiRequestHandler.PostApiRequest<T>(
                    path,
                    JsonSerializer.Serialize(request, ApiRequestHandler.Json),
                    Route,
                    Fail
                )
            );

        // A resultCode of -300 goes to onError, while 0, which an answer without that field also
        // yields, goes to onSuccess. The handler calls this inside its try block, so an exception
        // from either callback leads on to Fail.
        void Route(T response)
        {
            if (response.resultCode < 0)
                onError?.Invoke(response.resultCode);
            else
                onSuccess?.Invoke(response);
        }

        // The text is only logged; the caller gets 0 whatever the cause.
        void Fail(string error)
        {
            Log.Error($"API 요청 실패: {error}");
            onError?.Invoke(ResultCodes.NoAnswer);
        }
    }
}
