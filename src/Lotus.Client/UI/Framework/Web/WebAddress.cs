namespace Lotus.Client.UI.Framework;

public static class WebAddress
{
    /// <summary>Stands for whichever content server the game uses, since a table cannot know its address.</summary>
    private const string PlaceholderHost = "realm.invalid";

    /// <summary>The address to fetch or to open; null for anything but http and https.</summary>
    public static string? Resolve(string? url)
    {
        if (!Device.TryParseWebAddress(url, out var page))
            return null;

        return page.Host == PlaceholderHost && Device.TryParseWebAddress(VLAppDef.LIVE_CDN_URL, out var server)
            ? server.GetLeftPart(UriPartial.Authority) + page.PathAndQuery + page.Fragment
            : page.AbsoluteUri;
    }
}
