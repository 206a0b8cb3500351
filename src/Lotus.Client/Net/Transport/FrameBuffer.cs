using System.Buffers.Binary;
using System.Net.Sockets;
using System.Text;

namespace Lotus.Client.Net;

/// <summary>Gathers what a socket delivers and cuts it into frames, each of which is read at offset 0.</summary>
internal sealed class FrameBuffer
{
    private readonly byte[] bytes;
    private int held;
    private int currentLength;
    private int codePage;

    public FrameBuffer(int capacity)
    {
        bytes = new byte[capacity];
        Reader = new WireReader(bytes, Encoding.UTF8);
    }

    /// <summary>Reads the current frame, and refuses to pass its end.</summary>
    public WireReader Reader { get; }

    /// <summary>Whether any bytes follow the current frame.</summary>
    public bool HoldsMore => held > currentLength;

    /// <summary>Forgets every byte held. The current frame stays readable until more are received.</summary>
    public void Clear() => held = currentLength = 0;

    /// <summary>Receives once. Returns false when the peer has closed the connection.</summary>
    public bool Receive(Socket socket)
    {
        var count = socket.Receive(bytes.AsSpan(held));
        held += count;
        return count > 0;
    }

    /// <summary>Where the next bytes go, for a receive that <see cref="Received"/> then counts.</summary>
    public Memory<byte> Space => bytes.AsMemory(held);

    /// <summary>Returns false when the peer has closed the connection.</summary>
    public bool Received(int count)
    {
        held += count;
        return count > 0;
    }

    /// <summary>Drops the current frame and, if the next is here whole, puts the reader on its body.</summary>
    /// <exception cref="WireFormatException">The next frame claims a length that no frame can have.</exception>
    public bool TryNextFrame(out int id)
    {
        DropCurrentFrame();
        id = 0;
        if (held < sizeof(int))
            return false;
        var length = BinaryPrimitives.ReadInt32LittleEndian(bytes);
        if (length < FrameLayout.HeaderSize || length > bytes.Length)
            throw new WireFormatException($"No frame is {length} bytes long.");
        if (held < length)
            return false;

        currentLength = length;
        FollowCodePage();
        Reader.Begin(length, position: sizeof(int));
        id = Reader.ReadInt32();
        return true;
    }

    private void DropCurrentFrame()
    {
        bytes.AsSpan(currentLength..held).CopyTo(bytes);
        held -= currentLength;
        currentLength = 0;
    }

    // The code page changes when the player chooses a region.
    private void FollowCodePage()
    {
        if (codePage == VLAppDef.EncodingPage)
            return;
        Reader.Encoding = WireText.CodePage(VLAppDef.EncodingPage);
        codePage = VLAppDef.EncodingPage;
    }
}
