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

    /// <summary>
    /// How long a reply may keep the player waiting, in seconds of the game's clock, before the server counts as gone.
    /// Without a limit, a server that keeps the connection open and says nothing would hold the screen for ever.
    /// </summary>
    public const float ReplyPatience = 8;

    private readonly FrameBuffer frames = new(500_000);
    private readonly Dictionary<VLPacketID, Action> handlers;
    private Socket? mSocket;

    /// <summary>Since when a reply has been owed without any reply coming, on the game's clock.</summary>
    private float? owedSince;

    public VL_NETWORK_OBJECT()
    {
        handlers = ListHandlers();

        // A crowd's names come by turns in the records that name them, a drop's owner, a member, a sender.
        frames.Reader.Texts = knownNames;
    }

    /// <summary>Set by every failure of the connection.</summary>
    public bool mNetworkErrorState { get; set; }

    /// <summary>
    /// Whether a socket is held. A broken connection counts as alive until a send or a receive fails.
    /// </summary>
    public bool IsSocketAlive => mSocket is not null;

    /// <summary>Whether the last connection was closed because the server stopped answering.</summary>
    public bool HasTimedOut { get; private set; }

    /// <summary>The text that tells the player why the connection is gone.</summary>
    public int LostConnectionText => HasTimedOut ? VLStrID.NET_ERR_NO_ANSWER : VLStrID.NET_ERR_DISCONNECTED;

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
        HasTimedOut = false;
        frames.Clear();
        ForgetWaits();
        return Connected;
    }

    public void Close()
    {
        mSocket?.Dispose();
        mSocket = null;
        owedSince = null;
    }

    /// <summary>
    /// Blocks until the next frame of the game has something to receive. Returns false if that took too long.
    /// </summary>
    public bool WaitForData(TimeSpan timeout) => mSocket is not null && mSocket.Poll(timeout, SelectMode.SelectRead);

    protected override void OnFrame()
    {
        Receive();
        WatchReplies();
    }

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
            var owed = (waits, mWaitPacketHashSet.Count);
            while (frames.TryNextFrame(out var id))
            {
                handling = (VLPacketID)id;
                Dispatch(handling.Value);
                handling = null;
            }
            if (owed != (waits, mWaitPacketHashSet.Count))
                owedSince = null;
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

    /// <summary>
    /// Gives up on a server that has owed a reply for too long, as on a lost connection. Any reply that ends a wait
    /// starts the count again, so only a server that says nothing of use runs it out.
    /// </summary>
    private void WatchReplies()
    {
        if (mSocket is null || (waits == Waits.None && !IsBusy))
        {
            owedSince = null;
            return;
        }

        owedSince ??= Clock.UnscaledTime;
        if (Clock.UnscaledTime - owedSince < ReplyPatience)
            return;

        Log.Info($"The server owed a reply for {ReplyPatience} s, so the connection is closed.");
        HasTimedOut = true;
        Fail();
    }

    private void Fail()
    {
        mNetworkErrorState = true;
        Close();
    }
}
