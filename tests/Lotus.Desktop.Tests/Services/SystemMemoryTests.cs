using Lotus.Desktop.Services;

namespace Lotus.Desktop.Tests.Services;

public sealed class SystemMemoryTests
{
    [Fact]
    public void OnlyPagesThatTheirFileHoldsUnchangedAreGivenBack()
    {
        const string Smaps = """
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
            7f00004c0000-7f00004d0000 r--s 00000000 08:01 4004 /opt/game/shared.bin
            Anonymous:             0 kB
            7f00004c8000-7f00004cc000 r-xp 00000000 08:01 4005 /opt/game/Game.dll
            Anonymous:             0 kB
            7ffd00000000-7ffd00002000 r-xp 00000000 00:00 0                          [vdso]
            Anonymous:             0 kB
            7f00004d0000-7f00004e0000 r-xp 00000000 08:01 5005 /usr/lib/libc.so.6
            Anonymous:             0 kB
            7f00004e0000-7f00004f0000 r-xp 00000000 08:01 6006 /opt/game/libskia.so
            Rss:                  64 kB
            Anonymous:             0 kB
            """;

        var pages = SystemMemory.FilePages(new StringReader(Smaps)).ToArray();

        Assert.Equal(
            [
                (0x7f0000000000, 0x100000),
                (0x7f0000100000, 0x300000),
                (0x7f00004d0000, 0x10000),
                (0x7f00004e0000, 0x10000),
            ],
            pages.Select(page => ((long)page.Start, (long)page.Length))
        );
    }

    [Fact]
    public void TheLibrariesCodeLeavesMemoryAndComesBackWhenItRuns()
    {
        if (!OperatingSystem.IsLinux())
            return;

        var before = ResidentFromFiles();
        SystemMemory.GiveBack();
        var after = ResidentFromFiles();

        Assert.True(after < before, $"{after} kB of files stayed resident of {before}");
        // Code that was given back runs as before, read again from its file.
        Assert.Equal("4.2", 4.2.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Assert.True(ResidentFromFiles() > 0);
    }

    [Fact]
    public void AListOfMappingsThatCannotBeReadGivesBackNothing()
    {
        var missing = Path.Combine(Path.GetTempPath(), Path.GetRandomFileName(), "smaps");

        SystemMemory.GiveBack(missing);
    }

    private static long ResidentFromFiles()
    {
        var line = File.ReadLines("/proc/self/status").Single(line => line.StartsWith("RssFile:"));
        return long.Parse(line["RssFile:".Length..].Trim().TrimEnd('B', 'k').Trim());
    }
}
