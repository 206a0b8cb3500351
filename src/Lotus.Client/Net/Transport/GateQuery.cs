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

    public GateResult Run(string address, int port)
    {
        Worlds.Clear();
        frames.Clear();
        Socket socket;
        IPEndPoint gate;
        try
        {
            socket = Tcp.Open(address, port, out gate);
        }
        catch (Exception error) when (Tcp.IsFailure(error))
        {
            Debug.LogErrorFormat("[GetGateInfo]Socket:{0}", error.Message);
            return GateResult.NoSocket;
        }

        using (socket)
        {
            var isAsked =
                Attempt(() => Tcp.Connect(socket, gate), "[GetGateInfo]Connect:{0}")
                && Attempt(() => SendRequest(socket), "[GetGateInfo]firsesend:{0}");
            return isAsked ? ReadAnswer(socket) : GateResult.NetworkFailure;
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

    private static void SendRequest(Socket socket)
    {
        var request = new WireWriter(new byte[GateProtocol.RequestSize], Encoding.UTF8);
        Tcp.SendAll(socket, request.Int32(GateProtocol.WorldListRequest).Int32(VLAppCfg.APP_VERSION).Written);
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
