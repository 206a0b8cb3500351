using System.Collections;
using Lotus.Engine.Rendering;

namespace Lotus.Client.Sponsorship;

/// <summary>
/// One download of a creator's picture, within ten seconds. Only web addresses are fetched: they come from the
/// service, and are never handed to anything else.
/// </summary>
internal static class CreatorPicture
{
    private const float TimeoutSeconds = 10;

    public static bool IsWebP(string address) => address.EndsWith(".webp", StringComparison.OrdinalIgnoreCase);

    /// <summary>The address that a creator's picture is fetched from, or the empty text.</summary>
    public static string AddressOf(VLUICreatorInfo? creator)
    {
        var address =
            creator is null ? ""
            : creator.FanImageUrl != "" ? creator.FanImageUrl
            : creator.ChannelImageUrl;
        return VLUIImageLoadingUtils.IsValidImageUrl(address) ? address : "";
    }

    /// <summary>Hands over the decoded picture, or null if the download or the decoding failed.</summary>
    public static IEnumerator Fetch(string address, Action<Sprite?> done)
    {
        using var request = HttpRequest.Get(address);
        var deadline = Wait.UnscaledSeconds(TimeoutSeconds);
        while (!request.IsDone)
        {
            if (deadline.IsDone)
                request.Dispose();
            yield return null;
        }

        done(request.Error is null && Decode(address, request.Body) is { } texture ? new Sprite(texture) : null);
    }

    private static Texture? Decode(string address, byte[] body)
    {
        try
        {
            return Texture.Decode(address, body);
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }
}
