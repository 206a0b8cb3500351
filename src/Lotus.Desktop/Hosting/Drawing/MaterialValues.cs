/*
 * Lays out a material's four vectors one after another, so that they can be read in place as one
 * array.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Lotus.Desktop.Hosting;

/// <summary>The <c>material</c> array of common.glsl, in its order.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct MaterialValues
{
    /// <summary>
    /// Must match the number of vectors below, since AsSpan reads this many onward from Tint.
    /// </summary>
    public const int Count = 4;

    public readonly Vector4 Tint;
    public readonly Vector4 Glow;
    public readonly Vector4 Mark;
    public readonly Vector4 Background;

    public MaterialValues(Vector4 tint, Vector4 glow, Vector4 mark, Vector4 background) =>
        (Tint, Glow, Mark, Background) = (tint, glow, mark, background);

    /// <summary>
    /// Views the caller's own value without copying, so the span must not outlive it.
    /// </summary>
    public static ReadOnlySpan<Vector4> AsSpan(in MaterialValues values) =>
        MemoryMarshal.CreateReadOnlySpan(ref Unsafe.AsRef(in values.Tint), Count);
}
