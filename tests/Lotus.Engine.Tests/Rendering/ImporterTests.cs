using Lotus.Engine.Assets;
using Lotus.Engine.Mathematics;
using Lotus.Engine.Rendering;
using Lotus.Engine.Scenes;
using Lotus.Testing;

namespace Lotus.Engine.Tests.Rendering;

public sealed class ImporterTests : EngineTest
{
    [Fact]
    public void AMaterialFindsItsTextureWhichDiesWithTheBundle()
    {
        byte[] pixels = [255, 0, 0, 255, 0, 255, 0, 128];
        var bundle = Bundle.Of(
            "art",
            new("mark.png", new Texture("mark", 1, 2, pixels).EncodePng()),
            new("flag.material", """<Material shading="guild-flag" texture="mark" mark-color="#FF0000"/>""")
        );

        var flag = bundle.Load<Material>("flag")!;

        Assert.Equal((Shading.GuildFlag, Color.Red), (flag.Shading, flag.MarkColor));
        Assert.Equal(pixels, flag.Texture!.Pixels);
        Assert.Same(flag.Texture, bundle.Load<Sprite>("mark")!.Texture);
        bundle.Unload();
        Assert.False(flag.Texture.IsAlive());
    }

    [Theory]
    [InlineData("bad.png", "not a picture", typeof(Texture))]
    [InlineData("bad.material", """<Material gloss="1"/>""", typeof(Material))]
    [InlineData("bad.atlas", "<Atlas/>", typeof(SpriteAtlas))]
    [InlineData("bad.xml", """<ParticleEmitter picture="dot"/>""", typeof(SceneObject))]
    public void AMalformedFileIsNamedInTheLog(string file, string content, Type type)
    {
        Assert.Null(Bundle.Of("art", new BundleFile(file, content)).Load(type, "bad"));
        Assert.Contains(file, Assert.Single(TakeErrors()));
    }
}
