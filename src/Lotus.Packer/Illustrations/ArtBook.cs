/*
 * Reads the art files once, on construction, and hands out their elements, their drawings by name
 * and one shared palette. Painting a drawing takes a new bitmap, canvas and Illustrator, while the
 * drawings and the palette are only read. That matters because IconStep and TitleStep paint from
 * several threads at once.
 */
using System.Runtime.InteropServices;
using System.Xml.Linq;
using Lotus.Engine.Rendering;
using Lotus.Engine.UI.Theming;
using SkiaSharp;

namespace Lotus.Packer.Illustrations;

/// <summary>The files of content/art, whose drawings share one set of names.</summary>
internal sealed class ArtBook
{
    private readonly XElement[] files;
    private readonly Dictionary<string, XElement> drawings;

    public ArtBook(PackContext pack)
    {
        files = [.. pack.Sources("art", "*.xml").Select(SourceXml.ReadXml)];
        drawings = All("Drawing").ByName();
        // Each Colors element wraps those before it, so a later one wins where names repeat and
        // may build on earlier colours.
        Palette = All("Colors").Aggregate(Palette.Empty, (palette, colors) => palette.With(colors));
    }

    public static IReadOnlyList<string> Inputs { get; } =
    ["content/art", "src/Lotus.Packer/Illustrations", "src/Lotus.Packer/Pictures", "src/Lotus.Engine/UI/Theming"];

    public Palette Palette { get; }

    public IEnumerable<XElement> All(string kind) => files.Elements(kind);

    public XElement? FindDrawing(string name) => drawings.GetValueOrDefault(name);

    /// <summary>Paints a drawing at the size in pixels that its attribute 'size' gives.</summary>
    public SKBitmap Paint(XElement drawing)
    {
        // A fraction of a pixel is cut off, and the caller must dispose of the bitmap.
        var size = drawing.Vector("size");
        var bitmap = new SKBitmap((int)size.X, (int)size.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        new Illustrator(drawings, canvas).PaintGroup(drawing, Palette);
        return bitmap;
    }

    public Texture PaintTexture(string name, XElement drawing)
    {
        using var bitmap = Paint(drawing);
        var pixels = MemoryMarshal.AsBytes(StraightAlpha.PixelsOf(bitmap).AsSpan());
        return new Texture(name, bitmap.Width, bitmap.Height, pixels.ToArray());
    }
}
