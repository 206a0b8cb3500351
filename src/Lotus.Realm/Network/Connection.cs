using System.Net.Sockets;
using System.Text;

namespace Lotus.Realm.Network;

/// <summary>
/// One client's socket. It never blocks: requests are cut from what has arrived, and frames queue. A frame waits until
/// it is <see cref="Release">released</see>, which the realm does once what it tells is saved.
/// </summary>
internal sealed class Connection : IDisposable
{
    private const int ReceiveCapacity = 16 * 1024;

    private readonly Socket socket;
    private readonly byte[] received = new byte[ReceiveCapacity];
    private readonly WireReader reader;
    private readonly Queue<ReadOnlyMemory<byte>> outgoing = [];
    private readonly List<Frame> unreleased = [];
    private int receivedCount;
    private int takenCount;
    private int queuedBytes;
    private int sentOfFirst;
    private bool closing;
    private int markedRequest;
    private int unreleasedAtRequest;

    public Connection(Socket socket)
    {
        this.socket = socket;
        socket.Blocking = false;
        socket.NoDelay = true;
        reader = new WireReader(received, Encoding.UTF8);
    }

    public bool IsOpen { get; private set; } = true;

    /// <summary>A client this far behind has stopped reading, and is closed.</summary>
    public int MaxUnsent { get; set; } = 16 * 1024 * 1024;

    /// <summary>Bytes queued or waiting to be released, and not yet taken by the system.</summary>
    public int Unsent => queuedBytes;

    /// <summary>Whether the connection was closed for falling more than <see cref="MaxUnsent"/> behind.</summary>
    public bool FellBehind { get; private set; }

    /// <summary>Frames wait that are not yet released.</summary>
    public bool HasUnreleased => unreleased.Count > 0;

    /// <summary>Whether bytes have arrived that make no whole request yet.</summary>
    public bool HoldsPart => receivedCount > takenCount;

    /// <summary>Tells one request from the next, for <see cref="WithdrawSince"/>.</summary>
    public RequestCount? Requests { get; init; }

    /// <summary>Sees each frame as it is let out, for a recording of what clients were sent.</summary>
    public Action<Frame>? Watch { get; init; }

    /// <summary>Takes the next whole request, with its reader at the first field and valid until the next call.</summary>
    /// <exception cref="WireFormatException">The id is unknown, so the rest of the stream cannot be cut.</exception>
    public bool TryTakeRequest(out RequestId id, out WireReader request)
    {
        request = reader;
        id = default;
        DiscardTaken();
        if (closing || !Holds(sizeof(int)))
            return false;

        reader.Begin(receivedCount);
        id = (RequestId)reader.ReadInt32();
        int size = RequestLayout.Of(id)?.Size ?? throw new WireFormatException("The request id is unknown.");
        if (!Holds(size))
            return false;

        reader.Begin(size, sizeof(int));
        takenCount = size;
        return true;
    }

    public void Send(Frame frame)
    {
        if (!IsOpen)
            return;

        if (Requests is { } requests && markedRequest != requests.Current)
            (markedRequest, unreleasedAtRequest) = (requests.Current, unreleased.Count);
        unreleased.Add(frame);
        Count(frame.Bytes.Length);
    }

    /// <summary>Queues a frame ahead of those that wait to be released: one that confirms nothing.</summary>
    public void SendAtOnce(Frame frame)
    {
        if (!IsOpen)
            return;

        Watch?.Invoke(frame);
        outgoing.Enqueue(frame.Bytes);
        Count(frame.Bytes.Length);
    }

    /// <summary>Lets the waiting frames go out with the next <see cref="Flush"/>.</summary>
    public void Release()
    {
        foreach (Frame frame in unreleased)
        {
            Watch?.Invoke(frame);
            outgoing.Enqueue(frame.Bytes);
        }
        unreleased.Clear();
    }

    /// <summary>Takes back, unsent, the frames that the current request queued.</summary>
    public void WithdrawSince(RequestCount requests)
    {
        int mark = unreleasedAtRequest;
        if (markedRequest != requests.Current || mark >= unreleased.Count)
            return;

        for (int i = mark; i < unreleased.Count; i++)
            queuedBytes -= unreleased[i].Bytes.Length;
        unreleased.RemoveRange(mark, unreleased.Count - mark);
    }

    /// <summary>Sends as much of the queue as the socket takes.</summary>
    public void Flush()
    {
        while (IsOpen && outgoing.TryPeek(out ReadOnlyMemory<byte> frame))
        {
            int sent = socket.Send(frame.Span[sentOfFirst..], SocketFlags.None, out SocketError error);
            if (!Succeeded(error))
                return;

            queuedBytes -= sent;
            sentOfFirst += sent;
            if (sentOfFirst < frame.Length)
                return;

            outgoing.Dequeue();
            sentOfFirst = 0;
        }

        if (closing && outgoing.Count == 0 && unreleased.Count == 0)
            Dispose();
    }

    /// <summary>Reads nothing more, and hangs up once what is queued has gone out.</summary>
    public void CloseAfterSending() => closing = true;

    public void Dispose()
    {
        IsOpen = false;
        outgoing.Clear();
        unreleased.Clear();
        queuedBytes = 0;
        socket.Dispose();
    }

    private void Count(int bytes)
    {
        queuedBytes += bytes;
        if (queuedBytes <= MaxUnsent)
            return;

        FellBehind = true;
        Dispose();
    }

    private bool Holds(int count)
    {
        if (IsOpen && receivedCount < count)
            Receive();
        return IsOpen && receivedCount >= count;
    }

    private void Receive()
    {
        int count = socket.Receive(received.AsSpan(receivedCount), SocketFlags.None, out SocketError error);
        if (!Succeeded(error))
            return;

        receivedCount += count;
        if (count == 0)
            Dispose();
    }

    private void DiscardTaken()
    {
        receivedCount -= takenCount;
        received.AsSpan(takenCount, receivedCount).CopyTo(received);
        takenCount = 0;
    }

    private bool Succeeded(SocketError error)
    {
        if (error is not (SocketError.Success or SocketError.WouldBlock))
            Dispose();
        return error == SocketError.Success;
    }
}
