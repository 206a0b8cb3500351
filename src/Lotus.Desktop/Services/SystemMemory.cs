using System.Buffers.Text;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Lotus.Desktop.Services;

/// <summary>
/// Gives back to the system the pages that the process brought in from the files of its native libraries and its
/// assemblies, and has not changed. Starting and loading a zone run much code that play never runs again, the
/// renderer's shader compiler the most of it, and so does the first time that the renderer meets a new way of drawing,
/// such as when a crowd arrives or the game goes into power save: so they are given back every few seconds, on a thread
/// of their own, sooner when the pages of files in memory have grown fast, and as a zone's loading ends. What does run
/// again is read back from the file as it is reached, some megabytes each time. (The native heap's free room is not
/// worth giving back: each frame of play takes it up again.)
/// </summary>
internal static unsafe partial class SystemMemory
{
    private const int DontNeed = 4;
    private const int ReadOnly = 0;
    private const int CloseOnExec = 0x80000;

    private const long Unknown = -1;
    private const int StatusRoom = 4096;

    /// <summary>
    /// How far the pages of files in memory may grow past what stayed at the last giving back before they are given
    /// back early. Loading a zone brings in some 100 MB of code and data from the libraries' files, the compilers' the
    /// most, within a few seconds; play reads back 15 to 25 MB in the first second after each giving back, which stays
    /// under this, so that it is not given back again and again.
    /// </summary>
    private const long Rise = 32 << 20;

    /// <summary>At most this long between two givings back.</summary>
    private static readonly TimeSpan Period = TimeSpan.FromSeconds(5);

    /// <summary>
    /// At least this long between two readings of the list, which finds a mapping steady only when the reading before
    /// found it the same.
    /// </summary>
    private static readonly TimeSpan Shortest = TimeSpan.FromSeconds(1);

    /// <summary>How often the thread looks at the pages of files in memory, which costs a few microseconds.</summary>
    private static readonly TimeSpan Glance = TimeSpan.FromMilliseconds(250);

    private static readonly Lock Reading = new();
    private static readonly FileMappings Mappings = new();
    private static int hasStarted;

    // When the list was last read, and the bytes of files in memory just after it gave back: none before the second
    // reading, so that the first two come a second apart from a second after the start.
    private static long lastReading = Stopwatch.GetTimestamp();
    private static long leftInMemory;
    private static bool hasListed;

    private static ReadOnlySpan<byte> SelfList => "/proc/self/smaps\0"u8;

    private static ReadOnlySpan<byte> SelfStatus => "/proc/self/status\0"u8;

    /// <summary>Gives back every few seconds from now on.</summary>
    public static void Start()
    {
        if (!OperatingSystem.IsLinux() || Interlocked.Exchange(ref hasStarted, 1) != 0)
            return;
        new Thread(KeepGivingBack)
        {
            IsBackground = true,
            Name = "Giving back pages",
            Priority = ThreadPriority.BelowNormal,
        }.Start();
    }

    /// <summary>Gives back now what can be given. A mapping that the last turn did not list waits for the next.</summary>
    public static void GiveBack()
    {
        if (OperatingSystem.IsLinux())
            GiveBack(SelfList);
    }

    /// <summary>
    /// Where the list of mappings cannot be read, as where the system keeps it from the process, nothing is given
    /// back: the game plays the same, only with more memory held.
    /// </summary>
    /// <param name="listPath">The list's path, ending in a zero byte.</param>
    internal static void GiveBack(ReadOnlySpan<byte> listPath)
    {
        lock (Reading)
        {
            int list;
            fixed (byte* path = listPath)
                list = Open(path, ReadOnly | CloseOnExec);
            if (list < 0)
            {
                Volatile.Write(ref lastReading, Stopwatch.GetTimestamp());
                return;
            }

            Mappings.Begin();
            try
            {
                while (true)
                {
                    var room = Mappings.Room;
                    nint count;
                    fixed (byte* into = room)
                        count = Read(list, into, room.Length);
                    // An error ends the list early; a mapping whose lines were cut short is left alone.
                    if (count <= 0)
                        break;
                    Mappings.Took((int)count);
                }
            }
            finally
            {
                _ = Close(list);
            }

            foreach (var mapping in Mappings.End())
                _ = Advise((nint)mapping.Start, (nint)(mapping.End - mapping.Start), DontNeed);

            // The first reading gives nothing back, so the second follows it as soon as it may.
            if (hasListed)
                Volatile.Write(ref leftInMemory, FileBytes(SelfStatus));
            hasListed = true;
            Volatile.Write(ref lastReading, Stopwatch.GetTimestamp());
        }
    }

    /// <summary>
    /// The bytes of files that the process holds in memory, as the system's status of it gives them, or
    /// <see cref="Unknown"/> where that cannot be read.
    /// </summary>
    /// <param name="statusPath">The status's path, ending in a zero byte.</param>
    internal static long FileBytes(ReadOnlySpan<byte> statusPath)
    {
        int status;
        fixed (byte* path = statusPath)
            status = Open(path, ReadOnly | CloseOnExec);
        if (status < 0)
            return Unknown;

        // A line such as "RssFile:    123456 kB", among some fifty; all of them take about a kilobyte.
        var text = stackalloc byte[StatusRoom];
        var count = Read(status, text, StatusRoom);
        _ = Close(status);
        if (count <= 0)
            return Unknown;

        var lines = new ReadOnlySpan<byte>(text, (int)count);
        var at = lines.IndexOf("\nRssFile:"u8);
        if (at < 0)
            return Unknown;
        var value = lines[(at + "\nRssFile:"u8.Length)..].TrimStart("\t "u8);
        return Utf8Parser.TryParse(value, out long kilobytes, out _) ? kilobytes * 1024 : Unknown;
    }

    /// <summary>Whether the thread gives back now.</summary>
    /// <param name="sinceReading">The time since the list was last read.</param>
    /// <param name="inMemory">The bytes of files in memory now, if known.</param>
    /// <param name="left">Those just after that reading, if known.</param>
    internal static bool IsDue(TimeSpan sinceReading, long inMemory, long left) =>
        sinceReading >= Period
        || sinceReading >= Shortest && inMemory != Unknown && left != Unknown && inMemory - left >= Rise;

    // Not at once: the first reading only lists the mappings, and starting the game has enough to do.
    private static void KeepGivingBack()
    {
        while (true)
        {
            Thread.Sleep(Glance);
            var since = Stopwatch.GetElapsedTime(Volatile.Read(ref lastReading));
            if (IsDue(since, since >= Shortest ? FileBytes(SelfStatus) : Unknown, Volatile.Read(ref leftInMemory)))
                GiveBack(SelfList);
        }
    }

    [LibraryImport("libc", EntryPoint = "open")]
    private static partial int Open(byte* path, int flags);

    [LibraryImport("libc", EntryPoint = "read")]
    private static partial nint Read(int file, byte* into, nint count);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int file);

    [LibraryImport("libc", EntryPoint = "madvise")]
    private static partial int Advise(nint start, nint length, int advice);
}
