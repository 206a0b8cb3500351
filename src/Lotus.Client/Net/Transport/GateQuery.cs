using System.Net;
using System.Net.Sockets;
using System.Text;
using Stopwatch = System.Diagnostics.Stopwatch;

namespace Lotus.Client.Net;

/// <summary>
/// Asks the gate, on a connection of its own, whether this version may play and which worlds there are.
/// </summary>
internal sealed class GateQuery
{
    public const int MaxWorlds = 100;

    private readonly FrameBuffer frames = new(100_000);

    /// <summary>The worlds of the last query, in the gate's order.</summary>
    public List<GATE_INFO> Worlds { get; } = [];

    /// <summary>Bounds the whole answer, so that a gate which trickles cannot hold the main thread either.</summary>
    public TimeSpan AnswerTimeout { get; init; } = TimeSpan.FromSeconds(5);

    private int pendingCalls;

    /// <summary>Whether a socket call of <see cref="RunAsync"/> waits for the gate, off the main thread.</summary>
    public bool IsWaitingForTheGate => Volatile.Read(ref pendingCalls) > 0;

    /// <summary>
    /// The same query without holding the thread: its socket calls wait elsewhere, and it goes on where it was
    /// started, which for the game is the main loop. Only one may run at a time.
    /// </summary>
    public async Task<GateResult> RunAsync(string address, int port)
    {
        if (Open(address, port) is not var (socket, gate))
            return GateResult.NoSocket;

        using (socket)
        {
            var isAsked =
                await AttemptAsync(
                    cancel => socket.ConnectAsync(gate, cancel).AsTask(),
                    Tcp.ConnectTimeout,
                    "[GetGateInfo]Connect:{0}"
                )
                && await AttemptAsync(
                    cancel => SendRequestAsync(socket, cancel),
                    AnswerTimeout,
                    "[GetGateInfo]firsesend:{0}"
                );
            return isAsked ? await ReadAnswerAsync(socket) : GateResult.NetworkFailure;
        }
    }

    public GateResult Run(string address, int port)
    {
        if (Open(address, port) is not var (socket, gate))
            return GateResult.NoSocket;

        using (socket)
        {
            var isAsked =
                Attempt(() => Tcp.Connect(socket, gate), "[GetGateInfo]Connect:{0}")
                && Attempt(() => SendRequest(socket), "[GetGateInfo]firsesend:{0}");
            return isAsked ? ReadAnswer(socket) : GateResult.NetworkFailure;
        }
    }

    /// <summary>Forgets the last query and makes the socket of the next; null, and logged, where none can be made.</summary>
    private (Socket Socket, IPEndPoint Gate)? Open(string address, int port)
    {
        Worlds.Clear();
        frames.Clear();
        try
        {
            return (Tcp.Open(address, port, out var gate), gate);
        }
        catch (Exception error) when (Tcp.IsFailure(error))
        {
            Debug.LogErrorFormat("[GetGateInfo]Socket:{0}", error.Message);
            return null;
        }
    }

    private static bool Attempt(Action step, string failureFormat)
    {
        try
        {
            step();
            return true;
        }
        catch (SocketException error)
        {
            Debug.LogErrorFormat(failureFormat, error.Message);
            return false;
        }
    }

    private static void SendRequest(Socket socket) => Tcp.SendAll(socket, Request());

    private static async Task SendRequestAsync(Socket socket, CancellationToken cancel)
    {
        ReadOnlyMemory<byte> request = Request();
        while (!request.IsEmpty)
            request = request[await socket.SendAsync(request, SocketFlags.None, cancel)..];
    }

    private static byte[] Request()
    {
        var request = new WireWriter(new byte[GateProtocol.RequestSize], Encoding.UTF8);
        return request.Int32(GateProtocol.WorldListRequest).Int32(VLAppCfg.APP_VERSION).Written.ToArray();
    }

