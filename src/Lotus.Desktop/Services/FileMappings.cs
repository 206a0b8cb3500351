using System.Buffers.Text;

namespace Lotus.Desktop.Services;

/// <summary>
/// Reads the system's list of the process's mappings, as it is fed in, and finds those whose pages are all their
/// file's own, unchanged: of native libraries and of assemblies, private and read-only or executable, or shared and
/// read-only, of a file that is still there, and holding no page of the process's own. A page that was written, such
/// as one that a loader relocated, makes its mapping's pages the process's own, and such a mapping is left out. So is
/// one that the reading before did not find the same, since a loader relocates what it maps just after mapping it: a
/// mapping found unchanged twice, seconds apart, is no longer being loaded. Reading allocates nothing, so that it can
/// go on during play.
/// </summary>
internal sealed class FileMappings
{
    /// <summary>Far more than a line of the list takes: a path is at most 4 KB.</summary>
    private const int LineRoom = 1 << 16;

    private const int Unread = -1;

    private readonly byte[] lines = new byte[LineRoom];
    private Mapping[] listed = new Mapping[1024];
    private Mapping[] listedBefore = new Mapping[1024];
    private Mapping[] steady = new Mapping[1024];
    private int listedCount;
    private int listedBeforeCount;
    private int filled;
    private bool isSkippingLine;

    // The mapping whose lines are being read.
    private Mapping mapping;
    private bool isCandidate;
    private long anonymous;

    /// <summary>Where the next bytes of the list go; as many as fit.</summary>
    public Span<byte> Room => lines.AsSpan(filled);

    /// <summary>Starts a reading of the list.</summary>
    public void Begin()
    {
        listedCount = 0;
        filled = 0;
        isSkippingLine = false;
        isCandidate = false;
    }

    /// <summary>Takes the bytes that were put in <see cref="Room"/>.</summary>
    public void Took(int count)
    {
        filled += count;
        var start = 0;
        while (lines.AsSpan(start, filled - start).IndexOf((byte)'\n') is var length and >= 0)
        {
            if (!isSkippingLine)
                ReadLine(lines.AsSpan(start, length));
            isSkippingLine = false;
            start += length + 1;
        }

        if (start == 0 && filled == lines.Length)
        {
            // No such line is in the list; what it belongs to is left alone.
            isCandidate = false;
            isSkippingLine = true;
            filled = 0;
            return;
        }
        lines.AsSpan(start, filled - start).CopyTo(lines);
        filled -= start;
    }

    /// <summary>Ends the reading.</summary>
    /// <returns>
    /// The mappings that can be given back: those that this reading and the one before found unchanged, of which some
    /// pages are resident.
    /// </returns>
    public ReadOnlySpan<Mapping> End()
    {
        if (filled > 0 && !isSkippingLine)
            ReadLine(lines.AsSpan(0, filled));
        filled = 0;
        EndMapping();

        // Both lists are in the order of addresses, as the system gives them. Every list is kept as long as the longest,
        // so that while the mappings stay as many only the first reading allocates.
        if (steady.Length < listed.Length)
            steady = new Mapping[listed.Length];
        var steadyCount = 0;
        var before = 0;
        foreach (var now in listed.AsSpan(0, listedCount))
        {
            while (before < listedBeforeCount && listedBefore[before].Start < now.Start)
                before++;
            if (before < listedBeforeCount && listedBefore[before].IsSame(now) && now.Resident != 0)
                Add(ref steady, ref steadyCount, now);
        }

        (listed, listedBefore) = (listedBefore, listed);
        listedBeforeCount = listedCount;
        if (listed.Length < listedBefore.Length)
            listed = new Mapping[listedBefore.Length];
        return steady.AsSpan(0, steadyCount);
    }

    private void ReadLine(ReadOnlySpan<byte> line)
    {
        if (line.IsEmpty)
            return;
        if (char.IsAsciiHexDigitLower((char)line[0]) || char.IsAsciiDigit((char)line[0]))
        {
            EndMapping();
            BeginMapping(line);
        }
        else if (line.StartsWith("Rss:"u8))
            mapping = mapping with { Resident = Kilobytes(line["Rss:"u8.Length..]) };
        else if (line.StartsWith("Anonymous:"u8))
            anonymous = Kilobytes(line["Anonymous:"u8.Length..]);
    }

    // Such as "7f1c00000000-7f1c00100000 r-xp 00000000 fe:00 1234   /usr/lib/libm.so.6".
    private void BeginMapping(ReadOnlySpan<byte> header)
    {
        var rest = header;
        var range = Word(ref rest);
        var access = Word(ref rest);
        _ = Word(ref rest);
        _ = Word(ref rest);
        var inode = Word(ref rest);
        var path = rest.Trim((byte)' ');
        anonymous = Unread;

        var dash = range.IndexOf((byte)'-');
        ulong start = 0,
            end = 0,
            node = 0;
        isCandidate =
            dash > 0
            && Hex(range[..dash], out start)
            && Hex(range[(dash + 1)..], out end)
            && end > start
            && (access.SequenceEqual("r-xp"u8) || access.SequenceEqual("r--p"u8) || access.SequenceEqual("r--s"u8))
            && Utf8Parser.TryParse(inode, out node, out var used)
            && used == inode.Length
            && node != 0
            && path.StartsWith("/"u8)
            && IsLibrary(path[(path.LastIndexOf((byte)'/') + 1)..]);
        mapping = isCandidate ? new Mapping(start, end, node, Unread) : default;
    }

    // A mapping whose list of pages was cut short is not known to hold none of the process's own.
    private void EndMapping()
    {
        if (isCandidate && anonymous == 0)
            Add(ref listed, ref listedCount, mapping);
        isCandidate = false;
    }

    // Such as libm.so, libm.so.6 or Game.dll; a deleted file's name ends in "(deleted)".
    private static bool IsLibrary(ReadOnlySpan<byte> name) =>
        name.EndsWith(".so"u8)
        || name.EndsWith(".dll"u8)
        || name.IndexOf(".so."u8) > 0 && char.IsAsciiDigit((char)name[^1]);

    private static ReadOnlySpan<byte> Word(ref ReadOnlySpan<byte> rest)
    {
        rest = rest.TrimStart((byte)' ');
        var length = rest.IndexOf((byte)' ');
        if (length < 0)
            length = rest.Length;
        var word = rest[..length];
        rest = rest[length..];
        return word;
    }

    private static bool Hex(ReadOnlySpan<byte> text, out ulong value) =>
        Utf8Parser.TryParse(text, out value, out var used, 'x') && used == text.Length;

    private static long Kilobytes(ReadOnlySpan<byte> text) =>
        Utf8Parser.TryParse(text.TrimStart((byte)' '), out long value, out _) ? value : Unread;

    private static void Add(ref Mapping[] list, ref int count, Mapping item)
    {
        if (count == list.Length)
            Array.Resize(ref list, list.Length * 2);
        list[count++] = item;
    }

    /// <summary>A mapping's addresses, and its file.</summary>
    /// <param name="Resident">Its kilobytes in memory, or -1 where the list does not say.</param>
    internal readonly record struct Mapping(ulong Start, ulong End, ulong Inode, long Resident)
    {
        public bool IsSame(Mapping other) => Start == other.Start && End == other.End && Inode == other.Inode;
    }
}
