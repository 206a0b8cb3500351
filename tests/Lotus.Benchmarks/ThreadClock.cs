using System.Runtime.InteropServices;

namespace Lotus.Benchmarks;

/// <summary>
/// The processor time that the calling thread has had. A frame's wall time holds whatever the machine's other work
/// took of its processor meanwhile, which on a busy machine is a whole time slice in many frames; this holds none.
/// </summary>
internal static partial class ThreadClock
{
    private const int ThreadProcessorTime = 3;

    public static double Milliseconds
    {
        get
        {
            if (GetTime(ThreadProcessorTime, out var time) != 0)
                throw new InvalidOperationException("The thread's processor time cannot be read.");
            return time.Seconds * 1e3 + time.Nanoseconds / 1e6;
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
