using System.Collections;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Lotus.Client.Sponsorship.Mirabok;

/// <summary>Performs the service's requests. An answer can hold the player's e-mail address, so none is logged.</summary>
public sealed class ApiRequestHandler : Component
{
    // A resolver of our own keeps these options from sharing the runtime's default cache, which would hold our types,
    // and with them this assembly, for as long as the process lives.
    internal static readonly JsonSerializerOptions Json = new()
    {
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
    };

    /// <param name="onError">Also hears of an exception in <paramref name="onSuccess"/>.</param>
    public IEnumerator PostApiRequest<T>(string path, string json, Action<T>? onSuccess, Action<string>? onError)
    {
        using var request = HttpRequest.PostJson(
            $"{ApiConfig.GetBaseUrl()}/{path}",
            json,
            (ApiConfig.GetHeader(), ApiConfig.GetHeaderKey()),
            ("appversion", ApiConfig.AppVersion)
        );
        yield return request;

        if (request.Error is { } error)
        {
            Log.Error($"[API Request] Error: {error}");
            onError?.Invoke(error);
            yield break;
        }

        try
        {
            var response = JsonSerializer.Deserialize<T>(request.Text, Json) ?? throw new JsonException();
            onSuccess?.Invoke(response);
        }
        catch (Exception exception)
        {
            // The JSON reader's own message may quote the answer.
            var reason = exception is JsonException fault ? $"unreadable at {fault.Path ?? "$"}" : exception.Message;
            onError?.Invoke($"JSON 파싱 실패: {reason}");
        }
    }
}
