using Lotus.Engine.UI.Theming;

namespace Lotus.Engine.Rendering;

/// <summary>
/// Reads a list of <c>&lt;Sprite name="…" region="x y width height"/&gt;</c>, cut from the picture of the same name, or of
/// <c>&lt;Sprite name="…" picture="…"/&gt;</c>, each a picture file of its own that the interface draws through its atlas.
/// </summary>
internal sealed class SpriteAtlasImporter() : AssetImporter<SpriteAtlas>(".atlas")
{
    protected override SpriteAtlas Import(AssetFile file)
    {
        var sheet = new Lazy<Texture>(() => file.Require<Texture>(Path.ChangeExtension(file.FileName, null)));
        var root = TemplateElement.RootOf(file);
        Sprite[] sprites = [.. root.Children.Select(ReadSprite)];
        return sprites is []
            ? throw root.Fault($"<{root.Name}> lists no sprites.")
            : new SpriteAtlas(file.Name, sprites);

        Sprite ReadSprite(TemplateElement element)
        {
            var name = element.Require("name").Value;
            if (element.Take("picture") is { } picture)
                return file.Own(new PictureSprite(name, file.Require<Texture>(picture.Value)));

            var region = element.Require("region").As<Vector4>();
            return file.Own(new Sprite(name, sheet.Value, new Rect(region.X, region.Y, region.Z, region.W)));
        }
    }
}
