/*
 * Converts between WAV bytes and a SoundClip. Decode finds the format and data through Chunk, in
 * whatever order they come and past any other chunks, whereas Encode writes a fixed header
 * followed by the samples. Samples are reinterpreted rather than converted, so both directions
 * rely on a little-endian machine.
 */
using System.Runtime.InteropServices;

namespace Lotus.Engine.Audio;

/// <summary>WAV files of 16-bit mono samples.</summary>
public static class WaveFile
{
    private const short Pcm = 1;
    private const short Mono = 1;
    private const short BytesPerSample = sizeof(short);
    private const short BitsPerSample = 8 * BytesPerSample;
    private const int FormatSize = 16;
    private const int HeaderSize = 44;

    /// <exception cref="InvalidDataException">The file is damaged, or holds another format.</exception>
    public static SoundClip Decode(ReadOnlySpan<byte> file)
    {
        if (file.Length < HeaderSize || !file.StartsWith("RIFF"u8) || !file[8..].StartsWith("WAVE"u8))
            throw new InvalidDataException("The file is not a WAV file.");

        var format = Chunk(file[12..], "fmt "u8);
        // Seen as shorts, the chunk holds the format, the channels, the sample rate and byte rate
        // at two shorts each, the block size and the bits. A match also proves at least 16 bytes,
        // so the read at byte 4 is in range.
        if (MemoryMarshal.Cast<byte, short>(format) is not [Pcm, Mono, _, _, _, _, _, BitsPerSample, ..])
            throw new InvalidDataException("Only 16-bit mono sound is supported.");

        var sampleRate = BitConverter.ToInt32(format[4..]);
        if (sampleRate <= 0)
            throw new InvalidDataException("The sample rate is not positive.");

        return new SoundClip(MemoryMarshal.Cast<byte, short>(Chunk(file[12..], "data"u8)).ToArray(), sampleRate);
    }

    public static byte[] Encode(SoundClip clip)
    {
        var data = MemoryMarshal.AsBytes(clip.Samples);
        var file = new byte[HeaderSize + data.Length];
        using var writer = new BinaryWriter(new MemoryStream(file));
        writer.Write("RIFF"u8);
        // The RIFF size leaves out its own tag and size field, 8 bytes.
        writer.Write(file.Length - 8);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatSize);
        writer.Write(Pcm);
        writer.Write(Mono);
        writer.Write(clip.SampleRate);
        writer.Write(clip.SampleRate * BytesPerSample);
        writer.Write(BytesPerSample);
        writer.Write(BitsPerSample);
        writer.Write("data"u8);
        writer.Write(data.Length);
        writer.Write(data);
        return file;
    }

    /// <summary>
    /// A chunk is a 4-byte tag, a 4-byte size and its content, so 5 bytes of content put the next
    /// chunk 14 bytes further on. Min covers a file that ends without the padding byte.
    /// </summary>
    private static ReadOnlySpan<byte> Chunk(ReadOnlySpan<byte> chunks, ReadOnlySpan<byte> tag)
    {
        while (chunks.Length >= 8)
        {
            var size = BitConverter.ToInt32(chunks[4..]);
            // A size that is negative or runs past the end stops the walk, with the same exception
            // as a missing tag.
            if (size < 0 || size > chunks.Length - 8)
                break;
            if (chunks.StartsWith(tag))
                return chunks.Slice(8, size);

            // Chunks begin on even offsets.
            chunks = chunks[Math.Min(8 + size + size % 2, chunks.Length)..];
        }
        throw new InvalidDataException("The WAV file is cut short.");
    }
}
