using System.Buffers.Binary;
using System.Text;

namespace Lotus.Client.Tests.Net;

/// <summary>A frame whose bytes are placed by hand, sharing no code with the real encoder.</summary>
public sealed class Frame
{
    public Frame(int id, int length)
    {
        Bytes = new byte[length];
        At(0, length, id);
    }

    public byte[] Bytes { get; }

    /// <summary>A frame that holds these numbers and nothing else.</summary>
    public static Frame Of(int id, params int[] body) => new Frame(id, 8 + 4 * body.Length).At(8, body);

    public Frame At(int offset, params int[] values)
    {
        for (var i = 0; i < values.Length; i++)
            BinaryPrimitives.WriteInt32LittleEndian(Bytes.AsSpan(offset + 4 * i), values[i]);
        return this;
    }

    public Frame FloatsAt(int offset, params float[] values) =>
        At(offset, [.. values.Select(BitConverter.SingleToInt32Bits)]);

    public Frame At(int offset, string ascii) => BytesAt(offset, Encoding.ASCII.GetBytes(ascii));

    public Frame BytesAt(int offset, params byte[] bytes)
    {
        bytes.CopyTo(Bytes, offset);
        return this;
    }
}
