using System.Net;
using System.Net.Sockets;

namespace Lotus.Realm.Network;

/// <summary>
/// Tells clients which world there is. It answers from the thread pool, because a client blocks on the answer and a
/// test steps that client and the realm's core on one thread.
/// </summary>
internal sealed class GateServer : IDisposable
{
    public const int Port = 50001;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>How long the gate stays shut after the system refused to accept a client, for want of descriptors.</summary>
    private static readonly TimeSpan AcceptPause = TimeSpan.FromSeconds(1);

    /// <summary>
    /// Queries answered at once. A newcomer beyond them takes the place of the oldest that has not sent its query yet,
    /// and is hung up on when every one has.
    /// </summary>
    private const int MaxAnswering = 32;

    private readonly TcpListener listener;
    private readonly ILogger log;
    private readonly TimeProvider clock;
    private readonly TimeSpan queryPatience;
    private readonly int waitingPerAddress;
    private readonly RareLog warnings;
    private readonly CancellationTokenSource stopping = new();

    /// <summary>The connections being answered, oldest first. Locked, for the thread pool answers them.</summary>
    private readonly List<Query> answering = [];

    private volatile GATE_INFO[] worlds = [];

    /// <param name="options">
    /// The address, the clock that the query's patience goes by, and how many queries one address may keep waiting.
    /// </param>
    public GateServer(RealmOptions options)
    {
        log = options.Log;
        clock = options.Clock;
        queryPatience = options.GateQueryPatience;
        waitingPerAddress = options.GateWaitingPerAddress;
        warnings = new RareLog(log, clock);
        listener = new TcpListener(options.Address, Port);
        listener.Start();
        _ = Task.Run(AcceptAsync);
    }

    /// <summary>How the gate treats the queries that come from now on.</summary>
    public GateManner Manner { get; set; }

    /// <summary>Lists these worlds from now on. Other threads read the records, so they must not change afterwards.</summary>
    public void Announce(params GATE_INFO[] listed) => worlds = listed;

    public void Dispose()
    {
        stopping.Cancel();
        listener.Dispose();
    }

    private async Task AcceptAsync()
    {
        bool failed = false;
        while (!stopping.IsCancellationRequested)
        {
            try
            {
                Socket socket = await listener.AcceptSocketAsync(stopping.Token);
                failed = false;
                if (Admit(socket) is { } query)
                    _ = AnswerAsync(query);
                else
                    socket.Dispose();
            }
            catch (SocketException failure) when (!stopping.IsCancellationRequested)
            {
                if (!failed)
                    log.LogWarning("The gate lets nobody in for now: {Reason}", failure.Message);
                failed = true;
                await Pause();
            }
            catch (Exception failure)
                when (failure is SocketException or OperationCanceledException or InvalidOperationException)
            {
                log.LogDebug("The gate accepted no client: {Reason}", failure.Message);
            }
        }
    }

    private async Task Pause()
    {
        try
        {
            await Task.Delay(AcceptPause, stopping.Token);
        }
        catch (OperationCanceledException) { }
    }

    /// <summary>
    /// Makes room for a newcomer: one address keeps only a few connections waiting to send their query, and the gate
    /// only so many in all; the oldest that is still waiting gives way. Null if the newcomer is to be hung up on.
    /// </summary>
    private Query? Admit(Socket socket)
    {
        IPAddress? source;
        try
        {
            source = (socket.RemoteEndPoint as IPEndPoint)?.Address;
        }
        catch (SocketException)
        {
            return null;
        }
        if (source is null)
            return null;

        lock (answering)
        {
            Query[] ownWaiting = [.. answering.Where(query => !query.HasAsked && query.Source.Equals(source))];
            if (ownWaiting.Length >= waitingPerAddress)
            {
                warnings.Warn(
                    "gate-address-full",
                    "{Address} keeps {Count} gate connections waiting for their query, as many as one address may; its oldest was dropped for a newcomer",
                    source,
                    ownWaiting.Length
                );
                Drop(ownWaiting[0]);
            }
            else if (answering.Count >= MaxAnswering)
            {
                if (answering.Find(query => !query.HasAsked) is not { } oldest)
                {
                    warnings.Warn(
                        "gate-full",
                        "The gate answers {Count} queries at once, and a newcomer from {Address} was hung up on",
                        MaxAnswering,
                        source
                    );
                    return null;
                }

                warnings.Warn(
                    "gate-limit",
                    "The gate holds {Count} connections; the oldest still waiting for its query, from {Address}, was dropped for a newcomer from {Newcomer}",
                    MaxAnswering,
                    oldest.Source,
                    source
                );
                Drop(oldest);
            }

            var admitted = new Query(socket, source);
            answering.Add(admitted);
            return admitted;
        }
    }

