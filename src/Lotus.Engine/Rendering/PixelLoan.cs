using System.Runtime.InteropServices;

namespace Lotus.Engine.Rendering;

/// <summary>A picture's straight pixels, lent by <see cref="Texture.BorrowColors"/> until it is disposed.</summary>
public readonly unsafe ref struct PixelLoan
{
    /// <summary>Memory of the loan's own, outside the collected heap; null when the picture's own pixels are lent.</summary>
    private readonly void* owned;

    internal PixelLoan(Span<PackedColor> colors) => Colors = colors;

    private PixelLoan(void* owned, int count)
    {
        this.owned = owned;
        Colors = new Span<PackedColor>(owned, count);
    }

    public Span<PackedColor> Colors { get; }

    public void Dispose()
    {
        if (owned is not null)
            NativeMemory.Free(owned);
    }

    internal static PixelLoan Decode(byte[] file, int width, int height)
    {
        var count = width * height;
        var room = NativeMemory.Alloc((nuint)count, (nuint)sizeof(PackedColor));
        try
        {
            Texture.DecodeInto(file, width, height, (byte*)room);
        }
        catch
        {
            NativeMemory.Free(room);
            throw;
        }
        return new PixelLoan(room, count);
    }
}
