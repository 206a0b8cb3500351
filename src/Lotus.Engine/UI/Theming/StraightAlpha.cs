using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Lotus.Engine.Rendering;
using SkiaSharp;

namespace Lotus.Engine.UI.Theming;

/// <summary>Turns what Skia painted into the pixels of a texture.</summary>
public static class StraightAlpha
{
    /// <summary>
    /// Clear pixels take the colour of a painted neighbour: left black, they would darken every filtered edge.
    /// </summary>
    /// <param name="bitmap">In premultiplied RGBA.</param>
    public static PackedColor[] PixelsOf(SKBitmap bitmap)
    {
        var pixels = new PackedColor[bitmap.Width * bitmap.Height];
        PixelsOf(bitmap, pixels);
        return pixels;
    }

    /// <summary>The same, into room that the caller keeps.</summary>
    /// <param name="pixels">As many as the bitmap has.</param>
    public static void PixelsOf(SKBitmap bitmap, Span<PackedColor> pixels) =>
        PixelsOf(bitmap, bitmap.Width, bitmap.Height, pixels);

    /// <summary>The same for the top left corner of the bitmap alone.</summary>
    /// <param name="pixels">As many as the corner has.</param>
    public static void PixelsOf(SKBitmap bitmap, int width, int height, Span<PackedColor> pixels)
    {
        var all = MemoryMarshal.Cast<byte, PackedColor>(bitmap.GetPixelSpan());
        var stride = bitmap.RowBytes / Unsafe.SizeOf<PackedColor>();
        pixels = pixels[..(width * height)];
        for (int y = 0; y < height; y++)
            all.Slice(y * stride, width).CopyTo(pixels.Slice(y * width, width));
        foreach (ref var pixel in pixels)
        {
            if (pixel.A is not (0 or byte.MaxValue))
                pixel = new(Divide(pixel.R, pixel.A), Divide(pixel.G, pixel.A), Divide(pixel.B, pixel.A), pixel.A);
        }

        for (int index = 0; index < pixels.Length; index++)
        {
            if (pixels[index].A == 0)
                pixels[index] = BoldestNeighbour(pixels, index, width) with { A = 0 };
        }
    }

    private static byte Divide(byte channel, byte alpha) => (byte)Math.Min(channel * byte.MaxValue / alpha, 255);

    private static PackedColor BoldestNeighbour(ReadOnlySpan<PackedColor> pixels, int index, int width)
    {
        var boldest = PackedColor.White with { A = 0 };
        foreach (int neighbour in (ReadOnlySpan<int>)[index - 1, index + 1, index - width, index + width])
        {
            if ((uint)neighbour < pixels.Length && pixels[neighbour].A > boldest.A)
                boldest = pixels[neighbour];
        }
        return boldest;
    }
}
