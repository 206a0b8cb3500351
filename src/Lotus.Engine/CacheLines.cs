using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics.X86;

namespace Lotus.Engine;

/// <summary>
/// Asks the processor to start reading objects that a walk will reach soon, so that their loads overlap with the work
/// on those before them rather than each waiting its turn. It changes nothing that the walk reads or writes.
/// </summary>
public static class CacheLines
{
    private const int LineSize = 64;

    /// <summary>Starts bringing the first lines of an object into the cache. Where it moves meanwhile, no harm is done.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static unsafe void Fetch(object? target, int lines)
    {
        if (!Sse.IsSupported || target is null)
            return;

        var at = (byte*)Unsafe.As<object, nint>(ref target);
        for (var line = 0; line < lines; line++)
            Sse.Prefetch0(at + line * LineSize);
    }

    /// <summary>Starts bringing the first lines of a run of items into the cache.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static unsafe void Fetch<T>(Span<T> items, int lines)
    {
        if (!Sse.IsSupported || items.IsEmpty)
            return;

        var at = (byte*)Unsafe.AsPointer(ref MemoryMarshal.GetReference(items));
        for (var line = 0; line < lines; line++)
            Sse.Prefetch0(at + line * LineSize);
    }
}
