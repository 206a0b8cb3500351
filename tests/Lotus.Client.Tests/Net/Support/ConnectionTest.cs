using System.Net;
using System.Net.Sockets;
using Lotus.Client.Core;
using Lotus.Client.Net;
using Lotus.Client.Sponsorship;
using Lotus.Protocol;
using Lotus.Testing;

namespace Lotus.Client.Tests.Net;

/// <summary>The network object, connected over loopback to a socket that the test speaks through.</summary>
public abstract class ConnectionTest : EngineTest
{
    /// <summary>Small enough for one loopback segment, so that a single receive takes all of it.</summary>
    private const int ChunkSize = 16_000;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly List<Action> unsubscribers = [];

    protected ConnectionTest()
    {
        VL_GLOBAL_DATA.Initialize();
        Network.WorldStandIn = (IGameWorld)World;

        // Zone entry wakes the sponsorship manager, whose service these tests do not have.
        VLUIKVZManager.Instance.StopTimedCalls();
        listener.Start();
        Server = Accept();
    }

    protected static VL_NETWORK_OBJECT Network => VL_NETWORK_OBJECT.Instance;

    protected static G_AVATAR_INFO Avatar => VL_GLOBAL_DATA.CUR_AVATAR;

    protected RecordingWorld World { get; } = RecordingWorld.Create();

    protected Socket Server { get; private set; }

    /// <summary>The waits that are set, by their initials: result, action, item, gold.</summary>
    protected static string Waits =>
        (Network.mWaitForPacketResult ? "R" : "")
        + (Network.mWaitForActionPacket ? "A" : "")
        + (Network.mWaitForItemPacket ? "I" : "")
        + (Network.mWaitForGoldPacket ? "G" : "");

    public override void Dispose()
    {
        unsubscribers.ForEach(unsubscribe => unsubscribe());
        Server.Dispose();
        listener.Dispose();
        VL_GLOBAL_DATA.Initialize();
        base.Dispose();
    }

    protected void Reconnect()
    {
        Server.Dispose();
        Server = Accept();
    }

    protected void Deliver(params Frame[] frames) => Deliver([.. frames.SelectMany(frame => frame.Bytes)]);

    /// <summary>Sends the bytes and lets the client receive them, unless it closes the connection first.</summary>
    protected void Deliver(ReadOnlySpan<byte> bytes)
    {
        while (!bytes.IsEmpty && Network.IsSocketAlive)
        {
            bytes = bytes[Server.Send(bytes[..Math.Min(bytes.Length, ChunkSize)])..];
            RunFrameOnceReadable();
        }
    }

    protected static void RunFrameOnceReadable()
    {
        Assert.True(Network.WaitForData(Patience));
        RunFrames();
    }

    protected byte[] ReadRequest(int size)
    {
        var bytes = new byte[size];
        using var stream = new NetworkStream(Server);
        stream.ReadExactly(bytes);
        Assert.Equal(0, Server.Available);
        return bytes;
    }

    /// <summary>Asserts that the client has given up the connection, and returns the reason that it logged.</summary>
    protected string AssertBroken()
    {
        Assert.False(Network.IsSocketAlive);
        Assert.True(Network.mNetworkErrorState);
        return Assert.Single(TakeErrors());
    }

    protected void Listen(VLMsgID message, Delegate listener)
    {
        VLMessengerInternal.AddListener(message, listener);
        unsubscribers.Add(() => VLMessengerInternal.RemoveListener(message, listener));
    }

    /// <summary>
    /// Collects the numbers of each broadcast of a message that carries <paramref name="count"/> of them.
    /// </summary>
    protected List<int[]> Hear(VLMsgID message, int count)
    {
        List<int[]> heard = [];
        Delegate[] listeners =
        [
            new VLCallback(() => heard.Add([])),
            new VLCallback<int>(a => heard.Add([a])),
            new VLCallback<int, int>((a, b) => heard.Add([a, b])),
            new VLCallback<int, int, int>((a, b, c) => heard.Add([a, b, c])),
            new VLCallback<int, int, int, int>((a, b, c, d) => heard.Add([a, b, c, d])),
        ];
        Listen(message, listeners[count]);
        return heard;
    }

    private Socket Accept()
    {
        Assert.Equal(0, Network.Connect_2("127.0.0.1", ((IPEndPoint)listener.LocalEndpoint).Port));
        var server = listener.AcceptSocket();
        server.NoDelay = true;
        server.ReceiveTimeout = (int)Patience.TotalMilliseconds;
        return server;
    }
}
