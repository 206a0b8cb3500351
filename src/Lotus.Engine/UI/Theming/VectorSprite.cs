using Lotus.Engine.Rendering;
using SkiaSharp;

namespace Lotus.Engine.UI.Theming;

/// <summary>A sprite of the theme. It has no pixels of its own: it is rasterised for each size that it is drawn at.</summary>
internal abstract class VectorSprite(string name, float naturalSide, SliceBorder border = default)
    : Sprite(name, NoPixels, new Rect(0, 0, naturalSide, naturalSide), border)
{
    private static readonly Texture NoPixels = new("Vector sprite", 1, 1);

    private readonly Dictionary<(int Side, float Scale), Sprite> _rasters = [];
    private int _generation;

    public sealed override Sprite ForDrawing(Vector2 sizeInUnits, float pixelsPerUnit)
    {
        if (_generation != UiAtlas.Generation)
        {
            _rasters.Clear();
            _generation = UiAtlas.Generation;
        }

        int side = Math.Clamp(SideFor(sizeInUnits, pixelsPerUnit), 1, UiAtlas.LargestSide);
        return _rasters.GetValueOrDefault((side, pixelsPerUnit)) ?? Rasterise(side, pixelsPerUnit);
    }

    /// <summary>The side in pixels of the square picture that serves a drawn size.</summary>
    protected abstract int SideFor(Vector2 sizeInUnits, float pixelsPerUnit);

    protected virtual SliceBorder BorderFor(int side) => default;

    protected abstract void Paint(SKCanvas canvas, int side, float pixelsPerUnit);

    protected static SKColor ToSkia(PackedColor color) => new(color.R, color.G, color.B, color.A);

    private Sprite Rasterise(int side, float pixelsPerUnit)
    {
        var region = UiAtlas.Add(side, side, canvas => Paint(canvas, side, pixelsPerUnit));
        var raster = new Sprite(Name, UiAtlas.Page, region, BorderFor(side)) { PixelsPerUnit = pixelsPerUnit };
        return _rasters[(side, pixelsPerUnit)] = raster;
    }
}
