using System.Text;

namespace Lotus.Engine.Assets;

/// <summary>An HTTP exchange that runs off the main thread and is polled from it. It never throws: it ends with an error.</summary>
public sealed class HttpRequest : IOperation, IDisposable
{
    private const int ChunkSize = 64 * 1024;

    /// <summary>
    /// How long the idle connections stay open once every request has ended, so that the downloads of a loading reuse
    /// them. Open, they are checked on a timer of the runtime's, on threads that it may have to start again, which
    /// makes garbage each time amid play; so, after a while with nothing to download, they are closed, and the next
    /// request opens its own.
    /// </summary>
    private const float IdleSecondsKept = 5;

    private static readonly Lock ClientLock = new();

    // Made with the first request after it was let go of.
    private static HttpClient? client;
    private static int running;
    private static int made;
    private static (int Made, float Since)? idle;

    private readonly CancellationTokenSource cancellation = new();
    private volatile bool isDone;
    private long bytesReceived;
    private long bytesExpected;

    static HttpRequest()
    {
        GameLoop.Add(FramePhase.Input, () => LetGoOfIdleConnections(IdleSecondsKept));
        GameLoop.Stopped += () => LetGoOfIdleConnections(0);
    }

    private HttpRequest(Func<HttpRequestMessage> compose)
    {
        HttpClient sender;
        lock (ClientLock)
        {
            sender = client ??= NewClient();
            made++;
            Interlocked.Increment(ref running);
        }
        _ = Task.Run(() => Exchange(sender, compose));
    }

    /// <summary>How long a request may go without receiving a byte before it counts as failed.</summary>
    public static TimeSpan StallLimit { get; set; } = TimeSpan.FromSeconds(30);

    /// <summary>How many requests are still owed their answer.</summary>
    public static int RunningCount => Volatile.Read(ref running);

    /// <summary>A stepped clock waits while this is true.</summary>
    public static bool AnyRunning => RunningCount > 0;

    public bool IsDone => isDone;

    public long BytesReceived => Interlocked.Read(ref bytesReceived);

    /// <summary>From 0 to 1. It stays 0 while the answer's length is unknown.</summary>
    public float Progress =>
        Interlocked.Read(ref bytesExpected) is > 0 and var total ? (float)BytesReceived / total : 0;

    /// <summary>Once done: why it failed, an error status included, or null.</summary>
    public string? Error { get; private set; }

    /// <summary>Once done: the answer's status, or 0 if none came.</summary>
    public int StatusCode { get; private set; }

    public byte[] Body { get; private set; } = [];

    /// <summary>The body as UTF-8, without a byte-order mark.</summary>
    public string Text => Encoding.UTF8.GetString(Body).TrimStart('\uFEFF');

    public static HttpRequest Get(string url) => new(() => new HttpRequestMessage(HttpMethod.Get, url));

    public static HttpRequest PostJson(string url, string json, params (string Name, string Value)[] headers) =>
        new(() =>
        {
            var message = new HttpRequestMessage(HttpMethod.Post, url)
            {
                Content = new StringContent(json, Encoding.UTF8, "application/json"),
            };
            foreach (var (name, value) in headers)
                message.Headers.Add(name, value);
            return message;
        });

    /// <summary>Gives the request up, if it still runs.</summary>
    public void Dispose() => cancellation.Cancel();

    /// <summary>Closes the connections once no request has been made or has run for a while, or at once.</summary>
    private static void LetGoOfIdleConnections(float seconds)
    {
        lock (ClientLock)
        {
            if (client is null || AnyRunning)
            {
                idle = null;
                return;
            }

            if (idle is not { } since || since.Made != made)
                idle = since = (made, Clock.UnscaledTime);
            if (seconds > 0 && Clock.UnscaledTime - since.Since < seconds)
                return;

            client.Dispose();
            (client, idle) = (null, null);
        }
    }

    /// <summary>
    /// An idle connection stays open until its server closes it, or until it is let go of. Closed on a timeout of the
    /// runtime's instead, it would fail the runtime's pending check of it, and so throw and build an exception on a
    /// background thread for each one, in play.
    /// </summary>
    private static HttpClient NewClient() =>
        new(new SocketsHttpHandler { PooledConnectionIdleTimeout = Timeout.InfiniteTimeSpan })
        {
            Timeout = Timeout.InfiniteTimeSpan,
        };

    private async Task Exchange(HttpClient sender, Func<HttpRequestMessage> compose)
    {
        try
        {
            using var message = compose();
            cancellation.CancelAfter(StallLimit);
            using var response = await sender.SendAsync(
                message,
                HttpCompletionOption.ResponseHeadersRead,
                cancellation.Token
            );
            StatusCode = (int)response.StatusCode;
            Body = await Receive(response.Content);
            Error = response.IsSuccessStatusCode ? null : $"HTTP {StatusCode} {response.ReasonPhrase}";
        }
        catch (Exception exception)
        {
            Error = exception is OperationCanceledException ? "The request timed out." : exception.Message;
        }
        cancellation.CancelAfter(Timeout.Infinite);
        isDone = true;
        Interlocked.Decrement(ref running);
    }

    private async Task<byte[]> Receive(HttpContent content)
    {
        Interlocked.Exchange(ref bytesExpected, content.Headers.ContentLength ?? 0);
        var body = new MemoryStream();
        var chunk = new byte[ChunkSize];
        await using var stream = await content.ReadAsStreamAsync(cancellation.Token);
        while (await stream.ReadAsync(chunk, cancellation.Token) is > 0 and var count)
        {
            body.Write(chunk, 0, count);
            Interlocked.Add(ref bytesReceived, count);
            cancellation.CancelAfter(StallLimit);
        }
        return body.ToArray();
    }
}
