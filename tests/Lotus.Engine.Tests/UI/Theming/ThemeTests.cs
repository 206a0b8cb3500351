/*
 * Checks the pictures that the theme and the atlas rasterise by reading their pixels back from the
 * texture. The atlas is static and so shared by the tests, which therefore compare what a picture
 * looks like and not where on a page it lies.
 */
using Lotus.Engine.Mathematics;
using Lotus.Engine.Rendering;
using Lotus.Engine.UI.Theming;
using SkiaSharp;

namespace Lotus.Engine.Tests.UI.Theming;

public class ThemeTests
{
    [Fact]
    public void EverySpriteLeavesAMarkAtEveryScale()
    {
        foreach (float scale in (float[])[0.4f, 2 / 3f, 2])
        {
            foreach (string name in Theme.SpriteNames)
            {
                var raster = Theme.Sprite(name).ForDrawing(new Vector2(48), scale);
                // Asks for a pixel more than half opaque, so a faint trace is not enough.
                Assert.True(PixelsOf(raster).Any(pixel => pixel.A > 128), $"'{name}' is blank at {scale}.");
            }
        }
    }

    [Fact]
    public void ASpriteComesBackAfterTheAtlasHasFilledUp()
    {
        var close = Theme.Sprite("close");
        var first = close.ForDrawing(new Vector2(40), 1);
        // Taken before the atlas fills, while the picture is surely there.
        var pixels = PixelsOf(first).ToArray();
        Assert.Same(first, close.ForDrawing(new Vector2(40), 1));

        // Forty sizes make forty different pictures, some 9.6 million pixels together.
        for (int side = 470; side < 510; side++)
            Theme.Sprite("circle").ForDrawing(new Vector2(side), 1);

        Assert.Equal(pixels, PixelsOf(close.ForDrawing(new Vector2(40), 1)));
    }

    /// <summary>A small picture is painted on a kept canvas that may hold a larger one from before.</summary>
    [Fact]
    public void ASmallPictureIsTheSameOnTheKeptCanvasAsAlone()
    {
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        // The rectangle reaches past all edges and fills the whole picture, so anything left on
        // the kept canvas would show around the smaller dot.
        UiAtlas.AddSmall(60, 50, ink, static (canvas, ink) => canvas.DrawRect(-5, -5, 70, 60, ink));

        void Dot(SKCanvas canvas) => canvas.DrawCircle(7.3f, 5.6f, 5, ink);
        var alone = UiAtlas.Add(13, 11, Dot);
        var kept = UiAtlas.AddSmall(13, 11, ink, static (canvas, ink) => canvas.DrawCircle(7.3f, 5.6f, 5, ink));

        // Two blank pictures would be equal too.
        Assert.Contains(PixelsOf(UiAtlas.Page, kept), pixel => pixel.A == byte.MaxValue);
        Assert.Equal(PixelsOf(UiAtlas.Page, alone), PixelsOf(UiAtlas.Page, kept));
    }

    private static PackedColor[] PixelsOf(Sprite sprite) => PixelsOf(sprite.Texture, sprite.Region);

    /// <summary>
    /// Reads row by row; the index steps by the width of the whole texture, not of the region.
    /// </summary>
    private static PackedColor[] PixelsOf(Texture texture, Rect region) =>
        [
            .. from y in Enumerable.Range((int)region.Y, (int)region.Height)
            from x in Enumerable.Range((int)region.X, (int)region.Width)
            select texture.Colors[y * texture.Width + x],
        ];
}
