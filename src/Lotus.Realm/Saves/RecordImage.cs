using System.Runtime.InteropServices;

namespace Lotus.Realm.Saves;

/// <summary>A wire record as the save file keeps it: the same bytes that the wire carries.</summary>
internal static class RecordImage
{
    private const int LargestRecord = 1 << 16;

    public static void Keep(SaveFile saves, string name, WireRecord record)
    {
        var writer = new WireWriter(new byte[LargestRecord], Frame.TextEncoding).Begin();
        record.Write(writer);
        saves.KeepRecord(name, writer.Written.ToArray());
    }

    /// <returns>False, leaving the record as it was, if nothing was kept under the name.</returns>
    public static bool TryRestore(SaveFile saves, string name, WireRecord record)
    {
        if (saves.FindRecord(name) is not { } bytes)
            return false;

        var reader = new WireReader(bytes, Frame.TextEncoding);
        reader.Begin(bytes.Length);
        record.Read(reader);
        return true;
    }

    public static void Keep(SaveFile saves, string name, int[] numbers) =>
        saves.KeepRecord(name, MemoryMarshal.AsBytes(numbers.AsSpan()).ToArray());

    /// <returns>False, leaving the numbers as they were, unless as many were kept under the name.</returns>
    public static bool TryRestore(SaveFile saves, string name, int[] numbers)
    {
        if (saves.FindRecord(name) is not { } bytes || bytes.Length != numbers.Length * sizeof(int))
            return false;

        MemoryMarshal.Cast<byte, int>(bytes).CopyTo(numbers);
        return true;
    }
}
