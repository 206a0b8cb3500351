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

    /// <summary>Queries answered at once; a client beyond them is hung up on.</summary>
    private const int MaxAnswering = 32;

    private readonly TcpListener listener;
    private readonly ILogger log;
    private readonly CancellationTokenSource stopping = new();
    private volatile GATE_INFO[] worlds = [];
    private int answering;

    public GateServer(IPAddress address, ILogger log)
    {
        this.log = log;
        listener = new TcpListener(address, Port);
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
                if (Interlocked.Increment(ref answering) > MaxAnswering)
                {
                    Interlocked.Decrement(ref answering);
                    socket.Dispose();
                }
                else
                    _ = AnswerAsync(socket);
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

    private async Task AnswerAsync(Socket socket)
    {
        try
        {
            await AnswerOnceAsync(socket);
        }
        finally
        {
            Interlocked.Decrement(ref answering);
        }
    }

    private async Task AnswerOnceAsync(Socket socket)
    {
        await using var stream = new NetworkStream(socket, ownsSocket: true);
        using var timeout = new CancellationTokenSource(Patience);
        try
        {
            byte[] query = new byte[GateProtocol.RequestSize];
            await stream.ReadExactlyAsync(query, timeout.Token);
            if (Manner == GateManner.SaysNothing)
                await Task.Delay(Patience, stopping.Token);
            else if (Manner == GateManner.HangsUp)
                socket.Close();
            else if (BitConverter.ToInt32(query) == GateProtocol.WorldListRequest)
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

/// <summary>How a gate treats a query: the last two rehearse a gate that fails.</summary>
internal enum GateManner
{
    Answers,

    /// <summary>Reads the query and closes the connection.</summary>
    HangsUp,

    /// <summary>Reads the query and keeps the connection open without a word, until its patience runs out.</summary>
    SaysNothing,
}
