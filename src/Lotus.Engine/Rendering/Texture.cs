using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lotus.Engine.Rendering;

/// <summary>A picture in memory. The top row comes first, and texture coordinate (0, 0) is its top left.</summary>
public sealed class Texture : Asset
{
    public const int BytesPerPixel = 4;

    private int changedTop = int.MaxValue;
    private int changedBottom;
    private byte[]? pixels;

    /// <summary>The file that the pixels were decoded from, while they are still as it has them.</summary>
    private byte[]? file;

    /// <param name="pixels">Red, green, blue and straight alpha of each pixel; transparent when omitted.</param>
    public Texture(string name, int width, int height, byte[]? pixels = null)
        : base(name)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
        this.pixels = pixels ?? new byte[width * height * BytesPerPixel];
        ArgumentOutOfRangeException.ThrowIfNotEqual(this.pixels.Length, width * height * BytesPerPixel, nameof(pixels));
    }

    private Texture(string name, (int Width, int Height) size, byte[] file)
        : base(name)
    {
        (Width, Height) = size;
        this.file = file;
    }

    public int Width { get; }
    public int Height { get; }
    public Vector2 Size => new(Width, Height);

    /// <summary>Call <see cref="MarkChanged()"/> after writing here, or the screen keeps the old picture.</summary>
    /// <remarks>After <see cref="ReleasePixels"/>, reading them decodes the file again.</remarks>
    public byte[] Pixels => pixels ??= Read(file!).Pixels;

    public Span<PackedColor> Colors => MemoryMarshal.Cast<byte, PackedColor>(Pixels.AsSpan());

    /// <summary>Grows with every change of the pixels.</summary>
    public int Version { get; private set; }

    /// <summary>
    /// Whether smaller copies are kept, so that the picture stays smooth when drawn far below its size.
    /// </summary>
    public bool IsMipmapped { get; init; }

    /// <summary>
    /// Reads a PNG, WebP or JPEG file, and keeps it so that the pixels can be let go and read again: the bytes must not
    /// change afterwards.
    /// </summary>
    /// <exception cref="InvalidDataException">The bytes are no whole picture.</exception>
    public static Texture Decode(string name, byte[] file)
    {
        var (width, height, pixels) = Read(file);
        return new Texture(name, width, height, pixels) { IsMipmapped = true, file = file };
    }

    /// <summary>
    /// Reads only the size of a picture file whose bytes are known to be whole, such as one from a verified bundle, and
    /// decodes its pixels when they are first wanted: many pictures are loaded that are never drawn, or drawn only once
    /// the host has a copy of its own. The bytes must not change afterwards.
    /// </summary>
    /// <exception cref="InvalidDataException">The bytes do not begin as a picture.</exception>
    public static Texture Open(string name, byte[] file)
    {
        return new Texture(name, SizeOf(file), file) { IsMipmapped = true };
    }

    /// <summary>
    /// The pixels for a moment, such as an upload. A picture that holds none decodes its file into memory that is freed
    /// when the loan is disposed, rather than into pixels that it would keep, or that the collector would have to find.
    /// </summary>
    public PixelLoan BorrowColors() =>
        pixels is null && file is not null ? PixelLoan.Decode(file, Width, Height) : new(Colors);

    /// <summary>
    /// Lets go of the pixels of a picture that is still as its file has it, once the host holds a copy of its own: the
    /// file is a small part of their size. Pixels that were written to are kept.
    /// </summary>
    public void ReleasePixels()
    {
        if (file is not null)
            pixels = null;
    }

    public byte[] EncodePng()
    {
        using var image = SKImage.FromPixelCopy(LayoutOf(Width, Height), Pixels);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    public void MarkChanged() => MarkChanged(0, Height);

    /// <summary>
    /// The colour at a pixel counted from the bottom left, as a sampler that clamps to the edge reads it: a column or
    /// row beyond the picture gives the nearest one inside.
    /// </summary>
    public Color GetPixel(int column, int rowFromBottom)
    {
        int x = Math.Clamp(column, 0, Width - 1);
        int y = Height - 1 - Math.Clamp(rowFromBottom, 0, Height - 1);
        return Colors[y * Width + x].Unpack();
    }

    /// <summary>
    /// The pixel under a point of a rectangle that shows the whole picture, the point measured from the rectangle's
    /// centre with y up, and clamped to the rectangle. Halves round to the even neighbour, so that the right edge reads
    /// column = width, which <see cref="GetPixel"/> clamps.
    /// </summary>
    public static (int Column, int Row) PixelUnder(Vector2 point, Vector2 area, int width, int height)
    {
        float x = Math.Clamp(point.X, -area.X / 2, area.X / 2);
        float y = Math.Clamp(point.Y, -area.Y / 2, area.Y / 2);
        int column = (int)MathF.Round((x + area.X / 2) * width / area.X, MidpointRounding.ToEven);
        int row = (int)MathF.Round((y + area.Y / 2) * height / area.Y, MidpointRounding.ToEven);
        return (column, row);
    }

    /// <summary>Tells that only some rows changed, which spares uploading the rest.</summary>
    public void MarkChanged(int top, int rows)
    {
        // The pixels are no longer the file's, so they are kept from now on.
        _ = Pixels;
        file = null;
        changedTop = Math.Min(changedTop, Math.Max(top, 0));
        changedBottom = Math.Max(changedBottom, Math.Min(top + rows, Height));
        Version++;
    }

    /// <summary>For the host: the rows that changed since it last asked.</summary>
    public (int Top, int Rows) TakeChangedRows()
    {
        var changed = changedBottom > changedTop ? (changedTop, changedBottom - changedTop) : (0, 0);
        (changedTop, changedBottom) = (int.MaxValue, 0);
        return changed;
    }

    private static unsafe (int Width, int Height, byte[] Pixels) Read(byte[] file)
    {
        var (width, height) = SizeOf(file);
        var pixels = new byte[width * height * BytesPerPixel];
        fixed (byte* start = pixels)
            DecodeInto(file, width, height, start);
        return (width, height, pixels);
    }

    private static (int Width, int Height) SizeOf(byte[] file)
    {
        const int MaxSide = 8192;

        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data) ?? throw NoPicture();
        var (width, height) = (codec.Info.Width, codec.Info.Height);
        if (width > MaxSide || height > MaxSide)
            throw new InvalidDataException($"The picture is larger than {MaxSide} pixels a side.");
        return (width, height);
    }

    /// <summary>Fills room for the picture's straight pixels, of the size that <see cref="SizeOf"/> read.</summary>
    internal static unsafe void DecodeInto(byte[] file, int width, int height, byte* pixels)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data) ?? throw NoPicture();
        if (codec.Info.Width != width || codec.Info.Height != height)
            throw new InvalidDataException("The picture has changed its size.");
        if (codec.GetPixels(LayoutOf(width, height), (nint)pixels) != SKCodecResult.Success)
            throw new InvalidDataException("The picture is damaged.");
    }

    private static InvalidDataException NoPicture() => new("The file is not a picture.");

    private static SKImageInfo LayoutOf(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
}
