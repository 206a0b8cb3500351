using System.Runtime.InteropServices;
using System.Text;

namespace Lotus.Protocol;

/// <summary>
/// Packs the fields of one message into the start of a buffer. Every byte that it passes over is written, so
/// nothing of an earlier message can leak into the next.
/// </summary>
public sealed class WireWriter(byte[] buffer, Encoding encoding)
{
    public int Length { get; private set; }

    public Span<byte> Written => buffer.AsSpan(0, Length);

    /// <summary>Starts a new message.</summary>
    public WireWriter Begin()
    {
        Length = 0;
        return this;
    }

    public WireWriter Int32(int value) => Value(value);

    public WireWriter Int32s(params ReadOnlySpan<int> values) => Values(values);

    public WireWriter Single(float value) => Value(value);

    /// <summary>Writes a number, a vector or a record of numbers such as <see cref="ITEM_FACTOR"/>.</summary>
    public WireWriter Value<T>(in T value)
        where T : unmanaged => Values(new ReadOnlySpan<T>(in value));

    public WireWriter Values<T>(ReadOnlySpan<T> values)
        where T : unmanaged
    {
        ReadOnlySpan<byte> bytes = MemoryMarshal.AsBytes(values);
        bytes.CopyTo(Reserve(bytes.Length));
        return this;
    }

    public WireWriter Record(WireRecord record)
    {
        record.Write(this);
        return this;
    }

    /// <summary>Writes a zero-filled text field. A longer text is cut at the width, even inside a character.</summary>
    public WireWriter Text(string? text, int width) => Text(text, width, encoding);

    /// <summary>Writes a zero-filled UTF-16 text field of <paramref name="width"/> bytes.</summary>
    public WireWriter WideText(string? text, int width) => Text(text, width, Encoding.Unicode);

    public WireWriter Zeros(int byteCount)
    {
        Reserve(byteCount).Clear();
        return this;
    }

    private WireWriter Text(string? text, int width, Encoding textEncoding)
    {
        Span<byte> field = Reserve(width);
        field.Clear();
        if (!string.IsNullOrEmpty(text))
        {
            byte[] bytes = textEncoding.GetBytes(text);
            bytes.AsSpan(0, Math.Min(bytes.Length, width)).CopyTo(field);
        }

        return this;
    }

    private Span<byte> Reserve(int count)
    {
        Span<byte> field = buffer.AsSpan(Length, count);
        Length += count;
        return field;
    }
}
