using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Lotus.Benchmarks;

/// <summary>
/// What the calling thread has had of the processors, and how long it has waited for one. A frame's wall time holds
/// whatever the machine's other work took of its processor meanwhile, which on a busy machine is a whole time slice in
/// many frames; less its wait for a processor, it is the frame's time on a machine that has one free for it, sleeps and
/// waits on the game's other threads included.
/// </summary>
internal static partial class ThreadClock
{
    private const int ThreadProcessorTime = 3;

    /// <summary>The kernel's scheduling figures of the thread that opens it: time run, time waited to run, slices.</summary>
    private const string SchedulingFile = "/proc/thread-self/schedstat";

    [ThreadStatic]
    private static SafeFileHandle? scheduling;

    /// <summary>The processor time that the calling thread has had.</summary>
    public static double Milliseconds
    {
        get
        {
            if (GetTime(ThreadProcessorTime, out var time) != 0)
                throw new InvalidOperationException("The thread's processor time cannot be read.");
            return time.Seconds * 1e3 + time.Nanoseconds / 1e6;
        }
    }

    /// <summary>
    /// How long the calling thread has waited, ready to run, for a processor that other work held; 0 where the system
    /// does not tell.
    /// </summary>
    public static double WaitedMilliseconds
    {
        get
        {
            scheduling ??= File.Exists(SchedulingFile) ? File.OpenHandle(SchedulingFile) : new SafeFileHandle();
            if (scheduling.IsInvalid)
                return 0;

            Span<byte> text = stackalloc byte[96];
            var length = RandomAccess.Read(scheduling, text, 0);
            var column = 0;
            long waited = 0;
            foreach (var letter in text[..length])
            {
                if (letter == ' ')
                    column++;
                else if (column == 1)
                    waited = waited * 10 + (letter - '0');
                else if (column > 1)
                    break;
            }
            return waited / 1e6;
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int GetTime(int clock, out TimeSpec time);
}