    /// <summary>A socket call that is given up, as failed, once its time is out.</summary>
    private async Task<bool> AttemptAsync(Func<CancellationToken, Task> step, TimeSpan timeout, string failureFormat)
    {
        using var timer = new CancellationTokenSource(timeout);
        try
        {
            await Waiting(step(timer.Token));
            return true;
        }
        catch (Exception error) when (error is SocketException or OperationCanceledException)
        {
            Debug.LogErrorFormat(failureFormat, error.Message);
            return false;
        }
    }

    private async Task<GateResult> ReadAnswerAsync(Socket socket)
    {
        using var timer = new CancellationTokenSource(AnswerTimeout);
        try
        {
            while (frames.Received(await Waiting(socket.ReceiveAsync(frames.Space, SocketFlags.None, timer.Token))))
            {
                while (frames.TryNextFrame(out var type))
                {
                    if (ReadFrame(type) is { } result)
                        return result;
                }
            }
        }
        catch (OperationCanceledException) { }
        catch (WireFormatException)
        {
            Debug.LogError("[GetGateInfo]:error");
            return GateResult.NetworkFailure;
        }
        catch (SocketException)
        {
            return GateResult.NetworkFailure;
        }
        Debug.LogError("[GetGateInfo]secondsend:");
        return GateResult.NetworkFailure;
    }

    /// <summary>
    /// Counts the call as waiting until the socket is done with it. The caller still goes on where it awaits it.
    /// </summary>
    private async Task<T> Waiting<T>(ValueTask<T> call)
    {
        Interlocked.Increment(ref pendingCalls);
        try
        {
            return await call.ConfigureAwait(false);
        }
        finally
        {
            Interlocked.Decrement(ref pendingCalls);
        }
    }

    private async Task Waiting(Task call)
    {
        Interlocked.Increment(ref pendingCalls);
        try
        {
            await call.ConfigureAwait(false);
        }
        finally
        {
            Interlocked.Decrement(ref pendingCalls);
        }
    }

    private GateResult ReadAnswer(Socket socket)
    {
        var clock = Stopwatch.StartNew();
        try
        {
            while (Receive(socket, AnswerTimeout - clock.Elapsed))
            {
                while (frames.TryNextFrame(out var type))
                {
                    if (ReadFrame(type) is { } result)
                        return result;
                }
            }
        }
        catch (WireFormatException)
        {
            Debug.LogError("[GetGateInfo]:error");
            return GateResult.NetworkFailure;
        }
        catch (SocketException)
        {
            return GateResult.NetworkFailure;
        }
        return GateResult.NetworkFailure;
    }

    private bool Receive(Socket socket, TimeSpan timeLeft)
    {
        var isReadable = false;
        if (
            !Attempt(
                () => isReadable = timeLeft > TimeSpan.Zero && socket.Poll(timeLeft, SelectMode.SelectRead),
                "[GetGateInfo]:Receive2:{0}"
            )
        )
            return false;
        if (isReadable && frames.Receive(socket))
            return true;
        Debug.LogError("[GetGateInfo]secondsend:");
        return false;
    }

    /// <summary>Returns the query's result if this frame ends it.</summary>
    private GateResult? ReadFrame(int type)
    {
        switch (type)
        {
            case GateProtocol.VerdictFrame:
                return frames.Reader.ReadInt32() switch
                {
                    GateProtocol.VersionAccepted => null,
                    GateProtocol.UnderMaintenance => GateResult.Maintenance,
                    GateProtocol.VersionRefused => GateResult.VersionRefused,
                    _ => GateResult.Refused,
                };
            case GateProtocol.WorldFrame:
                var world = new GATE_INFO();
                world.Read(frames.Reader);
                if (Worlds.Count < MaxWorlds)
                    Worlds.Add(world);
                return null;
            case GateProtocol.EndFrame:
                return Worlds.Count > 0 ? GateResult.Listed : GateResult.NoWorlds;
            default:
                throw new WireFormatException($"A gate sends no frame of type {type}.");
        }
    }
}
