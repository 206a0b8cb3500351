/*
 * Checks FileMappings, which picks memory ranges out of a list in the format of smaps, and
 * SystemMemory.GiveBack, which is handed the path of such a list. A reading is Begin, then bytes
 * copied into Room and reported with Took until the list ends, then End for the ranges.
 * FileMappings remembers the reading before, and a range is returned only when two readings agree
 * on it, so the tests read more than once. Read and Steady both drive that cycle, one for the
 * ranges and one for their count.
 */
using System.Text;
using Lotus.Desktop.Services;

namespace Lotus.Desktop.Tests.Services;

public sealed class SystemMemoryTests
{
    /// <summary>
    /// Each header line starts a mapping and the lines below it describe it. Among those the test
    /// expects to be left alone are mappings with anonymous pages, writable ones, ones without a
    /// file, ones whose file is deleted, and the last one, which has no Anonymous line.
    /// </summary>
    private const string Listed = """
        7f0000000000-7f0000100000 r--p 00000000 08:01 1001 /usr/lib/libshade.so.1
        Rss:                 640 kB
        Anonymous:             0 kB
        VmFlags: rd mr mw me sd
        7f0000100000-7f0000400000 r-xp 00100000 08:01 1001 /usr/lib/libshade.so.1
        Anonymous:             0 kB
        7f0000400000-7f0000480000 r--p 00400000 08:01 1001 /usr/lib/libshade.so.1
        Anonymous:           512 kB
        7f0000480000-7f0000490000 rw-p 00480000 08:01 1001 /usr/lib/libshade.so.1
        Anonymous:            64 kB
        7f0000490000-7f00004a0000 rw-p 00000000 00:00 0
        Anonymous:            64 kB
        7f00004a0000-7f00004b0000 r-xs 00000000 00:01 2002 /memfd:doublemapper (deleted)
        Anonymous:             0 kB
        7f00004b0000-7f00004c0000 r-xp 00000000 08:01 3003 /opt/game/old.so (deleted)
        Anonymous:             0 kB
        7f00004c0000-7f00004c8000 r--s 00000000 08:01 4004 /opt/game/shared.bin
        Anonymous:             0 kB
        7f00004c8000-7f00004cc000 r-xp 00000000 08:01 4005 /opt/game/Game.dll
        Anonymous:             0 kB
        7f00004cc000-7f00004d0000 r--s 00000000 08:01 4005 /opt/game/Game.dll
        Rss:                  16 kB
        Anonymous:             0 kB
        7f00004d0000-7f00004e0000 r-xp 00000000 08:01 5005 /usr/lib/libc.so.6
        Rss:                   0 kB
        Anonymous:             0 kB
        7f00004e0000-7f00004f0000 r-xp 00000000 08:01 6006 /opt/game/libskia.so
        Rss:                  64 kB
        Anonymous:             0 kB
        7ffd00000000-7ffd00002000 r-xp 00000000 00:00 0                          [vdso]
        Anonymous:             0 kB
        7ffd00002000-7ffd00004000 r-xp 00000000 08:01 7007 /usr/lib/libcut.so
        Rss:                   8 kB
        """;

    [Fact]
    public void OnlyPagesThatTheirFileHoldsUnchangedInTwoReadingsAreGivenBack()
    {
        // The first reading has nothing to be compared with, so it returns no range.
        var mappings = new FileMappings();
        Assert.Empty(Read(mappings, Listed));

        // Between the readings a library was loaded, and another moved; neither is given back yet.
        var later = Listed
            .Replace("7f0000100000-7f0000400000", "7f0000100000-7f0000300000")
            .Replace(
                "7f00004e0000-7f00004f0000 r-xp 00000000 08:01 6006 /opt/game/libskia.so",
                "7f00004e0000-7f00004f0000 r-xp 00000000 08:01 6007 /opt/game/libskia.so"
            );
        // The list ends without a line break, so the leading one closes its last line before the
        // new header.
        later += "\n7ffe00000000-7ffe00001000 r-xp 00000000 08:01 8008 /usr/lib/libnew.so\nAnonymous: 0 kB\n";

        Assert.Equal(
            [(0x7f0000000000, 0x100000), (0x7f00004c8000, 0x4000), (0x7f00004cc000, 0x4000)],
            Read(mappings, later)
        );
        // The shortened mapping is now seen a second time with the same bounds and is returned:
        // 0x7f0000300000 less 0x7f0000100000 is 0x200000.
        Assert.Contains((0x7f0000100000, 0x200000), Read(mappings, later));
    }

