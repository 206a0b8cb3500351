namespace Lotus.Engine.Rendering;

/// <summary>
/// Reads a list of <c>&lt;Sprite name="…" region="x y width height"/&gt;</c>, cut from the picture of the same name.
/// </summary>
internal sealed class SpriteAtlasImporter() : AssetImporter<SpriteAtlas>(".atlas")
{
    protected override SpriteAtlas Import(AssetFile file)
    {
        var texture = file.Require<Texture>(Path.ChangeExtension(file.FileName, null));
        return new SpriteAtlas(file.Name, TemplateElement.RootOf(file).Children.Select(ReadSprite));

        Sprite ReadSprite(TemplateElement element)
        {
            var region = element.Require("region").As<Vector4>();
            var name = element.Require("name").Value;
            return file.Own(new Sprite(name, texture, new Rect(region.X, region.Y, region.Z, region.W)));
        }
    }
}
