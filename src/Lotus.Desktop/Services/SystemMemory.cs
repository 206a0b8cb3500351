using System.Runtime.InteropServices;
using System.Text.RegularExpressions;

namespace Lotus.Desktop.Services;

/// <summary>
/// Gives back to the system the pages of code and read-only data that the process brought in from its native
/// libraries' files. Loading a zone runs much code that play never runs again, the renderer's shader compiler the most of it;
/// what does run again is read back from the file as it is reached. (The native heap's free room is not worth giving
/// back: each frame of play takes it up again.)
/// </summary>
internal static partial class SystemMemory
{
    private const int DontNeed = 4;

    public static void GiveBack() => GiveBack("/proc/self/smaps");

    /// <summary>
    /// Where the list of mappings cannot be read, as where the system keeps it from the process, nothing is given
    /// back: the zone plays the same, only with more memory held.
    /// </summary>
    internal static void GiveBack(string smapsPath)
    {
        if (!OperatingSystem.IsLinux())
            return;

        List<(nint Start, nint Length)> pages;
        try
        {
            using var maps = new StreamReader(smapsPath);
            pages = [.. FilePages(maps)];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return;
        }
        foreach (var (start, length) in pages)
            _ = Advise(start, length, DontNeed);
    }

    /// <summary>
    /// The mappings of native libraries whose pages are all the file's own, unwritten, so that dropping them loses
    /// nothing: private, read-only or executable but never writable, of a file that is still there, and holding no
    /// page of their own. A page that was written, such as one that the loader relocated, makes its mapping's pages
    /// the process's own, and such a mapping is left alone. The system may drop the same pages itself whenever it is
    /// short of memory.
    /// </summary>
    public static IEnumerable<(nint Start, nint Length)> FilePages(TextReader smaps)
    {
        (nint Start, nint Length)? candidate = null;
        var anonymous = 0L;
        while (smaps.ReadLine() is { } line)
        {
            if (Mapping().Match(line) is { Success: true } mapping)
            {
                if (candidate is { } last && anonymous == 0)
                    yield return last;
                candidate = IsFileCode(mapping) ? Span(mapping) : null;
                anonymous = 0;
            }
            else if (line.StartsWith("Anonymous:", StringComparison.Ordinal))
            {
                anonymous = long.Parse(line.AsSpan("Anonymous:".Length).Trim().TrimEnd("kB").Trim());
            }
        }
        if (candidate is { } final && anonymous == 0)
            yield return final;
    }

    private static bool IsFileCode(Match mapping)
    {
        var access = mapping.Groups["access"].Value;
        var path = mapping.Groups["path"].Value;
        return access is "r-xp" or "r--p"
            && mapping.Groups["inode"].Value != "0"
            && path.StartsWith('/')
            && IsNativeLibrary(Path.GetFileName(path));
    }

    // Such as libm.so.6; a deleted file's name ends in "(deleted)".
    private static bool IsNativeLibrary(string name) =>
        name.EndsWith(".so", StringComparison.Ordinal)
        || name.Contains(".so.", StringComparison.Ordinal) && char.IsAsciiDigit(name[^1]);

    private static (nint, nint) Span(Match mapping)
    {
        var start = (nint)ulong.Parse(mapping.Groups["start"].Value, System.Globalization.NumberStyles.HexNumber);
        var end = (nint)ulong.Parse(mapping.Groups["end"].Value, System.Globalization.NumberStyles.HexNumber);
        return (start, end - start);
    }

    [GeneratedRegex(@"^(?<start>[0-9a-f]+)-(?<end>[0-9a-f]+) (?<access>\S{4}) \S+ \S+ (?<inode>\d+)\s*(?<path>.*)$")]
    private static partial Regex Mapping();

    [LibraryImport("libc", EntryPoint = "madvise")]
    private static partial int Advise(nint start, nint length, int advice);
}
