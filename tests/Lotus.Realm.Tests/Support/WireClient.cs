using System.Buffers.Binary;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Lotus.Realm.Tests.Support;

/// <summary>A client that knows nothing but bytes and offsets. It ticks the realm while it waits.</summary>
public sealed class WireClient : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly Socket socket = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp)
    {
        NoDelay = true,
    };
    private readonly Action tick;

    /// <param name="from">The loopback address that the client comes from, where it is not the system's choice.</param>
    /// <param name="receiveBuffer">A small one keeps what the client does not read in the realm.</param>
    public WireClient(IPEndPoint server, Action tick, IPAddress? from = null, int? receiveBuffer = null)
    {
        this.tick = tick;
        if (receiveBuffer is { } size)
            socket.ReceiveBufferSize = size;
        if (from is not null)
            socket.Bind(new IPEndPoint(from, 0));
        socket.Connect(server);
    }

    /// <summary>Lays out a request: numbers take four bytes, and a text is followed by its width.</summary>
    public static byte[] Request(params object[] fields) => [.. fields.SelectMany(BytesOf)];

    public void SendBytes(ReadOnlySpan<byte> bytes) => socket.Send(bytes);

    public void Send(params object[] fields) => SendBytes(Request(fields));

    /// <summary>Sends a request and waits for the frame of an id.</summary>
    public WireFrame Ask(int replyId, params object[] fields)
    {
        Send(fields);
        return Await(replyId);
    }

    /// <summary>Waits for the frame of an id, passing over any other.</summary>
    public WireFrame Await(int id) => Await(frame => frame.Id == id);

    public WireFrame Await(Func<WireFrame, bool> isWanted)
    {
        while (Next() is { } frame)
        {
            if (isWanted(frame))
                return frame;
        }

        throw new IOException("The realm hung up.");
    }

    /// <summary>All that the realm has sent so far, up to its refusal of an option that does not exist.</summary>
    public List<WireFrame> Drain()
    {
        Send(23, -1, 0);
        List<WireFrame> frames = [];
        while (Await(_ => true) is { Id: not 48 } frame)
            frames.Add(frame);
        return frames;
    }

    /// <summary>Sends a request, and tells every frame that comes of it.</summary>
    public List<WireFrame> Tell(params object[] fields)
    {
        Drain();
        Send(fields);
        return Drain();
    }

    /// <summary>The frames that have arrived whole so far, without ticking the realm.</summary>
    public List<WireFrame> Arrived()
    {
        List<WireFrame> frames = [];
        while (socket.Available >= 4 && Next() is { } frame)
            frames.Add(frame);
        return frames;
    }

    /// <summary>Waits until the realm hangs up, and tells what it sent before.</summary>
    public List<WireFrame> AwaitClose()
    {
        List<WireFrame> frames = [];
        while (Next() is { } frame)
            frames.Add(frame);
        return frames;
    }

    /// <summary>Whether the realm has sent something, or hung up, that has not been read yet.</summary>
    public bool HasNews => socket.Poll(0, SelectMode.SelectRead);

    public void Dispose() => socket.Dispose();

    private static byte[] BytesOf(object field) =>
        field switch
        {
            int number => BitConverter.GetBytes(number),
            float number => BitConverter.GetBytes(number),
            Vector3 point => Request(point.X, point.Y, point.Z),
            object[] several => Request(several),
            (string text, int width) => [.. Encoding.UTF8.GetBytes(text).Concat(new byte[width]).Take(width)],
            _ => throw new ArgumentException($"{field} is no field."),
        };

    private WireFrame? Next()
    {
        byte[] length = new byte[4];
        if (!Fill(length))
            return null;

        byte[] frame = new byte[BinaryPrimitives.ReadInt32LittleEndian(length)];
        length.CopyTo(frame, 0);
        return Fill(frame.AsSpan(4)) ? new WireFrame(frame) : null;
    }

    private bool Fill(Span<byte> rest)
    {
        var waited = Stopwatch.StartNew();
        while (!rest.IsEmpty)
        {
            Assert.True(waited.Elapsed < Patience, "The realm does not answer.");
            if (!socket.Poll(0, SelectMode.SelectRead))
            {
                tick();
                continue;
            }

            int count = socket.Receive(rest, SocketFlags.None, out _);
            if (count == 0)
                return false;
            rest = rest[count..];
        }

        return true;
    }
}
