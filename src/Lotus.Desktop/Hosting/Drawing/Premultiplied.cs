using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using Lotus.Engine.Rendering;

namespace Lotus.Desktop.Hosting;

/// <summary>
/// Multiplies each colour by its alpha, rounded to the nearest, as every texture is on its way to the card. A zone's
/// first pictures come to millions of pixels, so four are done at a time where the processor allows.
/// </summary>
internal static class Premultiplied
{
    /// <summary>The index of each byte's alpha in four pixels.</summary>
    private static readonly Vector128<byte> AlphaOfEach = Vector128.Create(
        (byte)3,
        3,
        3,
        3,
        7,
        7,
        7,
        7,
        11,
        11,
        11,
        11,
        15,
        15,
        15,
        15
    );

    /// <summary>Alpha multiplied by 255 stays as it was.</summary>
    private static readonly Vector128<byte> KeepAlpha = Vector128.Create(0xFF00_0000u).AsByte();

    public static void Copy(ReadOnlySpan<PackedColor> straight, Span<PackedColor> premultiplied)
    {
        var from = MemoryMarshal.AsBytes(straight);
        var to = MemoryMarshal.AsBytes(premultiplied);
        var done = 0;
        if (Vector128.IsHardwareAccelerated)
        {
            for (; done + Vector128<byte>.Count <= from.Length; done += Vector128<byte>.Count)
            {
                var colors = Vector128.Create(from.Slice(done, Vector128<byte>.Count));
                var alphas = Vector128.Shuffle(colors, AlphaOfEach) | KeepAlpha;
                var (lowColors, highColors) = Vector128.Widen(colors);
                var (lowAlphas, highAlphas) = Vector128.Widen(alphas);
                Vector128
                    .Narrow(Scale(lowColors * lowAlphas), Scale(highColors * highAlphas))
                    .CopyTo(to.Slice(done, Vector128<byte>.Count));
            }
        }

        for (var pixel = done / 4; pixel < straight.Length; pixel++)
        {
            var (r, g, b, a) = straight[pixel];
            premultiplied[pixel] = new PackedColor(Scale(r, a), Scale(g, a), Scale(b, a), a);
        }
    }

    public static byte Scale(byte channel, byte alpha) => (byte)((channel * alpha + 127) / 255);

    /// <summary>A product of two bytes over 255, rounded: exact for every product up to 255 × 255.</summary>
    private static Vector128<ushort> Scale(Vector128<ushort> product)
    {
        var rounded = product + Vector128.Create((ushort)128);
        return (rounded + (rounded >>> 8)) >>> 8;
    }
}
