using System.Runtime.InteropServices;
using Lotus.Engine.Rendering;
using Lotus.Engine.UI.Theming;
using SkiaSharp;

namespace Lotus.Engine.UI.Text;

/// <summary>Rasterises letters into the interface's atlas at the size that they have on the screen.</summary>
internal static partial class LetterImages
{
    private const string Skia = "libSkiaSharp";

    private const float SizeStepsPerPixel = 4;
    private const float LargestSize = UiAtlas.LargestSide / 2;
    private const float OutlinePerSize = 0.04f;
    private const float ThinnestOutline = 0.9f;

    // Small letters are rasterised at thirds of a pixel: on whole pixels their spacing would visibly limp.
    public const int Phases = 3;
    private const float LargestPhasedSize = 30;

    /// <summary>
    /// The letters that the table has room for from the start. The field's interface and hunt meet some 1,100 to 2,200
    /// letters by size and phase; grown amid play, the table copied itself into room twice as large, some 180 KB at
    /// 1,100, in whichever frame met the next new letter.
    /// </summary>
    private const int LettersAtFirst = 4096;

    private static readonly Dictionary<Request, LetterImage?> Cache = new(LettersAtFirst);

    // Kept for every letter, which only changes their face and size, so that a new letter makes little garbage.
    private static readonly SKFont Pen = new()
    {
        Edging = SKFontEdging.Antialias,
        Hinting = SKFontHinting.Slight,
        Subpixel = true,
    };
    private static readonly SKPaint Ink = new()
    {
        IsAntialias = true,
        Color = SKColors.White,
        StrokeJoin = SKStrokeJoin.Round,
    };
    private static readonly SKTextBlobBuilder Blobs = new();
    private static int _generation;

    /// <param name="size">The font size in pixels.</param>
    /// <param name="pen">In pixels, y up.</param>
    /// <param name="isOutline">Asks for the fattened shape that is drawn behind the letter.</param>
    /// <returns>The image, moved to the pen; null for a letter that leaves no mark.</returns>
    public static LetterImage? Place(Letter letter, float size, Vector2 pen, bool isOutline)
    {
        if (_generation != UiAtlas.Generation)
        {
            Cache.Clear();
            _generation = UiAtlas.Generation;
        }

        size = MathF.Min(MathF.Round(size * SizeStepsPerPixel) / SizeStepsPerPixel, LargestSize);
        int phases = size <= LargestPhasedSize ? Phases : 1;
        float steps = MathF.Round(pen.X * phases);
        float column = MathF.Floor(steps / phases);

        var request = new Request(letter, size, (steps - column * phases) / phases, isOutline);
        if (!Cache.TryGetValue(request, out var cached))
            Cache[request] = cached = Rasterise(request);
        if (cached is not { Area: var area } image)
            return null;

        return image with
        {
            Area = new Rect(area.X + column, area.Y + MathF.Round(pen.Y), area.Width, area.Height),
        };
    }

    private static LetterImage? Rasterise(Request request)
    {
        var font = Pen;
        (font.Typeface, font.Size) = (request.Letter.Typeface, request.Size);
        font.MeasureText([request.Letter.Glyph], out var ink);
        if (ink.IsEmpty)
            return null;

        float outline = request.IsOutline ? ThinnestOutline + request.Size * OutlinePerSize : 0;
        var box = SKRectI.Ceiling(SKRect.Inflate(ink, outline + 1, outline + 1), outwards: true);
        var (width, height) = (Math.Min(box.Width, UiAtlas.LargestSide), Math.Min(box.Height, UiAtlas.LargestSide));
        var pen = new SKPoint(request.Phase - box.Left, -box.Top);
        var stroke = new Stroke(font, request.Letter.Glyph, pen, outline);
        var region = UiAtlas.AddSmall(width, height, stroke, static (canvas, stroke) => Paint(canvas, stroke));

        var page = UiAtlas.Page;
        var uv = new UvRect(
            region.X / page.Width,
            region.Y / page.Height,
            (region.X + region.Width) / page.Width,
            (region.Y + region.Height) / page.Height
        );
        return new LetterImage(page, new Rect(box.Left, -box.Top - height, width, height), uv);
    }

    private static void Paint(SKCanvas canvas, in Stroke stroke)
    {
        var (font, glyph, pen, outline) = stroke;
        var paint = Ink;
        (paint.Style, paint.StrokeWidth) = (outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill, 2 * outline);
        Blobs.AddRun([glyph], font);

        // The builder's own way out wraps each run in an object of its own, garbage once the letter is drawn: the run
        // is only drawn once, and let go of at once.
        var blob = BuildBlob(Blobs.Handle);
        if (blob == IntPtr.Zero)
            return;
        DrawBlob(canvas.Handle, blob, pen.X, pen.Y, paint.Handle);
        ReleaseBlob(blob);
    }

    [LibraryImport(Skia, EntryPoint = "sk_textblob_builder_make")]
    private static partial IntPtr BuildBlob(IntPtr builder);

    [LibraryImport(Skia, EntryPoint = "sk_canvas_draw_text_blob")]
    private static partial void DrawBlob(IntPtr canvas, IntPtr blob, float x, float y, IntPtr paint);

    [LibraryImport(Skia, EntryPoint = "sk_textblob_unref")]
    private static partial void ReleaseBlob(IntPtr blob);

    private readonly record struct Stroke(SKFont Font, ushort Glyph, SKPoint Pen, float Outline);

    private readonly record struct Request(Letter Letter, float Size, float Phase, bool IsOutline);
}
