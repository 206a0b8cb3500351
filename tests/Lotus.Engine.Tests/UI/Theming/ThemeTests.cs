using Lotus.Engine.Rendering;
using Lotus.Engine.UI.Theming;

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
                Assert.True(PixelsOf(raster).Any(pixel => pixel.A > 128), $"'{name}' is blank at {scale}.");
            }
        }
    }

    [Fact]
    public void ASpriteComesBackAfterTheAtlasHasFilledUp()
    {
        var close = Theme.Sprite("close");
        var first = close.ForDrawing(new Vector2(40), 1);
        var pixels = PixelsOf(first).ToArray();
        Assert.Same(first, close.ForDrawing(new Vector2(40), 1));

        for (int side = 470; side < 510; side++)
            Theme.Sprite("circle").ForDrawing(new Vector2(side), 1);

        Assert.Equal(pixels, PixelsOf(close.ForDrawing(new Vector2(40), 1)));
    }

    private static IEnumerable<PackedColor> PixelsOf(Sprite sprite) =>
        from y in Enumerable.Range((int)sprite.Region.Y, (int)sprite.Region.Height)
        from x in Enumerable.Range((int)sprite.Region.X, (int)sprite.Region.Width)
        select sprite.Texture.Colors[y * sprite.Texture.Width + x];
}
