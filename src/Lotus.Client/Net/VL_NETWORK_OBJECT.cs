using System.Net.Sockets;

namespace Lotus.Client.Net;

/// <summary>
/// The client's only link to the game servers: one connection at a time, first to a world's login server and then to
/// zone servers. Each <c>T_</c> method sends a request and returns whether it went out; each <c>R_</c> method handles
/// the frame of its name. Both are grouped by topic under <c>Messages/</c>.
/// </summary>
public sealed partial class VL_NETWORK_OBJECT : VLSingletonObj<VL_NETWORK_OBJECT>
{
    private const int Connected = 0;
    private const int NoSocket = 1;
    private const int ConnectionFailed = 2;

    private readonly FrameBuffer frames = new(500_000);
    private readonly Dictionary<VLPacketID, Action> handlers;
    private Socket? mSocket;

    public VL_NETWORK_OBJECT() => handlers = ListHandlers();

    /// <summary>Set by every failure of the connection.</summary>
    public bool mNetworkErrorState { get; set; }

    /// <summary>
    /// Whether a socket is held. A broken connection counts as alive until a send or a receive fails.
    /// </summary>
    public bool IsSocketAlive => mSocket is not null;

    public int GetEncodingPage() => VLAppDef.EncodingPage;

    /// <summary>Replaces the connection, blocking for a few seconds at worst.</summary>
    /// <returns>0 once connected, 1 if the address is unusable, 2 if the server cannot be reached.</returns>
    public int Connect_2(string tServerIP, int tServerPort)
    {
        Close();
        try
        {
            mSocket = Tcp.Open(tServerIP, tServerPort, out var server);
            Tcp.Connect(mSocket, server);
        }
        catch (Exception error) when (Tcp.IsFailure(error))
        {
            var result = IsSocketAlive ? ConnectionFailed : NoSocket;
            Close();
            return result;
        }

        mNetworkErrorState = false;
        frames.Clear();
        ForgetWaits();
        return Connected;
    }

    public void Close()
    {
        mSocket?.Dispose();
        mSocket = null;
    }

    /// <summary>
    /// Blocks until the next frame of the game has something to receive. Returns false if that took too long.
    /// </summary>
    public bool WaitForData(TimeSpan timeout) => mSocket is not null && mSocket.Poll(timeout, SelectMode.SelectRead);

    protected override void OnFrame() => Receive();

    protected override void OnRelease()
    {
        Close();
        base.OnRelease();
    }

    /// <summary>Takes what has arrived, without blocking, and handles every frame that is now whole.</summary>
    private void Receive()
    {
        if (mSocket is null)
            return;
        VLPacketID? handling = null;
        try
        {
            if (!WaitForData(TimeSpan.Zero))
                return;
            if (!frames.Receive(mSocket))
            {
                Fail();
                return;
            }
            while (frames.TryNextFrame(out var id))
            {
                handling = (VLPacketID)id;
                Dispatch(handling.Value);
                handling = null;
            }
        }
        catch (Exception error)
        {
            // A fault in any listener ends up here too. Without the frame's id it would pass for a lost connection.
            Debug.LogError(
                handling is { } id ? $"Handling frame {id:D} ({id}) failed: {error}" : $"Receiving failed: {error}"
            );
            Fail();
        }
    }

    private void Dispatch(VLPacketID id)
    {
        if (IsBusy)
            ConditionalHideNetProcessIndicator((int)id);
        if (!handlers.TryGetValue(id, out var handler))
            throw new WireFormatException("The protocol has no such frame.");
        if (Reader.Length < FrameLayout.SizeOf(id))
            throw new WireFormatException($"It has {Reader.Length} of its {FrameLayout.SizeOf(id)} bytes.");
        handler();
    }

    private void Fail()
    {
        mNetworkErrorState = true;
        Close();
    }
}