    /// <summary>Takes a query's place away, and ends its wait.</summary>
    private void Drop(Query query)
    {
        answering.Remove(query);
        query.Dropped.Cancel();
    }

    private async Task AnswerAsync(Query query)
    {
        try
        {
            await AnswerOnceAsync(query);
        }
        finally
        {
            lock (answering)
                answering.Remove(query);
            query.Dropped.Dispose();
        }
    }

    private async Task AnswerOnceAsync(Query query)
    {
        Socket socket = query.Socket;
        await using var stream = new NetworkStream(socket, ownsSocket: true);
        using var timeout = new CancellationTokenSource(Patience);
        using var asking = new CancellationTokenSource(queryPatience, clock);
        using var reading = CancellationTokenSource.CreateLinkedTokenSource(
            timeout.Token,
            asking.Token,
            query.Dropped.Token
        );
        try
        {
            byte[] request = new byte[GateProtocol.RequestSize];
            try
            {
                await stream.ReadExactlyAsync(request, reading.Token);
            }
            catch (OperationCanceledException) when (asking.IsCancellationRequested)
            {
                warnings.Warn(
                    "gate-slow",
                    "Dropped a gate connection from {Address} that sent no whole query in time",
                    query.Source
                );
                return;
            }

            lock (answering)
                query.HasAsked = true;
            if (Manner == GateManner.SaysNothing)
                await Task.Delay(Patience, stopping.Token);
            else if (Manner == GateManner.HangsUp)
                socket.Close();
            else if (BitConverter.ToInt32(request) == GateProtocol.WorldListRequest)
                await stream.WriteAsync(Answer(), timeout.Token);
        }
        catch (Exception failure) when (failure is IOException or OperationCanceledException or ObjectDisposedException)
        {
            log.LogDebug("A client left the gate unanswered: {Reason}", failure.Message);
        }
    }

    private byte[] Answer()
    {
        GATE_INFO[] listed = worlds;
        var answer = new WireWriter(new byte[64 + listed.Length * (64 + GATE_INFO.Size)], Frame.TextEncoding).Int32s(
            FrameLayout.HeaderSize + sizeof(int),
            GateProtocol.VerdictFrame,
            GateProtocol.VersionAccepted
        );
        foreach (GATE_INFO world in listed)
            answer.Int32s(FrameLayout.HeaderSize + GATE_INFO.Size, GateProtocol.WorldFrame).Record(world);
        return answer.Int32s(FrameLayout.HeaderSize, GateProtocol.EndFrame).Written.ToArray();
    }
}

/// <summary>One gate connection, from its acceptance to its answer.</summary>
internal sealed class Query(Socket socket, IPAddress source)
{
    public Socket Socket => socket;

    public IPAddress Source => source;

    /// <summary>Whether its query has arrived whole; until then another may take its place.</summary>
    public bool HasAsked { get; set; }

    /// <summary>Cancelled when another takes its place.</summary>
    public CancellationTokenSource Dropped { get; } = new();
}

/// <summary>How a gate treats a query: the last two rehearse a gate that fails.</summary>
internal enum GateManner
{
    Answers,

    /// <summary>Reads the query and closes the connection.</summary>
    HangsUp,

    /// <summary>Reads the query and keeps the connection open without a word, until its patience runs out.</summary>
    SaysNothing,
}