    [Fact]
    public void TheLibrariesCodeLeavesMemoryAndComesBackWhenItRuns()
    {
        if (!OperatingSystem.IsLinux())
            return;

        // The first call only takes a reading to compare with, so the baseline is measured after
        // it and the second call does the giving back. The path carries its closing zero byte
        // inside the span.
        SystemMemory.GiveBack("/proc/self/smaps\0"u8);
        var before = ResidentFromFiles();
        SystemMemory.GiveBack("/proc/self/smaps\0"u8);
        var after = ResidentFromFiles();

        Assert.True(after < before, $"{after} kB of files stayed resident of {before}");
        // Code that was given back runs as before, read again from its file.
        Assert.Equal("4.2", 4.2.ToString(System.Globalization.CultureInfo.InvariantCulture));
        // Some file pages are resident again, as running code needs them.
        Assert.True(ResidentFromFiles() > 0);
    }

    [Fact]
    public void GivingBackDuringPlayAllocatesNothing()
    {
        if (!OperatingSystem.IsLinux())
            return;

        // The first reading finds nothing steady yet, and the second is the first to give back, which binds the call.
        SystemMemory.GiveBack("/proc/self/smaps\0"u8);
        SystemMemory.GiveBack("/proc/self/smaps\0"u8);
        var before = GC.GetAllocatedBytesForCurrentThread();
        SystemMemory.GiveBack("/proc/self/smaps\0"u8);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void ReadingAsManyMappingsAgainAllocatesNothingAfterTheFirstReading()
    {
        // More libraries than the lists first hold, as a game with a graphics driver maps.
        var list = string.Concat(
            Enumerable
                .Range(0, 3000)
                .Select(i =>
                    $"{0x7f0000000000 + i * 0x1000:x}-{0x7f0000001000 + i * 0x1000:x} r-xp 00000000 08:01 {i + 1} /usr/lib/lib{i}.so\nRss: 4 kB\nAnonymous: 0 kB\n"
                )
        );
        var bytes = Encoding.UTF8.GetBytes(list);
        var mappings = new FileMappings();
        // Lets the lists grow to 3000 mappings before anything is measured. Its count is dropped,
        // as a first reading returns none.
        Steady(mappings, bytes);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // Each of the two measured readings finds all 3000 mappings unchanged, which makes 6000.
        var steady = Steady(mappings, bytes);
        steady += Steady(mappings, bytes);
        Assert.Equal((0L, 6000), (GC.GetAllocatedBytesForCurrentThread() - before, steady));
    }

    [Fact]
    public void AListOfMappingsThatCannotBeReadGivesBackNothing()
    {
        // The folder has a random name and is never made, so the list cannot be opened. The test
        // passes if the call returns without throwing.
        var missing = Path.Combine(Path.GetTempPath(), Path.GetRandomFileName(), "smaps");

        SystemMemory.GiveBack(Encoding.UTF8.GetBytes(missing + "\0"));
    }

    /// <summary>Feeds the list in a few bytes at a time, so that its lines are split between reads.</summary>
    private static (long, long)[] Read(FileMappings mappings, string list)
    {
        var bytes = Encoding.UTF8.GetBytes(list);
        mappings.Begin();
        for (var at = 0; at < bytes.Length; at += 7)
        {
            // The last piece may be shorter than seven bytes.
            var count = Math.Min(7, bytes.Length - at);
            bytes.AsSpan(at, count).CopyTo(mappings.Room);
            mappings.Took(count);
        }
        return [.. mappings.End().ToArray().Select(page => ((long)page.Start, (long)(page.End - page.Start)))];
    }

    /// <summary>Feeds the list in as the system would, and counts the mappings that it would give back.</summary>
    private static int Steady(FileMappings mappings, byte[] list)
    {
        mappings.Begin();
        for (var at = 0; at < list.Length; )
        {
            // Fills whatever room is offered, as a copy into a shorter span would throw. The
            // offset moves by what was really copied.
            var count = Math.Min(mappings.Room.Length, list.Length - at);
            list.AsSpan(at, count).CopyTo(mappings.Room);
            mappings.Took(count);
            at += count;
        }
        return mappings.End().Length;
    }

    private static long ResidentFromFiles()
    {
        // A line such as "RssFile:  5120 kB" loses its label, then its unit and the spaces around
        // the number, and gives 5120.
        var line = File.ReadLines("/proc/self/status").Single(line => line.StartsWith("RssFile:"));
        return long.Parse(line["RssFile:".Length..].Trim().TrimEnd('B', 'k').Trim());
    }
}
