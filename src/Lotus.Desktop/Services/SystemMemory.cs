using System.Runtime.InteropServices;

namespace Lotus.Desktop.Services;

/// <summary>
/// Gives back to the system the pages that the process brought in from the files of its native libraries and its
/// assemblies, and has not changed. Starting and loading a zone run much code that play never runs again, the
/// renderer's shader compiler the most of it, and so does the first time that the renderer meets a new way of drawing,
/// such as when a crowd arrives or the game goes into power save: so they are given back every few seconds, on a thread
/// of their own, and as a zone's loading ends. What does run again is read back from the file as it is reached, a few
/// megabytes each time. (The native heap's free room is not worth giving back: each frame of play takes it up again.)
/// </summary>
internal static unsafe partial class SystemMemory
{
    private const int DontNeed = 4;
    private const int ReadOnly = 0;
    private const int CloseOnExec = 0x80000;

    private static readonly TimeSpan Period = TimeSpan.FromSeconds(5);
    private static readonly Lock Reading = new();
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

    // Not at once: starting the game has enough to do, and nothing could be given back at the first turn.
    private static void KeepGivingBack()
    {
        while (true)
        {
            Thread.Sleep(Period);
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
