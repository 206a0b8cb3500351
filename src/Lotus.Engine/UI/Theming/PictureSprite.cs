using Lotus.Engine.Rendering;
using SkiaSharp;

namespace Lotus.Engine.UI.Theming;

/// <summary>
/// A picture of its own file that the interface draws from its atlas, resampled to each size that it is drawn at. So
/// the card holds only the sizes in use, and it draws in the same batch as the interface around it.
/// </summary>
internal sealed class PictureSprite(string name, Texture picture)
    : Sprite(name, NoPixels, new Rect(0, 0, picture.Width, picture.Height))
{
    private static readonly Texture NoPixels = new("Picture sprite", 1, 1);

    private readonly Dictionary<(int Width, int Height), Sprite> _rasters = [];
    private int _generation;

    public override Sprite ForDrawing(Vector2 sizeInUnits, float pixelsPerUnit)
    {
        if (_generation != UiAtlas.Generation)
        {
            _rasters.Clear();
            _generation = UiAtlas.Generation;
        }

        var pixels = Vector2.Clamp(
            Vector2.Round(sizeInUnits * pixelsPerUnit),
            Vector2.One,
            new Vector2(UiAtlas.LargestSide)
        );
        var size = ((int)pixels.X, (int)pixels.Y);
        return _rasters.GetValueOrDefault(size) ?? Rasterise(size, pixelsPerUnit);
    }

    private Sprite Rasterise((int Width, int Height) size, float pixelsPerUnit)
    {
        var region = UiAtlas.Add(size.Width, size.Height, canvas => Paint(canvas, size));
        var raster = new Sprite(Name, UiAtlas.Page, region) { PixelsPerUnit = pixelsPerUnit };
        return _rasters[size] = raster;
    }

    // Smaller copies are blended as the card would blend its own, so that a picture drawn small stays smooth.
    private unsafe void Paint(SKCanvas canvas, (int Width, int Height) size)
    {
        using var loan = picture.BorrowColors();
        var layout = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        fixed (PackedColor* pixels = loan.Colors)
        {
            using var image = SKImage.FromPixels(layout, (nint)pixels, layout.RowBytes);
            var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
            canvas.DrawImage(image, SKRect.Create(size.Width, size.Height), sampling);
        }
    }
}
