using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;

namespace Lotus.Protocol;

/// <summary>
/// Reads the packed fields of one message at the start of a buffer. Reading past the message's end throws
/// <see cref="WireFormatException"/>. One reader serves a whole connection, and only texts read into strings allocate.
/// </summary>
public sealed class WireReader(byte[] buffer, Encoding encoding)
{
    /// <summary>The encoding of the texts that <see cref="ReadText"/> meets.</summary>
    public Encoding Encoding { get; set; } = encoding;

    private const int LongestStackText = 256;

    /// <summary>Where the message ends: the whole buffer until <see cref="Begin"/> says otherwise.</summary>
    public int Length { get; private set; } = buffer.Length;

    public int Position { get; set; }

    /// <summary>Refuses a received number that does not select one of <paramref name="count"/> elements.</summary>
    public static int CheckIndex(int index, int count) =>
        index >= 0 && index < count
            ? index
            : throw new WireFormatException($"Index {index} lies outside 0 to {count - 1}.");

    /// <summary>Turns to a new message of <paramref name="length"/> bytes.</summary>
    public void Begin(int length, int position = 0)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(length, buffer.Length);
        Length = length;
        Position = position;
    }

    public int ReadInt32() => Read<int>();

    public float ReadSingle() => Read<float>();

    /// <summary>Reads a number that selects one of <paramref name="count"/> elements, and refuses any other.</summary>
    public int ReadIndex(int count) => CheckIndex(ReadInt32(), count);

    /// <summary>Reads a number, a vector or a record of numbers such as <see cref="ITEM_FACTOR"/>.</summary>
    public T Read<T>()
        where T : unmanaged => MemoryMarshal.Read<T>(ReadBytes(Unsafe.SizeOf<T>()));

    public void ReadInto<T>(Span<T> values)
        where T : unmanaged
    {
        Span<byte> bytes = MemoryMarshal.AsBytes(values);
        ReadBytes(bytes.Length).CopyTo(bytes);
    }

    /// <summary>Reads a text field of <paramref name="width"/> bytes, up to its first NUL.</summary>
    public string ReadText(int width) => Encoding.GetString(ReadTextBytes(width));

    /// <summary>Reads a text field as <see cref="ReadText(int)"/> does, into a string that the book may already hold.</summary>
    public string ReadText(int width, TextBook book)
    {
        var bytes = ReadTextBytes(width);
        int length = Encoding.GetMaxCharCount(bytes.Length);
        if (length > LongestStackText)
            return book.Keep(Encoding.GetString(bytes));

        Span<char> characters = stackalloc char[length];
        return book.Keep(characters[..Encoding.GetChars(bytes, characters)]);
    }

    /// <summary>
    /// Where set, the short texts of records that read otherwise than their last copy are looked up here before a new
    /// string is made: the names of owners, senders and members come by turns, a drop of one player's after another's.
    /// </summary>
    public TextBook? Texts { get; set; }

    /// <summary>
    /// Reads a text field as <see cref="ReadText(int)"/> does, and gives back <paramref name="current"/> where it reads
    /// the same, so that a record read again over its last copy makes no new strings, or else what <see cref="Texts"/>
    /// holds of it.
    /// </summary>
    public string ReadText(int width, string current)
    {
        var bytes = ReadTextBytes(width);
        int length = Encoding.GetMaxCharCount(bytes.Length);
        if (length > LongestStackText)
            return Encoding.GetString(bytes);

        Span<char> characters = stackalloc char[length];
        var text = characters[..Encoding.GetChars(bytes, characters)];
        if (text.SequenceEqual(current))
            return current;
        return Texts is { } book ? book.Keep(text) : text.ToString();
    }

    private ReadOnlySpan<byte> ReadTextBytes(int width)
    {
        ReadOnlySpan<byte> field = ReadBytes(width);
        int end = field.IndexOf((byte)0);
        return end < 0 ? field : field[..end];
    }

    /// <summary>
    /// Reads a UTF-16 text field of <paramref name="width"/> bytes, up to its first NUL, into room that the caller
    /// keeps, which must hold half as many characters as the field has bytes.
    /// </summary>
    /// <returns>The characters read, at the start of <paramref name="room"/>.</returns>
    public Span<char> ReadWideText(int width, Span<char> room)
    {
        ReadOnlySpan<byte> field = ReadBytes(width);
        int end = MemoryMarshal.Cast<byte, char>(field).IndexOf('\0');
        return room[..Encoding.Unicode.GetChars(end < 0 ? field : field[..(end * sizeof(char))], room)];
    }

    public void Skip(int byteCount) => ReadBytes(byteCount);

    public ReadOnlySpan<byte> ReadBytes(int count)
    {
        if (Position < 0 || count < 0 || count > Length - Position)
        {
            throw new WireFormatException($"A message of {Length} bytes has no {count} bytes at offset {Position}.");
        }

        Position += count;
        return buffer.AsSpan(Position - count, count);
    }
}
