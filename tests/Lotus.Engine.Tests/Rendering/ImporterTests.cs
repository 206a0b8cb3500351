/*
 * Builds small bundles in memory and checks what loading makes of them: a material bound to its
 * texture, a sprite scaled into the shared interface atlas, and null with a logged error for a
 * malformed file. Each test hands Bundle.Of its files, then asks for an asset by a name without
 * the extension.
 */
using Lotus.Engine.Assets;
using Lotus.Engine.Mathematics;
using Lotus.Engine.Rendering;
using Lotus.Engine.Scenes;
using Lotus.Engine.UI.Theming;
using Lotus.Testing;

namespace Lotus.Engine.Tests.Rendering;

public sealed class ImporterTests : EngineTest
{
    [Fact]
    public void AMaterialFindsItsTextureWhichDiesWithTheBundle()
    {
        // One opaque red pixel and one green at alpha 128, so that alpha lost on the way through
        // PNG would show.
        byte[] pixels = [255, 0, 0, 255, 0, 255, 0, 128];
        var bundle = Bundle.Of(
            "art",
            new("mark.png", new Texture("mark", 1, 2, pixels).EncodePng()),
            new("flag.material", """<Material shading="guild-flag" texture="mark" mark-color="#FF0000"/>""")
        );

        var flag = bundle.Load<Material>("flag")!;

        Assert.Equal((Shading.GuildFlag, Color.Red), (flag.Shading, flag.MarkColor));
        Assert.Equal(pixels, flag.Texture!.Pixels);
        // The one picture serves as texture and as sprite, and both must share a single instance.
        Assert.Same(flag.Texture, bundle.Load<Sprite>("mark")!.Texture);
        bundle.Unload();
        Assert.False(flag.Texture.IsAlive());
    }

    [Fact]
    public void APictureOfAnAtlasIsDrawnFromTheInterfaceAtlasAtEachSizeItIsDrawnAt()
    {
        var (red, blue) = (new PackedColor(255, 0, 0), new PackedColor(0, 0, 255));
        var mark = new Texture("mark", 8, 8);
        for (var row = 0; row < 8; row++)
        {
            // Half red, half blue in each row, so that halving the width puts the border between
            // two whole pixels and blends none.
            mark.Colors.Slice(row * 8, 4).Fill(red);
            mark.Colors.Slice(row * 8 + 4, 4).Fill(blue);
        }
        var bundle = Bundle.Of(
            "art",
            new("marks/mark.png", mark.EncodePng()),
            new("marks.atlas", """<Atlas><Sprite name="mark" picture="marks/mark"/></Atlas>""")
        );

        var sprite = bundle.Load<SpriteAtlas>("marks")!.Find("mark")!;
        // Two units at two pixels each ask for a copy of 4 by 4 pixels.
        var drawn = sprite.ForDrawing(new Vector2(2, 2), pixelsPerUnit: 2);

        Assert.Equal(new Vector2(8, 8), sprite.Size);
        Assert.Same(UiAtlas.Page, drawn.Texture);
        Assert.Equal((4f, 4f, 2f), (drawn.Region.Width, drawn.Region.Height, drawn.PixelsPerUnit));
        // Asked for the same size again, the sprite must hand back the same copy.
        Assert.Same(drawn, sprite.ForDrawing(new Vector2(2, 2), pixelsPerUnit: 2));
        // The region's row times the page's width, plus its column, is the index of its first
        // pixel; four pixels from there are its first row.
        var top = UiAtlas.Page.Colors.Slice((int)drawn.Region.Y * UiAtlas.Page.Width + (int)drawn.Region.X, 4);
        Assert.Equal([red, red, blue, blue], top.ToArray());
        // Eight units at two pixels each need 16 pixels, so the 8-pixel picture is also scaled up.
        Assert.Equal(new Vector2(16, 16), sprite.ForDrawing(new Vector2(8, 8), pixelsPerUnit: 2).Region.Size);
    }

    [Theory]
    [InlineData("bad.png", "not a picture", typeof(Texture))]
    [InlineData("bad.material", """<Material gloss="1"/>""", typeof(Material))]
    [InlineData("bad.atlas", "<Atlas/>", typeof(SpriteAtlas))]
    [InlineData("bad.xml", """<ParticleEmitter picture="dot"/>""", typeof(SceneObject))]
    public void AMalformedFileIsNamedInTheLog(string file, string content, Type type)
    {
        // Loading must return null and not throw, with exactly one error that names the file,
        // extension included.
        Assert.Null(Bundle.Of("art", new BundleFile(file, content)).Load(type, "bad"));
        Assert.Contains(file, Assert.Single(TakeErrors()));
    }
}
