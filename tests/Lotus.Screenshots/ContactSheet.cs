using Lotus.Engine.Rendering;
using SkiaSharp;

namespace Lotus.Screenshots;

/// <summary>A grid of captioned pictures of one size, for judging many things at a glance.</summary>
public sealed class ContactSheet(int columns)
{
    private const int CaptionHeight = 20;

    private readonly List<(string Caption, Texture Picture)> cells = [];

    /// <summary>Adds a screenshot of the last frame; set the host's screen size to that of a cell first.</summary>
    public Texture Add(string caption) => Add(caption, Screenshot.Take());

    public Texture Add(string caption, Texture picture)
    {
        cells.Add((caption, picture));
        return picture;
    }

    /// <summary>Writes artifacts/shots/<paramref name="name"/>.png.</summary>
    public void Save(string name)
    {
        var (width, height) = (cells[0].Picture.Width, cells[0].Picture.Height + CaptionHeight);
        var rows = (cells.Count + columns - 1) / columns;
        using var surface = SKSurface.Create(new SKImageInfo(width * columns, height * rows));
        using var font = new SKFont(SKTypeface.Default, 13);
        using var ink = new SKPaint { Color = SKColors.Ivory, IsAntialias = true };
        surface.Canvas.Clear(new SKColor(0x11, 0x16, 0x1A));

        foreach (var (index, (caption, picture)) in cells.Index())
        {
            var (left, top) = (index % columns * width, index / columns * height);
            var layout = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            using var image = SKImage.FromPixelCopy(layout, picture.Pixels);
            surface.Canvas.DrawImage(image, left, top, SKSamplingOptions.Default);
            surface.Canvas.DrawText(caption, left + 4, top + height - 6, SKTextAlign.Left, font, ink);
        }

        using var sheet = surface.Snapshot();
        using var png = sheet.Encode();
        Screenshot.Write(name, png.ToArray());
    }
}
