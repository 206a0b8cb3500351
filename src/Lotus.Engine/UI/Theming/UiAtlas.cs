using Lotus.Engine.Rendering;
using SkiaSharp;

namespace Lotus.Engine.UI.Theming;

/// <summary>
/// The one texture that letters, frames and glyphs are rasterised into on demand, so that a whole dialog draws in
/// a few batches.
/// </summary>
internal static class UiAtlas
{
    /// <summary>The most pixels that a picture may have on a side.</summary>
    public const int LargestSide = 512;

    private const int PageSide = 2048;
    private const int Gutter = 1;
    private const int ShelfStep = 4;

    private static readonly List<Shelf> Shelves = [];
    private static Texture? _sparePage;

    // Each picture passes through them on its way to the page, with and then without its gutter; they grow to the
    // largest so far, and stay.
    private static PackedColor[] _scratch = [];
    private static PackedColor[] _block = [];
    private static SKBitmap? _easel;
    private static SKCanvas? _easelCanvas;

    private static Texture? _page;

    /// <summary>
    /// Under a host that holds its own copy of what it draws, the page keeps none: so the interface's pictures are
    /// held once, not twice.
    /// </summary>
    public static Texture Page => _page ??= NewPage();

    /// <summary>Grows when the atlas has filled up and begun afresh. What was added before must be added again.</summary>
    public static int Generation { get; private set; }

    /// <returns>Where the picture lies on <see cref="Page"/>, which this call may have replaced.</returns>
    public static Rect Add(int width, int height, Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            paint(canvas);
        }
        return Place(bitmap, width, height);
    }

    /// <summary>
    /// The same for a small picture that is made often, such as a letter: it is painted on a kept canvas, with what
    /// the painting needs passed along, so that it makes no garbage.
    /// </summary>
    public static Rect AddSmall<TState>(int width, int height, TState state, Action<SKCanvas, TState> paint)
    {
        var canvas = Easel(width, height);
        canvas.Save();
        canvas.ClipRect(new SKRect(0, 0, width, height));
        canvas.Clear();
        paint(canvas, state);
        canvas.Restore();
        return Place(_easel!, width, height);
    }

    /// <summary>Copies the top left corner of what was painted onto the page.</summary>
    private static Rect Place(SKBitmap painted, int width, int height)
    {
        var (left, top) = Reserve(width + 2 * Gutter, height + 2 * Gutter);
        var pixels = Room(ref _scratch, width * height);
        StraightAlpha.PixelsOf(painted, width, height, pixels);
        CopyWithGutter(pixels, width, height, left, top);
        return new Rect(left + Gutter, top + Gutter, width, height);
    }

    /// <summary>The canvas that small pictures are painted on, in its top left corner; it grows to the largest so far.</summary>
    private static SKCanvas Easel(int width, int height)
    {
        if (_easel is { } easel && easel.Width >= width && easel.Height >= height)
            return _easelCanvas!;

        (width, height) = (Math.Max(width, _easel?.Width ?? 0), Math.Max(height, _easel?.Height ?? 0));
        _easelCanvas?.Dispose();
        _easel?.Dispose();
        _easel = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        return _easelCanvas = new SKCanvas(_easel);
    }

    private static (int Left, int Top) Reserve(int width, int height)
    {
        int shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        var shelf = FreeShelf(shelfHeight, width) ?? OpenShelf(shelfHeight);
        shelf.Used += width;
        return (shelf.Used - width, shelf.Top);
    }

    private static Shelf? FreeShelf(int height, int width)
    {
        foreach (var shelf in Shelves)
        {
            if (shelf.Height == height && shelf.Used + width <= PageSide)
                return shelf;
        }
        return null;
    }

    private static Shelf OpenShelf(int height)
    {
        int top = Shelves is [.., var last] ? last.Top + last.Height : 0;
        if (top + height > PageSide)
        {
            // Two pages take turns, because what this frame has drawn so far still shows the full one.
            (_page, _sparePage) = (_sparePage ?? NewPage(), Page);
            Shelves.Clear();
            Generation++;
            top = 0;
        }

        Shelves.Add(new Shelf(top, height));
        return Shelves[^1];
    }

    // The gutter repeats the picture's edge, so that filtering never reaches a neighbour.
    private static void CopyWithGutter(ReadOnlySpan<PackedColor> pixels, int width, int height, int left, int top)
    {
        var (outerWidth, outerHeight) = (width + 2 * Gutter, height + 2 * Gutter);
        var block = Room(ref _block, outerWidth * outerHeight);
        for (int y = -Gutter; y < height + Gutter; y++)
        {
            var source = pixels.Slice(Math.Clamp(y, 0, height - 1) * width, width);
            var target = block.Slice((Gutter + y) * outerWidth, outerWidth);
            target[..Gutter].Fill(source[0]);
            source.CopyTo(target[Gutter..]);
            target[^Gutter..].Fill(source[^1]);
        }
        Page.Write(left, top, outerWidth, block);
    }

    private static Span<PackedColor> Room(ref PackedColor[] room, int length)
    {
        if (room.Length < length)
            room = new PackedColor[Math.Max(length, 2 * room.Length)];
        return room.AsSpan(0, length);
    }

    private static Texture NewPage() =>
        GameLoop.IsRunning && GameLoop.Host.KeepsPictures
            ? Texture.WriteOnly("Interface atlas", PageSide, PageSide)
            : new Texture("Interface atlas", PageSide, PageSide);

    private sealed record Shelf(int Top, int Height)
    {
        public int Used { get; set; }
    }
}
