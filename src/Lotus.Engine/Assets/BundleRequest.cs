namespace Lotus.Engine.Assets;

/// <summary>
/// Brings one version of a bundle into play. A cached one is done at once; any other is downloaded, and enters the
/// cache only if it matches its hash. A bundle in the cache is read from there, so that it is not all held in memory.
/// </summary>
public sealed class BundleRequest : IOperation, IDisposable
{
    private readonly string name;
    private readonly ContentHash hash;
    private readonly HttpRequest? download;

    public BundleRequest(string url, string name, ContentHash hash)
    {
        this.name = name;
        this.hash = hash;
        if (BundleCache.Find(hash) is { } cached)
            OpenFile(cached);
        else
            download = HttpRequest.Get(url);
    }

    public bool IsDone
    {
        get
        {
            if (!HasResult && download is { IsDone: true })
                Accept(download);
            return HasResult;
        }
    }

    /// <summary>Once done, either this or <see cref="Error"/> is set.</summary>
    public Bundle? Bundle { get; private set; }

    public string? Error { get; private set; }

    public long BytesReceived => download?.BytesReceived ?? 0;

    /// <summary>Whether the bundle is downloaded, not taken from the cache.</summary>
    public bool Downloads => download is not null;

    private bool HasResult => Bundle is not null || Error is not null;

    public void Dispose() => download?.Dispose();

    private void Accept(HttpRequest answer)
    {
        Error = answer.Error ?? (ContentHash.Of(answer.Body) == hash ? null : $"{name} does not match its hash.");
        if (Error is not null || !Open(Bundle.Open(name, answer.Body)))
            return;

        BundleCache.Write(hash, answer.Body);
        if (BundleCache.Find(hash) is { } cached)
        {
            var downloaded = Bundle!;
            if (OpenFile(cached))
                downloaded.Unload();
            else
                Open(downloaded);
        }
    }

    private bool OpenFile(string path) => Open(Bundle.OpenFile(name, path));

    private bool Open(Bundle? bundle)
    {
        Bundle = bundle;
        Error = Bundle is null ? $"{name} is not a bundle." : null;
        return Bundle is not null;
    }
}
