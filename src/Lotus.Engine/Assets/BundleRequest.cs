namespace Lotus.Engine.Assets;

/// <summary>
/// Brings one version of a bundle into memory. A cached one is done at once; any other is downloaded, and enters the
/// cache only if it matches its hash.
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
        if (BundleCache.Read(hash) is { } cached)
            Open(cached);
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

    private bool HasResult => Bundle is not null || Error is not null;

    public void Dispose() => download?.Dispose();

    private void Accept(HttpRequest answer)
    {
        Error = answer.Error ?? (ContentHash.Of(answer.Body) == hash ? null : $"{name} does not match its hash.");
        if (Error is null && Open(answer.Body))
            BundleCache.Write(hash, answer.Body);
    }

    private bool Open(byte[] bytes)
    {
        Bundle = Bundle.Open(name, bytes);
        Error = Bundle is null ? $"{name} is not a bundle." : null;
        return Bundle is not null;
    }
}
