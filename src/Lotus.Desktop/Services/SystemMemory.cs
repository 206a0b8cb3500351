using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Lotus.Desktop.Services;

/// <summary>
/// Gives back to the system the pages that the process brought in from the files of its native libraries and its
/// assemblies, and has not changed. Starting and loading a zone run much code that play never runs again, the
/// renderer's shader compiler the most of it, and so does the first time that the renderer meets a new way of drawing,
/// such as when a crowd arrives or the game goes into power save: so they are given back every few seconds, on a thread
/// of their own, as a zone's loading begins and as it ends. What does run again is read back from the file as it is
/// reached, a few megabytes each time. (The native heap's free room is not worth giving back: each frame of play takes
/// it up again.)
/// </summary>
internal static unsafe partial class SystemMemory
{
    private const int DontNeed = 4;
    private const int ReadOnly = 0;
    private const int CloseOnExec = 0x80000;

    private static readonly TimeSpan Period = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan FirstTurn = TimeSpan.FromSeconds(2);

    /// <summary>
    /// The least time between two of the thread's turns, when it is asked for one sooner: a loader relocates what it
    /// maps within milliseconds, so a mapping listed alike a second apart is not being loaded.
    /// </summary>
    private static readonly TimeSpan LeastGap = TimeSpan.FromSeconds(1);
    private static readonly Lock Reading = new();
    private static readonly AutoResetEvent Asked = new(false);
    private static readonly FileMappings Mappings = new();
    private static int hasStarted;

    private static ReadOnlySpan<byte> SelfList => "/proc/self/smaps\0"u8;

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

    /// <summary>Has the thread that gives back every few seconds give back now, if it has started.</summary>
    public static void GiveBackSoon() => Asked.Set();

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
                return;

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
        }
    }

    // Not at once: starting the game has enough to do. The first turn only lists the mappings, and comes sooner than the
    // others, so that the first zone's loading, a few seconds after the start, finds them listed.
    private static void KeepGivingBack()
    {
        var wait = FirstTurn;
        while (true)
        {
            var turnEnded = Stopwatch.GetTimestamp();
            _ = Asked.WaitOne(wait);
            wait = Period;
            if (LeastGap - Stopwatch.GetElapsedTime(turnEnded) is { Ticks: > 0 } early)
                Thread.Sleep(early);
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
